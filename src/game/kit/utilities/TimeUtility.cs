namespace KVKit;

/// <summary>Converts between the clock, saved Unix seconds and the texts of durations. All moments are UTC.</summary>
public static class TimeUtility
{
    public static DateTime TimeUtcNow => Time.UtcNow.UtcDateTime;

    public static long CurrentEpochTime() => ToEpoch(TimeUtcNow);

    public static long ToEpoch(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime EpochToDateTime(long epochTime) => DateTime.UnixEpoch.AddSeconds(epochTime);

    /// <summary>
    /// The whole seconds until a saved moment, negative once it has passed, held within an int: a moment 68 years
    /// away, as after a clock set far ahead, would otherwise wrap round to the other side.
    /// </summary>
    public static int SecondsUntil(long epochTime) =>
        (int)Int128.Clamp((Int128)epochTime - CurrentEpochTime(), int.MinValue, int.MaxValue);

    /// <summary>Whether a saved moment, and the end of a span from it, are dates; a damaged save may hold any number.</summary>
    public static bool IsOnCalendar(long epochTime, long span = 0) =>
        epochTime >= ToEpoch(DateTime.MinValue) && epochTime <= ToEpoch(DateTime.MaxValue) - Math.Max(span, 0);

    /// <summary>A moment so many seconds after another, or the calendar's last moment when that comes first.</summary>
    public static DateTime SecondsAfter(DateTime moment, double seconds) =>
        seconds < (DateTime.MaxValue - moment).TotalSeconds ? moment.AddSeconds(seconds) : DateTime.MaxValue;

    public static TimeSpan EpochToPassedTimeSpan(long epochTime) => -RemainingTime(epochTime);

    /// <summary>The time left until a moment; negative once it has passed.</summary>
    public static TimeSpan EpochToTimeSpan(long epochTime) => RemainingTime(epochTime);

    public static TimeSpan ToTimeSpan(long seconds) => TimeSpan.FromSeconds(seconds);

    public static TimeSpan RemainingTime(DateTime endTime) => endTime - TimeUtcNow;

    public static TimeSpan RemainingTime(long endTime) => RemainingTime(EpochToDateTime(endTime));

    public static bool IsTimeLeft(DateTime endTime) => RemainingTime(endTime) > TimeSpan.Zero;

    public static bool IsTimeLeft(long endTime) => IsTimeLeft(EpochToDateTime(endTime));

    public static string ToString(DateTime endTime) => ToString(RemainingTime(endTime));

    /// <summary>Rich text of every unit that isn't zero, and always the seconds.</summary>
    public static string ToString(TimeSpan span) =>
        Join(Unit(span.Days, 'D'), Unit(span.Hours, 'H'), Unit(span.Minutes, 'M'), Tagged(span.Seconds, 'S'));

    /// <summary>Rich text of at most the two largest units.</summary>
    public static string ToShortString(TimeSpan span) =>
        Join(
            Unit(span.Days, 'D'),
            Unit(span.Hours, 'H'),
            span.TotalDays < 1 ? Unit(span.Minutes, 'M') : null,
            span.TotalHours < 1 ? Tagged(span.Seconds, 'S') : null
        );

    /// <summary>The largest unit, rounded, or "now".</summary>
    public static string ToMinimalString(TimeSpan span, string appendString) =>
        span switch
        {
            { TotalDays: >= 1.5 } => $"{span.TotalDays:###} days{appendString}",
            { TotalDays: >= 1 } => $"1 day{appendString}",
            { TotalHours: >= 1 } => $"{span.TotalHours:###} hrs{appendString}",
            { TotalMinutes: >= 1 } => $"{span.TotalMinutes:###} min{appendString}",
            _ => "now",
        };

    /// <summary>Such as "1 day 2 hrs 5 secs".</summary>
    public static string ToStandardFormat(TimeSpan span) =>
        Join(Words(span.Days, "day"), Words(span.Hours, "hr"), Words(span.Minutes, "min"), Words(span.Seconds, "sec"));

    private static string Tagged(int count, char unit) => $"{count}<size=80%>{unit}</size>";

    private static string? Unit(int count, char unit) => count > 0 ? Tagged(count, unit) : null;

    private static string? Words(int count, string unit) => count > 0 ? Utility.Counted(count, unit) : null;

    private static string Join(params string?[] parts) => string.Join(' ', parts.OfType<string>());
}
