/*
 * Checks on which frame a routine resumes after each kind of wait, and that a routine can end from
 * inside its own step. Each test starts a routine on a host component in a fresh engine, steps the
 * frames, then compares what the routine noted.
 */
namespace Tintrove.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRuntime _engine = new();
    private readonly Host _host;
    private int _steps;

    public RoutineTests() => _host = _engine.Root.AddChild(new Node().Add(new Host()));

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_first_step_runs_at_once_and_each_wait_takes_its_frames()
    {
        List<long> frames = [];
        _host.StartRoutine(Script());
        _engine.Run(3);

        // At 60 frames a second, half a second is 30 frames: 1 to 31. The nested routine starts
        // within frame 31 and halves the time scale, so its wait takes 60 frames, to 91. The
        // unscaled wait ignores that scale and ends at 121.
        Assert.Equal([0, 1, 31, 31, 91, 121], frames);

        IEnumerator<Wait> Script()
        {
            frames.Add(Time.FrameCount);
            yield return Wait.Frame;
            frames.Add(Time.FrameCount);
            yield return Wait.Seconds(0.5f);
            frames.Add(Time.FrameCount);
            yield return Wait.For(AtHalfSpeed());
            yield return Wait.UnscaledSeconds(0.5f);
            frames.Add(Time.FrameCount);
        }

        IEnumerator<Wait> AtHalfSpeed()
        {
            frames.Add(Time.FrameCount);
            Time.Scale = 0.5f;
            yield return Wait.Seconds(0.5f);
            frames.Add(Time.FrameCount);
        }
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("destroy")]
    [InlineData("blink")]
    public void A_routine_can_end_itself(string how)
    {
        // Read by the closure only at the third step. The first step runs inside StartRoutine,
        // while this is still null.
        Routine? routine = null;
        routine = _host.StartRoutine(
            Count(
                how switch
                {
                    "stop" => () => routine!.Stop(),
                    "destroy" => _host.Node.Destroy,
                    _ => () => _host.Node.Active = !(_host.Node.Active = false),
                }
            )
        );
        _engine.Step(10);

        // Step 1 runs at the start, steps 2 and 3 in the next two frames. "blink" turns the node
        // off and on within step 3, and even that ends the routine for good.
        Assert.Equal(3, _steps);
        Assert.False(routine!.IsRunning);
    }

    private IEnumerator<Wait> Count(Action atThree)
    {
        while (true)
        {
            if (++_steps == 3)
                atThree();
            yield return Wait.Frame;
        }
    }

    private sealed class Host : Component;
}
