namespace KV.Loopwick.Board.Blocks;

/// <summary>A block under glass with a keyhole. Every such lock counts a leaving key, but only the first one gets it.</summary>
public sealed class LockedBlock(BlockRefs refs, LockRefs lockRefs, StaticEffect glass, MeshRenderer keyhole)
    : ExitActivationBlock(refs, lockRefs)
{
    private const float OpenDuration = 0.5f;

    public Node Keyhole => keyhole.Node;

    protected override bool IsWorthAPriceTag => HasRoomForPriceTag;

    public override void OnSomeBlockBlockExit(BaseBlock? leaving)
    {
        if (!CanMove && leaving is { Data.ActivatorType: BlockActivatorType.Key, CurrentLayer: BlockLayerType.Single })
            CountDownAhead();
    }

    public void OnKeyReached()
    {
        UpdateRequiredExitCount();
        if (CanMove)
        {
            Unlock();
            return;
        }

        Layers.BupFirstLayer();
        Crack(glass);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        glass.Paint(Layers.BlockColor.GlassColor);
        keyhole.Color = Layers.BlockColor.BaseColor;
    }

    protected override void BuyOff()
    {
        base.BuyOff();
        Handler.DisableKeysOnBlocks();
    }

    protected override void OnAllRequiredBlocksExited()
    {
        base.OnAllRequiredBlocksExited();
        Keyhole.ShrinkAway(OpenDuration, Ease.OutBounce);
        glass.Break(OpenDuration);
    }
}
