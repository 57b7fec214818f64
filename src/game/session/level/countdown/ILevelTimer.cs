namespace KVKit.Levels;

/// <summary>A level's countdown, in seconds.</summary>
public interface ILevelTimer
{
    /// <summary>The time left.</summary>
    float Time { get; }

    float TimeAllowed { get; }
    float TimePassed { get; }
    bool IsPaused { get; }

    /// <summary>Started, and neither paused nor run out: the time goes by.</summary>
    bool IsRunning { get; }

    /// <summary>Also resumes a paused or expired countdown.</summary>
    void AddExtraTime(float duration);

    /// <summary>Adds time. Unless it is asked to start, a countdown that waits or is paused stays so.</summary>
    void ExtendTime(float time, bool startTimer);

    void UpdateTimerState(bool isPaused);

    /// <summary>Keeps it paused, whoever starts or resumes it, until the same holder lets go.</summary>
    void Hold(object holder);

    void Release(object holder);

    void SetTimerView(ILevelTimerView view);
}
