/*
 * Links the ads service to the analytics library: once hooked up, a callback from the service
 * becomes a call on KA. Initialize takes the running app's State, refuses a second start, and
 * gives AdsSdkHearing a callback that attaches or detaches the handlers through State.Subscribe.
 * The handlers keep no data of their own; they reshape the arguments and pass them on at once.
 */
namespace Korvane.Analytics;

/// <summary>Turns the ads service's callbacks into the analytics library's ad events, with no call from the game.</summary>
public static class MaxAdEvents
{
    /// <summary>
    /// Later calls are ignored with a warning, even when they bring another ads object, because a
    /// second subscription would report each ad event twice.
    /// </summary>
    public static void Initialize(IAdsSdk ads)
    {
        var state = Runtime.Local<State>();
        if (state.IsHearing)
        {
            Logger.Warning("[WARN][MAX] Already initialized.");
            return;
        }
        state.IsHearing = true;
        AdsSdkHearing.UntilAppEnds(isOn => State.Subscribe(ads, isOn));
    }

    /// <summary>
    /// KA takes the code as text and the message as a separate argument, so callers pass
    /// error.Message beside this.
    /// </summary>
    private static string? Error(AdErrorInfo error) => error.Code.ToString();

    // Whether this app hears the service already, and what it hears.
    private sealed class State
    {
        /// <summary>
        /// Lives in the state that Runtime.Local hands out rather than in a static field. Nothing
        /// in this class sets it back to false, detaching included.
        /// </summary>
        public bool IsHearing;

        /// <summary>
        /// The two branches must list the same pairs. Removal works because a delegate made from
        /// the same static method equals the one added; a lambda written in both places would not
        /// be removed.
        /// </summary>
        public static void Subscribe(IAdsSdk ads, bool isOn)
        {
            if (isOn)
            {
                ads.SdkInitialized += OnMaxInit;
                ads.BannerRevenuePaid += OnBannerRevenuePaid;
                ads.InterstitialDisplayed += OnInterAdDisplayed;
                ads.InterstitialLoaded += OnInterAdLoaded;
                ads.InterstitialLoadFailed += OnInterAdLoadFailed;
                ads.InterstitialHidden += OnInterAdHidden;
                ads.InterstitialDisplayFailed += OnInterAdDisplayFailed;
                ads.RewardedDisplayed += OnRewardVideoDisplayed;
                ads.RewardedDisplayFailed += OnRewardVideoDisplayFailed;
                ads.RewardedRewardReceived += OnRewardVideoCollect;
                ads.RewardedLoaded += OnRewardVideoLoad;
                ads.RewardedLoadFailed += OnRewardVideoLoadFail;
                ads.RewardedHidden += OnRewardVideoEnd;
            }
            else
            {
                ads.SdkInitialized -= OnMaxInit;
                ads.BannerRevenuePaid -= OnBannerRevenuePaid;
                ads.InterstitialDisplayed -= OnInterAdDisplayed;
                ads.InterstitialLoaded -= OnInterAdLoaded;
                ads.InterstitialLoadFailed -= OnInterAdLoadFailed;
                ads.InterstitialHidden -= OnInterAdHidden;
                ads.InterstitialDisplayFailed -= OnInterAdDisplayFailed;
                ads.RewardedDisplayed -= OnRewardVideoDisplayed;
                ads.RewardedDisplayFailed -= OnRewardVideoDisplayFailed;
                ads.RewardedRewardReceived -= OnRewardVideoCollect;
                ads.RewardedLoaded -= OnRewardVideoLoad;
                ads.RewardedLoadFailed -= OnRewardVideoLoadFail;
                ads.RewardedHidden -= OnRewardVideoEnd;
            }
        }

        /// <summary>
        /// Stores the seconds since the start under this key in KA.InitializationTime; if the
        /// service reported its start again, the later time would replace the first.
        /// </summary>
        private static void OnMaxInit(AdsSdkConfiguration configuration) => KA.SDKInitialized("max_init_time");

        /// <summary>
        /// Banners are reported when their revenue is paid, and from the ad info just the revenue
        /// is passed on.
        /// </summary>
        private static void OnBannerRevenuePaid(string adUnitId, AdInfo ad) => KA.BannerAdShow(adUnitId, ad.Revenue);

        private static void OnInterAdDisplayed(string adUnitId, AdInfo ad) => KA.InterstitialAdShow(ad);

        /// <summary>
        /// The with expression makes a copy that carries the callback's ad unit id, so the event
        /// names that unit whatever id the info held, and the service's own value stays as it was.
        /// </summary>
        private static void OnInterAdLoaded(string adUnitId, AdInfo ad) =>
            KA.InterstitialAdLoad(ad with { AdUnitIdentifier = adUnitId });

        /// <summary>
        /// A failed load brings no ad info, so the unit id goes on by itself.
        /// </summary>
        private static void OnInterAdLoadFailed(string adUnitId, AdErrorInfo error) =>
            KA.InterstitialAdLoadFail(adUnitId, Error(error), error.Message);

        private static void OnInterAdHidden(string adUnitId, AdInfo ad) =>
            KA.InterstitialAdEnd(ad with { AdUnitIdentifier = adUnitId });

        private static void OnInterAdDisplayFailed(string adUnitId, AdErrorInfo error, AdInfo ad) =>
            KA.InterstitialAdShowFail(ad with { AdUnitIdentifier = adUnitId }, Error(error), error.Message);

        private static void OnRewardVideoDisplayed(string adUnitId, AdInfo ad) => KA.RewardVideoAdShow(ad);

        private static void OnRewardVideoDisplayFailed(string adUnitId, AdErrorInfo error, AdInfo ad) =>
            KA.RewardVideoAdShowFail(ad with { AdUnitIdentifier = adUnitId }, Error(error), error.Message);

        /// <summary>
        /// The reward that the service names is not passed on; KA has its own list, set through
        /// SetRewardedVideoRewards.
        /// </summary>
        private static void OnRewardVideoCollect(string adUnitId, AdReward reward, AdInfo ad) =>
            KA.RewardVideoAdCollect(ad with { AdUnitIdentifier = adUnitId });

        private static void OnRewardVideoLoad(string adUnitId, AdInfo ad) =>
            KA.RewardVideoAdLoad(ad with { AdUnitIdentifier = adUnitId });

        private static void OnRewardVideoLoadFail(string adUnitId, AdErrorInfo error) =>
            KA.RewardVideoAdLoadFail(adUnitId, Error(error), error.Message);

        private static void OnRewardVideoEnd(string adUnitId, AdInfo ad) =>
            KA.RewardVideoAdEnd(ad with { AdUnitIdentifier = adUnitId });
    }
}
