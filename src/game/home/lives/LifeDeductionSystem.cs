namespace KVKit.Lives;

/// <summary>How the player wants to leave a level.</summary>
public enum LifeDeductionReason
{
    Restart,
    Home,
}

/// <summary>Lets the player leave a level early, after asking if that would lose a life or other progress.</summary>
public sealed class LifeDeductionSystem
{
    private static SystemConfig Systems => Configs.SystemConfigs;

    public void HomeClicked() => AskOrLeave(LifeDeductionReason.Home);

    public void RestartClicked() => AskOrLeave(LifeDeductionReason.Restart);

    public void Resume()
    {
        Systems.UISystem.HideView(Views.LifeDeduction);
        Systems.LevelSystem.ResumeLevel();
    }

    public void Leave(LifeDeductionReason reason)
    {
        Systems.UISystem.HideView(Views.LifeDeduction);
        Systems.AnalyticsSystem.LogLevelAbandoned();
        if (reason == LifeDeductionReason.Home)
        {
            Systems.AdSystem.ShowInterstitialAd(InterstitialPlacement.Home);
            Systems.GameSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        }
        else
        {
            Systems.AdSystem.ShowInterstitialAd(InterstitialPlacement.LevelRestart);
            Systems.GameSystem.RestartGame();
        }
    }

    private void AskOrLeave(LifeDeductionReason reason)
    {
        if (Systems.LivesSystem.CanDeductLife || Systems.WarningSystem.CanShowWarnings)
            Systems.UISystem.ShowView(Views.LifeDeduction, reason);
        else
            Leave(reason);
    }
}
