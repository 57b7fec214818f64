/*
 * Plays the breaking of something made of glass or rock-like pieces, with all its ranges and times
 * taken from the configs. Burst scatters, fades and shrinks the shards, while Bup plays only the
 * particle burst, for a hit that leaves the object whole.
 */
namespace KV.Loopwick.Board;

/// <summary>Shards that scatter at random, then shrink. Each has a renderer on its node.</summary>
public sealed class GlassBreakEffect(
    Node meshesParent,
    Shard[] shards,
    ParticleEmitter burstParticle,
    Node rockParticles,
    GlassBreakConfigs configs
) : Component
{
    private const float Speck = 0.01f;

    public void Burst()
    {
        // Bup switches the rock particles off, so a break that follows a hit has to switch them on
        // again.
        meshesParent.Active = rockParticles.Active = true;
        burstParticle.Play();
        foreach (var shard in shards)
        {
            var renderer = shard.Node.Require<MeshRenderer>();
            renderer.KillTweens();
            renderer.FadeBetween(configs.StartAlpha, configs.FinalAlpha, configs.FadeDuration);
            shard.Node.KillTweens();
            // Replaces the shard's local position instead of adding to it, so shards start round
            // their parent's origin. Y is forced to 0, which leaves the Y bounds of the offset
            // without effect.
            shard.Node.LocalPosition = Between(configs.MinPositionOffset, configs.MaxPositionOffset) with { Y = 0 };
            shard.Node.TweenScale(Speck, configs.ScaleDownDuration).WithDelay(configs.ScaleDelay);
            shard.Hold();
            shard.Launch(Between(configs.MinForce, configs.MaxForce), Between(configs.MinTorque, configs.MaxTorque));
        }
    }

    /// <summary>A hit that doesn't break it.</summary>
    public void Bup()
    {
        rockParticles.Active = false;
        burstParticle.Play();
    }

    /// <summary>
    /// Draws once for each axis, so results fill the whole box between the bounds and not just its
    /// diagonal. From (-1, 0, -1) to (1, 4, 1), draws of 0.5, 0.25 and 1 give (0, 1, 1).
    /// </summary>
    private static Vector3 Between(Vector3 min, Vector3 max) =>
        Vector3.Lerp(min, max, new Vector3(Dice.Value, Dice.Value, Dice.Value));
}

/// <summary>How a <see cref="GlassBreakEffect"/> scatters. Vectors are drawn for each axis between their bounds.</summary>
public sealed class GlassBreakConfigs
{
    public float StartAlpha { get; init; }
    public float FinalAlpha { get; init; }
    public float FadeDuration { get; init; }
    public float ScaleDelay { get; init; }
    public float ScaleDownDuration { get; init; }
    public Vector3 MinForce { get; init; }
    public Vector3 MaxForce { get; init; }
    public Vector3 MinTorque { get; init; }
    public Vector3 MaxTorque { get; init; }
    public Vector3 MinPositionOffset { get; init; }
    public Vector3 MaxPositionOffset { get; init; }
}
