namespace KVKit.LevelScreens;

/// <summary>The pause popup: the settings, and the ways back into the level or out of it.</summary>
public sealed class GamePauseView(GamePauseViewRefs refs) : BasePopUpView<GamePauseViewRefs>(refs)
{
    /// <summary>The system takes a moment to report a permission that was changed in its settings.</summary>
    private const float PermissionCheckDelay = 0.5f;

    private static GamePauseSystem Pause => Configs.SystemConfigs.GamePauseSystem;
    private static NotificationSystem Notifications => Configs.SystemConfigs.NotificationSystem;

    public override void Initialize()
    {
        base.Initialize();
        ViewRefs.NotificationsToggle.Initialize(OnNotificationToggleChanged, Notifications.NotificationStatus);
    }

    public override void Show(object? model)
    {
        base.Show(model);
        ViewRefs.GameSettingsPanelView.Show(null);
        ViewRefs.NotificationsToggle.SetState(Notifications.NotificationStatus);
    }

    protected override void InitializeTexts() => ViewRefs.VersionText.Text = BuildRuntimeInfo.Instance.Caption;

    protected override void InitializeButtons()
    {
        ViewRefs.CloseButton.Clicked += OnClickCloseButton;
        ViewRefs.ResumeButton.Clicked += OnClickCloseButton;
        ViewRefs.ReplayButton.Clicked += () => CloseThen(Pause.RestartClicked);
        ViewRefs.HomeButton.Clicked += OnClickHomeButton;
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            Tweens.Delay(PermissionCheckDelay, RecheckNotifications).Unscaled().WithTarget(this);
    }

    private void OnClickCloseButton() => CloseThen(() => Pause.HidePauseView(resume: true));

    private void OnClickHomeButton()
    {
        CloseThen(Pause.HomeClicked);
        Configs.SystemConfigs.AnalyticsSystem.LogUIInteraction("home_button", "button_click", "pause_view", "menu");
    }

    private void CloseThen(Action action)
    {
        AnimateOut(action);
        PlayButtonImpact();
    }

    private bool OnNotificationToggleChanged()
    {
        var isOn = Notifications.ToggleNotificationsScheduling();
        SetNotifications(isOn);
        PlayButtonImpact();
        return isOn;
    }

    private void RecheckNotifications()
    {
        var isOn = Notifications.NotificationStatus;
        SetNotifications(isOn);
        if (isOn)
            ViewRefs.NotificationsToggle.SetState(true);
    }

    private static void SetNotifications(bool isOn)
    {
        if (isOn)
            Notifications.TryEnableNotifications();
        else
            Notifications.DisableNotifications();
    }
}
