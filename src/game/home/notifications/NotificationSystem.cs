namespace KVKit.Notifications;

// TODO shell
public sealed class NotificationSystem : IModule;
