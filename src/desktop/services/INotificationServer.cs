namespace Tintrove.Desktop;

/// <summary>What shows the desktop's notifications, and takes them away again.</summary>
public interface INotificationServer
{
    /// <summary>The server's id for the notification that it shows, or null where it shows none.</summary>
    Task<uint?> ShowAsync(LocalNotification notification, NotificationChannel channel);

    Task CloseAsync(uint id);
}
