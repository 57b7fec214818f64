namespace KVKit.LevelScreens;

/// <summary>The motion of the bar towards the next mechanic. Times are in seconds.</summary>
public sealed class MechanicUnlockProgressViewConfig
{
    /// <summary>The scale of the whole view.</summary>
    public float InitialScale { get; init; } = 0.75f;

    // The entrance.
    public float ContainerInitialScale { get; init; } = 0.7f;
    public float ScaleUpDuration { get; init; } = 0.25f;
    public Ease ScaleUpEase { get; init; } = Ease.OutBack;

    // The fill, during which the percentage swells and settles.
    public float FillBarDuration { get; init; } = 1;
    public Ease FillBarEase { get; init; } = Ease.Linear;
    public float BeatScale { get; init; } = 1.25f;
    public Ease PercentageTextEase { get; init; } = Ease.Linear;

    // A full bar giving way to the announcement.
    public Ease ContainerScaleupEase { get; init; } = Ease.OutCubic;
    public float DefaultMechanicImageX { get; init; } = 379;
    public float TargetMechanicImageX { get; init; }
    public float MechanicImageMoveDuration { get; init; } = 0.5f;
    public Ease MechanicImageMoveEase { get; init; } = Ease.OutCubic;

    /// <summary>How long the bar and its caption take to fade once it is full, as the unlocked look comes in.</summary>
    public float LockedFadeOutDuration { get; init; } = 0.15f;
}
