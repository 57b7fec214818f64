namespace KVKit.Notifications;

/// <summary>Notifications that wait on the process's own timers, and so end with it. They need no permission.</summary>
public abstract class TimedNotificationService(TimeProvider clock) : INotificationService
{
    private readonly System.Threading.Lock _gate = new();
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly Dictionary<int, Entry> _entries = [];

    public NotificationPermission Permission { get; protected set; } = NotificationPermission.Allowed;

    public virtual void RequestPermission() { }

    public virtual void OpenSettings() { }

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.ID] = channel;

    public NotificationState StateOf(int id)
    {
        lock (_gate)
            return _entries.GetValueOrDefault(id)?.State ?? NotificationState.NotScheduled;
    }

    public void Schedule(int id, LocalNotification notification)
    {
        var entry = new Entry(notification, _channels[notification.ChannelId]);
        var wait = TimeSpan.FromTicks(Math.Max(0, (notification.FireTime - clock.GetUtcNow()).Ticks));
        lock (_gate)
        {
            Cancel(id);
            _entries[id] = entry;
            entry.Timer = clock.CreateTimer(_ => FallDue(id, entry), null, wait, Timeout.InfiniteTimeSpan);
        }
    }

    public void Cancel(int id)
    {
        lock (_gate)
        {
            if (!_entries.Remove(id, out var entry))
                return;
            var wasDelivered = entry.State == NotificationState.Delivered;
            entry.State = NotificationState.NotScheduled;
            entry.Timer?.Dispose();
            if (wasDelivered)
                Withdraw(id);
        }
    }

    /// <summary>Called on a timer's thread, where there is no running game. It must not wait on the system.</summary>
    protected abstract void Deliver(int id, LocalNotification notification, NotificationChannel channel);

    /// <summary>
    /// Takes a delivered notification away, as a phone's tray drops one that the game cancels: the player who has come
    /// back needs no call back. It must not wait on the system.
    /// </summary>
    protected abstract void Withdraw(int id);

    // Delivered under the lock, so that a cancel on the game's thread comes before it or after it, and never between.
    private void FallDue(int id, Entry entry)
    {
        lock (_gate)
        {
            if (entry.State != NotificationState.Scheduled)
                return;
            entry.State = NotificationState.Delivered;
            Deliver(id, entry.Notification, entry.Channel);
        }
    }

    private sealed record Entry(LocalNotification Notification, NotificationChannel Channel)
    {
        public NotificationState State { get; set; } = NotificationState.Scheduled;
        public ITimer? Timer { get; set; }
    }
}
