/*
 * Passes load, show and readiness calls to the ads SDK under the app's ad unit ids. Once the SDK
 * reports that it has started, MaxInitialized either loads the formats at once or first asks for a
 * header bid for each, whose answer is attached to the ad unit before the load. LoadInterstitial
 * and LoadRewarded also bid first if they are called before that report. The flags keep this to
 * the first time; after that the same methods load directly.
 */
namespace KVKit.Ads;

/// <summary>The ads SDK's units, with a header bid before the first load of each format.</summary>
public sealed class MaxAdNetwork(IAdsSdk sdk, AppConfig units) : IAdNetwork
{
    public const string BidResponseKey = "amazon_ad_response";
    public const string BidErrorKey = "amazon_ad_error";

    private bool _isFirstInitialize = true;
    private bool _isLoadingFirstInterstitialAd = true;
    private bool _isLoadingFirstRewardedAd = true;

    public void Initialize() =>
        AdsSdkHearing.UntilAppEnds(isOn =>
        {
            if (isOn)
                sdk.SdkInitialized += MaxInitialized;
            else
                sdk.SdkInitialized -= MaxInitialized;
        });

    /// <summary>
    /// Goes straight to the SDK, with neither the first bid nor a readiness test; AdSystem tests
    /// readiness before it calls.
    /// </summary>
    public void LoadRewardedAd() => sdk.LoadRewardedAd(units.RewardedAdUnitIdAndroid);

    public void LoadInterstitialAd() => LoadInterstitial();

    public bool IsRewardedAdLoaded()
    {
        if (!sdk.IsRewardedAdReady(units.RewardedAdUnitIdAndroid))
            LoadRewarded();
        return sdk.IsRewardedAdReady(units.RewardedAdUnitIdAndroid);
    }

    public void ShowRewardedAd(string placement, Action<bool>? callback) =>
        sdk.ShowRewardedAd(units.RewardedAdUnitIdAndroid, placement);

    public bool IsInterstitialAdLoaded()
    {
        if (!sdk.IsInterstitialReady(units.InterstitialAdUnitIdAndroid))
            LoadInterstitial();
        return sdk.IsInterstitialReady(units.InterstitialAdUnitIdAndroid);
    }

    public void ShowInterstitial(string placement) =>
        sdk.ShowInterstitial(units.InterstitialAdUnitIdAndroid, placement);

    public void ShowBanner(string placement) => sdk.ShowBanner(units.BannerAdUnitIdAndroid);

    public void HideBanner(string placement) => sdk.HideBanner(units.BannerAdUnitIdAndroid);

    public void ShowMediationDebugger() => sdk.ShowMediationDebugger();

    private void MaxInitialized(AdsSdkConfiguration configuration)
    {
        // Read before the next line clears the flag. Should the SDK report its start again, this
        // is false and the formats load without new bids.
        var bidsFirst = _isFirstInitialize && units.IsAmazonActive;
        // The flags go down before either branch, so that LoadInterstitial and LoadRewarded,
        // called below or from a bid's answer, load and don't bid again.
        _isFirstInitialize = _isLoadingFirstInterstitialAd = _isLoadingFirstRewardedAd = false;
        if (bidsFirst)
        {
            RequestInterstitialBid();
            RequestBannerBid();
            RequestRewardedBid();
            return;
        }

        LoadInterstitial();
        LoadRewarded();
        CreateMaxBanner();
    }

    private void LoadInterstitial()
    {
        if (_isLoadingFirstInterstitialAd)
        {
            // Cleared before the bid is asked for, because its answer calls this method again and
            // must then reach the load below.
            _isLoadingFirstInterstitialAd = false;
            RequestInterstitialBid();
        }
        else if (!sdk.IsInterstitialReady(units.InterstitialAdUnitIdAndroid))
            sdk.LoadInterstitial(units.InterstitialAdUnitIdAndroid);
    }

    private void LoadRewarded()
    {
        if (_isLoadingFirstRewardedAd)
        {
            _isLoadingFirstRewardedAd = false;
            RequestRewardedBid();
        }
        else if (!sdk.IsRewardedAdReady(units.RewardedAdUnitIdAndroid))
            sdk.LoadRewardedAd(units.RewardedAdUnitIdAndroid);
    }

    private void RequestInterstitialBid() =>
        RequestBid(
            new(AdBidFormat.Video, 320, 480, units.InterstitialAdUnitIdAndroidAmazon),
            units.InterstitialAdUnitIdAndroid,
            LoadInterstitial
        );

    private void RequestRewardedBid() =>
        RequestBid(
            new(AdBidFormat.Video, 320, 480, units.RewardedAdUnitIdAndroidAmazon),
            units.RewardedAdUnitIdAndroid,
            LoadRewarded
        );

    private void RequestBannerBid()
    {
        // The bid is made for the banner's size: 728 by 90 on a tablet, 320 by 50 elsewhere.
        var (width, height) = sdk.IsTablet ? (728, 90) : (320, 50);
        RequestBid(
            new(AdBidFormat.Banner, width, height, units.BannerAdUnitIdAndroidAmazon),
            units.BannerAdUnitIdAndroid,
            CreateMaxBanner
        );
    }

    // A failed bid still loads, carrying its error.
    private void RequestBid(AdBidRequest request, string adUnitId, Action then) =>
        sdk.RequestBid(
            request,
            response =>
            {
                // Set before then() runs, so the load or banner creation it starts finds the bid
                // on the ad unit.
                sdk.SetLocalExtraParameter(adUnitId, BidResponseKey, response);
                then();
            },
            error =>
            {
                sdk.SetLocalExtraParameter(adUnitId, BidErrorKey, error);
                then();
            }
        );

    private void CreateMaxBanner()
    {
        sdk.CreateBanner(units.BannerAdUnitIdAndroid, BannerPosition.BottomCenter);
        sdk.SetBannerExtraParameter(units.BannerAdUnitIdAndroid, "adaptive_banner", "true");
        // Zero alpha leaves the strip behind the banner transparent.
        sdk.SetBannerBackgroundColor(units.BannerAdUnitIdAndroid, new Color(0, 0, 0, 0));
    }
}
