/*
 * Queues pointer events with no frame between them, then steps the engine and compares
 * Input.Pointer, so that each press and release is seen in a frame of its own.
 */
namespace Tintrove.Tests;

public sealed class InputTests
{
    [Fact]
    public void A_whole_drag_within_one_frame_is_seen_step_by_step_and_lost_focus_ends_the_next()
    {
        using var engine = new TestRuntime();
        Input.PressPointer(new(1, 1));
        Input.MovePointer(new(5, 5));
        Input.ReleasePointer(new(9, 9));
        Input.PressPointer(new(2, 2));
        engine.Runtime.SetFocused(false);

        // The move to (5, 5) never shows. The pointer is first seen down at (9, 9) and released
        // there a frame later, so a drag arrives before it lets go. Lost focus ends the second
        // press as a release marked as cancelled.
        PointerState[] expected =
        [
            new()
            {
                Position = new(1, 1),
                IsDown = true,
                WasPressed = true,
            },
            new() { Position = new(9, 9), IsDown = true },
            new() { Position = new(9, 9), WasReleased = true },
            new()
            {
                Position = new(2, 2),
                IsDown = true,
                WasPressed = true,
            },
            new()
            {
                Position = new(2, 2),
                WasReleased = true,
                WasCancelled = true,
            },
        ];
        foreach (var state in expected)
        {
            engine.Step();
            Assert.Equal(state, Input.Pointer);
        }
    }

    [Fact]
    public void A_press_that_the_shrunken_window_no_longer_holds_is_dropped_with_its_release()
    {
        using var engine = new TestRuntime();
        Input.PressPointer(new(500, 10));
        Input.ReleasePointer(new(500, 10));
        Input.PressPointer(new(100, 10));
        // At a width of 400, x = 500 lies outside, so the first step must already show the press
        // at 100.
        Screen.Resize(400, 400);

        engine.Step();

        Assert.Equal(
            new PointerState
            {
                Position = new(100, 10),
                IsDown = true,
                WasPressed = true,
            },
            Input.Pointer
        );
    }
}
