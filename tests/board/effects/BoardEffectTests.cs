/*
 * Checks the ice and glass effects on bare nodes, with a TestRuntime in place of a whole game.
 * Each test hangs its effect below the runtime's root, triggers it, runs the clock and reads
 * velocity, scale, shine or alpha. The runtime is made anew for each test and disposed after it.
 */
using Tintrove.Content;

namespace Tintrove.Tests;

public sealed class BoardEffectTests : IDisposable
{
    private readonly TestRuntime _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_shine_pauses_before_every_pass()
    {
        var ice = Ice();
        ice.Node.Add(new GlassShineScroller(ice));

        // Samples fall at 0.5, 1.5, 2.5 and 3.5 seconds. A second of rest and a second of shining
        // take turns, so they land mid-rest, mid-pass and so on.
        foreach (var expected in (float[])[0, 0.5f, 0, 0.5f])
        {
            _engine.Run(0.5f);
            Assert.Equal(expected, ice.Shine, tolerance: 0.1f);
            _engine.Run(0.5f);
        }
    }

    [Fact]
    public void A_shard_at_the_origin_flies_straight_up_and_is_put_back_afterwards()
    {
        var shard = Ice().Node.Add(new Shard());
        var explosion = _engine
            .Root.AddChild(new Node().With(shard))
            .Add(new ExplosionEffect([shard], _engine.Root) { ExplosionForce = 5, UpwardsModifier = 1 });

        explosion.Explode();
        // At the centre of the blast a shard has no outward direction. The upward modifier
        // supplies one, and the whole force of 5 goes into Y.
        Assert.Equal(new Vector3(0, 5, 0), shard.Velocity);

        _engine.Run(1);
        Assert.Equal((false, Vector3.Zero), (explosion.Node.Active, shard.Node.Position));
    }

    [Fact]
    public void Shattering_again_starts_the_shards_afresh()
    {
        var shard = Ice().Node.Add(new Shard());
        var configs = new GlassBreakConfigs
        {
            ScaleDelay = 0.5f,
            ScaleDownDuration = 0.1f,
            MinForce = Vector3.UnitX,
            MaxForce = Vector3.UnitX,
        };
        var chips = _engine.Root.AddChild(ParticleEmitter.Create("Chips", BoardParticles.IceChips));
        var glass = _engine.Root.Add(new GlassBreakEffect(shard.Node, [shard], chips, new Node(), configs));

        glass.Burst();
        _engine.Run(0.4f);
        glass.Burst();
        Assert.Equal(Vector3.UnitX, shard.Velocity);

        // At 0.8 s the first burst would have shrunk the shard by 0.6 s, but the second is only
        // 0.4 s old and still in its delay. After the next 0.4 s it is past its end too.
        _engine.Run(0.4f);
        Assert.Equal(1, shard.Node.LocalScale.X);
        _engine.Run(0.4f);
        Assert.InRange(shard.Node.LocalScale.X, 0, 0.02f);
    }

    /// <summary>
    /// Half way the ice is still shown, at a quarter of full alpha. Progress beyond 1 gives zero,
    /// not a negative alpha, and switches the node off.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.25f, true)]
    [InlineData(2, 0, false)]
    public void Ice_thins_as_it_thaws_and_goes_at_the_end(float progress, float alpha, bool isShown)
    {
        var crystal = Ice();
        var ice = crystal.Node.Add(new StaticIce(crystal, new Node(), BoardParticles.IceChips, new TrainConfigs()));

        ice.FadeOutToAlpha(progress);
        _engine.Run(0.3f);

        Assert.Equal((alpha, isShown), (ice.GetAlpha(), ice.Node.Active));
    }

    private MeshRenderer Ice() => _engine.Root.AddChild(MeshRenderer.Create("Ice", IceModels.ShardMesh));
}
