namespace KV.Loopwick.Board.Blocks;

/// <summary>A block under glass with a keyhole. Every such lock counts a leaving key, but only one gets it.</summary>
public sealed class LockedBlock(BlockRefs refs, LockRefs lockRefs, LockedBlockGlass glass, LockedBlockKeyHole keyhole)
    : ExitActivationBlock(refs, lockRefs),
        ILockedKeyBlock
{
    private const float GlassFadeDuration = 0.5f;

    // The glass's count swells a tenth of a second longer than the other covers' counts.
    private const float GlassTextLag = 0.1f;

    private int _keysOnTheirWay;

    public override Node? CurrentTransform => Locked ? null : Node;

    protected override bool IsWorthAPriceTag => HasRoomForPriceTag;

    // Every lock counts a key as it sets off, so whichever key lands last on a lock finds its counter as low as it goes.
    public bool AwaitsKey => Locked && _keysOnTheirWay == 0;

    public void OnKeySent() => _keysOnTheirWay++;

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
        _keysOnTheirWay = Math.Max(_keysOnTheirWay - 1, 0);
        UpdateRequiredExitCount();
        if (CanMove)
        {
            Unlock();
            return;
        }

        Layers.BupFirstLayer();
        Crack(glass, GlassTextLag);
    }

    // Keys are hidden only once no lock waits for them: every lock counts each key, and another may still need one.
    protected override void BuyOff()
    {
        base.BuyOff();
        if (Handler.GetLockedBlock() is null)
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
