namespace KVKit.Store;

/// <summary>
/// What the full-screen offer flow asks of the offers: those that pop up by themselves, and those that a click for
/// coins or an interstitial brings.
/// </summary>
public interface IAutoFullScreenOffers
{
    List<FullScreenOfferData> GetAutoFullScreenOffersToShow();

    void AutoFullScreenOfferShown(OfferType offerType);

    FullScreenOfferData GetRemoveAdsFullScreenOffer();

    FullScreenOfferData GetContextualFullScreenOffer(RewardType rewardType);
}
