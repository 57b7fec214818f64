/*
 * Runs one interstitial at a time, from request to answer, for placements in and between levels.
 * ShowAd applies the rules, Begin stores the callback and blocks further shows, and Show asks the
 * network and starts a time-out. The SDK's events or the time-out then lead to Answer, which gives
 * the requester true when the ad is displayed and false when it is not. The block and IsOnScreen
 * are separate: the block runs from Begin until the SDK's report, while the screen counts as
 * covered from Show until the ad is hidden, fails or is given up.
 */
namespace KVKit.Ads;

/// <summary>Full-screen ads between levels: their switches, the delay between them, and one show at a time.</summary>
public sealed class InterstitialAdObject : BaseAdsObject
{
    public const float TimeOut = 20;

    private readonly ReloadThrottle _reloadThrottle = new();
    private DateTimeOffset _lastDisplayInterstitialTime;
    /// <summary>
    /// Called when the ad is displayed or given up, not when it closes.
    /// </summary>
    private Action<bool>? _actionToCallOnInterstitialClose;
    private bool _canShowInterstitial = true;
    /// <summary>
    /// Null once the ad is displayed, which is how OnOtherAdHidden tells an ad on screen from one
    /// still awaited.
    /// </summary>
    private IEnumerator<Wait>? _interTimeOutWait;
    private float _inGameIntersDelay;
    private AdData _adData;

    /// <summary>The last request that was let through.</summary>
    public AdData AdData => _adData;

    /// <summary>From the show until the ad has closed or failed to appear.</summary>
    public bool IsOnScreen { get; private set; }

    public override void Initialize(IAdNetwork adNetwork, IAdsSdk sdk)
    {
        base.Initialize(adNetwork, sdk);
        _lastDisplayInterstitialTime = Time.LocalNow;
        _canShowInterstitial = true;
        // Read once here, so ShowAfterCover goes by the value the tuning had at this point.
        _inGameIntersDelay = Tuning.InGameInterstitialAdsLoadingTime;
    }

    protected override void Listen(IAdsSdk sdk, bool isOn)
    {
        if (isOn)
        {
            sdk.InterstitialDisplayed += OnDisplayed;
            sdk.RewardedHidden += OnOtherAdHidden;
            sdk.AppOpenHidden += OnOtherAdHidden;
            sdk.InterstitialDisplayFailed += OnDisplayFailed;
            sdk.InterstitialHidden += OnHidden;
            sdk.InterstitialLoadFailed += OnAdLoadFailedEvent;
        }
        else
        {
            sdk.InterstitialDisplayed -= OnDisplayed;
            sdk.RewardedHidden -= OnOtherAdHidden;
            sdk.AppOpenHidden -= OnOtherAdHidden;
            sdk.InterstitialDisplayFailed -= OnDisplayFailed;
            sdk.InterstitialHidden -= OnHidden;
            sdk.InterstitialLoadFailed -= OnAdLoadFailedEvent;
        }
    }

    public override bool IsAdLoaded() => _AdNetwork.IsInterstitialAdLoaded();

    public override bool IsAdUnlocked() => MaxUnlockedLevel >= Tuning.InterstitialUnlockingLevel;

    public override bool CanShowAd() => Tuning.CanShowInterstitialAds && IsAdUnlocked();

    public override bool ShowAd(AdData data)
    {
        if (!Tuning.CanShowInterstitialAds || !IsPlacementOn(data.InterstitialPlacement))
            return false;

        _adData = data;
        // An in-level show skips the delay and unlocking level tested below;
        // InGameInterstitialAdObject has applied its own before AdSystem gets here.
        if (data.InterstitialPlacement == InterstitialPlacement.Gameplay)
            return ShowInGame(data);
        // With a delay of 30, a request 29 seconds after the last ad returns false and one at 30
        // goes on.
        if (
            !data.ForceShow
            && Time.LocalNow - _lastDisplayInterstitialTime < TimeSpan.FromSeconds(Tuning.InterstitialAdDelay)
        )
            return false;
        if (!CanShowAd())
            return false;
        // The refusals above leave the callback uncalled. This one answers false to the new
        // request and leaves the stored callback of a show under way in place.
        if (!IsAdLoaded() || !_canShowInterstitial)
            return Refuse(data);

        Begin(data);
        Show();
        return true;
    }

