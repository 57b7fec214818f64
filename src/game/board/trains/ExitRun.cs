namespace KV.Loopwick.Board.Trains;

/// <summary>A body sliding along its exit path at a steady speed.</summary>
internal sealed record ExitRun(ExitPath Path, ActiveCell Lead, Cell Gate, Cell IncomingDirection, float Speed)
{
    private readonly Vector3[] _points = new Vector3[Path.BodyPointCount];
    private float _travelled;

    public bool HasLeftItsCells => _travelled >= Path.BodyLength;
    public bool HasReachedGate => _travelled + Path.BodyLength >= Path.GateDistance;
    public bool IsOver => _travelled >= FullWay;
    public float Duration => FullWay / Speed;

    private float FullWay => Path.Length - Path.BodyLength;

    public void Advance(float seconds) => _travelled = MathF.Min(_travelled + Speed * seconds, FullWay);

    /// <summary>Lays the body's curve, head first, on the stretch of the path that it has reached.</summary>
    public void MapComputerToSpline(Spline body)
    {
        for (var i = 0; i < _points.Length; i++)
        {
            var fromHead = i / (_points.Length - 1f);
            _points[i] = Path.PointAt(
                _travelled + Path.BodyLength * (Lead == ActiveCell.Head ? 1 - fromHead : fromHead)
            );
        }
        body.SetPoints(_points);
    }
}
