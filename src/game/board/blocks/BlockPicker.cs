namespace KV.Loopwick.Board.Blocks;

/// <summary>Turns the finger into the pick-up, drag and drop of one block, or one group, at a time.</summary>
internal sealed class BlockPicker(IReadOnlyList<BaseBlock> blocks, IBlockSystemHandler board)
{
    public BaseBlock? Held { get; private set; }

    public float GetInputPriority(Vector2 finger) => Find(finger)?.DistanceTo(finger) ?? float.MaxValue;

    public bool Press(Vector2 finger)
    {
        Drop();
        if (Find(finger) is not { } block)
            return false;
        if (board.OnBlockSelectedUsingBooster(block) || block.IsAlreadyTargeted)
            return true;

        var piece = block.Group ?? block;
        if (piece.OnMoveStart(finger))
            Held = piece;
        return true;
    }

    public void Drop()
    {
        Held?.Snap();
        Held = null;
    }

    /// <summary>Lets go of a block whose level has ended, without putting it anywhere.</summary>
    public void Forget() => Held = null;

    /// <summary>The block under the finger, whether it can move or not; else the nearest one in reach that can.</summary>
    private BaseBlock? Find(Vector2 finger) =>
        blocks.FirstOrDefault(block => block.CanBePunched && block.DistanceTo(finger) == 0)
        ?? blocks
            .Where(block => block.CanMove && block.DistanceTo(finger) <= BlockSystemConfigs.Active.BlockInputTolerance)
            .MinBy(block => block.DistanceTo(finger));
}
