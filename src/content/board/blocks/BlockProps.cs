/*
 * Builds the shared meshes and materials for the things that sit on blocks, such as the padlock,
 * screw, coin, key and screwdriver. They are static, so one copy of each serves the block models
 * that use it. Initialisers run from top to bottom, so a member that reads another, as Detail
 * reads Metal and Coin reads Paw, has to stand below it. Builder calls are steps in a sequence: a
 * colour, pose or outline set by one call holds for the shapes after it until it is set again.
 */
namespace Tintrove.Content;

/// <summary>The small things that lie on blocks. They are made to be read from above.</summary>
internal static class BlockProps
{
    public static readonly Color Steel = Color.Hex(0xC9D6E8);
    public static readonly Color Brass = Color.Hex(0xFFC21F);

    /// <summary>
    /// How far a rim reaches past its tool on each side. The build methods take 0 instead when they
    /// make the tool itself.
    /// </summary>
    private const float RimWidth = 0.035f;

    public static Material Toy { get; } = new() { Outline = 0.03f, Gloss = 0.5f };
    public static Material Metal { get; } = new() { Outline = 0.02f, Gloss = 0.9f };
    public static Material Detail { get; } = Metal with { CastsShadow = false };

    public static Mesh Paw { get; } = BuildPaw();
    /// <summary>
    /// Gold is set before the first shape is added. KeyRim starts from a bare builder, so its
    /// colour is left to the renderer that shows it.
    /// </summary>
    public static Mesh Key { get; } = BuildKey(new MeshBuilder().Fixed(Theme.Gold), 0);
    public static Mesh KeyRim { get; } = BuildKey(new MeshBuilder(), RimWidth);
    public static Mesh ScrewDriver { get; } = BuildScrewDriver(0);
    public static Mesh ScrewDriverRim { get; } = BuildScrewDriver(RimWidth);

    /// <summary>
    /// The body is 0.16 high around y 0.06, so its top lies at 0.14. The ring at 0.143 and the
    /// keyhole at 0.146 each stay 0.003 above what is under them, because faces at the same height
    /// would flicker. If the body moves, these heights must follow.
    /// </summary>
    public static Mesh Padlock { get; } =
        new MeshBuilder()
            .Fixed(Steel)
            .At(0, 0.05f, 0.14f)
            .Torus(0.14f, 0.045f, sides: 14, tubeSides: 6)
            .Fixed(Brass)
            .At(0, 0.06f, -0.06f)
            .RoundedBox(new Vector3(0.5f, 0.16f, 0.4f), 0.07f, steps: 2)
            .Outline(0)
            .Shade()
            .At(0, 0.143f, -0.06f)
            .Ring(0.135f, 0.165f, sides: 14)
            .Fixed(Theme.Ink)
            .At(0, 0.146f, -0.02f)
            .Disc(0.06f, sides: 10)
            .Polygon([new(0, 0.04f), new(-0.05f, -0.14f), new(0.05f, -0.14f)])
            .Build();

    /// <summary>
    /// Here y 0 is the underside of the head. The shank runs from -0.3 up to it, so a screw placed
    /// on a surface looks driven in. The head ends at 0.12 and the crossed slots lie just above, at
    /// 0.125.
    /// </summary>
    public static Mesh Screw { get; } =
        new MeshBuilder()
            .Fixed(Steel)
            .At(0, -0.3f, 0)
            .Cylinder(0.07f, 0.3f, sides: 6)
            .Fixed(Color.White)
            .At(0, 0, 0)
            .Cylinder(0.27f, 0.04f, sides: 14)
            .Shade()
            .Cylinder(0.22f, 0.12f, bevel: 0.05f, sides: 14)
            .Outline(0)
            .Shade(-0.6f)
            .At(new Vector3(0, 0.125f, 0), new Vector3(0, 45, 0))
            .Quad(new Vector2(0.26f, 0.06f))
            .Quad(new Vector2(0.06f, 0.26f))
            .Build();

    /// <summary>
    /// The disc rises from 0 to 0.13, so the ring and the paw lie at 0.135. The paw reaches about
    /// 0.27 from its centre; at a scale of 0.62 that is 0.17, inside the ring's 0.21.
    /// </summary>
    public static Mesh Coin { get; } =
        new MeshBuilder()
            .Fixed(Steel)
            .At(0, 0.05f, 0.2f)
            .Torus(0.14f, 0.04f, sides: 14, tubeSides: 6)
            .Fixed(Theme.Gold)
            .At(0, 0, -0.06f)
            .Cylinder(0.29f, 0.13f, bevel: 0.04f)
            .Outline(0)
            .Paint(Theme.Warm, tint: 0)
            .At(0, 0.135f, -0.06f)
            .Ring(0.21f, 0.235f)
            .At(new Vector3(0, 0.135f, -0.06f), scale: new Vector3(0.62f))
            .Add(Paw)
            .Build();

