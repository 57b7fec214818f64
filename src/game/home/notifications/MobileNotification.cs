namespace KVKit.Notifications;

/// <summary>The titles and texts of one language. Any title goes with any text.</summary>
public sealed record NotificationWording(string[] Titles, string[] Texts);

/// <summary>A reminder that falls due some time after the player has left.</summary>
public sealed record MobileNotification(int NotificationID, NotificationChannel Channel, TimeSpan ScheduleTime)
{
    private const string PortugueseLanguage = "pt";

    public required NotificationWording English { get; init; }
    public required NotificationWording Portuguese { get; init; }

    public void TryScheduleNotification(INotificationService service)
    {
        var state = service.StateOf(NotificationID);
        if (state is NotificationState.NotScheduled or NotificationState.Scheduled)
            service.Schedule(NotificationID, CreateNotification());
        else if (state == NotificationState.Delivered)
            service.Cancel(NotificationID);
    }

    private LocalNotification CreateNotification()
    {
        var (titles, texts) = Device.Current.Read().Language == PortugueseLanguage ? Portuguese : English;
        return new(Channel.ID, Dice.Pick(titles), Dice.Pick(texts), Time.UtcNow + ScheduleTime);
    }
}
