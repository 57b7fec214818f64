namespace KVKit.Lives;

/// <summary>Shows what leaving the level costs, and lets the player go once all of it has been seen.</summary>
public sealed class LifeDeductionView(LifeDeductionViewRefs refs) : BasePopUpView<LifeDeductionViewRefs>(refs), IClock
{
    private ILifeDeductionHandler? _handler;
    private LifeDeductionReason _reason;
    private bool _isLifeAtStake;
    private float _stageHeight;

    /// <summary>Where the lives and the warnings take turns, as tall as the taller of them.</summary>
    private UiNode Stage => (UiNode)ViewRefs.WarningView.Node.Parent!;

    public override void Initialize()
    {
        base.Initialize();
        ViewRefs.WarningView.Initialize();
        ViewRefs.WarningView.AllGone += ShowWhatIsAtStake;
        _stageHeight = Stage.SizeDelta.Y;
    }

    public override void Show(object? model)
    {
        var context = ModelAs<LifeDeductionContext>(model);
        var isRestart = context.LiveDeductionOn == LifeDeductionReason.Restart;
        (_handler, _reason) = (context.Handler, context.LiveDeductionOn);
        base.Show(model);
        SetBlockerState(false);
        ViewRefs.Title.Text = context.HeaderTitle;
        (ViewRefs.ReplayButton.Node.Active, ViewRefs.HomeButton.Node.Active) = (isRestart, !isRestart);
        ViewRefs.LivesPanel.Show(null);
        ShowLossNotice(true);
        ShowWhatIsAtStake();
    }

    /// <summary>Infinite lives bought over the popup leave no life to lose.</summary>
    public override void SetCovered(bool covered)
    {
        base.SetCovered(covered);
        if (!covered)
            ShowWhatIsAtStake();
    }

    public override void Hide()
    {
        base.Hide();
        ViewRefs.LivesPanel.Hide();
        ViewRefs.WarningView.Reset();
    }

    public void SetBlockerState(bool state) => ViewRefs.Blocker.Active = state;

    /// <summary>
    /// Infinite lives may run out while it is up: the life that leaving now loses is told as at an opening, and the
    /// warnings come again before it goes.
    /// </summary>
    public void Tick()
    {
        if (_isLifeAtStake || _handler?.CanDeductLife(_reason) != true || ViewRefs.WarningView.IsMakingRoom)
            return;

        _isLifeAtStake = true;
        ViewRefs.WarningView.Reset();
        ShowLossNotice(true);
    }

    protected override void RegisterEvents() => Configs.SystemConfigs.ClockSystem.StateSubscription.Subscribe(this);

    protected override void UnregisterEvents() => Configs.SystemConfigs.ClockSystem.StateSubscription.UnSubscribe(this);

    protected override void InitializeButtons()
    {
        ViewRefs.ReplayButton.Clicked += OnClickReplayButton;
        ViewRefs.HomeButton.Clicked += OnClickHomeButton;
        ViewRefs.CloseButton.Clicked += OnClickResumeButton;
        ViewRefs.ResumeButton.Clicked += OnClickResumeButton;
    }

    private void OnClickReplayButton()
    {
        if (!ViewRefs.WarningView.IsMakingRoom)
            Answer(_handler?.OnClickReplay(AnimateOut));
    }

    private void OnClickHomeButton()
    {
        if (!ViewRefs.WarningView.IsMakingRoom)
            Answer(_handler?.OnClickHome(AnimateOut));
    }

    private void OnClickResumeButton()
    {
        AnimateOut(() => _handler?.OnClickResume());
        PlayButtonImpact();
    }

    /// <summary>Without a life at stake, only the warnings are left to show.</summary>
    private void ShowWhatIsAtStake()
    {
        var warnings = Configs.SystemConfigs.WarningSystem;
        _isLifeAtStake = _handler?.CanDeductLife(_reason) == true;
        if (_handler is null || _isLifeAtStake || warnings.WarningsShown)
            return;
        if (warnings.CanShowWarnings)
            ViewRefs.WarningView.ForceShowWarning(ViewRefs.LifeContainer);
        else
            ShowLossNotice(false);
    }

    /// <summary>Without the notice, the stage closes up over the lives alone, leaving no blank band where it stood.</summary>
    private void ShowLossNotice(bool shown)
    {
        ViewRefs.LossNotice.Active = shown;
        FitStage(shown ? _stageHeight : ViewRefs.LifeContainer.Rect.Height);
    }

    private void FitStage(float height) => Stage.SizeDelta = Stage.SizeDelta with { Y = height };

    private void Answer(LeaveOutcome? outcome)
    {
        if (outcome == LeaveOutcome.NeedsWarning)
        {
            FitStage(_stageHeight);
            ViewRefs.WarningView.ShowWarning(ViewRefs.LifeContainer);
        }
        else if (outcome == LeaveOutcome.NeedsLife)
            ViewRefs.LivesPanel.ShowLivesPopup();
        PlayButtonImpact();
    }
}
