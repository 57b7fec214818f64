namespace KVKit.Notifications;

/// <summary>Schedules and cancels the whole set of notifications. A service that fails costs only a warning.</summary>
public sealed class NotificationSchedulingSystem(
    INotificationService service,
    IReadOnlyList<NotificationChannel> notificationChannels,
    IReadOnlyList<MobileNotification> notifications
)
{
    public INotificationService Service => service;

    public void UpdateNotifications() =>
        Attempt(
            "Update Notification",
            () =>
            {
                CreateNotificationChannels();
                ScheduleNotifications();
            }
        );

    public void ScheduleNotifications() => Attempt("Schedule Notifications", TryScheduleNotifications);

    public void CancelNotifications() => Attempt("Cancel Notifications", TryCancellingNotifications);

    private void CreateNotificationChannels()
    {
        foreach (var channel in notificationChannels)
            service.RegisterChannel(channel);
    }

    private void TryScheduleNotifications()
    {
        foreach (var notification in notifications)
            notification.TryScheduleNotification(service);
    }

    private void TryCancellingNotifications()
    {
        foreach (var notification in notifications)
            notification.TryCancellingNotification(service);
    }

    private static void Attempt(string step, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Logger.Warning($"{step} Failed : {exception}");
        }
    }
}
