namespace Tintrove.Desktop;

/// <summary>
/// Ends the process when a quit that was asked for has not ended it in time, as when the game is stuck in a frame.
/// The save written after the last frame stands, and a write cut short leaves the copy before it.
/// </summary>
public sealed class QuitDeadline(TimeProvider time, Action end) : IDisposable
{
    /// <summary>The code the process then ends with: the usual code of one ended by SIGTERM.</summary>
    public const int ExitCode = 128 + 15;

    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(0.9);

    /// <summary>Told as the deadline ends the process, so that its exit code is not taken for a crash.</summary>
    public static readonly string Overdue =
        $"The game had not closed {Grace.TotalSeconds} s after it was asked to, and ends without waiting longer.";

    private ITimer? _timer;

    /// <summary>Starts the clock; a second call leaves it running.</summary>
    public void Start() => _timer ??= time.CreateTimer(_ => end(), null, Grace, Timeout.InfiniteTimeSpan);

    public void Dispose() => _timer?.Dispose();
}
