/*
 * Sends the game's notifications to the desktop over D-Bus, and asks for them to be closed. Each
 * call opens a connection of its own, sends one message built by NotifyCall or CloseCall, and
 * drops the connection when done. The id that ShowAsync returns is what CloseAsync needs later.
 * Failures on the bus are logged and not thrown, since DesktopNotifications keeps or discards
 * these tasks without catching anything.
 */
using Tmds.DBus.Protocol;

namespace Tintrove.Desktop;

/// <summary>The notification server on the desktop's session bus. Where there is none, nothing is shown.</summary>
/// <param name="address">The session bus's address; null where the desktop has no bus.</param>
public sealed class SessionBusNotifications(Action<LogEntry> log, string? address) : INotificationServer
{
    public const string NoBusMessage = "This desktop shows no notifications: it has no session bus";

    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const string StockIcon = "applications-games";
    private const uint ReplacesNone = 0;
    private const int DefaultTimeout = -1;

    /// <summary>
    /// 0 until the message has been logged, then 1. The exchange hands back the old value, so of
    /// two calls at the same time only one sees 0 and logs.
    /// </summary>
    private int _hasToldOfNoBus;

    public SessionBusNotifications(Action<LogEntry> log)
        : this(log, DBusAddress.Session) { }

    public async Task<uint?> ShowAsync(LocalNotification notification, NotificationChannel channel)
    {
        if (address is null)
        {
            // Said once, as every reminder of the run would say it again.
            if (Interlocked.Exchange(ref _hasToldOfNoBus, 1) == 0)
                log(new LogEntry(LogLevel.Info, NoBusMessage));
            return null;
        }
        try
        {
            using var connection = new DBusConnection(address);
            await connection.ConnectAsync();
            // The reply holds a single unsigned integer, the id that the server gave the
            // notification.
            return await connection.CallMethodAsync(
                NotifyCall(connection, notification, channel),
                (message, _) => message.GetBodyReader().ReadUInt32()
            );
        }
        catch (Exception exception)
        {
            // Null tells the caller that there is nothing to close later. Unlike the missing bus,
            // this is logged at each failure.
            log(new LogEntry(LogLevel.Info, $"This desktop shows no notifications: {exception.Message}"));
            return null;
        }
    }

    public async Task CloseAsync(uint id)
    {
        // Without a bus nothing was shown, so there is nothing to close and nothing to log.
        if (address is null)
            return;
        try
        {
            using var connection = new DBusConnection(address);
            await connection.ConnectAsync();
            await connection.CallMethodAsync(CloseCall(connection, id));
        }
        catch (Exception exception)
        {
            log(new LogEntry(LogLevel.Info, $"A notification stays on this desktop: {exception.Message}"));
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
        // The signature promises the types of the writes below, in their order: s the game's
        // title, u the id to replace, sss icon, title and text, as the actions, a{sv} the hints, i
        // the timeout. A write added, dropped or moved without its letter makes the message
        // unreadable to the server. The service and its interface share one name, hence Service
        // twice.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(DesktopGame.Title);
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString(StockIcon);
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        // No actions means no buttons, but the empty array must still be written, as the signature
        // announces it.
        writer.WriteArray(Array.Empty<string>());
        // The server expects this hint as a byte, so the variant must not hold an int. Low
        // importance goes out as 0, any other as 1.
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["urgency"] = VariantValue.Byte(urgency) });
        writer.WriteInt32(DefaultTimeout);
        return writer.CreateMessage();
    }

    private static MessageBuffer CloseCall(DBusConnection connection, uint id)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u");
        // The one argument that the "u" above announces.
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }
}
