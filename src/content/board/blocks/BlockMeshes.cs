/*
 * Builds the geometry for block bodies, covers, outlines and arrows from a shape's edge, bands,
 * bars and cells. Each public method passes a build step to Cached, which runs it on a fresh
 * MeshBuilder and keeps the mesh under the shape and the method's name. The private helpers draw
 * the recurring parts: Slab for a body, Frame for a rim, Flat for surface patterns. The builder
 * carries its shade, outline and position from one call to the next, so the order of calls within
 * a step matters.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tintrove.Content;

/// <summary>The meshes that follow a block's shape, centred on its middle. Each is built when first needed.</summary>
internal static class BlockMeshes
{
    /// <summary>
    /// Bodies end at Height and covers at CoverHeight, 0.14 above, so that a cover closes over the
    /// top of the body.
    /// </summary>
    public const float Height = 0.46f;
    public const float CoverHeight = 0.6f;

    // Lifts a flat detail clear of the face it lies on.
    private const float Film = 0.006f;

    private static readonly Vector2 Diagonal = Vector2.Normalize(new Vector2(1, -1));
    /// <summary>
    /// Entries are never removed, and blocks with equal shapes share one mesh, so treat a mesh from
    /// here as read-only.
    /// </summary>
    private static readonly ConcurrentDictionary<(BlockShapeData, string), Mesh> Cache = new();

    public static Mesh Plain(BlockShapeData shape) =>
        Cached(
            shape,
            mesh => Slab(mesh, shape, Height).Shade(0.2f).At(0, Height + Film, 0).Polygon(shape.Edge(0.17f, 0.12f))
        );

    /// <summary>Tone on tone, so that the stripes read as a pattern and not as a warning.</summary>
    public static Mesh Striped(BlockShapeData shape) =>
        Cached(
            shape,
            mesh => Slab(mesh, shape, Height).Shade(0.16f).Flat(Height, shape.Bands(0.14f, Diagonal, 0.3f, 0.08f))
        );

    /// <summary>The plate that shows a two-layer block's inner colour.</summary>
    public static Mesh Plate(BlockShapeData shape) =>
        Cached(shape, mesh => mesh.At(0, Height, 0).Extrude(shape.Edge(0.22f, 0.12f), 0.08f, 0.04f));

    /// <summary>
    /// A low ring on the ground. Its outer edge is inset by 0.04 against the body's 0.055, so a
    /// sliver shows round the block.
    /// </summary>
    public static Mesh Outline(BlockShapeData shape) =>
        Cached(shape, mesh => Frame(mesh, shape, y: 0, height: 0.06f, width: 0.08f));

    public static Mesh HorizontalArrow(BlockShapeData shape) =>
        Cached(shape, mesh => Arrow(mesh, shape.Bars()[0], 0, bar => bar.Size.X));

    /// <summary>
    /// Drawn along x like the other arrow and then turned by 90 degrees, hence the length from
    /// Size.Y. In a shape with just one bar, the first and the last are the same, and the two
    /// arrows cross on it.
    /// </summary>
    public static Mesh VerticalArrow(BlockShapeData shape) =>
        Cached(shape, mesh => Arrow(mesh, shape.Bars()[^1], 90, bar => bar.Size.Y));

    public static Mesh Ice(BlockShapeData shape) =>
        Cached(
            shape,
            mesh =>
            {
                // Inset by 0.04, less than the 0.055 of the body, so the ice encloses it on the
                // sides too.
                mesh.Shade(-0.06f).Extrude(shape.Edge(0.04f, 0.2f), CoverHeight, 0.14f).Outline(0);
                mesh.Shade(0.35f).Flat(CoverHeight, [shape.Edge(0.19f, 0.08f)]);
                // Flat adds a Film of its own, so the streaks lie two films above the ice and one
                // above the panel from the line before. At equal heights the faces would flicker.
                mesh.Shade(0.9f).Flat(CoverHeight + Film, shape.Bands(0.19f, Diagonal, 1.06f, 0.15f, -0.26f));
                mesh.Flat(CoverHeight + Film, shape.Bands(0.19f, Diagonal, 1.06f, 0.05f, -0.08f));
                // Only corners with an odd index get a snowflake, each turned differently: of four
                // corners, number 1 is turned by 20 degrees and number 3 by 60.
                foreach (var (i, corner) in shape.Edge(0.19f, 0).Index().Where(corner => corner.Index % 2 == 1))
                    mesh.At(corner.OnGround(CoverHeight), new Vector3(0, i * 20, 0))
                        .Extrude(Polygons.Star(6, 0.16f, 0.07f), 0.04f, 0.005f);
            }
        );

    /// <summary>
    /// The pane reaches from 0.36 to 0.6, so its lower edge is sunk 0.1 into the body and no gap
    /// shows. GlassFrame spans 0.4 to 0.64 and stands a little above it.
    /// </summary>
    public static Mesh Glass(BlockShapeData shape) =>
        Cached(
            shape,
            mesh =>
                mesh.At(0, Height - 0.1f, 0)
                    .Extrude(shape.Edge(0.07f, 0.16f), CoverHeight - Height + 0.1f)
                    .Fixed(Color.White)
                    .Flat(CoverHeight, shape.Bands(0.16f, Diagonal, 1.06f, 0.14f, -0.3f))
        );

    /// <summary>The metal rim that holds a pane of glass.</summary>
    public static Mesh GlassFrame(BlockShapeData shape) =>
        Cached(shape, mesh => Frame(mesh, shape, Height - 0.06f, 0.24f, 0.1f));

    public static Mesh Crate(BlockShapeData shape) =>
        Cached(
            shape,
            mesh =>
            {
                mesh.Shade(-0.42f).Extrude(shape.Edge(0.05f, 0.08f), Height, 0.01f).Outline(0);
                // Meshes are centred on the shape, so the centre is taken out to keep planks in
                // step with the cells. With Centre.Y at 1.25 the first plank is at -0.125, which
                // is a whole number of 0.5 steps from the one 0.125 inside the shape's zero line.
                // The second set fills the places halfway between.
                var firstPlank = 0.125f - shape.Centre.Y % 0.5f;
                mesh.Shade(-0.1f).Flat(Height, shape.Bands(0.1f, Vector2.UnitY, 0.5f, 0.22f, firstPlank));
                mesh.Shade(-0.17f).Flat(Height, shape.Bands(0.1f, Vector2.UnitY, 0.5f, 0.22f, firstPlank + 0.25f));
                // Matches only a shape made of a single bar. A bent shape has no one diagonal to
                // brace and goes without.
                if (shape.Bars() is [var box])
                    Brace(mesh.Outline(0.6f), box.Size - new Vector2(0.3f));
                Frame(mesh.Shade(0.1f).Outline(1), shape, Height - 0.08f, 0.17f, 0.16f, cornerRadius: 0.09f);
                mesh.Shade(-0.55f).Outline(0);
                // The rim starts 0.08 below Height and is 0.17 high, so its top is at Height +
                // 0.09, where the nails lie.
                foreach (var nail in shape.Edge(0.125f, 0))
                    mesh.At(nail.OnGround(Height + 0.09f + Film)).Disc(0.035f, sides: 6);
            }
        );

    /// <summary>A dark strongbox with a pale rim and rivets.</summary>
    public static Mesh Strongbox(BlockShapeData shape) =>
        Cached(
            shape,
            mesh =>
            {
                Slab(mesh.Shade(-0.25f), shape, Height);
                Frame(mesh.Shade(0.25f).Outline(1), shape, Height - 0.08f, 0.14f, 0.11f).Shade(0.8f).Outline(0);
                // The centres sit on top of the rim, 0.06 above Height, so half of each sphere
                // shows.
                foreach (var rivet in shape.Edge(0.13f, 0))
                    mesh.At(rivet.OnGround(Height + 0.06f)).Sphere(0.055f, sides: 8);
            }
        );

    /// <summary>What an explosion leaves of a block: one cracked, sooty lump on each cell.</summary>
    public static Mesh Cinders(BlockShapeData shape) =>
        Cached(
            shape,
            mesh =>
            {
                Slab(mesh.Shade(-0.3f), shape, Height / 2).Outline(1);
                foreach (var (i, cell) in shape.Cells.Index())
                {
                    // The cell's middle, measured from the shape's middle, as the mesh is centred
                    // there.
                    var middle = cell.ToVector2() + new Vector2(0.5f) - shape.Centre;
                    // Shade replaces the fixed colour that the round before left in the builder.
                    // The turn of 47 degrees for each cell keeps neighbouring lumps from looking
                    // alike.
                    mesh.Shade()
                        .At(middle.OnGround(Height / 2), new Vector3(0, i * 47, 0))
                        .Extrude(Polygons.Star(7, 0.36f, 0.24f), 0.08f, 0.01f);
                    mesh.Fixed(Theme.Warm)
                        .At(middle.OnGround(Height / 2 + 0.08f + Film), new Vector3(0, i * 31, 0))
                        .Polygon(Polygons.Star(5, 0.16f, 0.04f));
                }
            }
        );

    /// <summary>
    /// The key takes the calling method's name, so a method may call this only once and its build
    /// step may depend on nothing but the shape; otherwise the first mesh would be returned for
    /// all. Two threads asking at once may both run the step, though one result is kept, so a step
    /// must have no side effects.
    /// </summary>
    private static Mesh Cached(BlockShapeData shape, Action<MeshBuilder> build, [CallerMemberName] string name = "") =>
        Cache.GetOrAdd(
            (shape, name),
            _ =>
            {
                var builder = new MeshBuilder();
                build(builder);
                return builder.Build();
            }
        );

    /// <summary>
    /// The outline is switched off after the extrusion, so details added on top have none unless
    /// the caller turns it on again, as Strongbox does for its rim.
    /// </summary>
    private static MeshBuilder Slab(MeshBuilder mesh, BlockShapeData shape, float height) =>
        mesh.Extrude(shape.Edge(0.055f, 0.18f), height, 0.08f).Outline(0);

    /// <summary>
    /// Two loops make the ring: the outer edge, and the inner one in reverse order so that it cuts
    /// a hole. With a width of 0.16 they are inset by 0.04 and 0.2.
    /// </summary>
    private static MeshBuilder Frame(
        MeshBuilder mesh,
        BlockShapeData shape,
        float y,
        float height,
        float width,
        float cornerRadius = 0.18f
    ) =>
        mesh.At(0, y, 0)
            .ExtrudeLoops(
                [shape.Edge(0.04f, cornerRadius), [.. Enumerable.Reverse(shape.Edge(0.04f + width, cornerRadius / 2))]],
                height,
                0.025f
            );

    /// <summary>
    /// A plank along the diagonal of the span: for 1.7 by 0.7 it is about 1.84 long, turned to
    /// point from corner to corner.
    /// </summary>
    private static void Brace(MeshBuilder mesh, Vector2 span) =>
        mesh.Shade(0.02f)
            .At(Vector3.UnitY * Height, Rotations.Looking(span.OnGround()))
            .Extrude(Polygons.Rectangle(new Vector2(0.17f, span.Length())), 0.05f, 0.015f);

    private static MeshBuilder Flat(this MeshBuilder mesh, float height, IEnumerable<Vector2[]> polygons) =>
        polygons.Aggregate(mesh.At(0, height + Film, 0), (built, polygon) => built.Polygon(polygon));

    private static void Arrow(MeshBuilder mesh, ShapeBar bar, float yaw, Func<ShapeBar, float> length)
    {
        // The tip keeps a margin to the bar's end, smaller on a bar of one cell: a length of 1
        // gives 0.37, and a length of 2 gives 0.76.
        var tip = length(bar) / 2 - (length(bar) > 1 ? 0.24f : 0.13f);
        // Limits the head to 62 percent of the tip's distance, so that a short arrow still has a
        // shaft: 0.23 for a tip at 0.37, and the full 0.27 for one at 0.76.
        var head = MathF.Min(0.27f, tip * 0.62f);
        Vector2[] half =
        [
            new(tip - head, -0.065f),
            new(tip - head, -head * 0.85f),
            new(tip, 0),
            new(tip - head, head * 0.85f),
            new(tip - head, 0.065f),
        ];
        // Negating the corners turns the half by 180 degrees, which gives the second head and
        // keeps the corners in the same direction round the outline. Mirroring one axis would
        // reverse them.
        mesh.Fixed(Color.White)
            .At(bar.Centre.OnGround(Height), new Vector3(0, yaw, 0))
            .Extrude(Polygons.Round([.. half, .. half.Select(corner => -corner)], 0.035f, steps: 1), 0.05f, 0.01f);
    }
}
