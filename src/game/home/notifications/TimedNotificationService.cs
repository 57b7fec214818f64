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
            entry.Timer = clock.CreateTimer(_ => FallDue(entry), null, wait, Timeout.InfiniteTimeSpan);
        }
    }

    public void Cancel(int id)
    {
        lock (_gate)
        {
            if (!_entries.Remove(id, out var entry))
                return;
            entry.State = NotificationState.NotScheduled;
            entry.Timer?.Dispose();
        }
    }

    /// <summary>Called on a timer's thread, where there is no running game.</summary>
    protected abstract void Deliver(LocalNotification notification, NotificationChannel channel);

    private void FallDue(Entry entry)
    {
        lock (_gate)
        {
            if (entry.State != NotificationState.Scheduled)
                return;
            entry.State = NotificationState.Delivered;
        }
        Deliver(entry.Notification, entry.Channel);
    }

    private sealed record Entry(LocalNotification Notification, NotificationChannel Channel)
    {
        public NotificationState State { get; set; } = NotificationState.Scheduled;
        public ITimer? Timer { get; set; }
    }
}
