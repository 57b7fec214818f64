namespace KV;

/// <summary>Points of a uniform Catmull-Rom segment.</summary>
public static class CatmullRomSpline
{
    /// <summary>Runs from <paramref name="p1"/> to <paramref name="p2"/>; the outer points shape its ends.</summary>
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        BezierCurves.CalculateCubicBezierPoint(t, p1, p1 + (p2 - p0) / 6, p2 - (p3 - p1) / 6, p2);
}
