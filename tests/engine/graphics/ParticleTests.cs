/*
 * Checks particle counts and a shard's flight by running engine time and comparing the results
 * with hand-worked figures. Each test makes its own TestRuntime first, because effects and nodes
 * need a live engine.
 */
namespace Tintrove.Tests;

public sealed class ParticleTests
{
    [Theory]
    [InlineData(1f, 10, 20)]
    [InlineData(0.25f, 3, 5)]
    public void AnEffectMakesItsShareOfParticlesAndThenRemovesItself(float share, int burst, int stream)
    {
        using var engine = new TestRuntime();
        RenderQuality.Current = new RenderQuality { ParticleShare = share };
        var style = new ParticleStyle
        {
            Burst = 10,
            Rate = 41,
            Duration = 0.5f,
            Lifetime = (1, 1),
        };

        // At a share of 0.25 the burst is 10 × 0.25 = 2.5, seen as 3, and the stream 41 × 0.5 ×
        // 0.25 ≈ 5. The last particle dies near 1.5 s, between the two runs.
        var effect = ParticleEmitter.PlayOnce(style, Vector3.One);
        Assert.Equal(burst, effect.Count);
        engine.Run(0.9f);
        Assert.Equal(burst + stream, effect.Count);
        Assert.False(effect.IsDestroyed);
        engine.Run(0.7f);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void StoppingLetsThoseInFlightLiveOn()
    {
        using var engine = new TestRuntime();
        var style = new ParticleStyle { Rate = 30, Lifetime = (1, 1) };
        var effect = engine.Root.AddChild(UiCanvas.Create()).AddChild(UiParticles.Playing("Sparkles", style));
        engine.Run(3);

        effect.Stop();
        engine.Run(0.5f);
        // 30 a second living 1 s keeps about 30 alive, and half a second later half remain.
        Assert.InRange(effect.Count, 14, 16);
        engine.Run(0.6f);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void AShardRestsUntilLaunchedAndThenFliesAParabola()
    {
        using var engine = new TestRuntime();
        var shard = engine.Root.AddChild(new Node()).Add(new Shard { Gravity = 10 });
        engine.Run(1);

        shard.Launch(new Vector3(2, 5, 0), Vector3.UnitY * MathF.PI / 2);
        engine.Run(1);

        // Height is 5 × 1 − 10 × 1² / 2 = 0, and π/2 radians is 90 degrees.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 0), shard.Node.Position), 0.001);
        Assert.Equal(90, shard.Node.Euler.Y, 0.01);
    }
}
