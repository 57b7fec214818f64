/*
 * Reports the run of the app: start and end, sessions, heartbeats, errors, custom events, banner
 * revenue and milestones. Most methods log one event straight away, with day counts and totals
 * read from State. Banners are different: their revenue and impressions gather in Local, are
 * mirrored in the preferences after each show, and reach State when a report goes out. AdWatched
 * and ProgressionCompleted turn a count into a milestone event through the shared Milestones
 * table.
 */
namespace Korvane.Analytics;

public static partial class KA
{
    /// <summary>
    /// Holds the unreported revenue already multiplied by BANNER_MULTIPLY_FACTOR, so a changed
    /// factor would misread a sum saved by an earlier run.
    /// </summary>
    public const string BANNER_REVENUE_PREF_KEY = "KABannerRevenueKey";
    public const string BANNER_IMPRESSIONS_PREF_KEY = "KABannerImpressionsKey";
    public const int BANNER_REVENUE_REPORT_INTERVAL = 120;
    public const double BANNER_MULTIPLY_FACTOR = 1000.0;

    /// <summary>
    /// A count's index here is added to the first event id of a series: 1 gives +0, 5 gives +2, 15
    /// gives +4. Each series in EventId therefore needs consecutive values in this order, and a new
    /// milestone needs a member in all three.
    /// </summary>
    private static readonly int[] Milestones = [1, 3, 5, 10, 15];

    public static void GameStarted(Dictionary<string, object?>? additionalData = null)
    {
        additionalData ??= [];
        // Comes before AddStartTimes copies InitializationTime, so whatever it enters there is
        // part of the event.
        SDKInitialized("game_started");
        // Fills the caller's own dictionary when one was given. TryAdd lets the caller's values
        // win over the plugin details, but AddStartTimes overwrites its three keys.
        foreach (var (key, value) in GetPluginsInfo())
            additionalData.TryAdd(key, value);
        AddStartTimes(additionalData);
        Log(EventId.ka_game_started, additionalData);
    }

    public static void GameEnded(Dictionary<string, object?>? additionalData = null) =>
        Log(EventId.ka_game_ended, additionalData);

    public static void NewPlayer(Dictionary<string, object?>? additionalData = null) =>
        Log(EventId.ka_new_player, additionalData);

    public static void DebugEvent(string message, Dictionary<string, object?>? additionalData = null) =>
        Log(EventId.ka_debug, additionalData, (EventParams.MESSAGE, message));

