namespace KVKit.LevelHud;

/// <summary>The star bar's stars, ends and motion.</summary>
public sealed class StarProgressViewConfigs
{
    public required Template<LevelStarView> StarView { get; init; }

    /// <summary>The x of the empty bar's end.</summary>
    public required float ProgressStartPosX { get; init; }

    /// <summary>The x of the full bar's end.</summary>
    public required float ProgressEndPosX { get; init; }

    public float TimerBarScaleUp { get; init; } = 1.2f;
    public float TimerBarScaleUpDuration { get; init; } = 0.2f;
}
