namespace KVKit.Powerups;

/// <summary>The remotely tuned start of the streak.</summary>
public sealed class StreakData : BaseRemoteData
{
    /// <summary>As the player counts levels, from 1.</summary>
    public int StreakUnlockLevel { get; init; }

    public bool IsStreakEnabled { get; init; }
}
