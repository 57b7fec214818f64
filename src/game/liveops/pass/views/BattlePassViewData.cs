namespace KVKit.LiveOps;

/// <summary>How the battle pass opens, and what follows when it closes.</summary>
public readonly record struct BattlePassViewData(bool IsPurchased, bool IsFirstOpen, Action? Callback);
