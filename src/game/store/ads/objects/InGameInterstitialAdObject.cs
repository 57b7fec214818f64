/*
 * Decides whether an interstitial may interrupt play, and handles the cover and the wait around
 * it; the ad itself is run by InterstitialAdObject. AdSystem calls ShowAd for the verdict, starts
 * the show, then calls ShowAdsLoadingView, and the answer comes back to OnInterstitialClosed.
 */
namespace KVKit.Ads;

/// <summary>Interstitials asked for during play: each waits longer than the one before, behind a short cover.</summary>
public sealed class InGameInterstitialAdObject : BaseAdsObject
{
    private DateTimeOffset _lastInGameInterTime;
    private int _intersCount;
    private bool _isAdShown;

    public override void Initialize(IAdNetwork adNetwork, IAdsSdk sdk)
    {
        base.Initialize(adNetwork, sdk);
        _lastInGameInterTime = Time.LocalNow;
        _isAdShown = false;
    }

    protected override void Listen(IAdsSdk sdk, bool isOn)
    {
        if (isOn)
        {
            sdk.RewardedHidden += OnFullScreenAdEnded;
            sdk.InterstitialDisplayFailed += OnDisplayFailed;
            sdk.InterstitialDisplayed += OnFullScreenAdEnded;
        }
        else
        {
            sdk.RewardedHidden -= OnFullScreenAdEnded;
            sdk.InterstitialDisplayFailed -= OnDisplayFailed;
            sdk.InterstitialDisplayed -= OnFullScreenAdEnded;
        }
    }

    public override bool IsAdLoaded() => true;

    public override bool IsAdUnlocked() => MaxUnlockedLevel >= Tuning.InGameInterstitialUnlockingLevel;

    public override bool CanShowAd() => Tuning.CanShowInGameInterstitialAds && IsAdUnlocked();

    public override bool ShowAd(AdData data)
    {
        var delays = Tuning.InGameInterstitialAdsDelay;
        if (Configs.SystemConfigs.GoalSystem.AllGoalsCompleted() || !CanShowAd() || delays.Length == 0)
            return _isAdShown = false;

        // Clamped here as well because remote tuning may have shortened the array: a count of 2
        // with one entry left reads index 0.
        var delay = delays[Math.Clamp(_intersCount, 0, delays.Length - 1)];
        return _isAdShown = Time.LocalNow - _lastInGameInterTime >= TimeSpan.FromSeconds(delay);
    }

    public void ResetTimer() => _lastInGameInterTime = Time.LocalNow;

    public void ShowAdsLoadingView()
    {
        Configs.SystemConfigs.UISystem.ShowView(Views.AdLoading);
        // With three delays the count runs 0, 1, 2, 2. Math.Max covers an empty array, for which
        // the upper bound would be -1 and Math.Clamp would throw.
        _intersCount = Math.Clamp(_intersCount + 1, 0, Math.Max(Tuning.InGameInterstitialAdsDelay.Length - 1, 0));
    }

    /// <summary>The interstitial object has counted the ad as watched when it was displayed.</summary>
    public void OnInterstitialClosed(bool result)
    {
        HideLoadingView();
        // True comes when the ad is displayed, false when it did not appear. Only true restarts
        // the wait, so after a failure the next request need not wait again.
        if (!result)
            return;

        _isAdShown = false;
        ResetTimer();
    }

    private void OnFullScreenAdEnded(string adUnitId, AdInfo ad) => ResetTimer();

    private void OnDisplayFailed(string adUnitId, AdErrorInfo error, AdInfo ad)
    {
        // The failure of an ad between levels is passed over: ShowInterstitialThen uses the same
        // cover and takes it down itself.
        if (!_isAdShown)
            return;

        _isAdShown = false;
        HideLoadingView();
    }

    private static void HideLoadingView() => Configs.SystemConfigs.UISystem.HideView(Views.AdLoading);
}
