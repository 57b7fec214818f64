namespace KVKit.Ads;

/// <summary>One ad format: whether it may show now, and what it does when the SDK reports on it.</summary>
public abstract class BaseAdsObject
{
    protected ILevelSystem _LevelSystem = null!;
    protected IAdNetwork _AdNetwork = null!;

    protected static RemoteAppConfig Tuning => Configs.RemoteAppConfigs;

    protected int MaxUnlockedLevel => _LevelSystem.MaxUnlockedLevel;

    public abstract bool ShowAd(AdData data);

    public virtual void HideAd(AdData data) { }

    /// <summary>
    /// Whether one is ready. The interstitial and the rewarded ad ask the network, which loads one when asked for one
    /// that isn't, so a call of theirs whose answer goes unread, after a show, gets the next one ready; the banner and
    /// the in-level interstitial are always ready.
    /// </summary>
    public abstract bool IsAdLoaded();

    public abstract bool IsAdUnlocked();

    public abstract bool CanShowAd();

    public virtual void Initialize(IAdNetwork adNetwork, IAdsSdk sdk)
    {
        _AdNetwork = adNetwork;
        _LevelSystem = Configs.SystemConfigs.LevelSystem;
        AdsSdkHearing.UntilAppEnds(isOn => Listen(sdk, isOn));
    }

    /// <summary>Starts or stops hearing what the SDK reports on this format.</summary>
    protected virtual void Listen(IAdsSdk sdk, bool isOn) { }

    /// <summary>Lets a failed load be retried at once, but no more than once in so many seconds.</summary>
    protected sealed class ReloadThrottle
    {
        // The moment, in unscaled seconds since start, until which a failed load is not asked again.
        private double _timeElapsedSinceLastAdRequested;

        public bool IsDue(float reloadTimeOnFail)
        {
            if (Time.UnscaledNow <= _timeElapsedSinceLastAdRequested)
                return false;

            _timeElapsedSinceLastAdRequested = Time.UnscaledNow + reloadTimeOnFail;
            return true;
        }
    }
}
