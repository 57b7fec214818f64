namespace KVKit.Boosters;

/// <summary>Boosters that should fly to their button.</summary>
public readonly record struct RewardViewData(
    BoosterType BoosterType,
    Vector3 StartPosition,
    Action? Callback,
    int Count
);
