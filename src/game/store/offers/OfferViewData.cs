namespace KVKit.Store;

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
