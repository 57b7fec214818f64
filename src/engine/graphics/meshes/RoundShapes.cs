namespace Tintrove.Engine;

/// <summary>Rounded solids, centred on the builder's pose unless they say otherwise. Their axis is y.</summary>
public static class RoundShapes
{
    private const int Sides = 16;

    public static MeshBuilder Sphere(this MeshBuilder builder, float radius, int sides = Sides) =>
        builder.Ellipsoid(new Vector3(radius), sides);

    public static MeshBuilder Ellipsoid(this MeshBuilder builder, Vector3 radii, int sides = Sides)
    {
        var first = builder.VertexCount;
        var rings = Math.Max(sides / 2, 2);
        for (var ring = 0; ring <= rings; ring++)
        {
            var slope = Polygons.Direction(0.5f * ring / rings - 0.25f);
            for (var i = 0; i < sides; i++)
            {
                var normal = (Polygons.Direction((float)i / sides) * slope.X).OnGround(slope.Y);
                builder.AddVertex(normal * radii, normal / radii);
            }
        }
        return builder.JoinRings(first, sides);
    }

    /// <summary><paramref name="steps"/> is the number of facets in each rounded edge.</summary>
    public static MeshBuilder RoundedBox(this MeshBuilder builder, Vector3 size, float radius, int steps = 3)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        var (first, ringSize) = (builder.VertexCount, 4 * (steps + 1));
        for (var ring = 0; ring < 2 * (steps + 1); ring++)
        {
            var isUpper = ring > steps;
            var slope = Polygons.Direction(0.25f * (isUpper ? ring - 1 : ring) / steps - 0.25f);
            for (var i = 0; i < ringSize; i++)
            {
                var corner = i / (steps + 1);
                var side = new Vector3(corner is 0 or 3 ? 1 : -1, isUpper ? 1 : -1, corner < 2 ? 1 : -1);
                var normal = (Polygons.Direction(0.25f * (i - corner) / steps) * slope.X).OnGround(slope.Y);
                builder.AddVertex(core * side + normal * radius, normal);
            }
        }
        foreach (var cap in (ReadOnlySpan<int>)[first, builder.VertexCount - ringSize])
        {
            builder.AddTriangle(cap, cap + ringSize / 4, cap + ringSize / 2);
            builder.AddTriangle(cap, cap + ringSize / 2, cap + ringSize * 3 / 4);
        }
        return builder.JoinRings(first, ringSize);
    }

    /// <summary>Stands on the pose. Its edges are rounded by <paramref name="bevel"/>.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder builder,
        float radius,
        float height,
        float bevel = 0.02f,
        int sides = 20
    ) => builder.Cone(radius, height, radius, bevel, sides);

    /// <summary>Stands on the pose, and ends in a point unless it has a <paramref name="topRadius"/>.</summary>
    public static MeshBuilder Cone(
        this MeshBuilder builder,
        float radius,
        float height,
        float topRadius = 0,
        float bevel = 0.02f,
        int sides = Sides
    )
    {
        var (foot, top) = (new Vector2(radius, 0), new Vector2(topRadius, height));
        bevel = Math.Clamp(bevel, 0.001f, MathF.Max(0.001f, height * 0.45f));
        var along = (top - foot).Normalized() * bevel;
        return builder.Lathe(
            [
                Vector2.Zero,
                new(MathF.Max(radius - bevel, 0), 0),
                foot + along,
                top - along,
                new(MathF.Max(topRadius - bevel, 0), height),
                new(0, height),
            ],
            sides
        );
    }

    /// <summary>
    /// Turns a profile of (radius, height) points about y. The profile runs up the outside, then inwards over the
    /// top. Shading is smooth; give a point twice for a crease.
    /// </summary>
    public static MeshBuilder Lathe(this MeshBuilder builder, ReadOnlySpan<Vector2> profile, int sides = 20)
    {
        var first = builder.VertexCount;
        for (var i = 0; i < profile.Length; i++)
        {
            var along = profile[Math.Min(i + 1, profile.Length - 1)] - profile[Math.Max(i - 1, 0)];
            builder.AddRing(profile[i], Polygons.Outward(along), sides);
        }
        return builder.JoinRings(first, sides);
    }

    /// <summary>A ring lying flat: <paramref name="radius"/> to the middle of a tube of the given radius.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder builder,
        float radius,
        float tubeRadius,
        int sides = 24,
        int tubeSides = 8
    )
    {
        var first = builder.VertexCount;
        for (var i = 0; i <= tubeSides; i++)
        {
            var normal = Polygons.Direction((float)i / tubeSides);
            builder.AddRing(new Vector2(radius, 0) + normal * tubeRadius, normal, sides);
        }
        return builder.JoinRings(first, sides);
    }

    /// <summary>One ring about y, from a point and a normal given as (radius, height).</summary>
    internal static void AddRing(this MeshBuilder builder, Vector2 point, Vector2 normal, int sides, float alpha = 1)
    {
        for (var i = 0; i < sides; i++)
        {
            var outward = Polygons.Direction((float)i / sides);
            builder.AddVertex((outward * point.X).OnGround(point.Y), (outward * normal.X).OnGround(normal.Y), alpha);
        }
    }
}
