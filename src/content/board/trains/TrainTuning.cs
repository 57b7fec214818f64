/*
 * Gathers the numbers for a train's movement, gait, exit, chains and ice into one TrainConfigs. It
 * only holds values; the wiring of the trains is given such an object and passes it on to the
 * bodies and renderers it builds.
 */
namespace Tintrove.Content;

/// <summary>How dogs walk, dive and struggle.</summary>
public static class TrainTuning
{
    /// <summary>
    /// Makes a new object per call, so code that should share settings must pass one result around.
    /// Min and Max are not always in order of size: the step frequency goes from 1.4 down to 0.85,
    /// while the leg step goes from 10 up to 48. MeshYOffset is taken from the dog's mesh, so it
    /// follows a change of the model.
    /// </summary>
    public static TrainConfigs Trains() =>
        new()
        {
            ExitSpeed = 11.5f,
            ExitBendXzOffset = 0,
            ExitBendYOffset = 0.8f,
            BoosterExitSpeed = 13,
            BoosterExitPeakHeight = 3.5f,
            BoosterExitExitHeight = 2.2f,

            MeshYOffset = DogMeshes.BellyHeight,
            MaxSpeed = 10,
            SpeedSmoothing = 8,
            MeshLerpSpeed = 33,
            MeshRotationSpeed = 40,
            EdgeBonesRotationSpeed = 24,

            MaxSpeedClamp = 7,
            MinStepMovementSpeed = 0,
            MaxStepMovementSpeed = 3,
            MinStepFrequency = 1.4f,
            MaxStepFrequency = 0.85f,
            MinLegStepSize = 10,
            MaxLegStepSize = 48,
            MinHeadMovementAmplitude = 0,
            MaxHeadMovementAmplitude = 6,
            MinTailMovementAmplitude = 0,
            MaxTailMovementAmplitude = 20,

            MaxRandomWaitTime = 5,
            AnimPlayChance = 0.85f,

            StartTrainScale = 0.9f,
            LockChainCellTOffset = 0.94f,
            MidChainCellTOffset = 0.9f,
            ChainRandomAngleOffsetRange = new Vector2(-16, 16),
            LockOffsetInChain = new Vector3(0, 0, 0.35f),
            TryUnlockPunchAmount = 0.2f,
            TryUnlockPunchDuration = 0.4f,
            LockedTouchShakeDuration = 0.09f,
            LockedTouchShakeAmount = 0.16f,
            LockedTouchMovementMultiplier = 0.2f,

            IceBreakBupScale = 0.05f,
            IceBupDuration = 0.25f,

            TextScaleEase = Ease.InBack,
            BodyPartUpscaleEase = Ease.OutBack,
            BodyUpscaleDuration = 0.15f,
            BodyUpscaleEase = Ease.OutBack,
        };
}
