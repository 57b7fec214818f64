namespace Tintrove.Desktop;

/// <summary>
/// Ends the process when a quit that was asked for has not ended it in time, as when the game is stuck in a frame.
/// The save written after the last frame stands, and a write cut short leaves the copy before it.
/// </summary>
public sealed class QuitDeadline(TimeProvider time, Action end) : IDisposable
{
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(0.9);

    private ITimer? _timer;

    /// <summary>Starts the clock; a second call leaves it running.</summary>
    public void Start() => _timer ??= time.CreateTimer(_ => end(), null, Grace, Timeout.InfiniteTimeSpan);

    public void Dispose() => _timer?.Dispose();
}
