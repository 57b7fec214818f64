namespace KV.Loopwick.Board.Blocks;

/// <summary>A colourless block that never moves or opens. It goes for a price, or by a punch once its counter is spent.</summary>
public abstract class PaidBlock(BlockRefs refs, LockRefs lockRefs, ParticleEmitter unlockParticles)
    : ExitActivationBlock(refs, lockRefs)
{
    public override bool CanMove => false;
    public override bool IsTemporaryBlock => true;

    public override void Initialize(IBlockHandler handler)
    {
        base.Initialize(handler);
        Layers.FirstLayerObject.Active = false;
        CountText.Enabled = false;
    }

    public override GameColors GetColor() => GameColors.Off;

    public override void OnRvWatched() => Remove();

    protected override void OnHit(BlockHit hit)
    {
        if (hit != BlockHit.Magnet)
            base.OnHit(hit);
    }

    // Its counter runs out unseen, and the offer stands.
    protected override void Unlock() { }

    protected void Remove()
    {
        if (HasLeftBoard)
            return;

        Handler.RemoveBlockFromBoard(this);
        Layers.ToggleLayerObject(false);
        unlockParticles.Play();
    }
}
