/*
 * Applies each scheduling or cancelling call to the full list of reminders in turn, and registers
 * their channels with the service first when called through UpdateNotifications.
 */
namespace KVKit.Notifications;

/// <summary>Schedules and cancels the whole set of notifications. The service deals with a system that fails it.</summary>
public sealed class NotificationSchedulingSystem(
    INotificationService service,
    IReadOnlyList<NotificationChannel> notificationChannels,
    IReadOnlyList<MobileNotification> notifications
)
{
    public INotificationService Service => service;

    public void UpdateNotifications()
    {
        // Channels come first because each notification names its channel by id.
        CreateNotificationChannels();
        ScheduleNotifications();
    }

    /// <summary>
    /// Registers no channels itself, so a caller that comes here directly relies on an earlier
    /// UpdateNotifications for them.
    /// </summary>
    public void ScheduleNotifications()
    {
        foreach (var notification in notifications)
            notification.TryScheduleNotification(service);
    }

    /// <summary>
    /// Cancels by id whatever the state, so it can be called when nothing is scheduled.
    /// </summary>
    public void CancelNotifications()
    {
        foreach (var notification in notifications)
            notification.TryCancellingNotification(service);
    }

    private void CreateNotificationChannels()
    {
        foreach (var channel in notificationChannels)
            service.RegisterChannel(channel);
    }
}
