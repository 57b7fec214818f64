namespace KV.Loopwick.Board;

/// <summary>The bursts over a grey train: plain while it counts down, in its own colour when it is revealed.</summary>
public sealed class RevealTrainParticles(ParticleStyle revealParticles, ParticleStyle stepDownParticles) : Component
{
    private Color _trainColor;
    private Color _emissionColor;

    public float YPos { get; init; } = 1.5f;

    public void Initialize(Color color, Color emission) => (_trainColor, _emissionColor) = (color, emission);

    public void PlayRevealParticle(IEnumerable<Vector3> points)
    {
        foreach (var point in points)
            ParticleEmitter.PlayOnce(revealParticles, point with { Y = YPos }, _trainColor, Node).Emission =
                _emissionColor;
    }

    public void PlayBreakParticle(IEnumerable<Vector3> points)
    {
        foreach (var point in points)
            ParticleEmitter.PlayOnce(stepDownParticles, point with { Y = YPos }, parent: Node);
    }
}
