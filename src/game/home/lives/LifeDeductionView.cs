namespace KVKit.Lives;

/// <summary>Shows what leaving the level costs, and lets the player go once all of it has been seen.</summary>
public sealed class LifeDeductionView(LifeDeductionViewRefs refs) : BasePopUpView<LifeDeductionViewRefs>(refs)
{
    private static SystemConfig Systems => Configs.SystemConfigs;

    public override void Initialize()
    {
        base.Initialize();
        ViewRefs.WarningView.Initialize();
    }

    public override void Show(object? model)
    {
        var isRestart = ModelAs<LifeDeductionReason>(model) == LifeDeductionReason.Restart;
        base.Show(model);
        ViewRefs.Title.Text = isRestart
            ? TextConstants.LiveDeductionRestartLevelText
            : TextConstants.LiveDeductionHomeText;
        (ViewRefs.ReplayButton.Node.Active, ViewRefs.HomeButton.Node.Active) = (isRestart, !isRestart);
        ViewRefs.LivesPanel.Show(null);
        if (!Systems.LivesSystem.CanDeductLife)
            ViewRefs.WarningView.ForceShowWarning(ViewRefs.LifeContainer);
    }

    public override void Hide()
    {
        base.Hide();
        ViewRefs.LivesPanel.Hide();
        ViewRefs.WarningView.Reset();
    }

    protected override void InitializeButtons()
    {
        ViewRefs.ReplayButton.Clicked += () => OnClickLeave(LifeDeductionReason.Restart);
        ViewRefs.HomeButton.Clicked += () => OnClickLeave(LifeDeductionReason.Home);
        ViewRefs.CloseButton.Clicked += OnClickResumeButton;
        ViewRefs.ResumeButton.Clicked += OnClickResumeButton;
    }

    private void OnClickLeave(LifeDeductionReason reason)
    {
        if (Systems.WarningSystem.CanShowWarnings)
            ViewRefs.WarningView.ShowWarning(ViewRefs.LifeContainer);
        else if (reason == LifeDeductionReason.Restart && !Systems.LivesSystem.CanPlay)
            ViewRefs.LivesPanel.ShowLivesPopup();
        else
            Systems.LifeDeductionSystem.Leave(reason);
        PlayButtonImpact();
    }

    private void OnClickResumeButton()
    {
        AnimateOut(Systems.LifeDeductionSystem.Resume);
        PlayButtonImpact();
    }
}
