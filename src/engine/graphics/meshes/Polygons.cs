namespace Tintrove.Engine;

/// <summary>Closed outlines in the plane, for extruding and filling. Those made here run anticlockwise.</summary>
public static class Polygons
{
    /// <summary>The unit vector at a share of a full turn from x.</summary>
    public static Vector2 Direction(float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new Vector2(cos, sin);
    }

    public static Vector2[] Rectangle(Vector2 size) =>
        [size / -2, new(size.X / 2, size.Y / -2), size / 2, new(size.X / -2, size.Y / 2)];

    /// <summary>Its first corner points along y.</summary>
    public static Vector2[] Regular(int corners, float radius) =>
        [.. Enumerable.Range(0, corners).Select(i => Direction(0.25f + (float)i / corners) * radius)];

    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [.. Regular(points * 2, 1).Select((corner, i) => corner * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>Replaces each corner with a curve that starts <paramref name="radius"/> before it.</summary>
    public static Vector2[] Round(IReadOnlyList<Vector2> polygon, float radius, int steps = 4)
    {
        if (radius <= 0)
            return [.. polygon];

        var rounded = new List<Vector2>();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (before, after) = Neighbours(polygon, i);
            var corner = polygon[i];
            var (back, on) = (before - corner, after - corner);
            var reach = MathF.Min(radius, 0.49f * MathF.Min(back.Length(), on.Length()));
            (back, on) = (back.Normalized(), on.Normalized());
            // With this weight the rational curve is an arc of a circle.
            var weight = (back - on).Length() / 2;
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                var (a, b) = ((1 - t) * (1 - t), t * t);
                rounded.Add(corner + (back * a + on * b) * reach / (a + b + 2 * t * (1 - t) * weight));
            }
        }
        return [.. rounded];
    }

    /// <summary>Moves every edge to its left: inwards, for an anticlockwise polygon.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> polygon, float distance) =>
        [
            .. polygon.Select(
                (corner, i) =>
                {
                    var (before, after) = Neighbours(polygon, i);
                    var (a, b) = (Outward(corner - before), Outward(after - corner));
                    return corner - (a + b) * distance / MathF.Max(1 + Vector2.Dot(a, b), 0.2f);
                }
            ),
        ];

    /// <summary>Positive when the polygon runs anticlockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> polygon) =>
        polygon.Select((corner, i) => Cross(corner, Neighbours(polygon, i).After)).Sum() / 2;

    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> polygon) =>
        Area(polygon) < 0 ? [.. polygon.Reverse()] : [.. polygon];

    internal static Vector2 Outward(Vector2 along) => new Vector2(along.Y, -along.X).Normalized();

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    internal static (Vector2 Before, Vector2 After) Neighbours(IReadOnlyList<Vector2> polygon, int index) =>
        (polygon[(index + polygon.Count - 1) % polygon.Count], polygon[(index + 1) % polygon.Count]);
}
