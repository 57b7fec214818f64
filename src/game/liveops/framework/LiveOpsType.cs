namespace KVKit.LiveOps;

/// <summary>An event's key in the live-ops module.</summary>
public enum LiveOpsType
{
    TreasureQuest = 0,
    BattlePass = 1,
}
