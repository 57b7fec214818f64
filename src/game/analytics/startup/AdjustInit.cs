/*
 * Starts the attribution service with the app token from the settings, then lets the analytics
 * library send its events, and last asks for the service's id. The id arrives later through
 * SetAdId, which fills the State that the public properties read.
 */
using Korvane.Analytics;

namespace KVKit.Analytics;

/// <summary>Starts the attribution service, and with it the sending of the analytics library's events.</summary>
public static class AdjustInit
{
    public static bool IsInitialized => Runtime.Local<State>().IsInitialized;
    public static string? AdId => Runtime.Local<State>().AdId;

    public static void InitializeAdjust()
    {
        var sdk = AnalyticsSdks.Current.Attribution;
        sdk.Start(
            new AttributionConfig(Settings.Get(Settings.AttributionAppToken), IsProduction: true)
            {
                AttributionChanged = AttributionChangedDelegate,
                IsVerbose = true,
            }
        );
        KA.ReleaseEvents();
        KA.EnableLogging();
        sdk.GetAdid(SetAdId);
    }

    public static void SetAdId(string adId)
    {
        // Stored before the flag goes up, so that code which sees IsInitialized turn true here
        // already finds the id.
        Runtime.Local<State>().AdId = adId;
        OnAdjustInitialized();
    }

    public static void OnAdjustInitialized() => Runtime.Local<State>().IsInitialized = true;

    public static void AttributionChangedDelegate(AttributionInfo attribution) { }

    private sealed class State
    {
        public bool IsInitialized;
        public string? AdId;
    }
}
