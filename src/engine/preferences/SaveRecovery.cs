namespace Tintrove.Engine;

/// <summary>What opening the save had to do about damage.</summary>
public enum SaveRecovery
{
    None,

    /// <summary>The save was set aside, and the copy before it is used.</summary>
    CopyUsed,

    /// <summary>The save and its copy were set aside, or the save had no copy: the game starts anew.</summary>
    Restarted,
}
