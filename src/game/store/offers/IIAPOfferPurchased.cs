namespace KVKit.Store;

/// <summary>Hears that an offer of a kind was bought.</summary>
public interface IIAPOfferPurchased
{
    void IAPOfferPurchased();
}
