namespace KVKit.Meta;

/// <summary>The timing, in seconds, of the stars and the gate on the map.</summary>
public sealed class SagaGatedMetaAnimationConfig
{
    public float PreStarAnimationDelay { get; init; } = 0.5f;
    public float PostStarAnimationDelay { get; init; } = 0.5f;
    public float DelayBtwStars { get; init; } = 0.3f;
    public float PreInfoViewDelay { get; init; } = 1;
    public float PreStarBarAnimationDelay { get; init; } = 0.5f;

    /// <summary>How long the opened gate is admired before the map moves on.</summary>
    public float PreGateUnlockDelay { get; init; } = 2;
}

/// <summary>What the map's bubbles say.</summary>
public sealed class SagaMetaViewConfigs
{
    public required string GateStarsInfoText { get; init; }
    public required string GateLevelsInfoText { get; init; }
    public required string ReplayLevelInfoText { get; init; }
    public required string LevelInfoText { get; init; }

    public string GateInfoText(int remainingStars) =>
        remainingStars > 0 ? $"{remainingStars} {GateStarsInfoText}" : GateLevelsInfoText;
}
