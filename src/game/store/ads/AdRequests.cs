namespace KVKit.Ads;

/// <summary>The request that screens make for a rewarded video.</summary>
public static class AdRequests
{
    /// <summary>Calls back only if the video was watched to its end.</summary>
    public static void ShowRewardedAd(this IAdSystem ads, string placement, GameReward reward, Action onEarned) =>
        ads.ShowRewardedAd(
            new AdData(
                placement,
                isEarned =>
                {
                    if (isEarned)
                        onEarned();
                },
                InterstitialPlacement.Home,
                CanShowOfferOnClose: true,
                Reward: reward
            )
        );
}
