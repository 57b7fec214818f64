/*
 * Builds each plant's mesh once, when the class is first used, from simple shapes in one
 * MeshBuilder. The builder keeps its paint and outline until they are set again, so the order of
 * calls decides how each shape looks. Initializers run from top to bottom: Leaf must come before
 * the meshes, and Daisy and Blossom before Planter, which copies them in.
 */
namespace Tintrove.Content;

/// <summary>What grows round the board. The colours are painted in, so that a renderer's colour can dim them.</summary>
internal static class GardenModels
{
    private static readonly Color Leaf = Color.Hex(0x4FC15E);

    public static Material Leafy { get; } =
        new()
        {
            Gloss = 0.12f,
            Outline = 0.03f,
            Emission = Color.Hex(0x061006),
        };
    /// <summary>
    /// Unlit suits the flowers and tufts, which lie flat on the lawn.
    /// </summary>
    public static Material Flat { get; } = new() { Unlit = true };

    public static Mesh Bush { get; } = BuildBush(berry: null);
    public static Mesh BerryBush { get; } = BuildBush(Color.Hex(0xFF7FA8));
    public static Mesh Daisy { get; } = BuildFlower(Color.White);
    public static Mesh Blossom { get; } = BuildFlower(Color.Hex(0xFFC2DE));
    public static Mesh Tuft { get; } = BuildTuft();
    public static Mesh Shrub { get; } = BuildShrub();
    public static Mesh Planter { get; } = BuildPlanter();

    /// <summary>
    /// Without a berry colour, the same spots become pale highlights on the leaves.
    /// </summary>
    private static Mesh BuildBush(Color? berry)
    {
        (Vector3 At, float Radius)[] lumps =
        [
            (new(0, 0.34f, 0.14f), 0.42f),
            (new(-0.38f, 0.24f, -0.08f), 0.31f),
            (new(0.38f, 0.24f, -0.06f), 0.33f),
            (new(0, 0.26f, -0.2f), 0.3f),
        ];
        var builder = new MeshBuilder();
        foreach (var (i, (at, radius)) in lumps.Index())
        {
            builder.Paint(Leaf.Lighter(0.04f * i)).Outline(1).At(at).Sphere(radius, sides: 14);
            builder.Paint(berry ?? Leaf.Lighter(0.35f)).Outline(0);
            // The offset is about 0.98 of the lump's radius long, so the spot is half sunk near
            // the top. Sides alternate from lump to lump.
            builder.At(at + new Vector3(i % 2 == 0 ? -0.3f : 0.25f, 0.92f, 0.2f) * radius).Sphere(0.065f, sides: 6);
        }
        return builder.Build();
    }

    private static Mesh BuildFlower(Color petals)
    {
        // Leaf, petals and centre lie at heights 0.01, 0.03 and 0.04, so each covers the one below
        // without flickering. Petals overlap at one height, which doesn't show as they share a
        // colour.
        var builder = new MeshBuilder().Paint(Color.Hex(0x6DBF55)).At(0.02f, 0.01f, -0.04f).Disc(0.14f, sides: 8);
        foreach (var petal in Polygons.Regular(5, 0.088f))
            builder.Paint(petals).At(petal.OnGround(0.03f)).Disc(0.062f, sides: 8);
        return builder.Paint(Color.Hex(0xFFC93C)).At(0, 0.04f, 0).Disc(0.052f, sides: 8).Build();
    }

    private static Mesh BuildTuft()
    {
        var builder = new MeshBuilder().Paint(Color.Hex(0x62B84E));
        foreach (var lean in (float[])[-1, 0, 1])
        {
            // The outer blades start 0.075 to the side and lean 0.07 further, so their tips are
            // 0.145 out; the middle one is longer.
            var tip = new Vector2(lean * 0.07f, lean == 0 ? 0.24f : 0.17f);
            builder.At(lean * 0.075f, 0.01f, 0).Polygon([new(-0.028f, 0), new(0.028f, 0), tip]);
        }
        return builder.Build();
    }

    // Leaves and flowers that brim over the frame round a gap one cell wide.
    private static Mesh BuildPlanter()
    {
        // Just above the rail's top at 0.22 in BorderModels, as the soil is wide enough to lie
        // over the rail.
        const float soilLevel = 0.225f;
        var builder = new MeshBuilder().Paint(Color.Hex(0x6B4423)).Outline(0).At(0, soilLevel, 0);
        builder.Polygon(Polygons.Round(Polygons.Rectangle(new Vector2(0.76f)), 0.12f));
        // Four corners and the middle make five clumps, each a little lighter than the last.
        foreach (var (i, spot) in Polygons.Rectangle(new Vector2(0.3f)).Append(Vector2.Zero).Index())
            builder
                .Paint(Leaf.Lighter(0.03f * i))
                .Outline(1)
                .At(spot.OnGround(soilLevel))
                .Ellipsoid(new Vector3(0.2f, 0.13f, 0.2f), sides: 10);
        // One blossom and two daisies, raised to show among the leaves. They become part of this
        // mesh, so they are drawn with its renderer's material, not with Flat.
        foreach (var (i, spot) in Polygons.Regular(3, 0.17f).Index())
            builder
                .Paint(Color.White)
                .Outline(0)
                .At(spot.OnGround(soilLevel + 0.12f), scale: new Vector3(0.8f))
                .Add(i == 0 ? Blossom : Daisy);
        return builder.Build();
    }

    // A shrub in a bed of earth that fills a cell.
    private static Mesh BuildShrub()
    {
        var builder = new MeshBuilder().Paint(Color.Hex(0x9A6A3A)).Outline(0).At(0, -0.03f, 0).Quad(Vector2.One);
        // A sphere reaches 0.24 + 0.23 = 0.47 from the ring's middle; with the shift of 0.03 that
        // is still within the cell's half width of 0.5.
        foreach (var spot in Polygons.Regular(5, 0.24f))
            builder.Paint(Leaf).Outline(1).At(spot.X, 0.14f, spot.Y - 0.03f).Sphere(0.23f, sides: 10);
        // Sets no outline of its own, so it keeps the 1 from the loop.
        return builder.Paint(Leaf.Lighter(0.15f)).At(0, 0.28f, -0.03f).Sphere(0.25f, sides: 10).Build();
    }
}