    /// <summary>
    /// The plate is 0.1 thick, and the triangle lies 0.005 above it so that the two faces do not
    /// clash.
    /// </summary>
    public static Mesh VideoScreen { get; } =
        new MeshBuilder()
            .Fixed(Color.White)
            .Extrude(Polygons.Round(Polygons.Rectangle(new Vector2(0.6f, 0.46f)), 0.12f), 0.1f)
            .Outline(0)
            .Fixed(Theme.Violet)
            .At(new Vector3(-0.02f, 0.105f, 0), new Vector3(0, 90, 0))
            .Polygon(Polygons.Round(Polygons.Regular(3, 0.2f), 0.05f))
            .Build();

    /// <summary>A staple that lies along x.</summary>
    public static Mesh Bracket { get; } =
        new MeshBuilder()
            .Fixed(Steel)
            .At(0, BlockMeshes.Height + 0.08f, 0)
            .RoundedBox(new Vector3(0.56f, 0.14f, 0.2f), 0.06f, steps: 2)
            .Outline(0)
            .Fixed(Steel.Darker(0.5f))
            .At(-0.18f, BlockMeshes.Height + 0.155f, 0)
            .Disc(0.045f, sides: 8)
            .At(0.18f, BlockMeshes.Height + 0.155f, 0)
            .Disc(0.045f, sides: 8)
            .Build();

    /// <summary>
    /// Has no fixed colour: the crate passes its wood colour to kit.Cover together with this mesh.
    /// </summary>
    public static Mesh Splinter { get; } =
        new MeshBuilder().RoundedBox(new Vector3(0.55f, 0.07f, 0.18f), 0.02f, steps: 1).Build();

    private static Mesh BuildPaw()
    {
        var mesh = new MeshBuilder()
            .At(new Vector3(0, 0, -0.09f), scale: new Vector3(1.2f, 1, 1))
            .Disc(0.125f, sides: 12);
        // Angles are fractions of a full turn, mirrored about 0.25 (0.085 with 0.415, 0.195 with
        // 0.305), so the left and right toes match. The arc of 0.235 is pulled back by 0.08 toward
        // the pad.
        foreach (var turns in (float[])[0.085f, 0.195f, 0.305f, 0.415f])
            mesh.At((Polygons.Direction(turns) * 0.235f - Vector2.UnitY * 0.08f).OnGround()).Disc(0.064f, sides: 8);
        return mesh.Build();
    }

    // A rim is the same thing, flattened and a little wider all round.
    private static MeshBuilder Posed(this MeshBuilder mesh, float x, float z, float rim) =>
        mesh.At(new Vector3(x, 0, z), scale: new Vector3(1, rim > 0 ? 0.3f : 1, 1));

    /// <summary>
    /// The rim is added to the radii while the end points stay put, so the rounded ends grow by the
    /// same amount. The shaft's 0.055 becomes 0.09, which Posed then flattens to 0.027 in height.
    /// </summary>
    private static Mesh BuildKey(MeshBuilder mesh, float rim) =>
        mesh.Posed(-0.22f, 0, rim)
            .Torus(0.135f, 0.06f + rim, sides: 14, tubeSides: 6)
            .Posed(0, 0, rim)
            .Capsule(new(-0.08f, 0, 0), new(0.36f, 0, 0), 0.055f + rim, sides: 8)
            .Capsule(new(0.33f, 0, 0), new(0.33f, 0, -0.15f), 0.045f + rim, sides: 6)
            .Capsule(new(0.19f, 0, 0), new(0.19f, 0, -0.12f), 0.045f + rim, sides: 6)
            .Build();

    private static Mesh BuildScrewDriver(float rim)
    {
        var mesh = new MeshBuilder()
            .Posed(0, 0, rim)
            .Capsule(new(0, 0, -0.33f), new(0, 0, -0.06f), 0.125f + rim, sides: 10);
        // A rim skips the collar and the fixed colours, which leaves it in one colour throughout.
        if (rim == 0)
            mesh.Fixed(Color.White)
                .At(new Vector3(0, 0, 0.04f), new Vector3(90, 0, 0))
                .Cylinder(0.105f, 0.06f, sides: 10)
                .Fixed(Steel);
        // A box takes full widths, so the rim counts twice here and once in a radius: 0.13 + 0.07
        // = 0.2, which is 0.035 more on each side.
        return mesh.Posed(0, 0, rim)
            .Capsule(new(0, 0, 0), new(0, 0, 0.36f), 0.04f + rim, sides: 6)
            .Posed(0, 0.39f, rim)
            .RoundedBox(new Vector3(0.13f, 0.06f, 0.14f) + new Vector3(2 * rim), 0.025f, steps: 1)
            .Build();
    }
}
