/*
 * Builds a template for every wall and corner of the frame once, when the class is first used. A
 * piece is a row of stations, each of which maps a distance out from the floor to a point and a
 * direction. Sweep lays the points of Section at each station and joins neighbouring stations with
 * triangles. Pieces meet without a gap only because their end stations give the same points, so
 * InnerReach must stay the same for short walls and inner corners.
 */
namespace Tintrove.Content;

/// <summary>The wooden frame. Every piece sweeps the same cross-section, so any outline gets one seamless rail.</summary>
public static class BorderModels
{
    /// <summary>How far the frame reaches beyond the floor.</summary>
    public const float Thickness = 0.36f;

    // What an inner corner takes from each wall beside it.
    private const float InnerReach = 0.48f;
    private const int CornerSteps = 5;

    private static readonly Material Wood = new() { Gloss = 0.25f };

    private static readonly Mesh Peg = new MeshBuilder()
        .Fixed(Color.Hex(0xB9793A))
        .Ellipsoid(new Vector3(0.07f, 0.04f, 0.07f), sides: 8)
        .Build();

    /// <summary>From the floor's edge over the top and down to the lawn: (distance out, height) and colour.</summary>
    private static readonly (Vector2 Point, int Rgb)[] Section =
    [
        (new(0, -0.06f), 0xA8692F),
        (new(0.005f, 0.1f), 0xC98C48),
        (new(0.035f, 0.18f), 0xE2A55D),
        (new(0.1f, 0.22f), 0xF6C585),
        (new(0.21f, 0.22f), 0xE9AE66),
        (new(0.28f, 0.18f), 0xE2A35A),
        (new(0.32f, 0.08f), 0xD18F48),
        (new(0.325f, BoardGarden.GroundLevel + 0.06f), 0xB9763A),
        (new(0.33f, BoardGarden.GroundLevel + 0.05f), 0x7A4A22),
        (new(Thickness, BoardGarden.GroundLevel), 0x7A4A22),
    ];

    /// <summary>
    /// Static initializers run from top to bottom, and building the prefabs reads Section, so this
    /// must stay below it.
    /// </summary>
    public static BorderPrefabsSo Prefabs { get; } = BuildPrefabs();

    /// <summary>A place along a piece: where a distance out from the floor lies, and which way is out.</summary>
    private delegate (Vector2 Point, Vector2 Outward) Station(float distance);

    private static BorderPrefabsSo BuildPrefabs()
    {
        var prefabs = new BorderPrefabsSo();
        foreach (var side in Enum.GetValues<Directions>())
        {
            prefabs.WallPrefabs[side] = Wall(side, 0, 0);
            prefabs.ShortWallPrefabs[(side, ShortWallAlignment.Edge1)] = Wall(side, 0, InnerReach);
            prefabs.ShortWallPrefabs[(side, ShortWallAlignment.Middle)] = Wall(side, InnerReach, InnerReach);
            prefabs.ShortWallPrefabs[(side, ShortWallAlignment.Edge2)] = Wall(side, InnerReach, 0);
        }
        foreach (var horizontal in (Directions[])[Directions.Left, Directions.Right])
        {
            foreach (var vertical in (Directions[])[Directions.Up, Directions.Down])
            {
                // One of the four (±1, ±1) vectors; multiplying by it mirrors a quarter arc into
                // the right corner.
                var diagonal = (horizontal.ToStep() + vertical.ToStep()).ToVector2();
                prefabs.CornerPrefabs[(horizontal, vertical)] = Piece([.. Arc().Select(way => Outer(diagonal, way))]);
                prefabs.InnerCornerPrefabs[(horizontal, vertical)] = InnerCorner(diagonal);
            }
        }
        return prefabs;
    }

