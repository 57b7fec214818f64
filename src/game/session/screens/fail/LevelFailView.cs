namespace KVKit.LevelScreens;

/// <summary>After a lost level: try again, if there is a life for it, or go home.</summary>
public sealed class LevelFailView(LevelFailViewRefs refs) : BasePopUpView<LevelFailViewRefs>(refs)
{
    private static SystemConfig Systems => Configs.SystemConfigs;

    public override void Show(object? model)
    {
        base.Show(model);
        // A level played from the editor takes no life, nor does one started with none left.
        var isLifeLost = Systems.LivesSystem.IsLifeTaken && !Systems.EditorLevelSystem.IsEditorLevel;
        ViewRefs.InfiniteLivesObject.Active = !isLifeLost;
        ViewRefs.LimitedLivesObject.Active = isLifeLost;
        ViewRefs.LivesPanel.Show(null);
        Systems.AdSystem.LoadInterstitialAd();
    }

    public override void Hide()
    {
        base.Hide();
        ViewRefs.LivesPanel.Hide();
    }

    protected override void InitializeButtons()
    {
        ViewRefs.NextButton.Clicked += NextButtonClicked;
        ViewRefs.HomeButton.Clicked += HomeButtonClicked;
    }

    private void NextButtonClicked()
    {
        PlayButtonImpact();
        // A level played from the editor needs no life, and shows no advert.
        var isEditorLevel = Systems.EditorLevelSystem.IsEditorLevel;
        if (!isEditorLevel && !Systems.LivesSystem.CanPlay)
            ViewRefs.LivesPanel.ShowLivesPopup();
        else
            AnimateOut(isEditorLevel ? RestartAtOnce : RestartAfterAdvert);
    }

    private void RestartAtOnce()
    {
        HideSelf();
        Systems.GameSystem.RestartGame();
    }

    // The new attempt, and the life it takes, start once the advert has gone.
    private void RestartAfterAdvert()
    {
        HideSelf();
        Systems.AdSystem.ShowInterstitialThen(InterstitialPlacement.LevelFail, Systems.GameSystem.RestartGame);
    }

    private void HomeButtonClicked()
    {
        PlayButtonImpact();
        AnimateOut(GoHome);
    }

    private void GoHome()
    {
        if (Systems.EditorLevelSystem.IsEditorLevel)
        {
            HideSelf();
            Systems.EditorLevelSystem.ExitGameAndOpenEditor();
            return;
        }

        Systems.AdSystem.ShowInterstitialAd(InterstitialPlacement.LevelFail);
        HideSelf();
        Systems.GameSystem.LoadHomeView(LoadHomeContextType.LevelFail);
    }
}
