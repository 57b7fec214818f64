namespace KVKit.GameCamera;

/// <summary>How the board is framed and the camera shaken. Margins are shares of the viewport.</summary>
public sealed class CameraSystemConfigs
{
    /// <summary>Degrees above the board plane.</summary>
    public float TiltAngle { get; init; } = 75;
    public float OrthoCamSizeOffset { get; init; } = 3;

    /// <summary>How far the frame drawn round the board reaches past its cells, in world units; the top and bottom margins keep it clear too.</summary>
    public float BoardFrameWidth { get; init; }

    public float BoardMarginBottom { get; init; } = 0.25f;
    public float BoardMarginTop { get; init; } = 0.15f;

    /// <summary>The top margin of a level that teaches, which leaves room for the tutorial's tip.</summary>
    public float TutorialMarginTop { get; init; } = 0.15f;

    /// <summary>The side margin at <see cref="BoardMaxMarginDistance"/> and beyond.</summary>
    public float BoardMarginMinX { get; init; } = 0.07f;

    /// <summary>The side margin at <see cref="BoardMinMarginDistance"/> and nearer.</summary>
    public float BoardMarginMaxX { get; init; } = 0.12f;
    public float BoardMinMarginDistance { get; init; } = 19.5f;
    public float BoardMaxMarginDistance { get; init; } = 40.2f;

    public float ShakeDuration { get; init; } = 0.5f;
    public float ShakeStrength { get; init; } = 0.3f;
    public int ShakeVibrato { get; init; } = 10;
    public float ShakeRandomness { get; init; } = 90;

    public float ShakeDurationMedium { get; init; } = 0.5f;
    public float ShakeStrengthMedium { get; init; } = 0.3f;
    public int ShakeVibratoMedium { get; init; } = 10;
    public float ShakeRandomnessMedium { get; init; } = 90;

    public float ShakeDurationHard { get; init; } = 0.5f;
    public float ShakeStrengthHard { get; init; } = 0.3f;
    public int ShakeVibratoHard { get; init; } = 10;
    public float ShakeRandomnessHard { get; init; } = 90;

    public (float Duration, float Strength, int Vibrato, float Randomness) ShakeOf(CameraShakeType type) =>
        type switch
        {
            CameraShakeType.Light => (ShakeDuration, ShakeStrength, ShakeVibrato, ShakeRandomness),
            CameraShakeType.Medium => (
                ShakeDurationMedium,
                ShakeStrengthMedium,
                ShakeVibratoMedium,
                ShakeRandomnessMedium
            ),
            CameraShakeType.Hard => (ShakeDurationHard, ShakeStrengthHard, ShakeVibratoHard, ShakeRandomnessHard),
            _ => default,
        };
}