    /// <summary>
    /// Abs makes offsets grow the same way on opposite sides, so edge 1 is at the low coordinate on
    /// both. An uncut wall runs from -0.5 to 0.5; one cut at both ends keeps just -0.02 to 0.02.
    /// </summary>
    private static Template<Border> Wall(Directions side, float cutAtEdge1, float cutAtEdge2)
    {
        var outward = side.ToStep().ToVector2();
        var along = Vector2.Abs(new Vector2(outward.Y, outward.X));
        Station At(float offset) => distance => (outward * (0.5f + distance) + along * offset, outward);
        return Piece([At(cutAtEdge1 - 0.5f), At(0.5f - cutAtEdge2)]);
    }

    /// <summary>
    /// At distance 0 every station lies on the cell's corner, so the rail fans out from that point.
    /// </summary>
    private static Station Outer(Vector2 diagonal, Vector2 way) =>
        distance => (diagonal / 2 + diagonal * way * distance, diagonal * way);

    // It hugs the floor's corner on its inner side, and is well rounded on the side of the lawn.
    private static Template<Border> InnerCorner(Vector2 diagonal)
    {
        Station Bend(Vector2 way) =>
            distance =>
            {
                // The radius grows from 0 at the floor to 0.12 at the outer rim, where the bend's
                // centre is 0.5 - 0.36 - 0.12 = 0.02 from the middle on both axes.
                var radius = (InnerReach - Thickness) * distance / Thickness;
                return (diagonal * (new Vector2(0.5f - distance - radius) + way * radius), -diagonal * way);
            };
        // A straight end, 0.02 from the middle, where a wall shortened by InnerReach stops.
        Station End(Vector2 way) =>
            distance =>
                (diagonal * (way * (0.5f - distance) + (Vector2.One - way) * (0.5f - InnerReach)), -diagonal * way);
        return Piece([End(Vector2.UnitX), .. Arc().Select(Bend), End(Vector2.UnitY)]);
    }

    /// <summary>
    /// Both ends of the quarter turn are included, as they must line up with the walls: six
    /// directions, 18 degrees apart.
    /// </summary>
    private static IEnumerable<Vector2> Arc() =>
        Enumerable.Range(0, CornerSteps + 1).Select(step => Polygons.Direction(0.25f * step / CornerSteps));

    private static Template<Border> Piece(Station[] stations)
    {
        // Swept outside the lambda, so all borders made from one template share a mesh.
        var mesh = Sweep(stations);
        return () =>
            new Node("Border")
                .With(
                    MeshRenderer.Create("Rail", mesh, Wood, TileModels.Middle),
                    PegAt(stations[0]).As(out var edge1),
                    PegAt(stations[^1]).As(out var edge2)
                )
                .Add(new Border(edge1, edge2));
    }

    /// <summary>
    /// 0.16 out is on the flat top of the rail, which runs from 0.1 to 0.21 at height 0.22.
    /// </summary>
    private static Node PegAt(Station end) =>
        MeshRenderer.Create("Peg", Peg, Wood, TileModels.Middle + end(0.16f).Point.OnGround(0.22f)).Node;

    private static Mesh Sweep(Station[] stations)
    {
        var builder = new MeshBuilder();
        foreach (var station in stations)
        {
            foreach (var (i, (point, rgb)) in Section.Index())
            {
                // The slope between both neighbours, turned a quarter, gives a smooth normal; the
                // ends of the section use their one neighbour. At (0.1, 0.22) the slope is (0.175,
                // 0.04), so the normal points up and slightly inwards.
                var slope = Section[Math.Min(i + 1, Section.Length - 1)].Point - Section[Math.Max(i - 1, 0)].Point;
                var (place, outward) = station(point.X);
                var here = builder
                    .Fixed(Color.Hex(rgb))
                    .AddVertex(place.OnGround(point.Y), (outward * -slope.Y).OnGround(slope.X));
                if (i == 0 || here < Section.Length)
                    continue;

                // A vertex's twin at the station before is Section.Length places back, so each
                // station must add the whole section in order.
                builder.AddTriangle(here, here - 1, here - Section.Length);
                builder.AddTriangle(here - 1, here - Section.Length, here - Section.Length - 1);
            }
        }
        return builder.Build();
    }
}
