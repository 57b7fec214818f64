/*
 * Bursts a cover into shards. Burst plays the particles, then makes one shard for each place,
 * launches it, fades it in and out, and shrinks it until it is destroyed. A subclass can change
 * the opening fade through FadeIn.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>Throws shards from the given places. They are made only when needed, and remove themselves.</summary>
public class BreakEffect(IReadOnlyList<Vector3> places, Template<MeshRenderer> piece, ParticleEmitter particles)
    : Component
{
    private const float FadeOutDelay = 0.5f;
    private const float FadeOutDuration = 0.25f;

    protected static BlockSystemConfigs Tuning => BlockSystemConfigs.Active;

    /// <summary>How a shard's alpha starts out.</summary>
    protected virtual (float From, float To, float Duration) FadeIn =>
        (Tuning.IceBreakInitialFade, Tuning.IceBreakFinalFade, Tuning.IceBreakFadeDuration);

    public void PlayParticles() => particles.Play();

    public void Burst(Color color)
    {
        PlayParticles();
        foreach (var place in places)
        {
            var shard = piece.Instantiate(Node);
            shard.Color = color.WithAlpha(FadeIn.From);
            shard.Node.LocalPosition = place;
            shard.Node.LocalEuler = Vector3.UnitY * Dice.Range(0f, 360f);
            shard.Node.LocalScale = new Vector3(Tuning.IceBreakInitialScale);
            AddForceToPieces(shard.Node.Add(new Shard()));
            shard.TweenFade(FadeIn.To, FadeIn.Duration);
            // Runs from 0.5 to 0.75 seconds; a FadeIn longer than the delay would overlap it.
            shard.TweenFade(0, FadeOutDuration).WithDelay(FadeOutDelay);
            // The end of this tween removes the shard, so its delay and duration set how long the
            // shard lives.
            shard
                .Node.TweenScale(0, Tuning.IceBreakScaleDuration)
                .WithDelay(Tuning.IceBreakScaleDelay)
                .OnComplete(shard.Node.Destroy);
        }
    }

    // Each shard has a blast of its own, somewhere beside it and below.
    private static void AddForceToPieces(Shard shard)
    {
        var (radius, force, depth) = (Tuning.IceBreakMaxForce.X, Tuning.IceBreakMaxForce.Y, Tuning.IceBreakMaxForce.Z);
        var blast = Between(Tuning.IceBreakMinBreakPosition, Tuning.IceBreakMaxBreakPosition) with { Y = 0 };
        // Falls off evenly with distance: radius 2, force 6 and a blast 0.5 away give 6 * 0.75 =
        // 4.5, and from the radius outward nothing.
        var strength = force * Maths.Clamp01(1 - blast.Length() / radius);
        // The push points away from a spot that lies depth below the blast, so a positive depth
        // throws the shard upward.
        shard.Launch(
            (Vector3.UnitY * depth - blast).Normalized() * strength,
            Between(Tuning.IceBreakMinTorque, Tuning.IceBreakMaxTorque)
        );
    }

    /// <summary>
    /// Each axis draws its own share, so the point can lie off the line from min to max.
    /// </summary>
    private static Vector3 Between(Vector3 min, Vector3 max) =>
        Vector3.Lerp(min, max, new Vector3(Dice.Value, Dice.Value, Dice.Value));
}
