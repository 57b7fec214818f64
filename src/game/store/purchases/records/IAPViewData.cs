namespace KVKit.Store;

/// <summary>One item of an offer, with its discount and the looks of its cards and button.</summary>
public readonly record struct IAPOfferData(
    IAPData IAPData,
    int DiscountPercentage = 0,
    BaseIAPViewConfig? IAPFullScreenViewConfigs = null,
    BaseIAPViewConfig? IAPCardViewConfigs = null,
    Template<IAPOfferButtonContainer>? OfferButtonContainer = null
);

/// <summary>Everything a purchase card needs. With no listener it stands for an offer that isn't there now.</summary>
public readonly record struct BaseIAPViewData(
    IAPData MonetizationData,
    IIAPListener? IAPListener,
    BaseIAPViewConfig? IAPViewConfigs,
    int TimeLeft = 0,
    int LimitLeft = 0
)
{
    public static BaseIAPViewData None => default;

    public bool IsAvailable => IAPListener is not null;
}

/// <summary>The card that asked for a purchase, and the item.</summary>
public readonly record struct IAPPurchaseRequestData(IIAPResponse IAPResponse, IAPData MonetizationData);

/// <summary>What a card's owner answers to a success: whether the card stays, and what it shows next.</summary>
public readonly record struct IAPPurchaseResponseData(
    bool IsIAPAvailable,
    bool CanUpdateIAPViewData,
    BaseIAPViewData IAPViewData
)
{
    public IAPPurchaseResponseData(bool isAvailable)
        : this(isAvailable, false, default) { }

    public IAPPurchaseResponseData(BaseIAPViewData viewData, bool isAvailable)
        : this(isAvailable, true, viewData) { }
}

/// <summary>Who hears the answers to the purchase that the store is handling, and where its card is.</summary>
public readonly record struct IAPInProcessData(IIAPListener IAPListener, IAPInteractionContext IAPInProcessContext);
