namespace KVKit.Ads;

/// <summary>The one way from the ad objects to the ads SDK.</summary>
public interface IAdNetwork
{
    void Initialize();

    void LoadRewardedAd();

    void LoadInterstitialAd();

    /// <summary>Asking for one that isn't ready loads one.</summary>
    bool IsRewardedAdLoaded();

    /// <summary>The callback may go unused: the rewarded object answers from the SDK's events.</summary>
    void ShowRewardedAd(string placement, Action<bool>? callback);

    /// <summary>Asking for one that isn't ready loads one.</summary>
    bool IsInterstitialAdLoaded();

    void ShowInterstitial(string placement);

    void ShowBanner(string placement);

    void HideBanner(string placement);

    void ShowMediationDebugger();
}
