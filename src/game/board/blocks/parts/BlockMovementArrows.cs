namespace KV.Loopwick.Board.Blocks;

/// <summary>The marks on a block that show which ways it slides.</summary>
public sealed class BlockMovementArrows(Node horizontal, Node vertical, Node? bothAxis) : Component
{
    public void SetType(BlockMovementType type)
    {
        horizontal.Active = type == BlockMovementType.HorizontalOnly;
        vertical.Active = type == BlockMovementType.VerticalOnly;
        bothAxis?.Active = type == BlockMovementType.BothAxis;
    }

    public void Hide()
    {
        horizontal.Active = vertical.Active = false;
        bothAxis?.Active = false;
    }
}
