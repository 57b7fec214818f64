namespace KVKit.Levels;

/// <summary>From this level number on (counted from 1), a level's time is multiplied by this much.</summary>
public readonly record struct LevelTimeMultiplierData(int LevelId, float Multiplier);

/// <summary>The rules of a level mode, as the remote topic "Level_System" carries them.</summary>
public class BaseLevelRemoteData : BaseRemoteData
{
    /// <summary>Whether the completion screen may offer coins for a video.</summary>
    public bool CanShowRVOnLevelComplete { get; set; }

    public int MinLevelForRVOnLevelComplete { get; set; }
    public int CoinsOnRVLevelComplete { get; set; }

    /// <summary>Until so many levels are won, a launch goes straight into the level.</summary>
    public int LevelToForceStartGame { get; set; }

    /// <summary>The player passes the home screen after every so many levels.</summary>
    public int LevelToForceTakeHome { get; set; }

    public int MinLevelForMetaCurrency { get; set; }

    /// <summary>When not empty, the catalogue to switch to.</summary>
    public string CatalogueID { get; set; } = "";

    /// <summary>In ascending order, and never empty.</summary>
    public LevelTimeMultiplierData[] LevelTimeMultiplierData { get; set; } = [new(1, 1)];

    /// <summary>A level below the first threshold takes the last multiplier.</summary>
    public float GetTimerMultiplier(int levelId) =>
        LevelTimeMultiplierData
            .LastOrDefault(row => row.LevelId <= levelId + 1, LevelTimeMultiplierData[^1])
            .Multiplier;
}
