namespace Tintrove.Engine;

/// <summary>Smooth tubes with round ends. They allocate nothing, so they can be rebuilt every frame.</summary>
public static class Tubes
{
    private const int Sides = 12;

    public static MeshBuilder Capsule(
        this MeshBuilder builder,
        Vector3 from,
        Vector3 to,
        float radius,
        int sides = Sides
    ) => builder.Tube([from, to], [radius], sides);

    /// <summary>The vertices and indices of a tube through so many points, the most when no triangle is dropped.</summary>
    public static (int Vertices, int Indices) SizeOf(int points, int sides = Sides)
    {
        var rings = points + 2 * CapRings(sides);
        return (rings * sides, Math.Max(rings - 1, 0) * sides * 6);
    }

    /// <summary>The radii are spread evenly over the points: one for all, two for a taper, or one for each.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder builder,
        ReadOnlySpan<Vector3> points,
        ReadOnlySpan<float> radii,
        int sides = Sides
    )
    {
        var (first, last) = (builder.VertexCount, points.Length - 1);
        var capRings = CapRings(sides);
        var (forward, up) = (Vector3.UnitZ, Vector3.UnitY);
        for (var i = 0; i <= last; i++)
        {
            if ((points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]).Normalized() is var to && to != default)
                forward = to;
            // Carrying the last ring's "up" along keeps the tube from twisting.
            up = (up - forward * Vector3.Dot(up, forward)).Normalized();
            if (up == Vector3.Zero)
                up = Vector3.Transform(Vector3.UnitY, Rotations.Looking(forward));

            var radius = RadiusAt(radii, (float)i / Math.Max(last, 1));
            var right = Vector3.Cross(up, forward);
            for (var ring = i == 0 ? -capRings : 0; ring <= (i == last ? capRings : 0); ring++)
            {
                var slope = Polygons.Direction(0.25f * ring / capRings);
                for (var side = 0; side < sides; side++)
                {
                    var around = Polygons.Direction((float)side / sides) * slope.X;
                    var normal = up * around.X + right * around.Y + forward * slope.Y;
                    builder.AddVertex(points[i] + normal * radius, normal);
                }
            }
        }
        return builder.JoinRings(first, sides);
    }

    private static int CapRings(int sides) => Math.Max(sides / 4, 1);

    private static float RadiusAt(ReadOnlySpan<float> radii, float share)
    {
        var at = share * (radii.Length - 1);
        return float.Lerp(radii[(int)at], radii[Math.Min((int)at + 1, radii.Length - 1)], at - (int)at);
    }
}
