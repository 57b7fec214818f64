namespace KV.Loopwick.Board.Blocks;

/// <summary>The shatter of a lock's glass, whose shards are fainter than those of ice.</summary>
public sealed class LockedBlockUnlockEffect(
    IReadOnlyList<Vector3> places,
    Template<MeshRenderer> piece,
    ParticleEmitter particles
) : BreakEffect(places, piece, particles)
{
    protected override (float From, float To, float Duration) FadeIn =>
        (
            Tuning.LockedBlockGlassBreakInitialFade,
            Tuning.LockedBlockGlassBreakFinalFade,
            Tuning.LockedBlockGlassBreakFadeDuration
        );
}
