namespace KVKit.Ads;

/// <summary>The ads layer, as the rest of the game sees it.</summary>
public interface IAdSystem
{
    /// <summary>Whether the banner is the tall one of a tablet.</summary>
    bool IsTablet { get; }

    /// <summary>
    /// Always true. The callback gets true when the reward is earned, and false when no video is ready, when it
    /// fails to play or when it is closed before its end. The caller grants the reward.
    /// </summary>
    bool ShowRewardedAd(AdData data);

    /// <summary>
    /// True when a show was started; its callback then gets true once the ad is on screen, or false if it never gets
    /// there. False when nothing was shown, and then the callback is not called, unless an earlier show is under way.
    /// </summary>
    bool ShowInterstitialAd(AdData data);

    /// <summary>Whether an interstitial covers the screen, or is about to.</summary>
    bool IsInterstitialOnScreen { get; }

    /// <summary>Whether an interstitial or a rewarded video covers the screen.</summary>
    bool IsFullScreenAdOnScreen { get; }

    /// <summary>Whether the banner was shown last, and not hidden since.</summary>
    bool IsBannerShowing { get; }

    /// <summary>Whether a level played now shows the banner, for the room kept free above it.</summary>
    bool IsBannerDue { get; }

    /// <summary>False only when ads are removed; true whether or not the banner's own rules let it show.</summary>
    bool ShowBannerAd(AdData data);

    /// <summary>Hides the banner and tells its listeners, whether it was shown or not.</summary>
    void HideBannerAd(AdData data);

    /// <summary>Starts the wait before the next in-level interstitial afresh.</summary>
    void ResetAdsTimer();

    void LoadInterstitialAd();

    /// <summary>For developers: the ads SDK's page of its units and their last events.</summary>
    void ShowMediationDebugger();

    void LoadRewardedAd();

    /// <summary>Asking for one that isn't ready loads one.</summary>
    bool IsRvLoaded();

    /// <summary>Whether the last rewarded video's false answer was the player closing it before its end.</summary>
    bool IsRvClosedEarly { get; }

    void RemoveAdsPurchased();

    bool IsRemoveAdsPurchased();

    void Subscribe(IBannerState state);

    void UnSubscribe(IBannerState state);

    /// <summary>The reward of the last rewarded request.</summary>
    GameReward? GetRvReward();
}

/// <summary>Hears when the banner is shown or hidden.</summary>
public interface IBannerState
{
    void BannerAdStateChanged(bool state);
}
