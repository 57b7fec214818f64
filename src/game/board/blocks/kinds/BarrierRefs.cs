namespace KV.Loopwick.Board.Blocks;

/// <summary>The pieces of a barrier.</summary>
public sealed class BarrierRefs
{
    public Node Pole;

    /// <summary>Its z runs along the barrier; each unit is one cell long.</summary>
    public Node Units;
    public Template<Node> Unit;
    public WorldText ExitsLeftText;
    public ParticleEmitter Poof;
}
