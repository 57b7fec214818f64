namespace KV.Loopwick.Board.Blocks;

/// <summary>A block under glass with a keyhole. Every such lock counts a leaving key, but only the first one gets it.</summary>
public sealed class LockedBlock(BlockRefs refs, LockRefs lockRefs, LockedBlockGlass glass, LockedBlockKeyHole keyhole)
    : ExitActivationBlock(refs, lockRefs),
        ILockedKeyBlock
{
    private const float GlassFadeDuration = 0.5f;

    public override Node? CurrentTransform => Locked ? null : Node;

    protected override bool IsWorthAPriceTag => HasRoomForPriceTag;

    public Vector3 GetKeyPosition() => keyhole.Position;

    public override void SetLayerType(BlockLayerType type, IReadOnlyList<GameColors> colors)
    {
        base.SetLayerType(type, colors);
        glass.PaintGlass(Layers.BlockColor);
        keyhole.PaintKeyHole(Layers.BlockColor);
    }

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

    protected override void BuyOff()
    {
        base.BuyOff();
        Handler.DisableKeysOnBlocks();
    }

    protected override void OnAllRequiredBlocksExited()
    {
        base.OnAllRequiredBlocksExited();
        if (IsOpeningUnseen)
        {
            keyhole.Node.Active = false;
            glass.Hide();
            return;
        }

        keyhole.FadeOut();
        glass.Break(GlassFadeDuration);
    }
}
