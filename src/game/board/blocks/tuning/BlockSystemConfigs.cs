namespace KV.Loopwick.Board.Blocks;

/// <summary>The tuning, colours, shapes and templates of blocks. Lengths are cells, times seconds, angles degrees.</summary>
public sealed class BlockSystemConfigs
{
    public required IReadOnlyDictionary<GameColors, BlockColorData> BlockColors { get; init; }
    public required IReadOnlyDictionary<BlockShapeType, BlockShapeData> BlockShapes { get; init; }
    public required BlockPrefabs Prefabs { get; init; }
    public required BlockCostRemoteConfigsSystem BlockCostConfigs { get; init; }
    public BombBlockConfigs BombBlockConfigs { get; init; } = new();

    /// <summary>The heights that the level editor writes into block records.</summary>
    public IReadOnlyList<float> AssignableHeights { get; init; } = [1];
    public int MaxRVBlocksAllowedInALevel { get; init; }

    /// <summary>Keys and screwdrivers lean toward the middle of a board this wide.</summary>
    public int GridColumns { get; init; }

    // Dragging.
    public float BlockInputTolerance { get; init; } = 2;

    /// <summary>How far a corner may overhang an obstacle. It must exceed one step of a drag.</summary>
    public float BlockCollisionMargin { get; init; } = 0.1f;
    public float BlockFollowSpeedMin { get; init; } = 5;
    public float BlockFollowSpeedMax { get; init; } = 22;
    public float BlockDistanceForMaxSpeed { get; init; } = 3;
    public float BlockCornerMovementToleranceMax { get; init; } = 0.5f;
    public float BlockMoveAroundDuration { get; init; } = 0.1f;
    public float BlockOverlap { get; init; } = 0.2f;
    public float BlockOverlapForceMultiplier { get; init; } = 0.1f;

    /// <summary>The speed, in cells a second, below which a held block stands upright.</summary>
    public float TiltSensitivityThreshold { get; init; }
    public float TiltSpeed { get; init; }
    public float MaxTiltAngle { get; init; }

    // Picking up and dropping.
    public float BlockScaleOnMove { get; init; } = 0.95f;
    public float BlockLiftHeight { get; init; }
    public float BlockLiftDuration { get; init; }
    public Ease BlockLiftEase { get; init; } = Ease.OutQuad;
    public Vector3 InitialPositionBeforeBounce { get; init; }
    public float InitialBounceDuration { get; init; }
    public float BlockBounceHeight { get; init; }
    public float BlockBounceUpDuration { get; init; }
    public Ease BlockBounceUpEase { get; init; } = Ease.OutQuad;
    public float BlockBounceDownDuration { get; init; }
    public Ease BlockBounceDownEase { get; init; } = Ease.InQuad;

    // What a block carries.
    public float KeyLocalYPos { get; init; } = 0.5f;
    public float KeyLocalYPosArrow { get; init; } = 0.7f;
    public float ScrewdriverLocalYPos { get; init; } = 0.51f;

    // A layer that leaves through a gate.
    public float BlockExitDuration { get; init; } = 0.5f;
    public float ExitAnimationFirstLayerScaleDuration { get; init; } = 0.3f;
    public float ExitAnimationSecondLayerMoveDownDuration { get; init; } = 0.25f;

    // The glass of locks: the sweep of its shine, and its shards.
    public float LockedBlockGlassTextureSpeed { get; init; } = 0.2f;
    public float LockedBlockGlassTextureMinTilingX { get; init; } = -1.68f;
    public float LockedBlockGlassTextureMaxTilingX { get; init; } = -0.68f;
    public float LockedBlockGlassTilingDelay { get; init; } = 0.5f;
    public float LockedBlockGlassBreakInitialFade { get; init; } = 0.4f;
    public float LockedBlockGlassBreakFinalFade { get; init; } = 0.4f;
    public float LockedBlockGlassBreakFadeDuration { get; init; } = 0.25f;

    // Hits on ice, crates and glass, and their shards.
    public float IceBreakBupScale { get; init; } = 0.1f;
    public float IceBreakBupDuration { get; init; } = 0.5f;
    public Ease IceBreakBupEase { get; init; } = Ease.OutSine;
    public float IceBreakTextBupScale { get; init; } = 0.11f;
    public float IceBreakTextBupDuration { get; init; } = 0.6f;
    public float IceBreakShake { get; init; } = 0.6f;
    public float IceBreakShakeDuration { get; init; } = 0.5f;
    public int IceBreakShakeVibrato { get; init; } = 6;

    /// <summary>The blast that throws a shard: its radius, its force, and how far below the shard it is.</summary>
    public Vector3 IceBreakMaxForce { get; init; } = new(1, 5, 1);
    public Vector3 IceBreakMinBreakPosition { get; init; } = new(-0.01f, 0, -0.01f);
    public Vector3 IceBreakMaxBreakPosition { get; init; } = new(0.01f, 0, 0.01f);
    public Vector3 IceBreakMinTorque { get; init; } = new(-0.1f);
    public Vector3 IceBreakMaxTorque { get; init; } = new(0.1f);
    public float IceBreakInitialFade { get; init; } = 0.85f;
    public float IceBreakFinalFade { get; init; } = 0.85f;
    public float IceBreakFadeDuration { get; init; } = 0.25f;
    public float IceBreakInitialScale { get; init; } = 0.5f;
    public float IceBreakScaleDelay { get; init; }
    public float IceBreakScaleDuration { get; init; } = 0.5f;

    // Ropes, and the pop of their poles.
    public Color RopeColor { get; init; }
    public Color RopeEmissionColor { get; init; }
    public float ScaleUpFactor { get; init; } = 1.175f;
    public float ScaleUpDuration { get; init; } = 0.1f;
    public float ScaleDownDuration { get; init; } = 0.1f;
    public Ease ScaleUpEase { get; init; } = Ease.OutQuad;
    public Ease ScaleDownEase { get; init; } = Ease.InQuad;

    internal static BlockSystemConfigs Active => Configs.GameConfigs.BlockSystemConfigs;
}
