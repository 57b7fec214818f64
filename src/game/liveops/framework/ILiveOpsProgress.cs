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
