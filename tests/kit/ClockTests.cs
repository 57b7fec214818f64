/*
 * Tests the clock that calls its listeners each second and each frame, and the runner that starts
 * and stops coroutines. The clock is driven through a whole game at chosen frame times, the runner
 * on a bare runtime.
 */
namespace Tintrove.Tests;

public sealed class ClockTests
{
    [Fact]
    public void The_clock_ticks_each_second_and_each_frame_past_a_listener_that_fails()
    {
        using var game = new TestGame();
        var (clock, seconds, frames) = (game.Systems.ClockSystem, 0, 0);
        // Subscribed first, so that its exception would keep the tick from the next listener if it
        // were not caught.
        clock.StateSubscription.Subscribe(new Listener(() => throw new InvalidOperationException("broken")));
        clock.StateSubscription.Subscribe(new Listener(() => seconds++));
        clock.FrameStateSubscription.Subscribe(new Listener(() => frames++));

        game.Run(3);

        // Three seconds at 60 frames each make 180 frames, and the failing listener logs one error
        // per second.
        Assert.Equal((3, 180), (seconds, frames));
        Assert.Equal(3, game.TakeErrors().Count);
    }

    [Theory]
    [InlineData(1 / 144f, 1 / 144f)]
    [InlineData(1 / 240f, 1 / 240f)]
    [InlineData(0.001f, 0.03f)]
    public void The_clock_ticks_every_second_at_fast_and_uneven_frame_rates(float frame, float next)
    {
        using var game = new TestGame(new HeadlessOptions { Pace = [frame, next] });
        var seconds = 0;
        game.Systems.ClockSystem.StateSubscription.Subscribe(new Listener(() => seconds++));

        game.Run(120);

        // One tick may be missing, as added-up frame times can fall just short of the last second.
        Assert.InRange(seconds, 119, 120);
    }

    [Fact]
    public void Only_the_very_routine_that_was_started_is_stopped_or_replaced()
    {
        using var runtime = new TestRuntime();
        var (runner, steps) = (new CRRunnerSystem(), 0);
        IEnumerator<Wait> Count()
        {
            for (; ; steps++)
                yield return Wait.Frame;
        }
        var routine = Count();
        // Before Initialize the runner starts nothing, returns null and logs an error.
        Assert.Null(runner.StartCR(routine));
        Assert.Single(runtime.TakeErrors());

        runner.Initialize();
        runner.StartCR(routine);
        // Starting the same routine again must not make it run twice a frame, and stopping another
        // enumerator of the same method must leave it alone. So three frames give exactly 3 steps,
        // and none follow the real stop.
        runner.StartCR(routine);
        runner.StopCR(Count());
        steps = 0;
        runtime.Step(3);
        runner.StopCR(routine);
        runtime.Step(3);

        Assert.Equal(3, steps);
    }

    private sealed class Listener(Action onTick) : IClock
    {
        public void Tick() => onTick();
    }
}
