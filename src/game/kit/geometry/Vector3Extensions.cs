namespace KVKit.Extensions;

/// <summary>Component edits of 3-D vectors, and measures of sets of them.</summary>
public static class Vector3Extensions
{
    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    /// <summary>The size of the largest component, whatever its sign.</summary>
    public static float Max(this Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));

    /// <summary>The axis-aligned box round one or more points.</summary>
    public static (Vector3 Center, Vector3 HalfSize) GetBounds(this IReadOnlyCollection<Vector3> positions)
    {
        var (min, max) = (positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
        return ((min + max) / 2, (max - min) / 2);
    }

    public static Vector3 GetCenter(this IReadOnlyCollection<Vector3> positions) =>
        positions.Count == 0 ? Vector3.Zero : positions.Aggregate(Vector3.Add) / positions.Count;

    /// <summary>The length of the polyline through the points.</summary>
    public static float GetTotalLength(this IReadOnlyCollection<Vector3> points) =>
        points.Zip(points.Skip(1), Vector3.Distance).Sum();
}
