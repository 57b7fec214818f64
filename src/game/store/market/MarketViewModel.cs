namespace KVKit.Store;

/// <summary>Where the market was opened from, and what follows when it closes.</summary>
public readonly record struct MarketViewModel(
    bool IsOpenFromMainMenu,
    IAPOfferTriggerContext IAPOfferTriggerContext,
    Action? OnHiddenCallback
);
