namespace KVKit.LiveOps;

/// <summary>The running events' progress, as a level's outcome moves it.</summary>
public interface ILiveOpsProgress
{
    void IncrementProgress();

    void IncrementProgress(int progress);

    void UpdateProgressAtRisk(int progress);

    void ResetProgress();

    bool CanShowLiveOpsProgressOnLevelComplete();
}

/// <summary>A live-ops view's way to restart the level, which costs the events as a loss does.</summary>
public interface ILiveOpsViewListener
{
    void RestartGame();
}
