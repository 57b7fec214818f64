namespace KVKit.Store;

/// <summary>The kinds of offer; each name is part of its remote topic.</summary>
public enum OfferType
{
    None,
    Free,
    Starter,
    Constant,
    RV,
    RemoveAds,
    Rotating,
    LevelFail,
    BattlePassOffer,
}

/// <summary>One offer on its own screen: its kind, its card, its home button and its discount.</summary>
public readonly record struct FullScreenOfferData(
    OfferType OfferType,
    BaseIAPViewData IAPViewData,
    Template<BaseIAPOfferButton>? OfferButton,
    int DiscountPercentage
);

/// <summary>The system behind a home button, and the button's template.</summary>
public readonly record struct IAPOfferButtonData(
    BaseOfferSystem? OfferSystem,
    Template<BaseIAPOfferButton>? OfferButton
);

/// <summary>What a home button shows of the current offer.</summary>
public readonly record struct IAPOfferButtonViewData(
    string ProductID,
    Template<IAPOfferButtonContainer>? OfferButtonContainer,
    int TimeLeft,
    int DiscountPercentage
);

/// <summary>Hears that an offer of a kind was bought.</summary>
public interface IIAPOfferPurchased
{
    void IAPOfferPurchased();
}

/// <summary>The remotely tunable part of an offer system.</summary>
public sealed class BaseOfferSystemRemoteData : BaseRemoteData
{
    public int AutoFullScreenOfferUnlockingLevel { get; set; }
    public int AutoFullScreenOfferCoolDownDuration { get; set; }
}
