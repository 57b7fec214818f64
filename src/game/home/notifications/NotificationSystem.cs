namespace KVKit.Notifications;

/// <summary>Schedules the reminders while the game is away, if both the system and the player allow it.</summary>
public sealed class NotificationSystem(NotificationSchedulingSystem scheduler) : IModule, IApplicationState
{
    private const int LaunchOfSecondRequest = 2;

    /// <summary>Level numbers. The first brings the first request for permission; the others may bring a second.</summary>
    public required int[] PermissionRequestLevels { get; init; }
    public required DBInt RequestCount { get; init; }
    public required DBInt GamePlayedCount { get; init; }
    public required DBBool CanScheduleNotifications { get; init; }

    /// <summary>The player has switched them off, as against never having had them on.</summary>
    public required DBBool IsDeclined { get; init; }

    public bool NotificationStatus => CanScheduleNotifications.Value && IsPermitted;

    private INotificationService Service => scheduler.Service;
    private bool IsPermitted => Service.Permission == NotificationPermission.Allowed;

    public void Initialize()
    {
        Configs.SystemConfigs.ApplicationController.StateSubscription.Subscribe(this);
        if (GamePlayedCount.Value == 0 && IsPermitted)
            SwitchOn();
        GamePlayedCount.ApplyChange(1);
        scheduler.CancelNotifications();
    }

    public void LevelStart()
    {
        if (IsDeclined.Value)
            return;

        var level = Configs.SystemConfigs.LevelSystem.MaxUnlockedLevelForView;
        var isFirstDue = RequestCount.Value == 0 && level == PermissionRequestLevels[0];
        var isSecondDue =
            RequestCount.Value <= 1
            && GamePlayedCount.Value == LaunchOfSecondRequest
            && PermissionRequestLevels.Skip(1).Any(listed => level >= listed);
        if (isFirstDue || isSecondDue)
            TryNotificationsPermissionRequest(canOpenSettingsPanel: false);
    }

    public void OnApplicationPause() => ScheduleNotifications();

    public void OnApplicationQuit() => ScheduleNotifications();

    public void OnApplicationResume() => scheduler.CancelNotifications();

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
        if (IsPermitted)
            SwitchOn();
        else
            TryNotificationsPermissionRequest(canOpenSettingsPanel: true);
    }

    public void DisableNotifications()
    {
        CanScheduleNotifications.SetValue(false);
        scheduler.CancelNotifications();
    }

    private void SwitchOn()
    {
        CanScheduleNotifications.SetValue(true);
        IsDeclined.SetValue(false);
    }

    private void ScheduleNotifications()
    {
        scheduler.CancelNotifications();
        if (NotificationStatus)
            scheduler.UpdateNotifications();
    }

    private void TryNotificationsPermissionRequest(bool canOpenSettingsPanel)
    {
        RequestCount.ApplyChange(1);
        var isRefused =
            Service.Permission
            is NotificationPermission.Denied
                or NotificationPermission.DeniedDontAskAgain
                or NotificationPermission.BlockedForApp;
        if (IsPermitted)
            SwitchOn();
        else if (isRefused && canOpenSettingsPanel)
            Logger.Guard(Service.OpenSettings);
        else
            Configs.SystemConfigs.CRRunnerSystem.StartCR(RequestPermission());
    }

    private IEnumerator<Wait> RequestPermission()
    {
        Service.RequestPermission();
        yield return Wait.Until(() => Service.Permission != NotificationPermission.RequestPending);
        if (IsPermitted)
            SwitchOn();
    }
}
