/*
 * Turns reports into events whose names often hold the number themselves, such as
 * "level_start_12". Plain named events go through LogFirebaseEvent, which may add the suffix, and
 * the currency events through LogEvent, which sends parameters and leaves the name alone. Both ask
 * IsOpen first and drop the event when it is false; nothing is kept for later. Ad revenue takes
 * its own path with a looser check.
 */
using System.Globalization;

namespace KVKit.Analytics;

/// <summary>
/// Carries the front end's reports to the app-analytics service, once it has started and never from a development
/// run; after the debug panel has been opened, the named events end in "_dev".
/// </summary>
public sealed class AnalyticsFirebaseLogger
{
    private const string _interWatchedPrefix = "interstitial_show_";
    private const string _rvWatchedPrefix = "rv_show_";
    private const string _devKey = "_dev";

    /// <summary>
    /// Set by DebugConsoleOpened and not cleared again, so the suffix stays for the life of this
    /// logger.
    /// </summary>
    private bool _isDevEnabled;

    private static IAppAnalyticsSdk Sdk => AnalyticsSdks.Current.AppAnalytics;

    private static bool IsDevelopmentBuild => Runtime.Current.Options.IsDevelopment;

    public void FirstAppOpen() => LogFirebaseEvent("first_open");

    public void LevelStart(int levelId) => LogFirebaseEvent("level_start_" + Number(levelId));

    public void LevelComplete(int levelId) => LogFirebaseEvent("level_complete_" + Number(levelId));

    public void LevelFail(int levelId) => LogFirebaseEvent("level_fail_" + Number(levelId));

    public void GateUnlocked(int gateId) => LogFirebaseEvent("gate_unlock_" + Number(gateId));

    public void InAppPurchased() => LogFirebaseEvent("in_app_purchase");

    /// <summary>
    /// The four parts are joined in this order: "shop", "click", "home" and "button" give
    /// "shop_click_home_button".
    /// </summary>
    public void LogUIInteractionEvent(string uiName, string uiAction, string uiPlacement, string uiType) =>
        LogFirebaseEvent($"{uiName}_{uiAction}_{uiPlacement}_{uiType}");

    /// <summary>At 1 to 5, at every fifth to 20, and at every tenth to 100.</summary>
    public void RewardedVideoWatched(int count)
    {
        // The range covers 1 to 4, and 5 comes from IsMilestone. The count must be reported at
        // each step: going from 9 to 11 would miss the event for 10.
        if (count is >= 1 and < 5 || IsMilestone(count))
            LogFirebaseEvent(_rvWatchedPrefix + Number(count));
    }

    /// <summary>At every fifth to 20, and at every tenth to 100.</summary>
    public void InterstitialAdWatched(int count)
    {
        if (IsMilestone(count))
            LogFirebaseEvent(_interWatchedPrefix + Number(count));
    }

    public void DebugConsoleOpened(bool state)
    {
        // Set before the event is sent, so that this event is marked as well:
        // "debugger_opened_dev". Closing the panel sets it too.
        _isDevEnabled = true;
        LogFirebaseEvent(state ? "debugger_opened" : "debugger_closed");
    }

    public void VirtualCurrencyEarned(string itemName, int coinsAmount, string placement) =>
        LogEvent("earn_virtual_currency", Quantity(coinsAmount, placement, itemName));

    public void VirtualCurrencySpent(string itemName, int itemAmount, string placement) =>
        LogEvent("spend_virtual_currency", Quantity(itemAmount, placement, itemName));

    /// <summary>Also from a development run.</summary>
    public void LogAdRevenueEvent(AdInfo ad)
    {
        // Asks only whether the service has started, not IsOpen, which would shut out development
        // runs.
        if (!FirebaseInit.IsInitialized)
            return;

        // The revenue is sent as it came and labelled USD; no conversion happens here.
        Sdk.LogEvent(
            "ad_impression",
            [
                new("ad_platform", "MAX"),
                new("ad_source", ad.NetworkName),
                new("ad_unit_name", ad.AdUnitIdentifier),
                new("ad_format", ad.AdFormat),
                new("value", ad.Revenue),
                new("currency", "USD"),
                new("precision", ad.RevenuePrecision),
            ]
        );
    }

    /// <summary>
    /// The range is needed because 0 % 5 is 0 as well. 15 passes by the rule of five; 25 is above
    /// 20 and fails, since 25 % 10 is 5; 30 passes.
    /// </summary>
    private static bool IsMilestone(int count) =>
        count is >= 1 and <= 100 && (count <= 20 ? count % 5 == 0 : count % 10 == 0);

    /// <summary>
    /// The invariant culture keeps event names the same whatever the device's language, the minus
    /// sign included.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The placement comes before the item name here, the reverse of the public methods' order;
    /// both are strings, so a swap would compile.
    /// </summary>
    private static KeyValuePair<string, object>[] Quantity(int amount, string placement, string itemName) =>
        [new("quantity", amount), new("location_id", placement), new("item_name", itemName)];

    private static bool IsOpen => FirebaseInit.IsInitialized && !IsDevelopmentBuild;

    private void LogFirebaseEvent(string eventCode)
    {
        if (IsOpen)
            Sdk.LogEvent(_isDevEnabled ? eventCode + _devKey : eventCode, []);
    }

    private static void LogEvent(string eventCode, KeyValuePair<string, object>[] parameters)
    {
        if (IsOpen)
            Sdk.LogEvent(eventCode, parameters);
    }
}
