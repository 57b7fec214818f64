namespace Tintrove.Tools;

/// <summary>Keeps the notifications that fall due, and asks for permission as a phone would.</summary>
public sealed class RecordingNotifications(TimeProvider clock) : TimedNotificationService(clock)
{
    public List<LocalNotification> Delivered { get; } = [];

    /// <summary>The ids of delivered notifications that were cancelled, as the tray loses them.</summary>
    public List<int> Withdrawn { get; } = [];

    /// <summary>What the player says, a frame after being asked.</summary>
    public NotificationPermission Answer { get; set; } = NotificationPermission.Allowed;
    public int Requests { get; private set; }
    public int SettingsVisits { get; private set; }

    public void SetPermission(NotificationPermission permission) => Permission = permission;

    public override void RequestPermission()
    {
        Requests++;
        Permission = NotificationPermission.RequestPending;
        Runtime.NextFrame(() => Permission = Answer);
    }

    public override void OpenSettings() => SettingsVisits++;

    protected override void Deliver(int id, LocalNotification notification, NotificationChannel channel) =>
        Delivered.Add(notification);

    protected override void Withdraw(int id) => Withdrawn.Add(id);
}
