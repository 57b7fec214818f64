namespace KVKit.Game.Settings;

/// <summary>Makes a switch the player's say over notifications. It needs nothing of the view that it is in.</summary>
public sealed class NotificationsSwitch(SwitchToggle toggle) : Component
{
    /// <summary>The system takes a moment to report a permission that was changed in its settings.</summary>
    private const float PermissionCheckDelay = 0.5f;

    private bool _isShownOn;

    private static NotificationSystem Notifications => Configs.SystemConfigs.NotificationSystem;

    protected override void OnEnable() =>
        toggle.Initialize(OnNotificationToggleChanged, _isShownOn = Notifications.NotificationStatus);

    // The answer to a permission request comes some time after the tap.
    protected override void OnUpdate()
    {
        if (_isShownOn != Notifications.NotificationStatus)
            toggle.SetState(_isShownOn = !_isShownOn);
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            Tweens
                .Delay(PermissionCheckDelay, () => Settle(Notifications.NotificationStatus))
                .Unscaled()
                .WithTarget(this);
    }

    private bool OnNotificationToggleChanged()
    {
        Settle(_isShownOn = Notifications.ToggleNotificationsScheduling());
        ButtonImpact.Play();
        return _isShownOn;
    }

    private static void Settle(bool isOn)
    {
        if (isOn)
            Notifications.TryEnableNotifications();
        else
            Notifications.DisableNotifications();
    }
}
