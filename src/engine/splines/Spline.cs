namespace Tintrove.Engine;

/// <summary>
/// A cubic B-spline that starts on its first control point and ends on its last. Its parameter runs from 0 to 1 and
/// spends an equal share between each two points.
/// </summary>
public sealed class Spline
{
    private const int ChordsPerSegment = 10;

    private Vector3[] _points = [];
    private float[] _distances = [];
    private int _measuredVersion = -1;

    public Spline(params ReadOnlySpan<Vector3> points) => SetPoints(points);

    /// <summary>Changes whenever a point does, so that what is built on the curve knows when to rebuild.</summary>
    public int Version { get; private set; }

    public int Count => _points.Length;
    public ReadOnlySpan<Vector3> Points => _points;
    public float Length => Distances[^1];

    private int ChordCount => Math.Max(Count - 1, 1) * ChordsPerSegment;

    /// <summary>The length of the curve up to each chord's end.</summary>
    private float[] Distances
    {
        get
        {
            if (_measuredVersion != Version)
                Measure();
            return _distances;
        }
    }

    public Vector3 this[int index]
    {
        get => _points[index];
        set
        {
            if (_points[index] == value)
                return;
            _points[index] = value;
            Version++;
        }
    }

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        if (points.SequenceEqual(_points))
            return;
        if (points.Length != Count)
            _points = new Vector3[points.Length];
        points.CopyTo(_points);
        Version++;
    }

    public Vector3 PositionAt(float t)
    {
        if (Count < 2)
            return Count == 0 ? Vector3.Zero : _points[0];

        var (i, u) = Locate(t);
        var v = 1 - u;
        return _points[i] * v + _points[i + 1] * u + (Bend(i) * v * v * v + Bend(i + 1) * u * u * u) / 6;
    }

    public SplineSample Sample(float t) => new(PositionAt(t), ForwardAt(t));

    /// <summary>The parameter of the curve's point nearest to <paramref name="point"/>.</summary>
    public float Project(Vector3 point)
    {
        var (best, bestDistance) = (0f, float.MaxValue);
        var from = PositionAt(0);
        for (var chord = 0; chord < ChordCount; chord++)
        {
            var to = ChordEnd(chord + 1);
            var span = to - from;
            var along =
                span == Vector3.Zero ? 0 : Maths.Clamp01(Vector3.Dot(point - from, span) / span.LengthSquared());
            var distance = Vector3.DistanceSquared(point, from + span * along);
            if (distance < bestDistance)
                (best, bestDistance) = ((chord + along) / ChordCount, distance);
            from = to;
        }
        return best;
    }

    /// <summary>The parameter a world distance further along the curve; it stops at the ends.</summary>
    public float Advance(float t, float distance) => ParameterAt(DistanceAt(t) + distance);

    /// <summary>The start, a point after each <paramref name="spacing"/> along the curve, and the end.</summary>
    public List<Vector3> PointsEvery(float spacing)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spacing);
        List<Vector3> points = [];
        for (var i = 0; i * spacing < Length; i++)
            points.Add(PositionAt(ParameterAt(i * spacing)));
        points.Add(PositionAt(1));
        return points;
    }

    private Vector3 ForwardAt(float t)
    {
        if (Count < 2)
            return Vector3.Zero;

        var (i, u) = Locate(t);
        var v = 1 - u;
        var tangent = _points[i + 1] - _points[i] + (Bend(i + 1) * u * u - Bend(i) * v * v) / 2;
        return tangent.Normalized();
    }

    private (int Segment, float Along) Locate(float t)
    {
        var place = Maths.Clamp01(t) * (Count - 1);
        var segment = Math.Min((int)place, Count - 2);
        return (segment, place - segment);
    }

    // The second difference. Taking it as zero at the ends is what pins the curve to them.
    private Vector3 Bend(int i) =>
        i == 0 || i == Count - 1 ? Vector3.Zero : _points[i - 1] - 2 * _points[i] + _points[i + 1];

    private Vector3 ChordEnd(int chords) => PositionAt((float)chords / ChordCount);

    private float DistanceAt(float t)
    {
        var place = Maths.Clamp01(t) * ChordCount;
        var chord = Math.Min((int)place, ChordCount - 1);
        return float.Lerp(Distances[chord], Distances[chord + 1], place - chord);
    }

    private float ParameterAt(float distance)
    {
        if (distance <= 0 || distance >= Length)
            return distance <= 0 ? 0 : 1;

        var found = Array.BinarySearch(Distances, distance);
        var chord = found >= 0 ? found : ~found - 1;
        return (chord + Maths.InverseLerp(Distances[chord], Distances[chord + 1], distance)) / ChordCount;
    }

    private void Measure()
    {
        Array.Resize(ref _distances, ChordCount + 1);
        var from = PositionAt(0);
        for (var i = 1; i <= ChordCount; i++)
        {
            var to = ChordEnd(i);
            _distances[i] = _distances[i - 1] + Vector3.Distance(from, to);
            from = to;
        }
        _measuredVersion = Version;
    }
}
