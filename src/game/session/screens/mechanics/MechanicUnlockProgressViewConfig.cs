namespace KVKit.LevelScreens;

/// <summary>The motion of the bar towards the next mechanic. Times are in seconds.</summary>
public sealed class MechanicUnlockProgressViewConfig
{
    public float ContainerInitialScale { get; init; } = 0.7f;
    public float ScaleUpDuration { get; init; } = 0.25f;
    public float FillBarDuration { get; init; } = 1;

    /// <summary>How far the percentage swells while the bar fills.</summary>
    public float BeatScale { get; init; } = 1.25f;

    public float DefaultMechanicImageX { get; init; } = 379;
    public float TargetMechanicImageX { get; init; }
    public float MechanicImageMoveDuration { get; init; } = 0.5f;
    public float LockedFadeDuration { get; init; } = 0.15f;
    public float UnlockedFadeDuration { get; init; } = 0.35f;
}
