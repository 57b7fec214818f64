/*
 * Translates reports into the service's design, progression, ad and resource events. The class
 * holds no state, and it neither checks that Initialize has run nor holds events back, so both are
 * up to the caller. Some reports send two events, one through LogDesignEvent and one of a more
 * specific kind.
 */
using System.Globalization;

namespace KVKit.Analytics;

/// <summary>Carries the front end's reports to the game-analytics service.</summary>
public sealed class AnalyticsGALogger
{
    private const string SdkName = "MAX";

    private static IGameAnalyticsSdk Sdk => AnalyticsSdks.Current.GameAnalytics;

    public void LogFirstSessionEvent() => LogDesignEvent("first_session");

    public void LevelStarted(int level) => LogProgressionEvent(GAProgressionStatus.Start, LevelName(level));

    /// <summary>
    /// The progression event has the level in its name, while the design event keeps one name and
    /// carries the level as its value. The int widens to float, which is exact up to 16,777,216.
    /// </summary>
    public void LevelCompleted(int level)
    {
        LogProgressionEvent(GAProgressionStatus.Complete, LevelName(level));
        LogDesignEvent("Level_Completed", level);
    }

    public void LevelFailed(int level)
    {
        LogProgressionEvent(GAProgressionStatus.Fail, LevelName(level));
        LogDesignEvent("Level_Failed", level);
    }

    /// <summary>
    /// Already sends the RewardReceived ad event, so calling LogGARewardedVideoEvent with that
    /// action for the same video would count it twice.
    /// </summary>
    public void LogRewardedVideoEvent(string placement)
    {
        LogDesignEvent("rewarded_video_watched:" + placement);
        LogGARewardedVideoEvent(GAAdAction.RewardReceived, placement);
    }

    public void LogGARewardedVideoEvent(GAAdAction action, string placement) =>
        Sdk.NewAdEvent(action, GAAdType.RewardedVideo, SdkName, placement);

    public void LogInterstitialShownEvent(string placement)
    {
        LogDesignEvent("interstitial_shown:" + placement);
        LogGAInterstitialVideoEvent(GAAdAction.Show, placement);
    }

    public void LogGAInterstitialVideoEvent(GAAdAction action, string placement) =>
        Sdk.NewAdEvent(action, GAAdType.Interstitial, SdkName, placement);

    public void LogDesignEvent(string eventName) => Sdk.NewDesignEvent(eventName);

    public void LogDesignEvent(string eventName, float eventValue) => Sdk.NewDesignEvent(eventName, eventValue);

    public void LogProgressionEvent(GAProgressionStatus status, string progression01) =>
        Sdk.NewProgressionEvent(status, progression01);

    /// <summary>
    /// The flow type tells earning from spending, so the amount is not negated in either method.
    /// The source fills both of the last arguments.
    /// </summary>
    public void LogEconomySourceEvent(int amount, string source) =>
        Sdk.NewResourceEvent(GAResourceFlowType.Source, "Coins", amount, source, source);

    public void LogEconomySinkEvent(int amount, string source) =>
        Sdk.NewResourceEvent(GAResourceFlowType.Sink, "Coins", amount, source, source);

    /// <summary>
    /// Unlike LogGARewardedVideoEvent, this takes the SDK's name from the caller and puts "rv_"
    /// before the placement: "shop" becomes "rv_shop".
    /// </summary>
    public void LogGARewarded(string placement, GAAdAction action, string sdkName) =>
        Sdk.NewAdEvent(action, GAAdType.RewardedVideo, sdkName, "rv_" + placement);

    public void LogGAInter(string placement, GAAdAction action, string sdkName) =>
        Sdk.NewAdEvent(action, GAAdType.Interstitial, sdkName, "inter_" + placement);

    /// <summary>
    /// Goes out under the OfferWall type, so the "app_open_" prefix is what marks these ads.
    /// </summary>
    public void LogGAAppOpen(string placement, GAAdAction action, string sdkName) =>
        Sdk.NewAdEvent(action, GAAdType.OfferWall, sdkName, "app_open_" + placement);

    public void Initialize() => Sdk.Initialize();

    /// <summary>
    /// Start, Complete and Fail must share this name, such as "LevelId_7", for a level's attempts
    /// to be matched with their ends.
    /// </summary>
    private static string LevelName(int level) => string.Format(CultureInfo.InvariantCulture, "LevelId_{0}", level);
}
