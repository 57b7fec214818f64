/*
 * Evaluates Bezier curves by repeated linear interpolation, building the cubic from two
 * quadratics.
 */
namespace KV;

/// <summary>Points of Bezier curves. A <c>t</c> outside 0 to 1 extrapolates.</summary>
public static class BezierCurves
{
    /// <summary>
    /// At t = 0.5 this gives p0/4 + p1/2 + p2/4.
    /// </summary>
    public static Vector3 CalculateQuadraticBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Vector3.Lerp(CalculateQuadraticBezierPoint(p0, p1, p2, t), CalculateQuadraticBezierPoint(p1, p2, p3, t), t);
}
