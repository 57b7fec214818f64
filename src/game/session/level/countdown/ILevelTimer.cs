namespace KVKit.Levels;

/// <summary>A level's countdown, in seconds.</summary>
public interface ILevelTimer
{
    /// <summary>The time left.</summary>
    float Time { get; }

    float TimeAllowed { get; }
    float TimePassed { get; }
    bool IsPaused { get; }

    /// <summary>Also resumes a paused or expired countdown.</summary>
    void AddExtraTime(float duration);

    void UpdateTimerState(bool isPaused);

    void SetTimerView(ILevelTimerView view);
}
