namespace KV.Loopwick.Board.Blocks;

/// <summary>Turns the finger into the pick-up, drag and drop of one block, or one group, at a time.</summary>
internal sealed class BlockPicker(IReadOnlyList<BaseBlock> blocks, IBlockSystemHandler board)
{
    /// <summary>The block or group that the finger came down on, also when that would not be picked up.</summary>
    public BaseBlock? SelectedBlock { get; private set; }
    public BaseBlock? Held { get; private set; }

    public float GetInputPriority(Vector2 finger) => Find(finger)?.DistanceTo(finger) ?? float.MaxValue;

    public bool Press(Vector2 finger)
    {
        Drop();
        if (Find(finger) is not { } block)
            return false;
        if (board.OnBlockSelectedUsingBooster(block))
            return true;

        SelectedBlock = block.ParentBlock ?? block;
        if (IsAimedAt(SelectedBlock))
            return true;

        SelectedBlock.ResetBlock();
        if (SelectedBlock.OnMoveStart(finger))
            Held = SelectedBlock;
        return true;
    }

    public void Drop()
    {
        if (Held is { } held)
        {
            held.Snap();
            board.OnBlockDropped();
        }
        Forget();
    }

    /// <summary>Lets go of a block whose level has ended, without putting it anywhere.</summary>
    public void Forget() => SelectedBlock = Held = null;

    /// <summary>The block under the finger, whether it can move or not.</summary>
    public BaseBlock? Under(Vector2 finger) =>
        blocks.FirstOrDefault(block => block.CanBePunched && block.CanGrab(finger));

    // A rocket lands where it was aimed, so a group with a part in its sights must stay there too.
    private static bool IsAimedAt(BaseBlock block) =>
        block.IsAlreadyTargeted
        || block is ConnectedBlock group && group.ChildBlocks.Any(part => part.IsAlreadyTargeted);

    private BaseBlock? Find(Vector2 finger) =>
        Under(finger)
        ?? blocks
            .Where(block => block.CanMove && block.DistanceTo(finger) <= BlockSystemConfigs.Active.BlockInputTolerance)
            .MinBy(block => block.DistanceTo(finger));
}
