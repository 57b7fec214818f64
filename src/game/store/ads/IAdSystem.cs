namespace KVKit.Ads;

/// <summary>The ads layer, as the rest of the game sees it.</summary>
public interface IAdSystem
{
    bool IsTablet { get; }

    /// <summary>
    /// Calls back with true when the reward is earned, and with false at once when no video is loaded. A video that is
    /// closed early calls nothing. The caller grants the reward.
    /// </summary>
    bool ShowRewardedAd(AdData data);

    bool ShowInterstitialAd(AdData data);

    bool ShowBannerAd(AdData data);

    void HideBannerAd(AdData data);

    void LoadInterstitialAd();

    void LoadRewardedAd();

    bool IsRvLoaded();

    void RemoveAdsPurchased();

    void Subscribe(IBannerState state);

    void UnSubscribe(IBannerState state);
}

/// <summary>Hears when the banner is shown or hidden.</summary>
public interface IBannerState
{
    void BannerAdStateChanged(bool state);
}
