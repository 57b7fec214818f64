namespace KVKit.LiveOps;

/// <summary>The keys of an event's states. Each event gives them their meaning.</summary>
public enum LiveOpsStates
{
    Unavailable = 0,
    Available = 1,
    InProgress = 2,
    CoolDown = 3,
    Finish = 4,
    Reward = 5,
}

/// <summary>An event's key in the live-ops module.</summary>
public enum LiveOpsType
{
    TreasureQuest = 0,
    BattlePass = 1,
}

/// <summary>What the player has paid for in an event.</summary>
public enum LiveOpsAccessState
{
    Free = 0,
    Premium = 1,
}
