namespace KVKit.Ads;

/// <summary>
/// A network that only writes down what it is asked, for an app that names no ad units: nothing is shown, a rewarded
/// video pays shortly after it is asked for, and an interstitial is never reported, so its requester hears false
/// from the interstitial's time-out.
/// </summary>
public sealed class EditorAdNetwork : IAdNetwork
{
    public const float RewardDelay = 0.3f;

    public void Initialize() => Write(nameof(Initialize));

    public void LoadRewardedAd() => Write(nameof(LoadRewardedAd));

    public void LoadInterstitialAd() => Write(nameof(LoadInterstitialAd));

    public bool IsRewardedAdLoaded() => true;

    public void ShowRewardedAd(string placement, Action<bool>? callback)
    {
        Write(nameof(ShowRewardedAd));
        // Counted in real time, so a video asked for while the game's time is held still pays.
        Tweens.Delay(RewardDelay, () => callback?.Invoke(true)).Unscaled();
    }

    public bool IsInterstitialAdLoaded() => true;

    public void ShowInterstitial(string placement) => Write(nameof(ShowInterstitial));

    public void ShowBanner(string placement) => Write(nameof(ShowBanner));

    public void HideBanner(string placement) => Write(nameof(HideBanner));

    public void ShowMediationDebugger() => Write(nameof(ShowMediationDebugger));

    private static void Write(string operation) => LogSystem.Log(LogLevel.Info, $"[EditorAdNetwork] {operation}");
}
