namespace KVKit.Powerups;

/// <summary>How the powerups fly.</summary>
public sealed class PreLevelPowerupSystemConfigs
{
    /// <summary>How long a powerup shows itself before it flies.</summary>
    public float PowerupApplicationDelay { get; init; } = 0.2f;

    /// <summary>How far above the ground it appears.</summary>
    public float PowerupHeight { get; init; }

    // Getting onto a block: by a jump from where it is, or by a drop from straight above.
    public float PowerupSpawnJumpPower { get; init; } = 10;
    public int PowerupNumberOfJump { get; init; } = 1;
    public float PowerupDropTravelDuration { get; init; } = 1;
    public Ease PowerupDropEaseType { get; init; } = Ease.OutCubic;
    public Vector3 PowerupDirectSpawnStartScale { get; init; } = new(0.2f);
    public float PowerupDirectSpawnScaleUpDuration { get; init; } = 0.5f;
    public float PowerupDirectSpawnFallDuration { get; init; } = 0.5f;
    public Ease PowerupDirectSpawnFallEaseType { get; init; } = Ease.OutCubic;
    public float PowerupDirectSpawnDropHeight { get; init; } = 3;
    public float PowerupDirectSpawnDropZOffset { get; init; } = -0.2f;

    public required RocketPowerupConfigs RocketPowerupConfigs { get; init; }
    public required ExtraTimePowerupConfigs ExtraTimePowerupConfigs { get; init; }

    public static PreLevelPowerupSystemConfigs Active => Configs.GameConfigs.PreLevelPowerupSystemConfigs;
}

/// <summary>The rocket's arc.</summary>
public sealed class RocketPowerupConfigs
{
    public required float RocketLaunchHeight { get; init; }

    /// <summary>How far the arc also leans up the screen. From above, an upright one would only show the nose.</summary>
    public required float RocketLaunchReach { get; init; }

    /// <summary>Its size as it leaves its button.</summary>
    public Vector3 UIBlockPlacementScale { get; init; } = Vector3.One;
    public float RocketRiseDuration { get; init; } = 0.5f;
    public float RocketFallDuration { get; init; } = 0.2f;
}

/// <summary>The way of the extra time to the clock: a step back, then a curve with a spin.</summary>
public sealed class ExtraTimePowerupConfigs
{
    public required float ProductionObjectTravelDuration { get; init; }
    public required float ProductionObjectRotateDuration { get; init; }
    public PathShape ProductionObjectTravelPathType { get; init; } = PathShape.Bezier;
    public Ease ProductionObjectRotateEasing { get; init; } = Ease.InSine;
    public Ease ProductionObjectTravelEasing { get; init; } = Ease.InQuad;
    public Vector3 ProductionObjectTravelOffset { get; init; } = new(0, 0.7f, 0);
    public Vector3 ProductionObjectDestinationOffset { get; init; } = new(-0.7f, -1, 0);
    public float ProductionObjectCurveMaxX { get; init; } = 4;
    public float ProductionObjectInitialRotationDelay { get; init; } = 1;
    public float ProductionObjectWindUpDuration { get; init; } = 0.2f;
    public float ProductionObjectWindUpDistanceMultiplier { get; init; } = 1;
}
