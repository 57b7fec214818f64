/*
 * Checks DevClock, which adds an offset to a clock when it is polled while a development key is
 * down. One test presses the keys themselves, the other types the same kind of key into a text
 * field, where the offset has to stay zero.
 */
using Tintrove.Desktop;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class DevClockTests
{
    [Fact]
    public void The_development_keys_move_the_clock_on_by_an_hour_and_by_a_day()
    {
        using var runtime = new TestRuntime();
        var clock = new DevClock(runtime.Clock);
        var start = clock.GetUtcNow();

        foreach (var key in (KeyboardKey[])[DevClock.HourKey, DevClock.DayKey, DevClock.HourKey])
        {
            Input.SetKey(key, isDown: true);
            runtime.Step();
            clock.Poll();
            Input.SetKey(key, isDown: false);
            // The release gets a step and a poll of its own, so that the next press counts as a
            // new one.
            runtime.Step();
            clock.Poll();
        }

        // 1 + 24 + 1 hours.
        Assert.Equal(TimeSpan.FromHours(26), clock.GetUtcNow() - start);
    }

    [Fact]
    public void A_level_name_typed_in_the_editor_leaves_the_clock_where_it_is()
    {
        using var game = new TestGame();
        var clock = new DevClock(game.Clock);
        game.OpenEditor();
        game.Click("SaveButton");

        foreach (var letter in "har")
        {
            Input.SetKey(letter, isDown: true);
            Input.TypeText($"{letter}");
            game.Step();
            clock.Poll();
            Input.SetKey(letter, isDown: false);
            game.Step();
        }
        // A quick hand's last letter and its Enter come in one frame, which ends the typing.
        Input.SetKey('d', isDown: true);
        Input.TypeText("d");
        Input.SetKey(KeyboardKey.Enter, isDown: true);
        game.Step();
        clock.Poll();

        // The focus was already gone at the last poll, so it alone couldn't have told the clock
        // that the d was typed.
        Assert.Null(TextField.Focused);
        Assert.EndsWith("hard", game.Read("NameInput"));
        Assert.Equal(TimeSpan.Zero, clock.Offset);
    }
}
