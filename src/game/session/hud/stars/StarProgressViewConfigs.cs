namespace KVKit.LevelHud;

/// <summary>The look of a star's socket.</summary>
public enum StarBGType
{
    Active = 0,
    Lost = 1,
}

/// <summary>The star bar's stars, ends and motion.</summary>
public sealed class StarProgressViewConfigs
{
    public required Func<StarProgressViewConfigs, LevelStarView> StarView { get; init; }

    /// <summary>The x of the empty bar's end.</summary>
    public required float ProgressStartPosX { get; init; }

    /// <summary>The x of the full bar's end.</summary>
    public required float ProgressEndPosX { get; init; }

    public required Sprite StarGreenBG { private get; init; }
    public required Sprite StarWhiteBG { private get; init; }

    /// <summary>How long a star takes to fall, and to rise again.</summary>
    public required float AnimateOutStarDuration { get; init; }

    // The bumps of the bar and of a regained star, at extra time.
    public float TimerBarScaleUp { get; init; } = 1.2f;
    public float TimerBarScaleUpDuration { get; init; } = 0.2f;
    public Ease TimerBarScaleUpEase { get; init; } = Ease.OutBack;
    public float StarScaleUp { get; init; } = 1.2f;
    public float StarScaleUpDuration { get; init; } = 0.1f;
    public Ease StarScaleUpEase { get; init; } = Ease.OutBack;

    public Sprite GetStarBG(StarBGType type) => type == StarBGType.Active ? StarGreenBG : StarWhiteBG;
}
