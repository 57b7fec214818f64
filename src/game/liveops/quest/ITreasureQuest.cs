namespace KVKit.LiveOps;

/// <summary>
/// What the quest's states ask of it beyond the framework. They hold the quest itself, which answers the framework's
/// calls too, so this names the call rather than standing between them.
/// </summary>
public interface ITreasureQuest
{
    /// <summary>Starts the current state's period at this moment, and saves it.</summary>
    void UpdateTime(DateTime startTime);
}
