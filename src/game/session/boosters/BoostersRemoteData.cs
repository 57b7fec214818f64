namespace KVKit.Boosters;

/// <summary>The remotely tuned prices of the boosters, and the ways to buy them.</summary>
public sealed class BoostersRemoteData : BaseRemoteData
{
    public BoosterData?[] BoosterData { get; init; } = [];
    public bool CanShowPurchasePopup { get; init; }
    public bool CanPurchaseFromCoins { get; init; }
    public bool CanPurchaseFromRv { get; init; }
}

/// <summary>One booster's numbers, under its type's name. A number that is left out stays as it is.</summary>
public sealed record BoosterData(string? BoosterType, int? Cost, int? UnlockingLevel, int? AmountOnCoins);
