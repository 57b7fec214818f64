namespace KV.Loopwick.Board.Obstacles;

/// <summary>The parts of a rock's model.</summary>
public sealed class BreakableObstacleRefs
{
    /// <summary>In the middle of the cell; it shakes, swells and shrinks.</summary>
    public Node Model;

    /// <summary>A coloured rock shows no number.</summary>
    public WorldText? ExitsLeftText;

    /// <summary>The chips of every hit.</summary>
    public ParticleEmitter BreakParticles;

    /// <summary>The dust of the last one.</summary>
    public ParticleEmitter DestroyParticles;
}
