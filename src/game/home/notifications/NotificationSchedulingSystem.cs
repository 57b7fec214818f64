namespace KVKit.Notifications;

/// <summary>Schedules and cancels the whole set of notifications. A service that fails costs only a warning.</summary>
public sealed class NotificationSchedulingSystem(
    INotificationService service,
    params MobileNotification[] notifications
)
{
    public INotificationService Service => service;

    public void UpdateNotifications() =>
        Attempt(
            "Update Notification",
            () =>
            {
                foreach (var channel in notifications.Select(notification => notification.Channel).Distinct())
                    service.RegisterChannel(channel);
                foreach (var notification in notifications)
                    notification.TryScheduleNotification(service);
            }
        );

    public void CancelNotifications() =>
        Attempt(
            "Cancel Notifications",
            () => Array.ForEach(notifications, each => service.Cancel(each.NotificationID))
        );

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
