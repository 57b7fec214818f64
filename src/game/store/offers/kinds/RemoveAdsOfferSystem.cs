/*
 * Keeps no purchase state of its own: availability is read from the ad system on each call, and a
 * purchase, whether made now or restored, ends by telling that system.
 */
namespace KVKit.Store;

/// <summary>Sells the removal of ads, until it is bought.</summary>
public sealed class RemoveAdsOfferSystem(IAPOfferData[] offersData, DBLong coolDownTimer)
    : BaseOfferSystem(OfferType.RemoveAds, offersData, coolDownTimer)
{
    public override bool HasAvailableOffers() =>
        _CanShowOffers && !Configs.SystemConfigs.AdSystem.IsRemoveAdsPurchased() && _OffersData.Length > 0;

    public override List<BaseIAPViewData> GetCurrentAvailableOffers() =>
        [.. _OffersData.Select(offer => Card(offer, limitLeft: 1))];

    /// <summary>
    /// Takes the first offer without asking HasAvailableOffers, so the array must not be empty.
    /// </summary>
    public override FullScreenOfferData GetFullScreenOffer() => FullScreen(_OffersData[0], limitLeft: 1);

    public override IAPPurchaseResponseData PurchaseSucceeded(IAPInteractionContext context)
    {
        NotifyIAPPurchase();
        Configs.SystemConfigs.AdSystem.RemoveAdsPurchased();
        // False says that nothing is left to sell, the answer other kinds take from
        // HasAvailableOffers.
        return new IAPPurchaseResponseData(false);
    }

    /// <summary>The store found the purchase on the account.</summary>
    public void PurchaseRestored() => PurchaseSucceeded(IAPInteractionContext.Market);
}
