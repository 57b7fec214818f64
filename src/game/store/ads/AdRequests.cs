namespace KVKit.Ads;

/// <summary>The requests that screens make for a rewarded video, and for an interstitial before they go on.</summary>
public static class AdRequests
{
    private const string NoVideoText = "No video right now";

    /// <summary>
    /// Calls back only if the video was watched to its end. Tells the player when there is none, or it failed to play.
    /// </summary>
    public static void ShowRewardedAd(this IAdSystem ads, string placement, GameReward reward, Action onEarned) =>
        ads.ShowRewardedAd(
            new AdData(
                placement,
                isEarned =>
                {
                    if (isEarned)
                        onEarned();
                    else if (!ads.IsRvClosedEarly)
                        Configs.SystemConfigs.UISystem.ShowView(Views.GameFloaterView, NoVideoText);
                },
                InterstitialPlacement.Home,
                CanShowOfferOnClose: true,
                Reward: reward
            )
        );

    /// <summary>Shows the interstitial of this moment if one is due, and runs <paramref name="then"/> once it has gone.</summary>
    public static void ShowInterstitialThen(this IAdSystem ads, InterstitialPlacement placement, Action then)
    {
        if (ads.ShowInterstitialAd(placement))
            Configs.SystemConfigs.CRRunnerSystem.StartCR(AfterTheAdvert(ads, then));
        else
            then();
    }

    private static IEnumerator<Wait> AfterTheAdvert(IAdSystem ads, Action then)
    {
        yield return Wait.Until(() => !ads.IsInterstitialOnScreen);
        then();
    }
}
