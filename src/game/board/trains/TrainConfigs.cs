namespace KV.Loopwick.Board.Trains;

/// <summary>The tuning of trains. Lengths are world units, times seconds and angles degrees.</summary>
public sealed class TrainConfigs
{
    // The dive into a gate.
    public float ExitSpeed { get; set; } = 20;
    public float ExitBendXzOffset { get; init; } = 0.6f;
    public float ExitBendYOffset { get; init; } = 1;

    /// <summary>Where the dive goes down, from the gate (0) to the lead cell (1).</summary>
    public float ExitDipPointOffset { get; init; }
    public float BoosterExitSpeed { get; init; } = 5;
    public float BoosterExitPeakHeight { get; init; } = 3;
    public float BoosterExitExitHeight { get; init; } = 1;
    public ImpactFeedback GridCellChangeHaptic { get; init; }

    // How the mesh follows the body.
    public float MeshYOffset { get; set; } = 0.5f;
    public float MaxSpeed { get; set; } = 5;
    public float SpeedSmoothing { get; set; } = 1;
    public float MeshLerpSpeed { get; set; } = 30;
    public float MeshRotationSpeed { get; set; } = 50;
    public float EdgeBonesRotationSpeed { get; set; } = 20;

    // The walk, from slow (Min) to fast (Max).
    public float MinSpeedClamp { get; set; }
    public float MaxSpeedClamp { get; set; }
    public float MinStepMovementSpeed { get; set; } = 1;
    public float MaxStepMovementSpeed { get; set; } = 5;
    public float MinStepFrequency { get; set; } = 1;
    public float MaxStepFrequency { get; set; } = 1;
    public float MinLegStepSize { get; set; } = 1;
    public float MaxLegStepSize { get; set; } = 1;
    public float MinHeadMovementAmplitude { get; set; } = 1;
    public float MaxHeadMovementAmplitude { get; set; } = 1;
    public float MinTailMovementAmplitude { get; set; } = 1;
    public float MaxTailMovementAmplitude { get; set; } = 1;
    public Curve LegSlitherCurve { get; init; } = Swing;
    public Curve HeadSlitherCurve { get; init; } = Swing;

    // Idle tricks.
    public float MinRandomWaitTime { get; set; } = 2;
    public float MaxRandomWaitTime { get; set; } = 2;
    public float AnimPlayChance { get; set; } = 0.75f;

    // Locked trains.
    public float StartTrainScale { get; init; } = 0.8f;
    public float LockChainCellTOffset { get; init; } = 0.1f;
    public float MidChainCellTOffset { get; init; } = -0.4f;
    public Vector2 ChainRandomAngleOffsetRange { get; init; }
    public Vector3 LockOffsetInChain { get; init; }
    public float TryUnlockPunchAmount { get; init; } = 0.1f;
    public float TryUnlockPunchDuration { get; init; } = 0.5f;
    public int TryUnlockPunchVibrato { get; init; } = 10;
    public float TryUnlockPunchElasticity { get; init; }
    public float LockedTouchShakeDuration { get; init; } = 0.5f;
    public float LockedTouchShakeAmount { get; init; } = 0.1f;
    public float LockedTouchMovementMultiplier { get; init; } = 0.5f;
    public int LockedTouchShakeCount { get; init; } = 2;

    // Ice.
    public float FrozenIceStartAlpha { get; init; } = 0.5f;
    public float IceBreakBupScale { get; init; } = 0.15f;
    public float IceBreakBupDuration { get; init; } = 0.17f;
    public Ease IceBreakBupEase { get; init; } = Ease.OutSine;
    public float IceBreakTextBupScale { get; init; } = 0.25f;
    public float IceBreakTextBupDuration { get; init; } = 0.35f;
    public float IceBupScale { get; init; } = 0.15f;
    public float IceBupDuration { get; init; } = 0.17f;

    // The reveal of a grey train.
    public float ActivateDuration { get; init; } = 0.5f;
    public float TextScaleDuration { get; init; } = 0.3f;
    public Ease TextScaleEase { get; init; } = Ease.Linear;

    // The next layer of a stacked train, as it grows.
    public float BodyPartUpscaleDuration { get; init; } = 0.2f;
    public Ease BodyPartUpscaleEase { get; init; } = Ease.Linear;
    public float BodyUpscaleDuration { get; init; } = 0.2f;
    public Ease BodyUpscaleEase { get; init; } = Ease.Linear;

    /// <summary>A height that holds whatever the editor's state, for trains that are the level editor's own.</summary>
    public float? FixedMeshYOffset { get; set; }

    /// <summary>The mesh's height over the board, kept while the editor is open over it.</summary>
    public float GetMeshYOffset => FixedMeshYOffset ?? MeshYOffset;

    private static Curve Swing { get; } = new((0, 0), (0.25f, 1), (0.75f, -1), (1, 0));
}
