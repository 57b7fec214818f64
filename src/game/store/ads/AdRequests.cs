namespace KVKit.Ads;

/// <summary>The request that screens make for a rewarded video.</summary>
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
}
