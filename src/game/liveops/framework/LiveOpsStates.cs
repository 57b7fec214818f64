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
