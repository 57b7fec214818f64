namespace Tintrove.Engine;

/// <summary>Slabs that stand on the builder's pose, with a rounded top edge.</summary>
public static class Extrusions
{
    private const int BevelSteps = 3;
    private static readonly Vector2 FootSlope = Polygons.Direction(-0.04f);

    /// <summary>Raises a polygon given in x and z. Round its corners by at least the bevel first.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder builder,
        IReadOnlyList<Vector2> polygon,
        float height,
        float bevel = 0.03f
    ) => builder.ExtrudeLoops([Polygons.Anticlockwise(polygon)], height, bevel);

    /// <summary>
    /// Raises any set of cells as one piece, holes and islands included. Cell (x, y) covers x to x + 1 and z = y to
    /// y + 1; the piece keeps <paramref name="inset"/> clear of its edge, or overhangs it if that is negative.
    /// </summary>
    public static MeshBuilder ExtrudeCells(
        this MeshBuilder builder,
        IEnumerable<Cell> cells,
        float height,
        float inset = 0.04f,
        float cornerRadius = 0.16f,
        float bevel = 0.08f
    ) =>
        builder.ExtrudeLoops(
            [.. CellOutlines.Of(cells).Select(loop => Polygons.Round(Polygons.Inset(loop, inset), cornerRadius))],
            height,
            bevel
        );

    /// <summary>Outer loops run anticlockwise, holes clockwise.</summary>
    public static MeshBuilder ExtrudeLoops(
        this MeshBuilder builder,
        IReadOnlyList<Vector2[]> loops,
        float height,
        float bevel
    )
    {
        bevel = MathF.Min(bevel, height);
        var foot = new Dictionary<Vector2, int>();
        foreach (var loop in loops)
        {
            var first = builder.VertexCount;
            // The underside shares the walls' lowest vertices, so that the outline closes round the foot.
            for (var i = 0; i < loop.Length; i++)
                foot[loop[i]] = first + i;
            builder.AddLoop(loop, loop, 0, FootSlope);
            for (var step = 0; step <= BevelSteps; step++)
            {
                var slope = Polygons.Direction(0.25f * step / BevelSteps);
                builder.AddLoop(
                    loop,
                    Polygons.Inset(loop, bevel * (1 - slope.X)),
                    height - bevel * (1 - slope.Y),
                    slope
                );
            }
            builder.JoinRings(first, loop.Length);
        }
        return builder
            .Fill(loops.Select(loop => Polygons.Inset(loop, bevel)), height, Vector3.UnitY)
            .Fill(loops, 0, -Vector3.UnitY, foot);
    }

    private static void AddLoop(this MeshBuilder builder, Vector2[] loop, Vector2[] points, float y, Vector2 slope)
    {
        for (var i = 0; i < loop.Length; i++)
        {
            var (before, after) = Polygons.Neighbours(loop, i);
            builder.AddVertex(points[i].OnGround(y), (Polygons.Outward(after - before) * slope.X).OnGround(slope.Y));
        }
    }
}
