namespace KVKit.Meta;

/// <summary>What the map has to show of the last win.</summary>
public sealed record SagaGatedScrollAnimationData
{
    public required int LastLevelId { get; init; }
    public required int ActiveLevelId { get; init; }
    public required int StarsAcquired { get; init; }

    /// <summary>The player broke new ground, so the path onwards is still to be walked.</summary>
    public required bool CanResetForAnimation { get; init; }

    public required bool IsGateUnlocked { get; init; }

    /// <summary>The win was of the zone's last level, and the stars don't open its gate.</summary>
    public required bool IsGateBlocked { get; init; }

    public bool PlaySameLevel => LastLevelId == ActiveLevelId;
}
