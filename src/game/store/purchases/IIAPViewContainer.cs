namespace KVKit.Store;

/// <summary>A screen that holds purchase cards.</summary>
public interface IIAPViewContainer
{
    void PurchaseSucess(GameReward[] rewards, Vector3 viewPosition);

    void PurchaseFail();

    /// <summary>A card's offer ended while it was on screen, and the card went at a tap.</summary>
    void OfferEnded() { }

    /// <summary>
    /// A card's offer moved on to another while it was on screen, and the card was tapped. True when the screen shows
    /// the offer now on sale itself; otherwise the card does.
    /// </summary>
    bool OfferMovedOn(BaseOfferSystem owner) => false;
}
