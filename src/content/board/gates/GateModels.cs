/*
 * Builds the plain and the frozen gate as node trees, each with a component on its root that works
 * through a refs object. Prefabs holds the two builder methods; a call makes fresh nodes and refs,
 * while the meshes and the colour table are static and shared. Burrow makes the part common to
 * both gates and fills in the refs, so it has to run before the component that takes them is
 * constructed. Static fields are set from top to bottom, so the colours must stay above the meshes
 * that bake them in.
 */
namespace Tintrove.Content;

/// <summary>Gates: a coloured ring round a dark burrow, on a plate of the next colour, with beads for those after.</summary>
public static class GateModels
{
    private const float RingRadius = 0.4f;
    private const float RingHeight = 0.2f;
    private const int Sides = 22;

    private static readonly Color Earth = Color.Hex(0xC99A62);
    private static readonly Color Depths = Color.Hex(0x1B1230);
    private static readonly Material Ground = new() { Gloss = 0, CastsShadow = false };

    /// <summary>
    /// Closed and Opened must come from the same builder: one is the blend shape of the other, so
    /// their vertices have to match in number and order. Only the radii may differ.
    /// </summary>
    private static readonly Mesh Closed = BuildRing(RingRadius, hole: 0.215f);
    private static readonly Mesh Opened = BuildRing(RingRadius + 0.12f, hole: 0.38f);
    /// <summary>
    /// Lifted by 0.01 to clear the floor, whose top is at 0.
    /// </summary>
    private static readonly Mesh Rim = new MeshBuilder().Fixed(Earth).At(0, 0.01f, 0).Ring(0.3f, 0.45f, Sides).Build();
    private static readonly Mesh FilledIn = new MeshBuilder().Fixed(Earth).At(0, 0.01f, 0).Disc(0.36f, Sides).Build();
    private static readonly Mesh Bead = new MeshBuilder().Sphere(0.12f, sides: 10).Build();

    // It stands proud of the ice, whose tint would muddle its colour.
    private static readonly Mesh FrozenRing = new MeshBuilder()
        .At(0, 0.42f, -0.05f)
        .Torus(0.315f, 0.105f, Sides, 8)
        .Build();

    /// <summary>
    /// The second loop is reversed so that it cuts a hole out of the rounded square. The hole has
    /// the ring's outer radius, so the plate shows only outside the ring.
    /// </summary>
    private static readonly Mesh NextPlate = new MeshBuilder()
        .ExtrudeLoops(
            [
                Polygons.Round(Polygons.Rectangle(new Vector2(0.96f)), 0.2f, steps: 3),
                [.. Polygons.Regular(12, RingRadius).Reverse()],
            ],
            height: 0.06f,
            bevel: 0.02f
        )
        .Build();

    /// <summary>
    /// The box is 0.42 high about 0.17, so its top is at 0.17 + 0.21 = 0.38. The two white strokes
    /// lie at just that height, half sunk in the surface.
    /// </summary>
    private static readonly Mesh IceBlock = new MeshBuilder()
        .At(0, 0.17f, 0)
        .RoundedBox(new Vector3(0.98f, 0.42f, 0.94f), 0.09f, steps: 2)
        .Fixed(Color.White)
        .Outline(0)
        .At(0, 0.38f, 0)
        .Capsule(new Vector3(-0.38f, 0, 0.27f), new Vector3(-0.27f, 0, 0.38f), 0.028f, sides: 4)
        .Capsule(new Vector3(0.29f, 0, -0.37f), new Vector3(0.37f, 0, -0.29f), 0.022f, sides: 4)
        .Build();

    private static readonly ExitHoleColorSo Colors = new(
        PiecePalette.Table(color => new ExitHoleColorData(
            new Material
            {
                Color = color,
                Gloss = 0.6f,
                Outline = 0.028f,
            },
            color
        ))
    );

    public static ExitHolePrefabsSO Prefabs { get; } = new(Simple, Frozen);

    private static SimpleExitHole Simple()
    {
        var refs = new ExitHoleRefs();
        return new Node("Gate").With(Middle().With(Burrow(refs))).Add(new SimpleExitHole(refs, Colors));
    }

