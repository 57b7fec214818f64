namespace KVKit.LevelScreens;

/// <summary>Holds the level under the pause popup. Leaving or restarting from there goes through life deduction.</summary>
public sealed class GamePauseSystem
{
    private static SystemConfig Systems => Configs.SystemConfigs;
    private ILevelSystem LevelSystem
    {
        get => field ?? throw SystemConfig.NotStarted();
        set;
    }
    private LifeDeductionSystem LifeDeductionSystem
    {
        get => field ?? throw SystemConfig.NotStarted();
        set;
    }

    public void Initialize() => (LevelSystem, LifeDeductionSystem) = (Systems.LevelSystem, Systems.LifeDeductionSystem);

    public void ShowPauseView()
    {
        if (!Systems.GameSystem.IsLevelInProgress)
            return;

        Systems.AdSystem.LoadInterstitialAd();
        Systems.UISystem.ShowView(Views.GamePause);
        LevelSystem.PauseLevel();
    }

    public void HidePauseView(bool resume)
    {
        Systems.UISystem.HideView(Views.GamePause);
        if (resume)
            LevelSystem.ResumeLevel();
    }

    public void HomeClicked()
    {
        if (Systems.EditorLevelSystem.IsEditorLevel)
        {
            Systems.EditorLevelSystem.ExitGameAndOpenEditor();
            return;
        }

        HidePauseView(resume: false);
        LifeDeductionSystem.HomeClicked();
    }

    /// <summary>A level played from the editor costs no life and is no attempt of the player's, so it starts again at once.</summary>
    public void RestartClicked()
    {
        HidePauseView(resume: false);
        if (Systems.EditorLevelSystem.IsEditorLevel)
            Systems.GameSystem.RestartGame();
        else
            LifeDeductionSystem.RestartClicked();
    }
}
