namespace KVKit.Levels;

/// <summary>The facts of one attempt at a level.</summary>
public record BaseLevelInfo
{
    /// <summary>The level's number, from 0.</summary>
    public int LevelId { get; set; }

    public int LevelUid { get; set; }
    public LevelDifficultyType Difficulty { get; set; }
    public bool IsFtue { get; set; }

    /// <summary>Reported to analytics. No catalogue has a last level, since the rotating ones repeat.</summary>
    public bool IsMaxLevelPlayed => false;

    public bool IsEligibleForMetaCurrency { get; set; }
    public bool IsReplay { get; set; }
    public CustomLevelData CustomData { get; set; }
}

/// <summary>Adds the time given and left, in seconds.</summary>
public record BaseTimerLevelInfo : BaseLevelInfo
{
    /// <summary>The level's own time, before the multiplier.</summary>
    public float TimeGiven { get; set; }

    /// <summary>Whole seconds left at the win.</summary>
    public int TimeRemaining { get; set; }

    public float LevelTimeMultiplier { get; set; }
    public float TotalTimeGiven => TimeGiven * LevelTimeMultiplier;
}

/// <summary>Adds the stars: the best so far in the active info, those just won in the last one.</summary>
public sealed record StarTimerLevelInfo : BaseTimerLevelInfo
{
    public int LevelStars { get; set; }
}
