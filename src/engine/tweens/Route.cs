/*
 * Turns the points into a chain of straight pieces once, and stores the length travelled up to
 * each vertex. PointAt searches those lengths, so equal shares cover equal distances however the
 * points are spaced. Smooth shapes become Bezier controls first and are then flattened. At least
 * one point is needed.
 */
namespace Tintrove.Engine;

public enum PathShape
{
    /// <summary>Straight from point to point.</summary>
    Linear,

    /// <summary>Smoothly through every point.</summary>
    CatmullRom,

    /// <summary>After the start, each leg is three points: two controls, then its end.</summary>
    Bezier,
}

/// <summary>A path through points, travelled at an even pace.</summary>
public sealed class Route
{
    private const int StepsPerLeg = 24;

    private readonly List<Vector3> _points;
    private readonly List<float> _distances = [0];

    public Route(IReadOnlyList<Vector3> points, PathShape shape)
    {
        if (shape == PathShape.Bezier && points.Count % 3 != 1)
            throw new ArgumentException("A Bezier path is a start and three points for each leg.", nameof(points));

        // Drops a point equal to the one before it, which would make a leg of no length. Bezier
        // uses the full list, since its controls may coincide and count by threes.
        var distinct = points.Where((point, i) => i == 0 || point != points[i - 1]).ToList();
        _points = shape switch
        {
            PathShape.Bezier => Flatten(points),
            PathShape.CatmullRom => Flatten(ControlsThrough(distinct)),
            _ => distinct,
        };
        for (var i = 1; i < _points.Count; i++)
            _distances.Add(_distances[^1] + Vector3.Distance(_points[i - 1], _points[i]));
    }

    public float Length => _distances[^1];

    /// <summary>The point after a share of the length, from 0 to 1.</summary>
    public Vector3 PointAt(float share)
    {
        var distance = Maths.Clamp01(share) * Length;
        // A miss gives the complement of the next larger entry. Shares 0 and 1 match the first and
        // last entries exactly, so a miss has a vertex on both sides.
        var next = _distances.BinarySearch(distance);
        if (next >= 0)
            return _points[next];

        next = ~next;
        var t = Maths.InverseLerp(_distances[next - 1], _distances[next], distance);
        return Vector3.Lerp(_points[next - 1], _points[next], t);
    }

    private static List<Vector3> ControlsThrough(List<Vector3> points)
    {
        List<Vector3> controls = [points[0]];
        for (var i = 1; i < points.Count; i++)
            controls.AddRange(points[i - 1] + Handle(i - 1), points[i] - Handle(i), points[i]);
        return controls;

        // A Catmull-Rom tangent is half the chord between the neighbours, and a Bezier control
        // lies a third of it away, hence 6. An end point stands in for its missing neighbour.
        Vector3 Handle(int i) => (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]) / 6;
    }

    private static List<Vector3> Flatten(IReadOnlyList<Vector3> controls)
    {
        List<Vector3> points = [controls[0]];
        for (var leg = 0; leg + 3 < controls.Count; leg += 3)
        {
            // Starts at 1 because the leg's first point is already there as the end of the last,
            // so two legs give 49 points.
            for (var step = 1; step <= StepsPerLeg; step++)
            {
                var t = (float)step / StepsPerLeg;
                var u = 1 - t;
                points.Add(
                    u * u * u * controls[leg]
                        + 3 * u * t * (u * controls[leg + 1] + t * controls[leg + 2])
                        + t * t * t * controls[leg + 3]
                );
            }
        }
        return points;
    }
}
