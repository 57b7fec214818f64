/*
 * Turns a number of seconds into countdown texts. GetTimeInDaysFormat picks the format by size,
 * and the others can be called directly; they differ in whether their largest unit wraps.
 */
namespace KVKit;

// Each takes whole seconds.
public static partial class Utility
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>The two largest units that say something. Days start at 25 hours, so a day reads "24h 00m".</summary>
    public static string GetTimeInDaysFormat(int value) =>
        value switch
        {
            >= Day + Hour => ConvertToDaysFormat(value),
            >= Hour => ConvertToHoursAndMinutesFormat(value),
            >= Minute => ConvertToMinutesAndSecondsFormat(value),
            _ => ConvertToSecondsFormat(value),
        };

    /// <summary>
    /// Minutes run on past the hour: 3725 gives "62:05", so ConvertToHoursFormat passes only what
    /// is left of the hour.
    /// </summary>
    public static string ConvertToTimeFormat(int value) => $"{value / Minute:00}:{value % Minute:00}";

    public static string ConvertToHoursFormat(int value) => $"{value / Hour:00}:{ConvertToTimeFormat(value % Hour)}";

    public static string ConvertToDaysFormat(int value) => $"{value / Day}d {value % Day / Hour}h";

    public static string ConvertToHoursAndMinutesFormat(int value) => $"{value / Hour:00}h {value % Hour / Minute:00}m";

    /// <summary>
    /// Whole hours are dropped: 3725 gives "02m 05s", so it suits values below an hour.
    /// </summary>
    public static string ConvertToMinutesAndSecondsFormat(int value) =>
        $"{value % Hour / Minute:00}m {ConvertToSecondsFormat(value)}";

    public static string ConvertToSecondsFormat(int value) => $"{value % Minute:00}s";

    public static DateTime FromUnixTime(long unixTime) => TimeUtility.EpochToDateTime(unixTime);
}
