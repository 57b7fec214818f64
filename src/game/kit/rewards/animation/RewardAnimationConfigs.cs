namespace KVKit.Rewards;

/// <summary>How the icons of one kind of reward fly. Times are seconds, distances canvas units.</summary>
public sealed record RewardAnimationConfigs
{
    /// <summary>The curved flight takes this long for every 10,000 units.</summary>
    public required float RewardMoveAnimationDuration { get; init; }
    public required float RewardMoveBunchAnimationDuration { get; init; }
    public required float RewardMoveInBetweenDelay { get; init; }
    public required float RewardBunchSpreadDuration { get; init; }
    public required float RewardBunchSpreadDistance { get; init; }
    public required float RewardBunchSpreadDelay { get; init; }

    /// <summary>How far the counter swells as an icon lands.</summary>
    public required float RewardIconScaleFactor { get; init; }
    public required float RewardIconScaleAnimationDuration { get; init; }
}
