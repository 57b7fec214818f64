/*
 * Puts the ad formats behind one entry point and adds the rule that a bought removal of ads stops
 * new banners and interstitials but not rewarded videos. PreInitialize must run first: it picks
 * the network and hands it to the ad objects. A banner or interstitial request then passes the
 * purchase check here and the ad object's own rules before the network is asked to show. An
 * in-level interstitial passes two objects, one that judges the wait and one that runs the show.
 */
namespace KVKit.Ads;

/// <summary>The one door to banner, interstitial and rewarded ads, and to the removal of ads.</summary>
public sealed class AdSystem(IAdsSdk sdk, RemoveAdsSystem removeAdsController) : IAdSystem, IPreInitializor
{
    private const string RemoteKey = "Ads_Configs";

    private readonly InterstitialAdObject _interstitialAdObject = new();
    private readonly InGameInterstitialAdObject _inGameInterstitialAdObject = new();
    private readonly BannerAdObject _bannerAdObject = new();
    private readonly RewardedAdObject _rewardedAdObject = new();
    private IAdNetwork? _adNetwork;

    public bool IsTablet => sdk.IsTablet;

    public bool IsBannerShowing => _bannerAdObject.IsShowing;

    public bool IsBannerDue => !IsRemoveAdsPurchased() && _bannerAdObject.CanShowAd();

    public bool IsInterstitialOnScreen => _interstitialAdObject.IsOnScreen;

    public bool IsFullScreenAdOnScreen => IsInterstitialOnScreen || _rewardedAdObject.IsOnScreen;

    public RemoveAdsSystem RemoveAds => removeAdsController;

    private static RemoteAppConfig Tuning => Configs.RemoteAppConfigs;

    /// <summary>
    /// The network comes first, since the ad objects keep the reference they are given. Remote
    /// values are later copied into the same tuning object that the ad objects read, so their
    /// checks see a change without being told.
    /// </summary>
    public void PreInitialize()
    {
        _adNetwork = CreateNetwork(Configs.AppConfigs);
        _adNetwork.Initialize();
        _interstitialAdObject.Initialize(_adNetwork, sdk);
        _inGameInterstitialAdObject.Initialize(_adNetwork, sdk);
        _bannerAdObject.Initialize(_adNetwork, sdk);
        _rewardedAdObject.Initialize(_adNetwork, sdk);
        removeAdsController.Initialize();
        Configs.SystemConfigs.RemoteConfigSystem.Follow(
            RemoteKey,
            AdsRemoteData.Of(Tuning),
            data => data.CopyTo(Tuning),
            logPrefix: $"{RemoteKey}: "
        );
    }

    public bool ShowRewardedAd(AdData data)
    {
        _rewardedAdObject.ShowAd(data);
        return true;
    }

    public bool ShowInterstitialAd(AdData data)
    {
        // The purchase is tested first, so a player who removed ads sets off no load here;
        // IsAdLoaded asks the network, which starts one when nothing is ready.
        if (IsRemoveAdsPurchased() || !_interstitialAdObject.IsAdLoaded())
            return false;

        var isInGame = data.InterstitialPlacement == InterstitialPlacement.Gameplay;
        if (isInGame)
        {
            // The caller's callback is replaced for an in-level show: the answer goes to the
            // object that must take the cover down and restart its wait.
            data = data with { CallBack = _inGameInterstitialAdObject.OnInterstitialClosed };
            if (!_inGameInterstitialAdObject.ShowAd(data))
                return false;
        }
        if (!_interstitialAdObject.ShowAd(data))
            return false;

        if (isInGame)
        {
            // Only a started show gets the cover and moves on to the next delay. ShowAfterCover
            // holds the ad itself back for the cover's time.
            _inGameInterstitialAdObject.ShowAdsLoadingView();
            _bannerAdObject.ShowAdAfterInter();
        }
        Configs.SystemConfigs.FullScreenOffersFlowSystem.ShowInterstetialAd(data);
        return true;
    }

    public bool ShowBannerAd(AdData data)
    {
        if (IsRemoveAdsPurchased())
            return false;

        _bannerAdObject.ShowAd(data);
        return true;
    }

    public void HideBannerAd(AdData data) => _bannerAdObject.HideAd(data);

    public void ResetAdsTimer() => _inGameInterstitialAdObject.ResetTimer();

    public void LoadInterstitialAd() => Network.LoadInterstitialAd();

    public void ShowMediationDebugger() => Network.ShowMediationDebugger();

    public void LoadRewardedAd()
    {
        if (!_rewardedAdObject.IsAdLoaded())
            Network.LoadRewardedAd();
    }

    public bool IsRvLoaded() => _rewardedAdObject.IsAdLoaded();

    public bool IsRvClosedEarly => _rewardedAdObject.IsClosedEarly;

    public void RemoveAdsPurchased() => removeAdsController.RemoveAdsPurchased();

    public bool IsRemoveAdsPurchased() => removeAdsController.IsRemoveAdsPurchased();

    public void Subscribe(IBannerState state) => _bannerAdObject.StateSubscription.Subscribe(state);

    public void UnSubscribe(IBannerState state) => _bannerAdObject.StateSubscription.UnSubscribe(state);

    public GameReward? GetRvReward() => _rewardedAdObject.Reward;

    /// <summary>
    /// Throws when used before PreInitialize has chosen a network.
    /// </summary>
    private IAdNetwork Network => _adNetwork ?? throw SystemConfig.NotStarted();

    // An app that names no ad unit has nothing to ask the SDK for, and only writes down what it would have shown.
    private IAdNetwork CreateNetwork(AppConfig units) =>
        units is { InterstitialAdUnitIdAndroid: "", RewardedAdUnitIdAndroid: "", BannerAdUnitIdAndroid: "" }
            ? new EditorAdNetwork()
            : new MaxAdNetwork(sdk, units);
}
