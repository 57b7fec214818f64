namespace KV.Loopwick.Board.Blocks;

/// <summary>A crate. It never moves; the last exit breaks it and lets out the blocks and trains inside.</summary>
public sealed class WoodenBlock(BlockRefs refs, LockRefs lockRefs, StaticEffect wood, Node punchIcon)
    : ExitActivationBlock(refs, lockRefs)
{
    public override bool CanMove => false;
    public BlockData[] BlocksWithin => Data.ConnectionData.ConnectedBlocks;
    public TrainCreationData[] TrainsWithin => Data.ConnectionData.ConnectedTrains;

    /// <summary>Whether a train is packed in it, or in a crate packed in it.</summary>
    public bool HoldsTrains => Holds(Data);

    public override void Initialize(IBlockHandler handler)
    {
        base.Initialize(handler);
        Layers.FirstLayerObject.Active = false;
    }

    public override void EnablePunchIcon(bool isEnabled) => punchIcon.Active = isEnabled;

    // Never knocked away whole: what it holds would go with it.
    protected override void OnHit(BlockHit hit)
    {
        if (hit != BlockHit.Magnet)
            CountDown();
    }

    protected override void OnSingleBlockExited()
    {
        PlaySound(SoundType.CrateHit, isUnique: true);
        Crack(wood);
    }

    protected override void OnAllRequiredBlocksExited()
    {
        base.OnAllRequiredBlocksExited();
        if (!IsOpeningUnseen)
            PlaySound(SoundType.CrateDestroyed);
        Handler.RemoveBlockFromBoard(this);

        // As a part of a group, it may have been dragged away from where it was packed.
        var moved = Anchor - Data.TilePosition;
        if (BlocksWithin.Length > 0)
            Handler.AddBlocksWithinBlockToBoard([.. BlocksWithin.Select(block => block.MovedBy(moved))]);
        if (TrainsWithin.Length > 0)
            Handler.AddTrainsWithinBlockToBoard([.. TrainsWithin.Select(train => train.MovedBy(moved))]);
        EnablePunchIcon(false);
        if (IsOpeningUnseen)
            wood.Hide();
        else
            wood.Break();
    }

    private static bool Holds(BlockData record) =>
        record.ConnectionData.ConnectedTrains.Length > 0 || record.ConnectionData.ConnectedBlocks.Any(Holds);
}
