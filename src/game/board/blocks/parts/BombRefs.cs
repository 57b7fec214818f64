namespace KV.Loopwick.Board.Blocks;

/// <summary>The pieces of a bomb.</summary>
public sealed class BombRefs
{
    /// <summary>The ball with its wick, which pulses.</summary>
    public Node Model;
    public MeshRenderer Ball;

    /// <summary>Burns down by shrinking toward its root.</summary>
    public Node Wick;
    public ParticleEmitter WickParticles;
    public WorldText Text;
    public StaticEffect Ice;
    public ParticleEmitter ExplosionParticles;

    /// <summary>What is left on the block's cells afterwards.</summary>
    public Node Remains;
}
