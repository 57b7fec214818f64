namespace Tintrove.Engine;

/// <summary>What a host hands to the engine.</summary>
public sealed record RuntimeOptions
{
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required Action<LogEntry> Log { get; init; }

    /// <summary>Where the preferences are kept. The runtime disposes of it.</summary>
    public required ISaveFolder SaveFolder { get; init; }

    /// <summary>The window's size in pixels, until the host calls <see cref="Screen.Resize"/>.</summary>
    public Cell ScreenSize { get; init; } = new(540, 960);

    /// <summary>Where sound comes out. With none, the app runs silent.</summary>
    public IAudioDevice? Audio { get; init; }

    /// <summary>Turns on development keys and the developers' log lines.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>How long the app has run already at its first frame, on every clock of its frames: a long run's start.</summary>
    public TimeSpan Uptime { get; init; }
}
