namespace KVKit.LiveOps;

/// <summary>Offers to join an event, with the time left to do so.</summary>
public abstract class BaseLiveOpsJoinView<T>(T refs) : BasePopUpView<T>(refs), IClock
    where T : BaseLiveOpsJoinViewRefs
{
    protected static SystemConfig Systems => Configs.SystemConfigs;

    protected abstract BaseLiveOpsSystem LiveOpsSystem { get; }

    public override void Show(object? model)
    {
        base.Show(model);
        SetTime(RemainingTime());
        Systems.ClockSystem.StateSubscription.Subscribe(this);
    }

    public override void Hide()
    {
        base.Hide();
        Systems.ClockSystem.StateSubscription.UnSubscribe(this);
    }

    public virtual void Tick() => SetTime(RemainingTime());

    protected override void InitializeButtons()
    {
        ViewRefs.JoinButton.Clicked += OnJoinButtonClicked;
        ViewRefs.CloseButton.Clicked += OnCloseButtonClicked;
    }

    protected override void InitializeTexts() =>
        ViewRefs.JoinInfoText.Text = LiveOpsSystem.LiveOpsTextsData.JoinInfoText;

    protected abstract int RemainingTime();

    protected abstract void ShowLiveOpsView();

    /// <summary>Whether there is still something to join; the popup may have stayed open past its event's end.</summary>
    protected virtual bool CanJoin() => true;

    /// <summary>The popup closes without a join.</summary>
    protected abstract void OnViewClose();

    protected void OnJoinButtonClicked()
    {
        if (!CanJoin())
        {
            OnCloseButtonClicked();
            return;
        }

        PlayButtonImpact();
        ShowLiveOpsView();
        HideSelf();
    }

    // Beneath it stand the home's buttons, which a second tap would press.
    protected void OnCloseButtonClicked()
    {
        PlayButtonImpact();
        AnimateOut(() =>
        {
            HideSelf();
            OnViewClose();
        });
    }

    private void SetTime(int seconds) => ViewRefs.TimerText.Text = LiveOpsTimeText.Of(seconds);
}
