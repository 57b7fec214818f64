/*
 * Holds one reminder's id, channel, delay and wording, and posts it to the notification service or
 * cancels it there. What TryScheduleNotification does depends on the state the service reports for
 * the id. The fire time, language, title and text are settled at that moment, so a reminder
 * already scheduled keeps its own until it is scheduled again.
 */
namespace KVKit.Notifications;

/// <summary>A reminder that falls due some time after the player has left. Any of its titles goes with any text.</summary>
public sealed class MobileNotification(int notificationID, NotificationChannel channel, TimeSpan scheduleTime)
{
    private const string Portuguese = "pt";

    private TimeSpan _scheduleTime = scheduleTime;

    public required string[] NotificationTitle { get; init; }
    public required string[] NotificationText { get; init; }
    public required string[] NotificationTitle_Portuguese { get; init; }
    public required string[] NotificationText_Portuguese { get; init; }

    private static bool IsPortuguese => Device.Current.Read().Language == Portuguese;

    /// <summary>
    /// Only the next scheduling uses the new delay.
    /// </summary>
    public void SetScheduleTime(int seconds) => _scheduleTime = TimeSpan.FromSeconds(seconds);

    public void TryScheduleNotification(INotificationService service)
    {
        var state = service.StateOf(notificationID);
        // Subtracting from the last date tests the delay without overflow; adding an overlong
        // delay to the present, as CreateNotification does, would throw. An earlier reminder under
        // the id is cancelled too, so none with an old delay stays behind.
        if (DateTimeOffset.MaxValue - Time.UtcNow < _scheduleTime)
        {
            Logger.Warning($"Reminder {notificationID} would fall due past the last date, and is not set.");
            TryCancellingNotification(service);
        }
        else if (state is NotificationState.NotScheduled or NotificationState.Scheduled)
            service.Schedule(notificationID, CreateNotification());
        else if (state == NotificationState.Delivered)
            TryCancellingNotification(service);
    }

    public void TryCancellingNotification(INotificationService service) => service.Cancel(notificationID);

    private LocalNotification CreateNotification() =>
        new(channel.ID, GetNotificationTitle(), GetNotificationText(), Time.UtcNow + _scheduleTime);

    private string GetNotificationTitle() => Dice.Pick(IsPortuguese ? NotificationTitle_Portuguese : NotificationTitle);

    private string GetNotificationText() => Dice.Pick(IsPortuguese ? NotificationText_Portuguese : NotificationText);
}
