/*
 * Keeps a carried tool matched to its block: painting the block also paints the tool's outline,
 * and initializing the block sets the tool's height.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>A movable block that carries a tool to some lock.</summary>
public abstract class ActivatorBlock(BlockRefs refs, BlockTool tool) : BaseBlock(refs)
{
    public BlockTool Tool => tool;

    public override void SetLayerType(BlockLayerType type, IReadOnlyList<GameColors> colors)
    {
        base.SetLayerType(type, colors);
        tool.PaintOutline(Layers.BlockColor);
    }

    public override void Initialize(IBlockHandler handler)
    {
        base.Initialize(handler);
        var hasArrows = Data.MovementType != BlockMovementType.BothAxis;
        // Only the height changes; x and z stay. Any movement type but BothAxis takes the arrow
        // height.
        tool.Node.LocalPosition = tool.Node.LocalPosition with
        {
            Y = hasArrows ? Tuning.KeyLocalYPosArrow : Tuning.KeyLocalYPos,
        };
    }
}
