using System.Text;
using Newtonsoft.Json;

namespace Korvane.Analytics;

/// <summary>Asks the analytics service for this install's allowed events.</summary>
public static class EventFilterRequest
{
    public const string BundleId = "com.korvane.tintrove";
    public const string Path = "/allowed_events";

    private static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(15);

    public static string GetPlatform => "android";

    /// <summary>The endpoint, or null when no service is set: then nothing is asked.</summary>
    public static Uri? EVENT_FILTERING_URL
    {
        get
        {
            var address = Settings.Get(Settings.AnalyticsServiceAddress).Trim();
            if (address.Length == 0)
                return null;
            // The address itself is not told: it may hold a user and password.
            if (!Uri.TryCreate(address, UriKind.Absolute, out var service))
            {
                Logger.Warning(
                    "[WARN][KA] The analytics service address is no whole address, so no filter is asked for."
                );
                return null;
            }
            if (service.Scheme != "https")
            {
                Logger.Warning("[WARN][KA] The analytics service address must be https, so no filter is asked for.");
                return null;
            }
            // The path goes on the address's own path, ahead of any query it carries.
            return new UriBuilder(service) { Path = service.AbsolutePath.TrimEnd('/') + Path, Fragment = "" }.Uri;
        }
    }

    /// <summary>Calls back on the game's thread with the answer, with null when it can't be read; not at all when there was none.</summary>
    public static void FetchEventFilters(GlobalData globalData, Action<EventsConfigData?> callback)
    {
        if (EVENT_FILTERING_URL is not { } url)
            return;

        var request = new FilterRequestData
        {
            AdId = globalData.Adid,
            Campaign = globalData.Campaign,
            Network = globalData.AttributionNetwork,
            BundleId = BundleId,
            Platform = GetPlatform,
            KAVersion = KA.VERSION,
            AppVersion = BuildRuntimeInfo.Instance.Version,
            SessionCount = globalData.SessionCount,
            DaysSinceInstallAbsolute = globalData.DaysSinceInstallAbsolute,
            DaysSinceInstallRelative = globalData.DaysSinceInstallRelative,
            LevelNumber = globalData.GetLevelNumberApprox(),
            SequenceId = globalData.SequenceId,
            IsCustomer = globalData.IsCustomer,
            InstallDate = globalData.InstallDate,
        };
        var body = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(request));
        AnalyticsSdks.Current.AllowedEvents.Post(
            url,
            body,
            TimeOut,
            answer =>
            {
                if (!string.IsNullOrEmpty(answer))
                    callback(Parse(answer));
            }
        );
    }

    private static EventsConfigData? Parse(string answer)
    {
        try
        {
            if (EventsConfigData.Read(answer) is { AllowedEvents: not null } config)
                return config;
            Logger.Warning("[WARN][KA] The analytics service's answer allows no events, so the filter in force stays.");
        }
        catch (JsonException exception)
        {
            Logger.Warning(
                $"[WARN][KA] The analytics service's answer can't be read, so the filter in force stays: {exception.Message}"
            );
        }
        return null;
    }
}
