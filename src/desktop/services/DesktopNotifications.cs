using Tmds.DBus.Protocol;

namespace Tintrove.Desktop;

/// <summary>Shows notifications through the desktop's session bus. Where there is none, they are dropped.</summary>
internal sealed class DesktopNotifications(TimeProvider clock, Action<LogEntry> log) : TimedNotificationService(clock)
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const string StockIcon = "applications-games";
    private const uint ReplacesNone = 0;
    private const int DefaultTimeout = -1;

    protected override void Deliver(LocalNotification notification, NotificationChannel channel) =>
        _ = ShowAsync(notification, channel);

    private async Task ShowAsync(LocalNotification notification, NotificationChannel channel)
    {
        if (DBusAddress.Session is not { } address)
            return;
        try
        {
            using var connection = new DBusConnection(address);
            await connection.ConnectAsync();
            await connection.CallMethodAsync(NotifyCall(connection, notification, channel));
        }
        catch (Exception exception)
        {
            log(new LogEntry(LogLevel.Info, $"This desktop shows no notifications: {exception.Message}"));
        }
    }

    private static MessageBuffer NotifyCall(
        DBusConnection connection,
        LocalNotification notification,
        NotificationChannel channel
    )
    {
        // The level above, "critical", stays until it is dismissed, which no game deserves.
        var urgency = (byte)(channel.Importance == NotificationImportance.Low ? 0 : 1);
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(DesktopGame.Title);
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString(StockIcon);
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["urgency"] = VariantValue.Byte(urgency) });
        writer.WriteInt32(DefaultTimeout);
        return writer.CreateMessage();
    }
}
