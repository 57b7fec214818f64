/*
 * Supplies the mesh and material of ice, a shine for it, and two ways to show it breaking: Burst
 * gives off particles, while Shards throws solid pieces. Both build a new node on each call and
 * return the effect component on it, for the caller to attach and play. Every shard shares
 * ShardMesh and Ice, so a change to either shows on all of them.
 */
namespace Tintrove.Content;

/// <summary>Ice, and the ways it breaks.</summary>
public static class IceModels
{
    private const int ShardCount = 7;

    public static Mesh ShardMesh { get; } =
        new MeshBuilder()
            .Extrude(
                [new(-0.17f, -0.12f), new(0.19f, -0.08f), new(0.1f, 0.12f), new(-0.06f, 0.2f)],
                0.14f,
                bevel: 0.02f
            )
            .Build();

    public static Material Ice { get; } =
        new()
        {
            Color = Color.Hex(0xA9E4FF, alpha: 0.72f),
            Gloss = 1,
            Transparent = true,
        };

    /// <summary>A shine passes over the renderer now and then.</summary>
    public static MeshRenderer Shining(this MeshRenderer ice)
    {
        ice.Node.Add(new GlassShineScroller(ice) { GlassScrollingDelay = 2.2f, ScrollSpeed = 1.3f });
        return ice;
    }

    /// <summary>
    /// With is evaluated before Add, so both emitters are assigned by the time the effect takes
    /// them.
    /// </summary>
    public static IceBreakEffect Burst(Vector3 position = default) =>
        new Node("IceBurst") { LocalPosition = position }
            .With(
                ParticleEmitter.Create("Chips", BoardParticles.IceBurst).As(out var chips),
                ParticleEmitter.Create("Frost", BoardParticles.Frost).As(out var frost)
            )
            .Add(new IceBreakEffect(chips, frost));

    /// <summary>A cell's worth of shards, hidden until they explode.</summary>
    public static ExplosionEffect Shards()
    {
        var root = new Node("Shards") { Active = false };
        // This query is lazy: the shards are created and attached only when the effect's
        // constructor argument spreads it. Going through it a second time would add seven more to
        // the root.
        var shards = Polygons
            .Regular(ShardCount, 0.26f)
            .Select(point => root.AddChild(MeshRenderer.Create("Shard", ShardMesh, Ice, point.OnGround(0.2f))))
            .Select(shard => shard.Node.Add(new Shard { Gravity = 14 }));
        return root.Add(
            new ExplosionEffect([.. shards], root)
            {
                FadeDuration = 0.15f,
                ScaleDelay = 0.35f,
                ScaleDuration = 0.4f,
                ExplosionForce = 5.5f,
                ExplosionTorque = 12,
                UpwardsModifier = 2,
            }
        );
    }
}
