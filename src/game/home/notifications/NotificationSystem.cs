namespace KVKit.Notifications;

/// <summary>Schedules the reminders while the game is away, if both the system and the player allow it.</summary>
public sealed class NotificationSystem(NotificationSchedulingSystem scheduler) : IModule, IApplicationState
{
    private const int LaunchOfSecondRequest = 2;

    /// <summary>Without it nothing is ever scheduled, though permission is still asked for.</summary>
    public bool EnableNotifications { get; init; } = true;

    /// <summary>Level numbers. The first brings the first request for permission; the others may bring a second.</summary>
    public required int[] PermissionRequestLevels { get; init; }
    public required DBInt GameNotificationRequestCount { get; init; }
    public required DBInt GamePlayedCount { get; init; }

    /// <summary>The system's permission, as the game last saw it.</summary>
    public required DBBool InGameNotificationStatus { get; init; }

    /// <summary>A copy of <see cref="InGameNotificationStatus"/>.</summary>
    public required DBBool IsLocalNotificationEnabled { get; init; }

    /// <summary>The player's switch.</summary>
    public required DBBool CanScheduleNotifications { get; init; }

    /// <summary>The player has switched them off, as against never having had them on.</summary>
    public required DBBool IsDeclined { get; init; }

    public bool NotificationStatus => CanScheduleNotifications.Value && HasUserAuthorizedPermission();

    private INotificationService Service => scheduler.Service;

    public void Initialize()
    {
        if (!EnableNotifications)
            return;

        Configs.SystemConfigs.ApplicationController.StateSubscription.Subscribe(this);
        if (GamePlayedCount.Value == 0 && HasUserAuthorizedPermission())
            SwitchOn();
        GamePlayedCount.ApplyChange(1);
        ApplicationResumed();
    }

    /// <summary>Stops following the game's comings and goings.</summary>
    public void ResetAll() => Configs.SystemConfigs.ApplicationController.StateSubscription.UnSubscribe(this);

    public void LevelStart()
    {
        if (IsDeclined.Value)
            return;

        var level = Configs.SystemConfigs.LevelSystem.MaxUnlockedLevelForView;
        var isFirstDue = GameNotificationRequestCount.Value == 0 && level == PermissionRequestLevels[0];
        var isSecondDue =
            GameNotificationRequestCount.Value <= 1
            && GamePlayedCount.Value == LaunchOfSecondRequest
            && PermissionRequestLevels.Skip(1).Any(listed => level >= listed);
        if (isFirstDue || isSecondDue)
            TryNotificationsPermissionRequest(canOpenSettingsPanel: false);
    }

    public void OnApplicationPause() => ScheduleNotifications();

    public void OnApplicationQuit() => ScheduleNotifications();

    public void OnApplicationResume() => ApplicationResumed();

    public bool HasUserAuthorizedPermission() => Service.Permission == NotificationPermission.Allowed;

    /// <summary>Flips the player's switch and says whether it is on. Without permission it only asks for that.</summary>
    public bool ToggleNotificationsScheduling()
    {
        if (NotificationStatus)
        {
            IsDeclined.SetValue(true);
            DisableNotifications();
        }
        else
        {
            TryEnableNotifications();
        }
        return NotificationStatus;
    }

    public void TryEnableNotifications()
    {
        if (HasUserAuthorizedPermission())
            SwitchOn();
        else
            TryNotificationsPermissionRequest(canOpenSettingsPanel: true);
    }

    public void DisableNotifications()
    {
        SetCanScheduleNotifications(false);
        scheduler.CancelNotifications();
    }

    public void SetCanScheduleNotifications(bool status) => CanScheduleNotifications.SetValue(status);

    public void SetNotificationPermission(bool status)
    {
        InGameNotificationStatus.SetValue(status && HasUserAuthorizedPermission());
        IsLocalNotificationEnabled.SetValue(InGameNotificationStatus.Value);
    }

    public void GoToAppNotificationSettings() => Logger.Guard(Service.OpenSettings);

    private void SwitchOn()
    {
        SetCanScheduleNotifications(true);
        SetNotificationPermission(true);
        IsDeclined.SetValue(false);
    }

    private void ApplicationResumed()
    {
        scheduler.CancelNotifications();
        // The player may have been to the system's settings without our sending them.
        SetNotificationPermission(true);
    }

    private void ScheduleNotifications()
    {
        scheduler.CancelNotifications();
        if (NotificationStatus && InGameNotificationStatus.Value)
            scheduler.UpdateNotifications();
    }

    private void TryNotificationsPermissionRequest(bool canOpenSettingsPanel)
    {
        GameNotificationRequestCount.ApplyChange(1);
        var isRefused =
            Service.Permission
            is NotificationPermission.Denied
                or NotificationPermission.DeniedDontAskAgain
                or NotificationPermission.BlockedForApp;
        if (HasUserAuthorizedPermission())
            SwitchOn();
        else if (isRefused && canOpenSettingsPanel)
            GoToAppNotificationSettings();
        else
            Configs.SystemConfigs.CRRunnerSystem.StartCR(RequestPermission());
    }

    private IEnumerator<Wait> RequestPermission()
    {
        Service.RequestPermission();
        yield return Wait.Until(() => Service.Permission != NotificationPermission.RequestPending);
        if (HasUserAuthorizedPermission())
            SwitchOn();
    }
}
