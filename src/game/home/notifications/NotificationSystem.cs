namespace KVKit.Notifications;

// TODO shell
public sealed class NotificationSystem : IModule
{
    public bool NotificationStatus { get; private set; }

    public bool ToggleNotificationsScheduling() => NotificationStatus = !NotificationStatus;

    public void TryEnableNotifications() => NotificationStatus = true;

    public void DisableNotifications() => NotificationStatus = false;
}
