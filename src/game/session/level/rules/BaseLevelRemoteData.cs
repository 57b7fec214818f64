namespace KVKit.Levels;

/// <summary>The rules of a level mode, as the remote topic "Level_System" carries them.</summary>
public abstract class BaseLevelRemoteData : BaseRemoteData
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

    /// <exception cref="ArgumentException">A number can't be used.</exception>
    public virtual void Validate() => RemoteLimits.Require(CoinsOnRVLevelComplete, 0);
}
