namespace KV.Loopwick.Board.Blocks;

/// <summary>The pieces of a barrier.</summary>
public sealed class BarrierRefs
{
    public Node MainPole;

    /// <summary>Its z runs along the barrier; each unit is one cell long.</summary>
    public Node BarrierUnitParent;
    public Template<Node> BarrierUnitPrefab;
    public WorldText ExitsLeftText;
    public ParticleEmitter PoofParticle;
}
