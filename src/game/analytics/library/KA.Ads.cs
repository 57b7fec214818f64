/*
 * Turns the ad callbacks for interstitials and rewarded videos into analytics events. The entry
 * methods pick an event id and an ad type, and private builders add the parameters for a show, a
 * failed show, a load or end, or a failed load; a reward collect builds its own event. A show also
 * raises the revenue and watch counts in State and then lets AdWatched look for a milestone.
 * Rewards wait in Local until the next collect, so they must be set before that callback arrives.
 */
namespace Korvane.Analytics;

// The ads SDK's callbacks, as the bridge hands them over.
public static partial class KA
{
    /// <summary>
    /// Sent as the AD_TYPE value of loads, ends, failures and collects. AdShow sends the AdType
    /// member's name instead, so the spellings must agree or one ad's events would fall under two
    /// types.
    /// </summary>
    private const string Interstitial = "interstitial";
    private const string RewardedVideo = "rewarded_video";

    /// <summary>The rewards that the next reward-collect event carries.</summary>
    public static void SetRewardedVideoRewards(List<Item> rewards) => Local.RewardedVideoRewards = rewards;

    internal static void InterstitialAdShow(AdInfo ad) => AdShow(EventId.ka_interstitial_show, AdType.interstitial, ad);

    internal static void RewardVideoAdShow(AdInfo ad) =>
        AdShow(EventId.ka_reward_video_show, AdType.rewarded_video, ad);

    internal static void InterstitialAdShowFail(AdInfo ad, string? errorType, string? message) =>
        AdShowFail(EventId.ka_interstitial_show_fail, Interstitial, ad, errorType, message);

    internal static void RewardVideoAdShowFail(AdInfo ad, string? errorType, string? message) =>
        AdShowFail(EventId.ka_reward_video_show_fail, RewardedVideo, ad, errorType, message);

    internal static void InterstitialAdLoad(AdInfo ad) => AdLoadOrEnd(EventId.ka_interstitial_load, Interstitial, ad);

    internal static void RewardVideoAdLoad(AdInfo ad) => AdLoadOrEnd(EventId.ka_reward_video_load, RewardedVideo, ad);

    internal static void InterstitialAdEnd(AdInfo ad) => AdLoadOrEnd(EventId.ka_interstitial_end, Interstitial, ad);

    internal static void RewardVideoAdEnd(AdInfo ad) => AdLoadOrEnd(EventId.ka_reward_video_end, RewardedVideo, ad);

    internal static void InterstitialAdLoadFail(string? adUnitId, string? errorType, string? message) =>
        AdLoadFail(EventId.ka_interstitial_load_fail, Interstitial, adUnitId, errorType, message);

    internal static void RewardVideoAdLoadFail(string? adUnitId, string? errorType, string? message) =>
        AdLoadFail(EventId.ka_reward_video_load_fail, RewardedVideo, adUnitId, errorType, message);

    /// <summary>Carries the rewards set since the last collect, and then forgets them.</summary>
    internal static void RewardVideoAdCollect(AdInfo ad)
    {
        // An empty list is passed on as null, so a second collect with no rewards set in between
        // carries none.
        var rewards = Local.RewardedVideoRewards;
        Log(
            EventId.ka_reward_video_collect,
            null,
            (EventParams.AD_TYPE, RewardedVideo),
            (EventParams.AD_UNIT_ID, ad.AdUnitIdentifier),
            (EventParams.PLACEMENT, ad.Placement),
            (EventParams.AD_PROVIDER, ad.NetworkName),
            (EventParams.LATENCY, ad.LatencyMillis),
            (EventParams.REVENUE, ad.Revenue),
            (EventParams.REWARD, rewards.Count > 0 ? rewards : null)
        );
        // A new list rather than Clear, which would also empty the list that the event and the
        // game's caller were given.
        Local.RewardedVideoRewards = [];
    }

    /// <summary>
    /// Logs the show before counting it, so State still holds the earlier totals while the event is
    /// logged.
    /// </summary>
    private static void AdShow(EventId eventId, AdType adType, AdInfo ad)
    {
        Log(
            eventId,
            null,
            (EventParams.AD_TYPE, adType.ToString()),
            (EventParams.AD_UNIT_ID, ad.AdUnitIdentifier),
            (EventParams.AD_FORMAT, ad.AdFormat),
            (EventParams.AD_PROVIDER, ad.NetworkName),
            (EventParams.NETWORK_PLACEMENT, ad.NetworkPlacement),
            (EventParams.PLACEMENT, ad.Placement),
            (EventParams.CREATIVE_IDENTIFIER, ad.CreativeIdentifier),
            (EventParams.REVENUE, ad.Revenue),
            (EventParams.REVENUE_PRECISION, ad.RevenuePrecision),
            (EventParams.LATENCY_MILLI, ad.LatencyMillis),
            (EventParams.DSP_NAME, ad.DspName)
        );
        var state = State;
        state.OnAdRevenuePaid(ad.Revenue, adType);
        // Must come before the count is read below. On the third interstitial it takes the count
        // from 2 to 3, which AdWatched finds at index 1 of Milestones; read any earlier, the
        // milestone would come one ad late.
        state.OnAdShown(adType);
        AdWatched(
            adType,
            adType == AdType.interstitial ? state.InterstitialAdWatchCount : state.RewardedVideoAdWatchCount
        );
    }

    /// <summary>
    /// A failed show leaves the revenue total and the watch counts as they are, so it brings no
    /// milestone nearer.
    /// </summary>
    private static void AdShowFail(EventId eventId, string adType, AdInfo ad, string? errorType, string? message) =>
        Log(
            eventId,
            null,
            (EventParams.AD_TYPE, adType),
            (EventParams.AD_UNIT_ID, ad.AdUnitIdentifier),
            (EventParams.PLACEMENT, ad.Placement),
            (EventParams.AD_PROVIDER, ad.NetworkName),
            (EventParams.LATENCY, ad.LatencyMillis),
            (EventParams.ERROR_TYPE, errorType),
            (EventParams.MESSAGE, message)
        );

    /// <summary>
    /// The revenue is only reported here. AdShow adds it to the total, and adding it on load or end
    /// too would count one ad several times.
    /// </summary>
    private static void AdLoadOrEnd(EventId eventId, string adType, AdInfo ad) =>
        Log(
            eventId,
            null,
            (EventParams.AD_TYPE, adType),
            (EventParams.AD_UNIT_ID, ad.AdUnitIdentifier),
            (EventParams.PLACEMENT, ad.Placement),
            (EventParams.AD_PROVIDER, ad.NetworkName),
            (EventParams.LATENCY, ad.LatencyMillis),
            (EventParams.REVENUE, ad.Revenue)
        );

    /// <summary>
    /// Takes the bare unit id, since the load-fail callbacks bring no AdInfo; placement, provider
    /// and latency are therefore absent.
    /// </summary>
    private static void AdLoadFail(
        EventId eventId,
        string adType,
        string? adUnitId,
        string? errorType,
        string? message
    ) =>
        Log(
            eventId,
            null,
            (EventParams.AD_TYPE, adType),
            (EventParams.AD_UNIT_ID, adUnitId),
            (EventParams.ERROR_TYPE, errorType),
            (EventParams.MESSAGE, message)
        );
}
