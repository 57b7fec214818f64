using Newtonsoft.Json;

namespace Korvane.Analytics;

/// <summary>The analytics library as the game sees it: release of the queue, logging, and every event it can report.</summary>
public static partial class KA
{
    public const string VERSION = "0.1.3";
    public const string ADAPTERS_FILE_NAME = "KAAdAdaptersData";
    public const string SDK_FILE_NAME = "KASdkVersions";

    /// <summary>Seconds from the app's start to each named start-up moment.</summary>
    public static Dictionary<string, float> InitializationTime => Local.InitializationTime;

    /// <summary>Whether the library tells what it sends; even then only the development log hears it.</summary>
    public static bool DebugEnabled => Local.DebugEnabled;

    private static FacadeState Local => Runtime.Local<FacadeState>();

    private static GlobalData State =>
        Local.GlobalData ?? throw new InvalidOperationException("The analytics library has not started.");

    /// <summary>Sends what waited, and from now on each event as it comes.</summary>
    public static void ReleaseEvents() => Event.ReleaseEvents();

    public static void EnableLogging() => Local.DebugEnabled = true;

    public static void AbCohort(string experimentName, string experimentCohort) =>
        Event.AbCohort(experimentName, experimentCohort);

    public static void ClearAbCohort(string experimentName) => Event.ClearAbCohort(experimentName);

    internal static void Init(GlobalData globalData)
    {
        SDKInitialized("ka_init_time");
        Local.GlobalData = globalData;
        KAInitialized();
    }

    internal static void SaveState() => State.Save();

    // Seconds since the start that really passed, the time the app spent away among them.
    internal static void SDKInitialized(string key) => InitializationTime[key] = (float)Time.RealNow;

    internal static Dictionary<string, object?> GetPluginsInfo()
    {
        var info = new Dictionary<string, object?>();
        if (Resources.TryLoad<string>(ADAPTERS_FILE_NAME, out var adapters))
            info["AdAdapters"] = adapters;
        if (Resources.TryLoad<string>(SDK_FILE_NAME, out var sdks))
            info["ThirdPartySdks"] = sdks;
        return info;
    }

    /// <summary>Hands a stamped event to the attribution service.</summary>
    internal static void Track(string token, Event ev, Action<AttributionEvent>? complete = null)
    {
        var attributionEvent = new AttributionEvent(token);
        foreach (var (name, value) in ev.AdditionalData)
            attributionEvent.AddCallbackParameter(name, value);
        complete?.Invoke(attributionEvent);
        AnalyticsSdks.Current.Attribution.TrackEvent(attributionEvent);
    }

    // What is sent carries the ad id and tokens, so it goes only to the development log.
    internal static void LogInfo(string message)
    {
        if (DebugEnabled)
            LogSystem.Log(LogLevel.Info, message);
    }

    internal static void LogError(string message)
    {
        if (DebugEnabled)
            LogSystem.Log(LogLevel.Error, message);
    }

    internal static void LogPayload(Event ev)
    {
        if (DebugEnabled)
            LogSystem.Log(
                LogLevel.Info,
                $"[INFO][KA] Sending Event {ev.EventId} with payload \n {JsonConvert.SerializeObject(ev.AdditionalData, Formatting.Indented)}"
            );
    }

    private static void Log(
        EventId eventId,
        IReadOnlyDictionary<string, object?>? additionalData,
        params (string, object?)[] args
    ) => Event.LogParams(eventId, eventId.ToString(), additionalData, args);

    private static void LogEventWithID(EventId id)
    {
        if (id != EventId.undefined)
            Log(id, null);
    }

    private sealed class FacadeState
    {
        public GlobalData? GlobalData;
        public bool DebugEnabled;
        public Dictionary<string, float> InitializationTime { get; } = [];
        public long LastBannerRevenueLoggedTime = Analytics.GlobalData.UnixNow();
        public double BannerRevenue = -1;
        public int BannerImpressions;
        public List<Item> RewardedVideoRewards = [];
    }
}
