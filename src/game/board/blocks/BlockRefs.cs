namespace KV.Loopwick.Board.Blocks;

/// <summary>The nodes that every block has, each inside the one before.</summary>
public sealed class BlockRefs
{
    /// <summary>At the middle of the block, which tilts about it.</summary>
    public Node Pivot;

    /// <summary>Bounces, shakes and leans into obstacles.</summary>
    public Node Models;
    public BaseBlockLayer Layers;
    public BlockMovementArrows Arrows;
    public BlockOutline? Outline;
}
