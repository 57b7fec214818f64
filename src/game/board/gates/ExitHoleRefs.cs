namespace KV.Loopwick.Board.ExitHoles;

/// <summary>The parts of a gate's model.</summary>
public class ExitHoleRefs
{
    /// <summary>What rocks, rises and shrinks.</summary>
    public Node ModelTransform;

    /// <summary>The ring; its blend shape is the opened gate.</summary>
    public MeshRenderer Renderer;

    /// <summary>Shown in the gate's place between two colours.</summary>
    public Node OpenTile;

    /// <summary>The rim on the floor, hidden while the gate is raised.</summary>
    public Node BorderTileTransform;
    public ParticleEmitter[] Particles;

    /// <summary>They show the colours still to come, the next one first.</summary>
    public MeshRenderer[] NextColorRenderers;
}

/// <summary>The parts of a frozen gate's model.</summary>
public sealed class FrozenExitHoleRefs : ExitHoleRefs
{
    public Node HoleParent;
    public MeshRenderer FrozenMesh;

    /// <summary>The gate's colour, seen through the ice.</summary>
    public MeshRenderer FrozenRing;
    public ExplosionEffect ExplosionEffect;
    public WorldText CountText;
    public ParticleEmitter FrozenBupParticles;
    public IceBreakEffect FrozenBreakParticles;

    /// <summary>The middle of the cell, about which a hit jolts it.</summary>
    public Node Pivot;
}
