namespace KVKit.LevelFlows;

/// <summary>
/// Decides what a win counts for and what follows it. By the time it runs, the active level is already the next one.
/// </summary>
public abstract class BaseLevelCompleteFlowSystem(LevelCompleteFlowConfigs configs)
{
    /// <summary>Whether Next leads to the home screen this time.</summary>
    public bool CanForceTakeHome { get; private set; }

    protected static SystemConfig Systems => Configs.SystemConfigs;
    protected static IStreakProgress Streak => Systems.StreakSystem;

    /// <summary>What the level that started last is worth to the live-ops events.</summary>
    protected int ProgressBasedOnDifficulty => configs.GetProgress(Systems.LevelSystem.LastLevelInfo.Difficulty);

    public void PreInitiateFlow() => Systems.LiveOpsSystem.UpdateProgressAtRisk(ProgressBasedOnDifficulty);

    public virtual void InitiateFlow() =>
        CanForceTakeHome =
            Systems.LevelSystem.IsForceTakeHomeLevel() || Systems.LiveOpsSystem.CanShowLiveOpsProgressOnLevelComplete();

    public virtual void NextClicked() => Leave(toHome: CanForceTakeHome);

    public virtual void HomeClicked() => Leave(toHome: true);

    protected static void LevelCompleteSuccess(int liveOpsProgress)
    {
        Streak.IncrementProgress();
        Systems.LiveOpsSystem.IncrementProgress();
        Systems.LiveOpsSystem.IncrementProgress(liveOpsProgress);
    }

    private static void Leave(bool toHome)
    {
        Systems.AdSystem.ShowInterstitialAd(InterstitialPlacement.LevelComplete);
        Systems.UISystem.HideView(Views.LevelComplete);
        if (toHome)
            Systems.GameSystem.LoadHomeView(LoadHomeContextType.LevelComplete);
        else
            Systems.GameSystem.LoadGame();
    }
}
