namespace KV.Loopwick.Board;

/// <summary>The burst of a thawing train or gate.</summary>
public sealed class IceBreakEffect(ParticleEmitter burstParticle, ParticleEmitter frostParticle) : Component
{
    public void Burst()
    {
        burstParticle.Play();
        frostParticle.Play();
    }
}
