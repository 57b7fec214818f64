namespace KV.Loopwick.Board.Trains;

/// <summary>The way out for a body: along itself, through the air and straight down a gate, as deep as it is long.</summary>
internal sealed class ExitPath
{
    /// <summary>How closely a body is traced for its exit.</summary>
    public const int PointsPerCell = 4;

    private readonly Spline _spline;

    private ExitPath(Vector3[] body, IEnumerable<Vector3> flight, Vector3 hole, int depth)
    {
        var shaft = Enumerable.Range(0, depth + 1).Select(step => hole - Vector3.UnitY * step);
        _spline = new Spline([.. body, .. flight, .. shaft]);
        BodyPointCount = body.Length;
        BodyLength = new Spline(body).Length;
        GateDistance = Length - depth;
    }

    public float Length => _spline.Length;
    public int BodyPointCount { get; }
    public float BodyLength { get; }
    public float GateDistance { get; }

    /// <summary>A hop from the lead cell into the gate beside it. The body's points end with its lead end.</summary>
    public static ExitPath Dive(Vector3[] body, Vector3 lead, Vector3 gate, int size, TrainConfigs configs)
    {
        var lift = Vector3.UnitY * configs.ExitBendYOffset;
        var bend = gate + configs.ExitBendXzOffset * Vector3.Cross(lead - gate, Vector3.UnitY) + lift;
        List<Vector3> flight = [(lead + gate) / 2 + lift, bend];
        // The lead end counts as on its cell from the edge on, so it may have half a cell to go.
        if (Vector3.Dot(lead - body[^1], body[^1] - body[^2]) > 0)
            flight.Insert(0, lead);
        return new ExitPath(body, flight, Vector3.Lerp(gate, lead, configs.ExitDipPointOffset), size);
    }

    /// <summary>A high arc over the board into any gate.</summary>
    public static ExitPath Leap(Vector3[] body, Vector3 gate, int size, TrainConfigs configs)
    {
        var peak = ((body[^1] + gate) / 2) with { Y = configs.BoosterExitPeakHeight };
        return new ExitPath(body, [peak, gate + Vector3.UnitY * configs.BoosterExitExitHeight], gate, size);
    }

    public Vector3 PointAt(float distance) => _spline.PositionAt(_spline.Advance(0, distance));
}
