namespace KVKit.Notifications;

/// <summary>Whether the system lets the game post notifications.</summary>
public enum NotificationPermission
{
    NotRequested,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    RequestPending,
    BlockedForApp,
}

/// <summary>What has become of the notification under an id.</summary>
public enum NotificationState
{
    Unavailable,
    NotScheduled,
    Scheduled,
    Delivered,
}

/// <summary>How much a channel's notifications may disturb.</summary>
public enum NotificationImportance
{
    Low,
    Default,
    High,
}

/// <summary>A kind of notification that the player can mute on its own.</summary>
public sealed record NotificationChannel(string ID, string Name, NotificationImportance Importance, string Description);

/// <summary>One notification, ready to post.</summary>
public sealed record LocalNotification(string ChannelId, string Title, string Text, DateTimeOffset FireTime);

/// <summary>The platform's local notifications.</summary>
public interface INotificationService
{
    NotificationPermission Permission { get; }

    /// <summary>Makes <see cref="Permission"/> pending, for at least a frame, until the player has answered.</summary>
    void RequestPermission();

    /// <summary>Opens the system's page for the game's notifications.</summary>
    void OpenSettings();
    void RegisterChannel(NotificationChannel channel);
    NotificationState StateOf(int id);

    /// <summary>Replaces whatever is scheduled under the id.</summary>
    void Schedule(int id, LocalNotification notification);
    void Cancel(int id);
}