    /// <summary>
    /// The coloured ring is a child of the ice and follows whatever is done to it. The count and
    /// the particles hang on the pivot instead, so moving or scaling the ice leaves them alone.
    /// </summary>
    private static FrozenExitHole Frozen()
    {
        var refs = new FrozenExitHoleRefs();
        return new Node("FrozenGate")
            .With(
                Middle()
                    .As(out refs.Pivot)
                    .With(
                        Burrow(refs).As(out refs.HoleParent),
                        MeshRenderer
                            .Create(
                                "Ice",
                                IceBlock,
                                IceModels.Ice with
                                {
                                    Color = Color.Hex(0xC4EEFF, 0.92f),
                                    Outline = 0.025f,
                                }
                            )
                            .Shining()
                            .As(out refs.FrozenMesh)
                            .With(MeshRenderer.Create("Ring", FrozenRing).As(out refs.FrozenRing)),
                        WorldText.Create("Count", new Vector3(0, 0.42f, -0.05f), size: 0.54f).As(out refs.CountText),
                        ParticleEmitter.Create("Chips", BoardParticles.IceChips).As(out refs.FrozenBupParticles),
                        IceModels.Burst().As(out refs.FrozenBreakParticles),
                        IceModels.Shards().As(out refs.ExplosionEffect)
                    )
            )
            .Add(new FrozenExitHole(refs, Colors) { PunchStrength = 0.2f, PunchDuration = 0.35f });
    }

    private static Node Middle() => new("Middle") { LocalPosition = TileModels.Middle };

    private static Node Burrow(ExitHoleRefs refs)
    {
        // The renderer starts from the closed ring, with the open one as the shape it can blend
        // towards.
        refs.Renderer = MeshRenderer.Create("Ring", Closed);
        refs.Renderer.BlendShape = Opened;
        // The plate comes first, then the beads at left, right and middle. The beads share one
        // name, so their place in this array is what tells them apart.
        refs.NextColorRenderers =
        [
            MeshRenderer.Create("Next", NextPlate),
            .. ((float[])[-0.35f, 0.35f, 0]).Select(x =>
                MeshRenderer.Create("Later", Bead, position: new(x, 0.2f, -0.4f))
            ),
        ];
        refs.Particles = [ParticleEmitter.Create("Stars", BoardParticles.Stars, new Vector3(0, 0.3f, 0))];
        // The filled-in disc starts inactive. It lies at 0.01, under the funnel's floor at 0.03.
        return new Node("Burrow").With(
            new Node("Model").As(out refs.ModelTransform).With(refs.Renderer).With(refs.NextColorRenderers),
            MeshRenderer.Create("Rim", Rim, Ground).Node.As(out refs.BorderTileTransform),
            MeshRenderer.Create("FilledIn", FilledIn, Ground).Node.Inactive().As(out refs.OpenTile),
            refs.Particles[0]
        );
    }

    // The hole is a dark funnel just above the floor, so a dog that dives through it is hidden by the ground.
    private static Mesh BuildRing(float radius, float hole)
    {
        // The profile is an arch from the outer wall over to the hole. For radius 0.4 and hole
        // 0.215, middle is 0.3075 and half 0.0925, so the crest of 0.2 is at 0.3075 and the
        // shoulders of 0.174 are at about 0.372 and 0.243.
        var (middle, half) = ((radius + hole) / 2, (radius - hole) / 2);
        var builder = new MeshBuilder().Lathe(
            [
                new(radius, 0),
                new(radius, RingHeight * 0.5f),
                new(middle + half * 0.7f, RingHeight * 0.87f),
                new(middle, RingHeight),
                new(middle - half * 0.7f, RingHeight * 0.87f),
                new(hole, RingHeight * 0.55f),
            ],
            Sides
        );
        // Marks where the funnel's vertices begin. Its first circle repeats the last point of the
        // profile, so that the shade can change sharply at the lip.
        var first = builder.Outline(0).VertexCount;
        Circle(hole, RingHeight * 0.55f, builder.Shade(-0.45f));
        Circle(hole * 0.8f, 0.035f, builder.Paint(Depths.Lighter(0.06f), tint: 0.5f));
        // A circle of radius 0 still adds a full set of vertices, all at one point, because
        // JoinRings needs rings of equal size.
        Circle(0, 0.03f, builder.Fixed(Depths));
        return builder.JoinRings(first, Sides).Build();
    }

    /// <summary>
    /// Adds exactly Sides vertices and does not repeat the first at the end. The cast keeps the
    /// division from being done in integers, which would give 0 for every side.
    /// </summary>
    private static void Circle(float radius, float height, MeshBuilder builder)
    {
        for (var side = 0; side < Sides; side++)
            builder.AddVertex((Polygons.Direction((float)side / Sides) * radius).OnGround(height), Vector3.UnitY);
    }
}
