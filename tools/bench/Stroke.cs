namespace Tintrove.Tools;

/// <summary>The pointer's way along a path of corners, one frame's step at a time.</summary>
internal static class Stroke
{
    /// <summary>Points at most <paramref name="cellsPerFrame"/> apart from the first corner on, which is left out.</summary>
    public static IEnumerable<Vector2> PointsAlong(IReadOnlyList<Vector2> corners, float cellsPerFrame)
    {
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var steps = Math.Max(1, Maths.CeilToInt(Vector2.Distance(from, to) / cellsPerFrame));
            for (var step = 1; step <= steps; step++)
                yield return Vector2.Lerp(from, to, (float)step / steps);
        }
    }
}
