/*
 * Adds flat shapes to a mesh builder and returns it, so that calls can be chained. Round shapes
 * are two rings of vertices joined together, with a disc as the ring whose inner radius is 0.
 * Outlined shapes go through Fill, which triangulates loops and shares vertices between triangles;
 * extrusions use it too, for their tops and undersides.
 */
namespace Tintrove.Engine;

/// <summary>Shapes without thickness, lying in x and z and facing up.</summary>
public static class FlatShapes
{
    public static MeshBuilder Quad(this MeshBuilder builder, Vector2 size) => builder.Polygon(Polygons.Rectangle(size));

    public static MeshBuilder Disc(this MeshBuilder builder, float radius, int sides = 24) =>
        builder.Ring(0, radius, sides);

    /// <summary>The outer edge can be given less alpha, for glows; that needs a transparent material.</summary>
    public static MeshBuilder Ring(
        this MeshBuilder builder,
        float innerRadius,
        float outerRadius,
        int sides = 24,
        float outerAlpha = 1
    )
    {
        // Taken before the rings are added, because JoinRings needs the index at which they start.
        var first = builder.VertexCount;
        builder.AddRing(new Vector2(innerRadius, 0), Vector2.UnitY, sides);
        builder.AddRing(new Vector2(outerRadius, 0), Vector2.UnitY, sides, outerAlpha);
        return builder.JoinRings(first, sides);
    }

    /// <summary>Any polygon that doesn't cross itself.</summary>
    public static MeshBuilder Polygon(this MeshBuilder builder, IReadOnlyList<Vector2> polygon) =>
        builder.Fill([Polygons.Anticlockwise(polygon)], 0, Vector3.UnitY);

    internal static MeshBuilder Fill(
        this MeshBuilder builder,
        IEnumerable<Vector2[]> loops,
        float y,
        Vector3 normal,
        Dictionary<Vector2, int>? known = null
    )
    {
        // Points in the given dictionary reuse those vertices, which keep their own height and
        // normal; new points are added to it.
        var indices = known ?? [];
        foreach (var (a, b, c) in Triangulation.Of(loops))
            builder.AddTriangle(IndexOf(a), IndexOf(b), IndexOf(c));
        return builder;

        // Points match only when their coordinates are equal, so a square cut into two triangles
        // takes four vertices, not six.
        int IndexOf(Vector2 point) =>
            indices.TryGetValue(point, out var index)
                ? index
                : indices[point] = builder.AddVertex(point.OnGround(y), normal);
    }
}
