namespace KVKit.Configurations;

/// <summary>The app's frame rate, loading time-out and ad units.</summary>
public sealed class AppConfig
{
    public int AppTargetFrameRate { get; init; }

    /// <summary>The most seconds that the loading scene waits for outside services.</summary>
    public float AppLoadingTimeOut { get; init; }

    public string RewardedAdUnitIdAndroid { get; init; } = "";
    public string InterstitialAdUnitIdAndroid { get; init; } = "";
    public string BannerAdUnitIdAndroid { get; init; } = "";

    /// <summary>Whether the first ad loads go through header bidding.</summary>
    public bool IsAmazonActive { get; init; }
    public string RewardedAdUnitIdAndroidAmazon { get; init; } = "";
    public string InterstitialAdUnitIdAndroidAmazon { get; init; } = "";
    public string BannerAdUnitIdAndroidAmazon { get; init; } = "";

    public string RewardedAdUnit => RewardedAdUnitIdAndroid;
    public string InterstitialAdUnit => InterstitialAdUnitIdAndroid;
    public string BannerAdUnit => BannerAdUnitIdAndroid;
    public string RewardedAdUnitAmazon => RewardedAdUnitIdAndroidAmazon;
    public string InterstitialAdUnitAmazon => InterstitialAdUnitIdAndroidAmazon;
    public string BannerAdUnitAmazon => BannerAdUnitIdAndroidAmazon;
}
