namespace KVKit.Levels;

/// <summary>What the session knows of a level file; the board's own records extend it.</summary>
public class BaseLevelData
{
    public GameType GameType { get; set; }
    public int LevelId { get; set; }

    /// <summary>Names the level itself, wherever it stands in a catalogue.</summary>
    public int LevelUId { get; set; }

    /// <summary>Whether it is played with the tutorial.</summary>
    public bool IsFtueLevel { get; set; }

    public LevelDifficultyType Difficulty { get; set; }
    public MechanicTypes MechanicType { get; set; }

    /// <summary>Seconds allowed, before the level's time multiplier.</summary>
    public float LevelTime { get; set; }

    public AllGoalsData AllGoalsData { get; set; } = new();

    /// <summary>The coins that a win pays.</summary>
    public RewardData RewardData { get; set; } = new();

    /// <summary>The meta currency that a win pays.</summary>
    public RewardData SecondaryRewardData { get; set; } = new();
}
