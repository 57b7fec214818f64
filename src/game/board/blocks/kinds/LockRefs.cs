namespace KV.Loopwick.Board.Blocks;

/// <summary>What every locked block shows on top.</summary>
public sealed class LockRefs
{
    public WorldText ExitsLeftText;
    public RVLockedObject PriceTag;
}
