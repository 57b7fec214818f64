namespace KVKit.Warnings;

/// <summary>Progress that the player loses by failing a level.</summary>
public enum WarningType
{
    Streak = 0,
    PoolParty = 1,
    BattlePass = 3,
}
