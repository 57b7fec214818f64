/*
 * Asks the attribution service who the player is and writes the answers into the GlobalData given
 * to Init. The two answers may come in either order, as neither callback reads what the other
 * writes.
 */
namespace Korvane.Analytics;

/// <summary>The library's link to who the attribution service says the player is.</summary>
public static class AdjInit
{
    /// <summary>Raised when the attribution service reports the ad id.</summary>
    public static event Action? OnAdjustInitialized
    {
        add => Runtime.Local<State>().Initialized += value;
        remove => Runtime.Local<State>().Initialized -= value;
    }

    public static void Init(GlobalData globalData)
    {
        // Set before the requests, because both callbacks take it from here and would fail on null
        // if an answer came at once.
        Runtime.Local<State>().Data = globalData;
        var sdk = AnalyticsSdks.Current.Attribution;
        sdk.GetAdid(OnAdidFetched);
        sdk.GetAttribution(OnAttributionFetched);
    }

    private static void OnAdidFetched(string adid)
    {
        var state = Runtime.Local<State>();
        KA.SDKInitialized("adjust_init_time");
        state.Data!.Adid = adid;
        KA.LogInfo("[KA] Adid : " + adid);
        // Raised after the id is stored, so a subscriber can read it from the record. One that
        // subscribes later isn't called for this answer.
        state.Initialized?.Invoke();
    }

    private static void OnAttributionFetched(AttributionInfo attribution)
    {
        var data = Runtime.Local<State>().Data!;
        (data.Campaign, data.AttributionNetwork) = (attribution.Campaign, attribution.Network);
        KA.LogInfo($"[KA] Campaign : {attribution.Campaign}, Network : {attribution.Network}");
    }

    private sealed class State
    {
        public GlobalData? Data;
        public Action? Initialized;
    }
}
