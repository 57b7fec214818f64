namespace KVKit.Ads;

/// <summary>The one way from the ad objects to the ads SDK.</summary>
public interface IAdNetwork
{
    void Initialize();

    void LoadRewardedAd();

    void LoadInterstitialAd();

    /// <summary>Asking for one that isn't ready loads one.</summary>
    bool IsRewardedAdLoaded();

    /// <summary>The SDK reports a video through its events; a network without them answers the callback.</summary>
    void ShowRewardedAd(string placement, Action<bool>? callback);

    /// <summary>Asking for one that isn't ready loads one.</summary>
    bool IsInterstitialAdLoaded();

    void ShowInterstitial(string placement);

    void ShowBanner(string placement);

    void HideBanner(string placement);

    void ShowMediationDebugger();
}
