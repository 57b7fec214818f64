namespace KVKit.LiveOps;

/// <summary>
/// An event's button on the home screen: locked until its level, then a timer, a progress bar and, when there is
/// something to join or claim, an open look.
/// </summary>
public abstract class BaseLiveOpsButton(LiveOpsType liveOpsType, LiveOpsButtonRefs refs)
    : UiComponent,
        IBaseLiveOpsButtonListener,
        IClock
{
    protected LiveOpsButtonRefs Refs => refs;
    protected BaseLiveOpsSystem LiveOpsSystem { get; private set; } = null!;
    protected static SystemConfig Systems => Configs.SystemConfigs;

    public virtual void Initialize()
    {
        LiveOpsSystem =
            Systems.LiveOpsSystem.Get(liveOpsType)
            ?? throw new InvalidOperationException($"The button of {liveOpsType} has no event.");
        refs.UnlockingLevelText.Text = $"LVL {UnlockingLevel()}";
        refs.UnlockStateButton.ClearHandlers();
        refs.UnlockStateButton.Clicked += OnUnlockedButtonClick;
        refs.LockedStateButton.ClearHandlers();
        refs.LockedStateButton.Clicked += OnLockedButtonClick;
        LiveOpsSystem.SetButtonListener(this);
    }

    public void Show() => Show(LoadHomeContextType.None);

    public virtual void Show(LoadHomeContextType contextType)
    {
        var unlocked = LiveOpsSystem.IsUnlocked();
        SetButtonState(unlocked);
        // Out of sight it has no time to show; the event shows it again when it has.
        if (!unlocked || !Node.Active)
        {
            Systems.ClockSystem.StateSubscription.UnSubscribe(this);
            return;
        }

        UpdateButtonView();
        Systems.ClockSystem.StateSubscription.Subscribe(this);
    }

    public virtual void Hide()
    {
        Node.Active = false;
        Systems.ClockSystem.StateSubscription.UnSubscribe(this);
    }

    public void Tick() => SetTime(LiveOpsSystem.RemainingTime);

    protected abstract int NotificationCount();

    protected abstract int UnlockingLevel();

    protected abstract bool CanShowOpenState();

    protected abstract bool CanShowButton();

    protected abstract string LiveOpsName();

    /// <param name="isCurrentProgress">False for the progress before the level just won.</param>
    protected abstract float GetProgress(bool isCurrentProgress);

    protected void SetButtonState(bool unlocked)
    {
        Node.Active = CanShowButton();
        refs.LockedButtonObj.Active = !unlocked;
        refs.UnlockButtonObj.Active = unlocked;
    }

    protected void SetTime(int seconds) => refs.TimerText.Text = LiveOpsTimeText.Of(seconds);

    protected void UpdateButtonView()
    {
        SetOpenState(CanShowOpenState());
        SetTime(LiveOpsSystem.RemainingTime);
        refs.FillBar.FillAmount = NotificationCount() > 0 ? 1 : GetProgress(true);
    }

    protected virtual void SetOpenState(bool state)
    {
        var available = LiveOpsSystem.IsAvailable;
        // A badge of 0 would call for a look at nothing.
        refs.Notification.Active = !available && NotificationCount() > 0;
        refs.Exclamation.Active = available;
        refs.ProgressObj.Active = LiveOpsSystem.IsInProgress;
        refs.OpenButtonText.Text = available ? "JOIN" : "CLAIM";
        refs.NotificationText.Text = $"{NotificationCount()}";
        refs.InventoryGroup.Active = refs.OpenBtn.Active = state;
        refs.TimerBar.Active = !state;
        refs.FillBar.Color = state ? refs.GreenColor : refs.WhiteColor;
    }

    protected virtual void OnUnlockedButtonClick() => ButtonImpact.Play();

    private void OnLockedButtonClick()
    {
        ButtonImpact.Play();
        Systems.UISystem.ShowView(
            Views.GameFloaterView,
            $"Reach level {UnlockingLevel()} to \n unlock {LiveOpsName()}"
        );
    }
}
