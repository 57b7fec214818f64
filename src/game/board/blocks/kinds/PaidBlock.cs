namespace KV.Loopwick.Board.Blocks;

/// <summary>A colourless block that never moves or opens. It goes for a price, or by a punch once its counter is spent.</summary>
public abstract class PaidBlock(BlockRefs refs, LockRefs lockRefs, ParticleEmitter unlockParticles)
    : ExitActivationBlock(refs, lockRefs)
{
    public override bool CanMove => false;

    public override GameColors GetColor() => GameColors.Off;

    public override void OnRvWatched() => Remove();

    protected override void OnInitialize()
    {
        base.OnInitialize();
        Layers.SetLayersShown(false);
        CountText.Enabled = false;
    }

    protected override void OnHit(BlockHit hit)
    {
        if (hit != BlockHit.Magnet)
            base.OnHit(hit);
    }

    // Its counter runs out unseen, and the offer stands.
    protected override void Unlock() { }

    protected void Remove()
    {
        Handler.RemoveBlockFromBoard(this);
        Layers.Hide();
        unlockParticles.Play();
    }
}
