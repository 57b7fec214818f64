namespace KVKit.Lives;

/// <summary>Shows what leaving the level costs, and lets the player go once all of it has been seen.</summary>
public sealed class LifeDeductionView(LifeDeductionViewRefs refs) : BasePopUpView<LifeDeductionViewRefs>(refs)
{
    private ILifeDeductionHandler? _handler;

    public override void Initialize()
    {
        base.Initialize();
        ViewRefs.WarningView.Initialize();
    }

    public override void Show(object? model)
    {
        var context = ModelAs<LifeDeductionContext>(model);
        var isRestart = context.LiveDeductionOn == LifeDeductionReason.Restart;
        _handler = context.Handler;
        base.Show(model);
        SetBlockerState(false);
        ViewRefs.Title.Text = context.HeaderTitle;
        (ViewRefs.ReplayButton.Node.Active, ViewRefs.HomeButton.Node.Active) = (isRestart, !isRestart);
        ViewRefs.LivesPanel.Show(null);
        if (!_handler.CanDeductLife)
            ViewRefs.WarningView.ForceShowWarning(ViewRefs.LifeContainer);
    }

    public override void Hide()
    {
        base.Hide();
        ViewRefs.LivesPanel.Hide();
        ViewRefs.WarningView.Reset();
    }

    public void SetBlockerState(bool state) => ViewRefs.Blocker.Active = state;

    protected override void InitializeButtons()
    {
        ViewRefs.ReplayButton.Clicked += OnClickReplayButton;
        ViewRefs.HomeButton.Clicked += OnClickHomeButton;
        ViewRefs.CloseButton.Clicked += OnClickResumeButton;
        ViewRefs.ResumeButton.Clicked += OnClickResumeButton;
    }

    private void OnClickReplayButton() => Answer(_handler?.OnClickReplay());

    private void OnClickHomeButton() => Answer(_handler?.OnClickHome());

    private void OnClickResumeButton()
    {
        AnimateOut(() => _handler?.OnClickResume());
        PlayButtonImpact();
    }

    private void Answer(LeaveOutcome? outcome)
    {
        if (outcome == LeaveOutcome.NeedsWarning)
            ViewRefs.WarningView.ShowWarning(ViewRefs.LifeContainer);
        else if (outcome == LeaveOutcome.NeedsLife)
            ViewRefs.LivesPanel.ShowLivesPopup();
        PlayButtonImpact();
    }
}
