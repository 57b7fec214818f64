/*
 * Shows and hides the bottom banner through the network and tells the subscribed listeners each
 * time. AdSystem checks the removal of ads before it calls ShowAd or ShowAdAfterInter; this class
 * checks the tuning switch and the unlocking level. Initialize clears the listeners, so
 * subscribing has to come after it.
 */
namespace KVKit.Ads;

/// <summary>The strip at the bottom of the screen, and who hears when it comes and goes.</summary>
public sealed class BannerAdObject : BaseAdsObject
{
    private const string _gameplayBannerKey = "gameplay_banner";

    /// <summary>
    /// True until the banner is first shown; from then on an in-level interstitial no longer brings
    /// it up, so a banner hidden since stays hidden.
    /// </summary>
    private bool _showAfterInter = true;

    public StateSubscription<IBannerState> StateSubscription { get; } = new();

    /// <summary>Shown last, and not hidden since.</summary>
    public bool IsShowing { get; private set; }

    public override void Initialize(IAdNetwork adNetwork, IAdsSdk sdk)
    {
        base.Initialize(adNetwork, sdk);
        _showAfterInter = true;
        IsShowing = false;
        StateSubscription.ClearAll();
    }

    public override bool IsAdLoaded() => true;

    public override bool IsAdUnlocked() => MaxUnlockedLevel >= Tuning.BannerUnlockingLevel;

    public override bool CanShowAd() => Tuning.CanShowBannerAd && IsAdUnlocked();

    public override bool ShowAd(AdData data)
    {
        var canShow = CanShowAd();
        if (canShow)
            ShowBanner(data.Placement ?? _gameplayBannerKey);
        return canShow;
    }

    public override void HideAd(AdData data)
    {
        _AdNetwork.HideBanner(_gameplayBannerKey);
        // Set before Notify, so a listener that asks for IsShowing gets the new state.
        IsShowing = false;
        Notify(false);
    }

    public void ShowAdAfterInter()
    {
        if (CanShowAd() && _showAfterInter)
            ShowBanner(_gameplayBannerKey);
    }

    private void ShowBanner(string placement)
    {
        _showAfterInter = false;
        IsShowing = true;
        _AdNetwork.ShowBanner(placement);
        Notify(true);
    }

    private void Notify(bool state)
    {
        StateSubscription.RefreshSubscribers();
        foreach (var subscriber in StateSubscription.Subscribers)
            subscriber.BannerAdStateChanged(state);
    }
}
