namespace KV.Loopwick.Board.Blocks;

/// <summary>A block in ice. Every exit cracks the ice, and the last one frees the block.</summary>
public sealed class FrozenBlock(BlockRefs refs, LockRefs lockRefs, StaticEffect ice)
    : ExitActivationBlock(refs, lockRefs)
{
    private const float MeltDuration = 0.25f;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        Layers.SetLayersShown(false);
    }

    protected override void OnHit(BlockHit hit)
    {
        if (hit != BlockHit.Magnet || (CanBeMagnetized && !TryPeel()))
            base.OnHit(hit);
    }

    protected override void OnSingleBlockExited() => Crack(ice);

    protected override void OnAllRequiredBlocksExited()
    {
        Layers.SetLayersShown(true);
        base.OnAllRequiredBlocksExited();
        ice.Break(MeltDuration);
    }
}
