namespace KVKit.Ads;

/// <summary>Plays a rewarded video when the network has one. There are no interstitials or banners yet.</summary>
public sealed class AdSystem(IAdNetwork network) : IAdSystem, IPreInitializor
{
    public bool IsTablet => false;

    public void PreInitialize() { }

    public bool IsRvLoaded() => network.IsRewardedLoaded;

    public bool ShowRewardedAd(AdData data)
    {
        if (IsRvLoaded())
            network.ShowRewarded(data.Placement ?? "", () => data.CallBack?.Invoke(true));
        else
            data.CallBack?.Invoke(false);
        return true;
    }

    public bool ShowInterstitialAd(AdData data) => false;

    public bool ShowBannerAd(AdData data) => false;

    public void HideBannerAd(AdData data) { }

    public void LoadInterstitialAd() { }

    public void LoadRewardedAd() { }

    public void RemoveAdsPurchased() { }

    public void Subscribe(IBannerState state) { }

    public void UnSubscribe(IBannerState state) { }
}
