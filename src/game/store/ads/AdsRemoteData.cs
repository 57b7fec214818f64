/*
 * Carries the ad settings between RemoteAppConfig and the remote config system: Of takes the
 * present values as the starting data, and CopyTo writes the received ones back into the live
 * tuning. A setting has to appear as a property, in Of and in CopyTo; one missing from Of would
 * start at its type's default, and CopyTo would then write that over the app's own value unless
 * remote data had set it.
 */
namespace KVKit.Ads;

/// <summary>The remotely tunable part of the ad tuning.</summary>
public sealed class AdsRemoteData : BaseRemoteData
{
    /// <summary>
    /// When false it stops in-level interstitials too, since InterstitialAdObject tests it before
    /// it branches on the placement.
    /// </summary>
    public bool CanShowInterstitialAds { get; set; }
    public bool CanShowInterstitialOnHomeButton { get; set; }
    public bool CanShowInterstitialOnPlayButton { get; set; }
    public bool CanShowInterstitialOnLevelFail { get; set; }
    public bool CanShowInterstitialOnLevelComplete { get; set; }
    public bool CanShowInterstitialOnLevelRestart { get; set; }
    public int InterstitialUnlockingLevel { get; set; }
    /// <summary>
    /// In seconds, counted from the last interstitial displayed or other full-screen ad hidden;
    /// ForceShow skips it, and in-level shows don't use it.
    /// </summary>
    public int InterstitialAdDelay { get; set; }
    public bool CanShowBannerAd { get; set; }
    public int BannerUnlockingLevel { get; set; }
    public bool CanShowInGameInterstitialAds { get; set; }
    public int InGameInterstitialUnlockingLevel { get; set; }
    /// <summary>
    /// Seconds to wait before each in-level interstitial, the last entry repeating: with 60 and
    /// 120, the first waits 60 and later ones 120. An empty array turns them off.
    /// </summary>
    public int[] InGameInterstitialAdsDelay { get; set; } = [];
    /// <summary>
    /// Seconds that the cover stays up before the ad is asked to show.
    /// </summary>
    public float InGameInterstitialAdsLoadingTime { get; set; }

    public static AdsRemoteData Of(RemoteAppConfig tuning) =>
        new()
        {
            CanShowInterstitialAds = tuning.CanShowInterstitialAds,
            CanShowInterstitialOnHomeButton = tuning.CanShowInterstitialOnHomeButton,
            CanShowInterstitialOnPlayButton = tuning.CanShowInterstitialOnPlayButton,
            CanShowInterstitialOnLevelFail = tuning.CanShowInterstitialOnLevelFail,
            CanShowInterstitialOnLevelComplete = tuning.CanShowInterstitialOnLevelComplete,
            CanShowInterstitialOnLevelRestart = tuning.CanShowInterstitialOnLevelRestart,
            InterstitialUnlockingLevel = tuning.InterstitialUnlockingLevel,
            InterstitialAdDelay = tuning.InterstitialAdDelay,
            CanShowBannerAd = tuning.CanShowBannerAd,
            BannerUnlockingLevel = tuning.BannerUnlockingLevel,
            CanShowInGameInterstitialAds = tuning.CanShowInGameInterstitialAds,
            InGameInterstitialUnlockingLevel = tuning.InGameInterstitialUnlockingLevel,
            InGameInterstitialAdsDelay = tuning.InGameInterstitialAdsDelay,
            InGameInterstitialAdsLoadingTime = tuning.InGameInterstitialAdsLoadingTime,
        };

    public void CopyTo(RemoteAppConfig tuning)
    {
        tuning.CanShowInterstitialAds = CanShowInterstitialAds;
        tuning.CanShowInterstitialOnHomeButton = CanShowInterstitialOnHomeButton;
        tuning.CanShowInterstitialOnPlayButton = CanShowInterstitialOnPlayButton;
        tuning.CanShowInterstitialOnLevelFail = CanShowInterstitialOnLevelFail;
        tuning.CanShowInterstitialOnLevelComplete = CanShowInterstitialOnLevelComplete;
        tuning.CanShowInterstitialOnLevelRestart = CanShowInterstitialOnLevelRestart;
        tuning.InterstitialUnlockingLevel = InterstitialUnlockingLevel;
        tuning.InterstitialAdDelay = InterstitialAdDelay;
        tuning.CanShowBannerAd = CanShowBannerAd;
        tuning.BannerUnlockingLevel = BannerUnlockingLevel;
        tuning.CanShowInGameInterstitialAds = CanShowInGameInterstitialAds;
        tuning.InGameInterstitialUnlockingLevel = InGameInterstitialUnlockingLevel;
        tuning.InGameInterstitialAdsDelay = InGameInterstitialAdsDelay;
        tuning.InGameInterstitialAdsLoadingTime = InGameInterstitialAdsLoadingTime;
    }
}
