namespace Tintrove.Content;

/// <summary>The pass as the offers sell it.</summary>
internal sealed class StorePassPurchase(BattlePassOfferSystem offer) : IBattlePassPurchase
{
    public bool IsPassPurchased => offer.IsPassPurchased;
    public bool IsOnSale => offer.HasAvailableOffers();

    public void ResetPassPurchase() => offer.ResetPassPurchase();
}
