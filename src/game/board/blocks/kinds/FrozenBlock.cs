/*
 * Hides the block's first layer while the inherited counter runs, and puts it back in place of the
 * ice when the lock opens.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>A block in ice. Every exit cracks the ice, and the last one frees the block.</summary>
public sealed class FrozenBlock(BlockRefs refs, LockRefs lockRefs, StaticEffect ice)
    : ExitActivationBlock(refs, lockRefs)
{
    private const float MeltDuration = 0.25f;

    public bool Frozen => Locked;

    public override void Initialize(IBlockHandler handler)
    {
        base.Initialize(handler);
        Layers.FirstLayerObject.Active = false;
    }

    protected override void OnHit(BlockHit hit)
    {
        // A magnet is ignored until the counter is spent, and then DoubleLayeredExit may use up
        // the hit.
        if (hit != BlockHit.Magnet || (CanBeMagnetized && !DoubleLayeredExit()))
            base.OnHit(hit);
    }

    protected override void OnSingleBlockExited() => Crack(ice);

    protected override void OnAllRequiredBlocksExited()
    {
        // Shown before the base call, which may bup this very layer.
        Layers.FirstLayerObject.Active = true;
        base.OnAllRequiredBlocksExited();
        if (IsOpeningUnseen)
            ice.Hide();
        else
            ice.Break(MeltDuration);
    }
}