    public static void ErrorEvent(
        string errorType,
        string errorMessage,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Log(EventId.ka_error, additionalData, (EventParams.MESSAGE, errorMessage), (EventParams.ERROR_TYPE, errorType));

    /// <summary>
    /// The name is a mere parameter: the allowed events are keyed by EventId, so one rule covers
    /// all custom events.
    /// </summary>
    public static void CustomEvent(string name, Dictionary<string, object?>? additionalData = null) =>
        Log(EventId.ka_custom_event, additionalData, (EventParams.CUSTOM_EVENT_NAME, name));

    /// <summary>
    /// GlobalData.SessionStarted moves the day counts on, so this must follow it to carry the new
    /// day.
    /// </summary>
    public static void LogSessionStarted(Dictionary<string, object?>? additionalData = null) =>
        Log(
            EventId.ka_session_started,
            additionalData,
            (EventParams.DAYS_SINCE_INSTALL_ABSOLUTE, State.DaysSinceInstallAbsolute),
            (EventParams.DAYS_SINCE_INSTALL_RELATIVE, State.DaysSinceInstallRelative)
        );

    public static void LogSessionResumed(Dictionary<string, object?>? additionalData = null) =>
        Log(EventId.ka_session_resume, additionalData);

    public static void LogSessionQuit(Dictionary<string, object?>? additionalData = null) =>
        Log(EventId.ka_session_ended, additionalData);

    /// <summary>
    /// Heartbeat.Tick raises the count before calling this and saves after it, so the first event
    /// carries 1 and the last 10.
    /// </summary>
    internal static void Heartbeat()
    {
        var state = State;
        Log(
            EventId.ka_heartbeat,
            null,
            (EventParams.HEARTBEAT_COUNT, state.HeartbeatCount),
            (EventParams.HIGHEST_LEVEL, state.GetLevelNumberApprox()),
            (EventParams.IS_CUSTOMER, state.IsCustomer),
            (EventParams.TOTAL_AD_REVENUE, state.TotalAdRevenue),
            (EventParams.TOTAL_IAP_REVENUE, state.TotalIAPRevenue),
            (EventParams.TOTAL_INTERSTITIAL_WATCHED, state.InterstitialAdWatchCount),
            (EventParams.TOTAL_REWARDED_VIDEO_WATCHED, state.RewardedVideoAdWatchCount)
        );
    }

    /// <summary>Banner revenue is totalled and reported at most once every two minutes.</summary>
    internal static void BannerAdShow(string adUnitId, double revenue)
    {
        var local = Local;
        var preferences = Preferences.Current;
        // A negative sum means that this run hasn't yet read what an earlier one left unreported.
        if (local.BannerRevenue < 0)
        {
            local.BannerRevenue = preferences.GetFloat(BANNER_REVENUE_PREF_KEY);
            local.BannerImpressions = preferences.GetInt(BANNER_IMPRESSIONS_PREF_KEY);
        }
        local.BannerImpressions++;
        local.BannerRevenue += revenue * BANNER_MULTIPLY_FACTOR;

        var now = GlobalData.UnixNow();
        // The comparison is strict: 120 seconds after the last report the sum still waits, at 121
        // it goes out. The event names the unit of the banner that set it off, though the sum may
        // include others.
        if (local.LastBannerRevenueLoggedTime + BANNER_REVENUE_REPORT_INTERVAL < now)
        {
            local.LastBannerRevenueLoggedTime = now;
            var total = local.BannerRevenue / BANNER_MULTIPLY_FACTOR;
            Log(
                EventId.ka_banner_show,
                null,
                (EventParams.AD_TYPE, "banner"),
                (EventParams.AD_UNIT_ID, adUnitId),
                (EventParams.REVENUE, total),
                (EventParams.IMPRESSIONS, local.BannerImpressions)
            );
            // TotalAdRevenue grows by the whole sum at a report, so between reports it lags behind
            // by what is pending.
            State.OnAdRevenuePaid(total, AdType.banner);
            (local.BannerRevenue, local.BannerImpressions) = (0, 0);
        }
        // Written after the reset, or the next run would load and report the same revenue again.
        preferences.SetFloat(BANNER_REVENUE_PREF_KEY, (float)local.BannerRevenue);
        preferences.SetInt(BANNER_IMPRESSIONS_PREF_KEY, local.BannerImpressions);
    }

    internal static void AdWatched(AdType adType, int count)
    {
        var step = Array.IndexOf(Milestones, count);
        // Only an exact match counts: a count of 4 gives -1 and logs nothing.
        if (step < 0)
            return;
        if (adType == AdType.interstitial)
            LogEventWithID(EventId.ka_interstitial_show_1 + step);
        else if (adType == AdType.rewarded_video)
            LogEventWithID(EventId.ka_reward_video_show_1 + step);
    }

    private static void ProgressionCompleted(int count)
    {
        var step = Array.IndexOf(Milestones, count);
        if (step >= 0)
            LogEventWithID(EventId.ka_progression_complete_1 + step);
    }

    private static void KAInitialized()
    {
        var data = GetPluginsInfo();
        // Writes into the dictionary that GetPluginsInfo returned, so that method must hand out
        // one that may be changed.
        AddStartTimes(data);
        Log(EventId.ka_initialised, data);
    }

    private static void AddStartTimes(Dictionary<string, object?> data)
    {
        // A copy, so later entries in InitializationTime don't alter an event's data.
        data[EventParams.INITIALIZATION_TIME] = new Dictionary<string, float>(InitializationTime);
        data[EventParams.DAYS_SINCE_INSTALL_RELATIVE] = State.DaysSinceInstallRelative;
        data[EventParams.DAYS_SINCE_INSTALL_ABSOLUTE] = State.DaysSinceInstallAbsolute;
    }
}
