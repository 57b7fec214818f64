namespace KVKit.Lives;

/// <summary>Lets the player leave a level early, after asking if that would lose a life or other progress.</summary>
public sealed class LifeDeductionSystem : ILifeDeductionHandler
{
    /// <summary>
    /// Only a life that leaving would lose is worth a warning. A restart also spends the life that the next attempt
    /// takes, though this one took none or none that a win gives back, such as a replay paid with a life.
    /// </summary>
    public bool CanDeductLife(LifeDeductionReason reason) =>
        LivesSystem.IsLifeAtStake || (reason == LifeDeductionReason.Restart && LivesSystem.WouldStartTakeLife);

    private static SystemConfig Systems => Configs.SystemConfigs;
    private static bool CanShowWarnings => Systems.WarningSystem.CanShowWarnings;
    private LivesSystem LivesSystem
    {
        get => field ?? throw SystemConfig.NotStarted();
        set;
    }
    private ILevelSystem LevelSystem
    {
        get => field ?? throw SystemConfig.NotStarted();
        set;
    }

    public void Initialize() => (LivesSystem, LevelSystem) = (Systems.LivesSystem, Systems.LevelSystem);

    public void HomeClicked()
    {
        if (HasAnythingToLose(LifeDeductionReason.Home))
            ShowLifeDeductionView(LifeDeductionReason.Home, TextConstants.LiveDeductionHomeText);
        else
            LoadHome();
    }

    /// <summary>A restart with no life to start on asks too, though nothing is at stake: its Restart offers lives.</summary>
    public void RestartClicked()
    {
        if (HasAnythingToLose(LifeDeductionReason.Restart) || !LivesSystem.CanPlay)
            ShowLifeDeductionView(LifeDeductionReason.Restart, TextConstants.LiveDeductionRestartLevelText);
        else
            RestartGame();
    }

    public LeaveOutcome OnClickHome(Action<Action> leave)
    {
        if (CanShowWarnings)
            return LeaveOutcome.NeedsWarning;
        leave(() =>
        {
            HideLiveDeductionView();
            LoadHome();
        });
        return LeaveOutcome.Left;
    }

    public LeaveOutcome OnClickReplay(Action<Action> leave)
    {
        if (CanShowWarnings)
            return LeaveOutcome.NeedsWarning;
        if (!LivesSystem.CanPlay)
            return LeaveOutcome.NeedsLife;
        leave(() =>
        {
            HideLiveDeductionView();
            RestartGame();
        });
        return LeaveOutcome.Left;
    }

    public void OnClickResume()
    {
        HideLiveDeductionView();
        LevelSystem.ResumeLevel();
    }

    private bool HasAnythingToLose(LifeDeductionReason reason) => CanDeductLife(reason) || CanShowWarnings;

    private void ShowLifeDeductionView(LifeDeductionReason deductionOn, string title) =>
        Systems.UISystem.ShowView(Views.LifeDeduction, new LifeDeductionContext(deductionOn, title, this));

    private static void HideLiveDeductionView() => Systems.UISystem.HideView(Views.LifeDeduction);

    private static void LoadHome()
    {
        Systems.AnalyticsSystem.LogLevelAbandoned();
        Systems.AdSystem.ShowInterstitialAd(InterstitialPlacement.Home);
        Systems.GameSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
    }

    private static void RestartGame()
    {
        Systems.AnalyticsSystem.LogLevelAbandoned();
        // The new attempt, and the life it takes, start once the advert has gone.
        Systems.AdSystem.ShowInterstitialThen(InterstitialPlacement.LevelRestart, Systems.GameSystem.RestartGame);
    }
}
