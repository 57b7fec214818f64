using System.Globalization;
using Newtonsoft.Json;

namespace Korvane.Analytics;

/// <summary>What the library knows of this install across runs: sessions, days, the event count, progress and money.</summary>
public sealed class GlobalData
{
    public const int SESSION_SUSPEND_TIME_LIMIT_SEC = 1800;
    public const string LEVEL_KEY = "level";
    public const string TIME_FORMAT = "yyyy-MM-dd HH:mm:ss";

    internal const string SaveKey = "KAGlobalData";

    private const int LastEventsKept = 5;

    // Whole seconds: a float stops taking one more at 2^24 of them, about 194 days in the app.
    public double TimeInApp;
    public int SequenceId;
    public string? Adid;
    public string? Campaign;
    public string? AttributionNetwork;
    public long LastSessionPauseTime;
    public int SessionCount;
    public double InstallTime;
    public string? InstallDate;
    public int DaysSinceInstallRelative;
    public int DaysSinceInstallAbsolute;
    public long SessionStartTime;
    public Dictionary<string, int> ProgressionData = [];
    public bool IsCustomer;
    public double TotalAdRevenue;
    public double TotalIAPRevenue;
    public int HeartbeatCount;
    public int InterstitialAdWatchCount;
    public int RewardedVideoAdWatchCount;

    /// <summary>Counts the changes to progress, money and ad counts in this run; it is not saved.</summary>
    internal int Changes { get; private set; }

    private readonly Queue<string> _lastEvents = new();

    internal IReadOnlyCollection<string> GetLastEvents => _lastEvents;

    /// <summary>The saved record, or a new install's; a record that can't be read is logged and started afresh.</summary>
    public static GlobalData Data()
    {
        var data = Load() ?? NewInstall();
        data.ProgressionData ??= [];
        data.ProgressionData.TryAdd(LEVEL_KEY, 0);
        // A build that let a move far west soon after the install count days below none may have saved them so.
        data.DaysSinceInstallAbsolute = Math.Max(0, data.DaysSinceInstallAbsolute);
        data.Save();
        return data;
    }

    public void Save()
    {
        Keep();
        Preferences.Current.SaveNow();
    }

    /// <summary>Puts the record among the preferences, which reach the disk after the frame.</summary>
    public void Keep() => Preferences.Current.SetString(SaveKey, JsonConvert.SerializeObject(this));

    public void GamePaused()
    {
        LastSessionPauseTime = UnixNow();
        Save();
    }

    /// <summary>Opens a new session when the app was away for longer than the limit.</summary>
    public void SessionStarted()
    {
        var now = UnixNow();
        if (now - LastSessionPauseTime <= SESSION_SUSPEND_TIME_LIMIT_SEC)
            return;

        SessionCount++;
        LastSessionPauseTime = now;
        var previousStart = SessionStartTime;
        SessionStartTime = now;
        // Whole local dates: a day of the month read in UTC would split one local evening in two.
        if (LocalDate(previousStart) != LocalDate(now))
        {
            DaysSinceInstallRelative++;
            // A move to a zone a day or more further west can put the local clock behind the install's.
            DaysSinceInstallAbsolute = Math.Max(0, (int)((LocalClockSeconds() - InstallTime) / TimeSpan.SecondsPerDay));
        }
        Save();
    }

    public void OnEventTrigger(string eventDescriptiveName)
    {
        _lastEvents.Enqueue(eventDescriptiveName);
        if (_lastEvents.Count > LastEventsKept)
            _lastEvents.Dequeue();
    }

    public void UpdateProgressionData(string progressionType, int progressionValue, int maxLevelAchieved)
    {
        if (ProgressionData.GetValueOrDefault(LEVEL_KEY) < maxLevelAchieved)
        {
            ProgressionData[LEVEL_KEY] = maxLevelAchieved;
            Changes++;
        }

        var type = progressionType.ToLowerInvariant();
        if (!ProgressionData.TryGetValue(type, out var held) || held < progressionValue)
        {
            ProgressionData[type] = progressionValue;
            Changes++;
        }
    }

    public int GetLevelNumberApprox()
    {
        if (ProgressionData is not { Count: > 0 })
            return 1;

        var key = GetProgressionLevelKey();
        return string.IsNullOrWhiteSpace(key) ? ProgressionData.Values.Max() : ProgressionData[key];
    }

    public string GetProgressionLevelKey()
    {
        if (ProgressionData is not { Count: > 0 })
            return "";
        if (ProgressionData.ContainsKey(LEVEL_KEY))
            return LEVEL_KEY;

        var keys = ProgressionData.Keys;
        return keys.FirstOrDefault(key => key.StartsWith(LEVEL_KEY, StringComparison.Ordinal))
            ?? keys.FirstOrDefault(key => key.EndsWith(LEVEL_KEY, StringComparison.Ordinal))
            ?? keys.FirstOrDefault(key => key.Contains(LEVEL_KEY, StringComparison.Ordinal))
            ?? "";
    }

    public void OnInAppPurchase(float price, string productId)
    {
        IsCustomer = true;
        TotalIAPRevenue += PurchaseData.InDollars(price);
        Changes++;
    }

    public void OnAdRevenuePaid(double revenue, AdType adType)
    {
        TotalAdRevenue += revenue;
        Changes++;
    }

    public void OnAdShown(AdType adType)
    {
        if (adType == AdType.rewarded_video)
            RewardedVideoAdWatchCount++;
        else if (adType == AdType.interstitial)
            InterstitialAdWatchCount++;
        Changes++;
    }

    internal static long UnixNow() => Time.UtcNow.ToUnixTimeSeconds();

    /// <summary>Seconds from 1970 to now, both read on the local clock.</summary>
    internal static double LocalClockSeconds() => (Time.LocalNow.DateTime - DateTime.UnixEpoch).TotalSeconds;

    // A damaged save may hold any number; one that is no date, even in some zone, is no day of ours.
    private static DateOnly? LocalDate(long unixSeconds) =>
        TimeUtility.IsOnCalendar(unixSeconds - TimeSpan.SecondsPerDay, 2 * TimeSpan.SecondsPerDay)
            ? DateOnly.FromDateTime(
                TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds), LocalZone).DateTime
            )
            : null;

    private static TimeZoneInfo LocalZone => Runtime.Current.Options.Clock.LocalTimeZone;

    private static GlobalData? Load()
    {
        if (!Preferences.Current.HasKey(SaveKey))
            return null;
        try
        {
            return StrictJson.Deserialize<GlobalData>(Preferences.Current.GetString(SaveKey))
                ?? throw new JsonException("It holds no record.");
        }
        catch (JsonException exception)
        {
            Logger.Error($"[ERR][KA] The saved \"{SaveKey}\" can't be read, so it starts afresh: {exception.Message}");
            return null;
        }
    }

    private static GlobalData NewInstall()
    {
        var now = Time.LocalNow;
        return new GlobalData
        {
            SessionStartTime = UnixNow(),
            InstallTime = LocalClockSeconds(),
            InstallDate = now.ToString(TIME_FORMAT, CultureInfo.InvariantCulture),
            ProgressionData = new() { [LEVEL_KEY] = 0 },
        };
    }
}
