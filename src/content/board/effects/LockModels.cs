using Lock = KV.Loopwick.Board.Lock;

namespace Tintrove.Content;

/// <summary>The chains and the padlock of a locked dog, and the colours that pair a lock with its keys.</summary>
public static class LockModels
{
    private const int Links = 7;
    private const float LoopRadius = 0.42f;

    private static readonly int[] Metals = [0xFFC21F, 0xC9D6E8, 0xFF6FB1, 0x3FE0C5, 0xB57BFF, 0xFF8A3D];
    private static readonly Material Metal = new() { Gloss = 0.9f, Outline = 0.022f };
    private static readonly Mesh Loop = BuildLoop();
    private static readonly Mesh Padlock = BuildPadlock();

    /// <summary>Gold, silver and four enamels.</summary>
    public static ComponentColorSO Colors { get; } =
        new(Metals.Index().ToDictionary(metal => metal.Index, metal => ColorsOf(Color.Hex(metal.Item))));

    /// <summary>A loop round a body that runs along z through the origin.</summary>
    public static Chain Chain()
    {
        var links = MeshRenderer.Create("Links", Loop, Metal);
        return new Node("Chain")
            .With(
                new Node("LockParent").With(links).As(out var lockParent),
                ParticleEmitter.Create("Sparkles", BoardParticles.Sparkles with { Burst = 4 }).As(out var sparkles),
                ParticleEmitter.Create("Pieces", BoardParticles.Links).As(out var pieces)
            )
            .Add(new Chain(lockParent, [links], sparkles, pieces));
    }

    /// <summary>It lies on top of a chain, upright on the screen whichever way the dog runs.</summary>
    public static Lock Lock()
    {
        var body = MeshRenderer.Create("Padlock", Padlock, Metal, new Vector3(0, LoopRadius + 0.2f, 0));
        body.Node.Add(new Billboard());
        return new Node("Lock").With(body).Add(new Lock(body.Node, [body]));
    }

    private static ComponentColorData ColorsOf(Color metal) =>
        new(metal, Color.Black, metal.Darker(0.25f), Color.Black, metal);

    private static Mesh BuildLoop()
    {
        var builder = new MeshBuilder();
        for (var link = 0; link < Links; link++)
        {
            var degrees = float.Lerp(-105, 105, link / (Links - 1f));
            var round = Rotations.Euler(0, 0, degrees);
            builder
                .Shade(link % 2 == 0 ? 0 : -0.15f)
                .At(
                    Vector3.Transform(Vector3.UnitY * LoopRadius, round),
                    round * Rotations.Euler(link % 2 == 0 ? 90 : 0, 0, 0),
                    new Vector3(1.5f, 1, 1)
                )
                .Torus(0.08f, 0.034f, sides: 8, tubeSides: 4);
        }
        return builder.Build();
    }

    // It faces -z, as the camera looks along z.
    private static Mesh BuildPadlock()
    {
        var upright = new Vector3(-90, 0, 0);
        return new MeshBuilder()
            .Fixed(Color.Hex(0xE8EDF5))
            .At(new Vector3(0, 0.16f, 0), upright)
            .Torus(0.15f, 0.05f, sides: 14, tubeSides: 6)
            .Shade()
            .At(0, -0.07f, 0)
            .RoundedBox(new Vector3(0.56f, 0.44f, 0.2f), 0.09f, steps: 2)
            .Fixed(Theme.Ink)
            .Outline(0)
            .At(new Vector3(0, -0.02f, -0.105f), upright)
            .Disc(0.07f, sides: 10)
            .Polygon([new(-0.055f, -0.18f), new(0.055f, -0.18f), new(0, 0.03f)])
            .Build();
    }
}
