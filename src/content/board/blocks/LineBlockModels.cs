/*
 * Builds the two blocks that have no block shape: a rope between two poles, and a barrier with a
 * post and bars. Rope makes the poles first, hangs a knot on each and then runs a thread from knot
 * to knot. Barrier makes the post and passes on a function that makes bar units, one for each
 * call. Both place their parts through Middle, the centre of a cell whose corner is the origin.
 */
namespace Tintrove.Content;

/// <summary>Ropes and barriers. Their models stand on the middle of the anchor cell.</summary>
internal static class LineBlockModels
{
    /// <summary>
    /// Shared by the coil on the bollard, the knots and the Application node, so the thread meets
    /// the coil at the same height.
    /// </summary>
    private const float RopeHeight = 0.34f;
    private const float BarHeight = 0.36f;

    private static readonly Vector3 Middle = new(0.5f, 0, 0.5f);
    private static readonly Color Timber = Color.Hex(0x96602F);

    private static readonly Mesh Bollard = new MeshBuilder()
        .Fixed(Timber)
        .Cylinder(0.38f, 0.14f, bevel: 0.05f, sides: 16)
        .Cylinder(0.22f, 0.55f, sides: 12)
        .Fixed(Theme.Wood)
        .At(0, RopeHeight, 0)
        .Torus(0.25f, 0.075f, sides: 14, tubeSides: 6)
        .Fixed(Theme.Alert)
        .At(0, 0.56f, 0)
        .Ellipsoid(new Vector3(0.24f, 0.15f, 0.24f), sides: 14)
        .Build();

    private static readonly Mesh Post = new MeshBuilder()
        .Fixed(Color.Hex(0x6F7896))
        .At(0, 0.1f, 0)
        .RoundedBox(new Vector3(0.9f, 0.2f, 0.9f), 0.09f, steps: 2)
        .Fixed(Theme.Gold)
        .At(0, 0.4f, 0)
        .RoundedBox(new Vector3(0.76f, 0.56f, 0.76f), 0.15f)
        .Build();

    private static readonly Mesh Boom = BuildBoom();

    public static BaseBlock Rope()
    {
        var kit = new BlockKit("Rope");
        // Both poles are created on Middle and so coincide until one of them is moved.
        var rope = new RopeRefs
        {
            MainPoleModel = kit.Add(MeshRenderer.Create("MainPole", Bollard, BlockProps.Toy, Middle)).Node,
            SecondaryPoleModel = kit.Add(MeshRenderer.Create("SecondaryPole", Bollard, BlockProps.Toy, Middle)).Node,
            ApplicationTransform = kit.Add(new Node("Application") { LocalPosition = Middle with { Y = RopeHeight } }),
        };
        // Set after the initialiser because the knots need both poles to exist.
        rope.ThreadController = kit.Add(Thread(Knot(rope.MainPoleModel), Knot(rope.SecondaryPoleModel)));
        return kit.Become(new RopeBlock(kit.Refs, rope));
    }

    public static BaseBlock Barrier()
    {
        var kit = new BlockKit("Barrier");
        // The units' parent stands on Middle, so the origin of a unit is the centre of the post,
        // and BuildBoom measures from there. New units share the one Boom mesh.
        var barrier = new BarrierRefs
        {
            MainPole = kit.Add(MeshRenderer.Create("Pole", Post, BlockProps.Toy, Middle)).Node,
            BarrierUnitParent = kit.Add(new Node("Units") { LocalPosition = Middle }),
            BarrierUnitPrefab = () => MeshRenderer.Create("Unit", Boom, BlockProps.Toy).Node,
            PoofParticle = kit.AddLasting(
                ParticleEmitter.Create("Poof", BoardParticles.Dust, Middle with { Y = 0.5f })
            ),
        };
        // The post's upper box ends at 0.4 + 0.28 = 0.68, which is where the count lies. As a
        // child of the pole it moves along with it.
        barrier.ExitsLeftText = barrier.MainPole.AddChild(WorldText.Create("Count", Vector3.UnitY * 0.68f, 0.72f));
        barrier.ExitsLeftText.MaxWidth = 0.8f;
        return kit.Become(new BarrierGateBlock(kit.Refs, barrier, new BarrierAnimationConfigs()));
    }

    private static ConnectingThreadController Thread(Node from, Node to)
    {
        var config = new ConnectingThreadConfig
        {
            ThreadSize = 0.085f,
            WaveScrollSpeed = 0.5f,
            WaveAmplitude = 0.04f,
            WaveAmplitudeDuration = 0.9f,
            MaxWaveParabolaWidth = 0.12f,
            WaveOffsetSpeed = 0.15f,
        };
        var spline = new Spline();
        // Each rope gets an empty mesh of its own, which RopeStrands receives below. The poles can
        // share a static mesh, but the strands differ from rope to rope.
        var strands = MeshRenderer.Create("Thread", new Mesh(), BlockProps.Toy with { Outline = 0.02f, Gloss = 0.1f });
        // The controller and RopeStrands sit on one node and share the spline. The controller
        // comes first because RopeStrands takes it as an argument.
        var thread = strands.Node.Add(new ConnectingThreadController(spline, strands, config, from, to));
        strands.Node.Add(new RopeStrands(spline, thread, config.ThreadSize, strands.Mesh));
        return thread;
    }

    /// <summary>
    /// A child of the pole, so the end of the thread follows when the pole moves.
    /// </summary>
    private static Node Knot(Node pole) =>
        pole.AddChild(new Node("Knot") { LocalPosition = Vector3.UnitY * RopeHeight });

    /// <summary>One cell of red and white bar on a foot. It starts at the post's side and fills the next cell.</summary>
    private static Mesh BuildBoom()
    {
        // The post's upper box reaches 0.38 from its centre, which leaves a gap of 0.04. The bar
        // is one cell long, from 0.42 to 1.42, so units set one cell apart meet end to end.
        const float Start = 0.42f;
        var mesh = new MeshBuilder()
            .Fixed(Color.Hex(0x6F7896))
            .At(0, 0.13f, 1)
            .RoundedBox(new Vector3(0.74f, 0.26f, 0.2f), 0.06f, steps: 1)
            .Fixed(Color.White)
            .At(0, BarHeight, Start + 0.5f)
            .RoundedBox(new Vector3(0.46f, 0.24f, 1), 0.05f, steps: 2)
            .Outline(0)
            .Fixed(Theme.Alert);
        // The bar's top is at 0.36 + 0.12 = 0.48, and the stripes lie 0.005 above it. They cover
        // 0.48 to 0.90 and 0.94 to 1.36 along the bar, so neither runs over an end.
        foreach (var z in (float[])[0.27f, 0.73f])
            mesh.At(0, BarHeight + 0.125f, Start + z)
                .Polygon([new(-0.21f, -0.21f), new(0.21f, -0.03f), new(0.21f, 0.21f), new(-0.21f, 0.03f)]);
        return mesh.Build();
    }
}
