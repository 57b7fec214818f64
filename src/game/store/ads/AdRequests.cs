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

    /// <summary>
    /// Shows the interstitial of this moment if one is due, and runs <paramref name="then"/> once it has gone. The
    /// screen stays covered meanwhile: an advert that never comes leaves it to its time-out, and nothing beneath may
    /// be pressed in the while, such as a second Play.
    /// </summary>
    public static void ShowInterstitialThen(this IAdSystem ads, InterstitialPlacement placement, Action then)
    {
        if (!ads.ShowInterstitialAd(placement))
        {
            then();
            return;
        }

        Configs.SystemConfigs.UISystem.ShowView(Views.AdLoading);
        Configs.SystemConfigs.CRRunnerSystem.StartCR(AfterTheAdvert(ads, then));
    }

    private static IEnumerator<Wait> AfterTheAdvert(IAdSystem ads, Action then)
    {
        yield return Wait.Until(() => !ads.IsInterstitialOnScreen);
        Configs.SystemConfigs.UISystem.HideView(Views.AdLoading);
        then();
    }
}
