namespace KV.Loopwick.Board.Blocks;

/// <summary>Throws shards from the given places. They are made only when needed, and remove themselves.</summary>
public sealed class BreakEffect(IReadOnlyList<Vector3> places, Template<MeshRenderer> piece, ParticleEmitter particles)
    : Component
{
    private const float FadeDelay = 0.5f;
    private const float FadeDuration = 0.25f;

    public void Burst(Color color)
    {
        var tuning = BlockSystemConfigs.Active;
        particles.Play();
        foreach (var place in places)
        {
            var shard = piece.Instantiate(Node);
            shard.Color = color;
            shard.Node.LocalPosition = place;
            shard.Node.LocalEuler = Vector3.UnitY * Dice.Range(0f, 360f);
            shard
                .Node.Add(new Shard())
                .Launch(
                    Between(tuning.IceBreakMinForce, tuning.IceBreakMaxForce) + (place with { Y = 0 }).Normalized(),
                    Between(tuning.IceBreakMinTorque, tuning.IceBreakMaxTorque)
                );
            shard.TweenFade(0, FadeDuration).WithDelay(FadeDelay);
            shard
                .Node.TweenScale(0, tuning.IceBreakScaleDuration)
                .WithDelay(tuning.IceBreakScaleDelay)
                .OnComplete(shard.Node.Destroy);
        }
    }

    private static Vector3 Between(Vector3 min, Vector3 max) =>
        Vector3.Lerp(min, max, new Vector3(Dice.Value, Dice.Value, Dice.Value));
}
