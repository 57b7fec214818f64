namespace KV.Loopwick.Board;

/// <summary>One loop of chain round a locked train.</summary>
public sealed class Chain(
    Node lockParent,
    MeshRenderer[] renderers,
    ParticleEmitter particles,
    ParticleEmitter chainPieceParticles
) : Component
{
    /// <summary>Holds the links, and the padlock if one hangs here.</summary>
    public Node LockParent => lockParent;

    public void Paint(ComponentColorData colors)
    {
        foreach (var renderer in renderers)
            renderer.Paint(colors.MainColor, colors.EmissionColor);
        chainPieceParticles.Color = colors.ParticleColor;
    }

    public void Break()
    {
        particles.Play();
        chainPieceParticles.Play();
        lockParent.Active = false;
    }
}
