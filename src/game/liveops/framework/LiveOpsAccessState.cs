namespace KVKit.LiveOps;

/// <summary>What the player has paid for in an event.</summary>
public enum LiveOpsAccessState
{
    Free = 0,
    Premium = 1,
}
