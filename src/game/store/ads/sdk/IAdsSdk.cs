namespace KVKit.Ads;

/// <summary>
/// The ads SDK: interstitial, rewarded and banner units, and header bids. Everything it reports arrives on a later
/// frame, on the game thread, never inside the call that caused it.
/// </summary>
public interface IAdsSdk
{
    bool IsInitialized { get; }

    /// <summary>Whether the screen counts as a tablet's, for the banner's size.</summary>
    bool IsTablet { get; }

    event Action<AdsSdkConfiguration>? SdkInitialized;

    event Action<string, AdInfo>? BannerLoaded;
    event Action<string, AdErrorInfo>? BannerLoadFailed;
    event Action<string, AdInfo>? BannerRevenuePaid;

    event Action<string, AdInfo>? InterstitialLoaded;
    event Action<string, AdErrorInfo>? InterstitialLoadFailed;
    event Action<string, AdInfo>? InterstitialDisplayed;
    event Action<string, AdErrorInfo, AdInfo>? InterstitialDisplayFailed;
    event Action<string, AdInfo>? InterstitialHidden;
    event Action<string, AdInfo>? InterstitialRevenuePaid;

    event Action<string, AdInfo>? RewardedLoaded;
    event Action<string, AdErrorInfo>? RewardedLoadFailed;
    event Action<string, AdInfo>? RewardedDisplayed;
    event Action<string, AdErrorInfo, AdInfo>? RewardedDisplayFailed;
    event Action<string, AdReward, AdInfo>? RewardedRewardReceived;
    event Action<string, AdInfo>? RewardedHidden;
    event Action<string, AdInfo>? RewardedRevenuePaid;

    event Action<string, AdInfo>? AppOpenHidden;

    void SetSdkKey(string sdkKey);

    void SetUserId(string userId);

    void SetExtraParameter(string key, string value);

    void Initialize();

    void LoadInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId, string? placement = null, string? customData = null);

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId, string? placement = null);

    void CreateBanner(string adUnitId, BannerPosition position);

    void SetBannerExtraParameter(string adUnitId, string key, string value);

    void SetBannerBackgroundColor(string adUnitId, Color color);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    /// <summary>A value that rides along with the next load of the unit, such as a header bid.</summary>
    void SetLocalExtraParameter(string adUnitId, string key, object? value);

    /// <summary>Opens the SDK's own page of its ad units and what they last did.</summary>
    void ShowMediationDebugger();

    /// <summary>Asks the header-bidding side for a bid on one slot; exactly one of the two answers follows.</summary>
    void RequestBid(AdBidRequest request, Action<object> onSuccess, Action<AdErrorInfo> onFailure);
}

/// <summary>What the SDK says when it has started.</summary>
public sealed record AdsSdkConfiguration(string CountryCode, bool IsTestMode);

/// <summary>What the SDK reports about one ad.</summary>
public sealed record AdInfo(
    string AdUnitIdentifier,
    string AdFormat,
    string NetworkName,
    string NetworkPlacement,
    string? Placement,
    string CreativeIdentifier,
    double Revenue,
    string RevenuePrecision,
    long LatencyMillis,
    string? DspName
);

/// <summary>Why an ad could not load or show.</summary>
public enum AdErrorCode
{
    Unspecified,
    NoFill,
    AdLoadFailed,
    AdDisplayFailed,
    NetworkError,
    NetworkTimeout,
    NoNetwork,
    FullscreenAdAlreadyShowing,
    FullscreenAdNotReady,
}

/// <summary>What the SDK reports about a failure.</summary>
public sealed record AdErrorInfo(AdErrorCode Code, string Message);

/// <summary>The reward that a rewarded unit is set up to give.</summary>
public sealed record AdReward(string Label, int Amount);

/// <summary>Where the banner stands.</summary>
public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}

/// <summary>The kinds of header bid.</summary>
public enum AdBidFormat
{
    Video,
    Banner,
}

/// <summary>A request for a header bid on one slot, of one size.</summary>
public sealed record AdBidRequest(AdBidFormat Format, int Width, int Height, string SlotId);
