namespace KV.Loopwick.Board.Blocks;

/// <summary>A block that goes for a video, for coins or at the first punch.</summary>
public sealed class RVLockedBlock(BlockRefs refs, LockRefs lockRefs, ParticleEmitter unlockParticles)
    : PaidBlock(refs, lockRefs, unlockParticles)
{
    private const float PaymentDelay = 0.2f;

    public override int ExitsRequired => 0;

    protected override bool IsWorthAPriceTag => true;
    protected override bool HasRoomForPriceTag => true;

    public override void CheckIfBlocksAreRVDrivenAndAdjustRVObject(bool rvAllowed) =>
        base.CheckIfBlocksAreRVDrivenAndAdjustRVObject(true);

    public override void RemoveViaCoins() => After(PaymentDelay, Remove);
}
