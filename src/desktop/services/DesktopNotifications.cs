namespace Tintrove.Desktop;

/// <summary>Shows notifications on the desktop, and takes a shown one away when the game cancels it.</summary>
internal sealed class DesktopNotifications(TimeProvider clock, INotificationServer server)
    : TimedNotificationService(clock)
{
    // The server's answer for each notification shown, by the game's id. Both calls come under the base's lock.
    private readonly Dictionary<int, Task<uint?>> _shown = [];

    protected override void Deliver(int id, LocalNotification notification, NotificationChannel channel) =>
        _shown[id] = server.ShowAsync(notification, channel);

    protected override void Withdraw(int id)
    {
        if (_shown.Remove(id, out var shown))
            _ = CloseAsync(shown);
    }

    private async Task CloseAsync(Task<uint?> shown)
    {
        if (await shown is { } serverId)
            await server.CloseAsync(serverId);
    }
}
