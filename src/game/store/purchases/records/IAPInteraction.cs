namespace KVKit.Store;

/// <summary>Where a purchase card is shown.</summary>
public enum IAPInteractionContext
{
    Market,
    FullScreenOffer,
    LevelEnd,
}

/// <summary>The store's restore mode: whether a reported purchase was asked for by the player.</summary>
public enum RestoreStatus
{
    None,
    Manual,
    Auto,
}

/// <summary>Where a card is shown and what opened its screen.</summary>
public sealed class IAPInteractionData(IAPInteractionContext context, IAPOfferTriggerContext trigger)
{
    public IAPInteractionData()
        : this(default, default) { }

    public IAPInteractionContext IAPInteractionContext { get; set; } = context;
    public IAPOfferTriggerContext IAPOfferTriggerContext { get; set; } = trigger;
}
