namespace KV.Loopwick.Board.Blocks;

/// <summary>A block with a coin lock. Exits wear its counter down unseen.</summary>
public sealed class CoinLockedBlock(BlockRefs refs, LockRefs lockRefs, ParticleEmitter unlockParticles)
    : PaidBlock(refs, lockRefs, unlockParticles)
{
    protected override void BuyOff()
    {
        base.BuyOff();
        CheckIfBlocksAreRVDrivenAndAdjustRVObject(false);
    }
}
