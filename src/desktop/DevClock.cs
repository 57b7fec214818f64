namespace Tintrove.Desktop;

/// <summary>The wall clock, which the development keys move on: H by an hour, D by a day.</summary>
public sealed class DevClock(TimeProvider clock) : TimeProvider
{
    public static readonly KeyboardKey HourKey = 'H';
    public static readonly KeyboardKey DayKey = 'D';

    public TimeSpan Offset { get; private set; }

    public override DateTimeOffset GetUtcNow() => clock.GetUtcNow() + Offset;

    public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;

    /// <summary>Reads the keys of the frame just run. Keys typed into a field are text, such as a level's name.</summary>
    public void Poll()
    {
        if (TextField.Focused is not null)
            return;
        if (Input.WasKeyPressed(HourKey))
            MoveOn(TimeSpan.FromHours(1));
        if (Input.WasKeyPressed(DayKey))
            MoveOn(TimeSpan.FromDays(1));
    }

    public void MoveOn(TimeSpan by)
    {
        Offset += by;
        Logger.Info($"The clock moved on by {by:g}, to {GetUtcNow():u}.");
    }
}