    private static bool IsPlacementOn(InterstitialPlacement placement) =>
        placement switch
        {
            InterstitialPlacement.LevelStart => Tuning.CanShowInterstitialOnPlayButton,
            InterstitialPlacement.Home => Tuning.CanShowInterstitialOnHomeButton,
            InterstitialPlacement.LevelFail => Tuning.CanShowInterstitialOnLevelFail,
            InterstitialPlacement.LevelComplete => Tuning.CanShowInterstitialOnLevelComplete,
            InterstitialPlacement.LevelRestart => Tuning.CanShowInterstitialOnLevelRestart,
            _ => true,
        };

    private static bool Refuse(AdData data)
    {
        data.CallBack?.Invoke(false);
        return false;
    }

    private bool ShowInGame(AdData data)
    {
        if (!IsAdLoaded() || !_canShowInterstitial)
            return Refuse(data);

        Begin(data);
        Configs.SystemConfigs.CRRunnerSystem.StartCR(ShowAfterCover());
        return true;
    }

    private IEnumerator<Wait> ShowAfterCover()
    {
        yield return Wait.Seconds(_inGameIntersDelay);
        Show();
    }

    private void Begin(AdData data)
    {
        _actionToCallOnInterstitialClose = data.CallBack;
        _canShowInterstitial = false;
    }

    private void Show()
    {
        IsOnScreen = true;
        _AdNetwork.ShowInterstitial(_adData.InterstitialPlacement.ToString());
        var runner = Configs.SystemConfigs.CRRunnerSystem;
        // An earlier wait is stopped so that its time-out can't answer for this show.
        runner.StopCR(_interTimeOutWait);
        runner.StartCR(_interTimeOutWait = WaitForDisplay());
    }

    // A show that the SDK never reports still gets its answer; the next report frees the object.
    private IEnumerator<Wait> WaitForDisplay()
    {
        yield return Wait.RealSeconds(TimeOut);
        IsOnScreen = false;
        Answer(false);
    }

    private void Answer(bool isShown)
    {
        var callback = _actionToCallOnInterstitialClose;
        // Cleared before the call, so a requester is answered once, and a callback that starts
        // another show doesn't have its own stored callback wiped.
        _actionToCallOnInterstitialClose = null;
        callback?.Invoke(isShown);
    }

    private void OnDisplayed(string adUnitId, AdInfo ad)
    {
        // IsOnScreen is left true, since the ad now covers the screen; OnHidden ends it.
        Reset();
        Answer(true);
        Configs.SystemConfigs.UserJourneySystem.InterWatched();
        IsAdLoaded();
    }

    private void OnDisplayFailed(string adUnitId, AdErrorInfo error, AdInfo ad)
    {
        // Reset isn't used here because it would restart the delay between ads for one that never
        // appeared.
        IsOnScreen = false;
        _canShowInterstitial = true;
        StopTimeOut();
        Answer(false);
        IsAdLoaded();
    }

    // Another advert has come and gone, so a show that the SDK never reported is not coming: its requester and the
    // screens waiting behind it are let go, as its time-out, which this stops, would have let them go.
    private void OnOtherAdHidden(string adUnitId, AdInfo ad)
    {
        var isUnreported = IsOnScreen && _interTimeOutWait is not null;
        Reset();
        if (!isUnreported)
            return;

        IsOnScreen = false;
        Answer(false);
    }

    // Asking loads the next one.
    private void OnHidden(string adUnitId, AdInfo ad)
    {
        IsOnScreen = false;
        IsAdLoaded();
    }

    private void Reset()
    {
        StopTimeOut();
        _canShowInterstitial = true;
        _lastDisplayInterstitialTime = Time.LocalNow;
    }

    private void StopTimeOut()
    {
        Configs.SystemConfigs.CRRunnerSystem.StopCR(_interTimeOutWait);
        _interTimeOutWait = null;
    }

    private void OnAdLoadFailedEvent(string adUnitId, AdErrorInfo error)
    {
        // A failure inside the throttle's window is dropped, not queued: with a window of 10
        // seconds, a failure at second 100 reloads and further ones up to 110 do not.
        if (_reloadThrottle.IsDue(Tuning.InterstitialReloadTimeOnFail))
            _AdNetwork.LoadInterstitialAd();
    }
}
