namespace KVKit.Ads;

/// <summary>Videos that pay a reward, answered once each: true for the reward, false for anything else.</summary>
public sealed class RewardedAdObject : BaseAdsObject
{
    private readonly ReloadThrottle _reloadThrottle = new();
    private AdData _adData;
    private Action<bool>? _pending;

    public GameReward? Reward => _adData.Reward;

    /// <summary>The last video was closed by the player before its end, which they know without being told.</summary>
    public bool IsClosedEarly { get; private set; }

    /// <summary>From the SDK's report that a video is on screen until it has gone.</summary>
    public bool IsOnScreen { get; private set; }

    protected override void Listen(IAdsSdk sdk, bool isOn)
    {
        if (isOn)
        {
            sdk.RewardedDisplayed += OnDisplayed;
            sdk.RewardedRewardReceived += RewardReceived;
            sdk.RewardedHidden += OnHidden;
            sdk.RewardedLoadFailed += OnLoadFailed;
            sdk.RewardedDisplayFailed += OnDisplayFailed;
        }
        else
        {
            sdk.RewardedDisplayed -= OnDisplayed;
            sdk.RewardedRewardReceived -= RewardReceived;
            sdk.RewardedHidden -= OnHidden;
            sdk.RewardedLoadFailed -= OnLoadFailed;
            sdk.RewardedDisplayFailed -= OnDisplayFailed;
        }
    }

    public override bool IsAdLoaded() => _AdNetwork.IsRewardedAdLoaded();

    public override bool IsAdUnlocked() => true;

    public override bool CanShowAd() => true;

    public override bool ShowAd(AdData data)
    {
        _adData = data;
        IsClosedEarly = false;
        if (!IsAdLoaded())
        {
            data.CallBack?.Invoke(false);
            return false;
        }

        // A video still on screen would leave its requester waiting for good.
        Answer(false);
        var pending = _pending = data.CallBack;
        // A network that answers itself answers this request only, and only once.
        _AdNetwork.ShowRewardedAd(
            data.Placement ?? "",
            isEarned =>
            {
                if (pending is not null && ReferenceEquals(_pending, pending))
                    Answer(isEarned);
            }
        );
        return true;
    }

    private void OnDisplayed(string adUnitId, AdInfo ad) => IsOnScreen = true;

    private void RewardReceived(string adUnitId, AdReward reward, AdInfo ad)
    {
        Answer(true);
        Configs.SystemConfigs.UserJourneySystem.RvWatched();
        IsAdLoaded();
    }

    // Closed before its end: nothing is earned, and the requester is free again.
    private void OnHidden(string adUnitId, AdInfo ad)
    {
        IsOnScreen = false;
        IsClosedEarly = _pending is not null;
        Answer(false);
        IsAdLoaded();
    }

    private void OnDisplayFailed(string adUnitId, AdErrorInfo error, AdInfo ad)
    {
        IsOnScreen = false;
        Answer(false);
        IsAdLoaded();
    }

    private void OnLoadFailed(string adUnitId, AdErrorInfo error)
    {
        if (_reloadThrottle.IsDue(Tuning.RvReloadTimeOnFail))
            _AdNetwork.LoadRewardedAd();
    }

    private void Answer(bool isEarned)
    {
        var callback = _pending;
        _pending = null;
        callback?.Invoke(isEarned);
    }
}
