namespace KVKit.Configurations;

/// <summary>Ad pacing. Remote configuration may overwrite what can be set; times are seconds.</summary>
public sealed class RemoteAppConfig
{
    public bool CanShowInterstitialAds { get; set; }
    public bool CanShowInterstitialOnHomeButton { get; set; }
    public bool CanShowInterstitialOnPlayButton { get; set; }
    public bool CanShowInterstitialOnLevelFail { get; set; }
    public bool CanShowInterstitialOnLevelComplete { get; set; }
    public bool CanShowInterstitialOnLevelRestart { get; set; }
    public int InterstitialUnlockingLevel { get; set; }
    public int InterstitialAdDelay { get; set; } = 30;
    public float InterstitialReloadTimeOnFail { get; init; } = 5;

    public bool CanShowBannerAd { get; set; }
    public int BannerUnlockingLevel { get; set; }

    public bool CanShowInGameInterstitialAds { get; set; }
    public int InGameInterstitialUnlockingLevel { get; set; }

    /// <summary>The gap before each in-play interstitial; the last entry holds for all later ones.</summary>
    public int[] InGameInterstitialAdsDelay { get; set; } = [];
    public float InGameInterstitialAdsLoadingTime { get; set; } = 1.5f;

    public float RvReloadTimeOnFail { get; init; } = 5;
    public int MaxRevivesThroughAdOnFail { get; init; } = 1;
}
