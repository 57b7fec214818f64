/*
 * Drives an iterator over frames, with a stack for the iterators it nests. Each Resume checks
 * whether the current wait is over and, if so, steps the top iterator until it yields a plain
 * wait. The routine counts as ended once stopped, run out, failed, or when its host's deactivation
 * count differs from the one taken at the start.
 */
namespace Tintrove.Engine;

/// <summary>A procedure that the engine resumes over frames.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of round durations.
    private const double Slack = 1e-5;

    private readonly Stack<IEnumerator<Wait>> _stack = [];
    private readonly int _hostDeactivations;
    private bool _hasEnded;
    private Wait _wait;
    private long _dueFrame;
    private double _dueTime;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        _hostDeactivations = host.Deactivations;
        _stack.Push(steps);
    }

    public bool IsRunning => !_hasEnded && Host.Deactivations == _hostDeactivations;

    internal Component Host { get; }

    /// <summary>Ends it at its current or next yield. Harmless once it has ended.</summary>
    public void Stop() => _hasEnded = true;

    internal void Resume(FrameClock frame)
    {
        try
        {
            if (IsDue(frame))
                RunToNextWait(frame);
        }
        catch (Exception exception)
        {
            Stop();
            Logger.Error(exception);
        }
    }

    /// <summary>
    /// A new routine has a default wait and zero due values, so its first Resume is due at once.
    /// The condition is asked last, only after frame and time are reached.
    /// </summary>
    private bool IsDue(FrameClock frame) =>
        _dueFrame <= frame.Count && Now(frame) >= _dueTime - Slack && (_wait.Condition?.Invoke() ?? true);

    private void RunToNextWait(FrameClock frame)
    {
        while (IsRunning && _stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _stack.Pop();
            }
            else if (steps.Current.Steps is { } nested)
            {
                // The nested steps begin in this same frame, and when they run out the outer ones
                // go on without losing a frame.
                _stack.Push(nested);
            }
            else
            {
                _wait = steps.Current;
                _dueFrame = frame.Count + 1;
                // Now reads the scaled or unscaled clock by _wait, so _wait must be set first.
                _dueTime = Now(frame) + _wait.Duration;
                return;
            }
        }
        Stop();
    }

    private double Now(FrameClock frame) => _wait.IsUnscaled ? frame.UnscaledElapsed : frame.Elapsed;
}
