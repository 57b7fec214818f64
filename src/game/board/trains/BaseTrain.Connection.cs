namespace KV.Loopwick.Board.Trains;

// A member of a connected train lies on a range of its parent's curve; the range runs backwards for a reversed member.
public abstract partial class BaseTrain
{
    private Membership? _connection;

    /// <summary>The point of its body at <paramref name="t"/>, from the head (0) to the tail (1).</summary>
    public Vector3 GetSplinePosition(float t) =>
        _connection is var (parent, start, end)
            ? parent.GetSplinePosition(Maths.LerpClamped(start, end, t))
            : SplineComputer.PositionAt(t);

    /// <summary>A point within the stretch of the body that lies on one cell.</summary>
    public Vector3 GetCellOffsetPosition(int cellIndex, float offsetT)
    {
        var last = Size - 1;
        var (from, to) = (MathF.Max(cellIndex - 0.5f, 0), MathF.Min(cellIndex + 0.5f, last));
        return GetSplinePosition(Maths.LerpClamped(from, to, offsetT) / last);
    }

    public void Connect(BaseTrain connectionParent, float startT, float endT)
    {
        _connection = new Membership(connectionParent, startT, endT);
        Renderer.Connector.BindToSpline(
            connectionParent.SplineComputer,
            connectionParent.Refs.MovingSplineComputer,
            startT,
            endT
        );
        SetConnectionRange(startT, endT);
    }

    /// <summary>Moves it to another range of its parent, and shows which of its ends are joined there.</summary>
    public void SetConnectionRange(float startT, float endT)
    {
        if (_connection is null)
            return;

        _connection = _connection with { Start = startT, End = endT };
        Renderer.Connector.SetBindingRange(startT, endT);
        Renderer.SetConnectionState(
            (startT, endT) switch
            {
                (0 or 1, 0 or 1) => ConnectionState.None,
                (0 or 1, _) => ConnectionState.TailConnected,
                (_, 0 or 1) => ConnectionState.HeadConnected,
                _ => ConnectionState.BothConnected,
            }
        );
    }

    public void SetConnectionRingState(bool isEnabled) => Renderer.SetConnectionRingState(isEnabled);

    /// <summary>Leaves its parent for these cells. The dog stays where the chain has carried it.</summary>
    public void Unbind(IEnumerable<Cell> gridPositions)
    {
        LayOn(gridPositions);
        SplineComputer.SetPoints(TraceBody());
        _connection = null;
        BindToOwnSpline();
    }

    private void BindToOwnSpline()
    {
        Renderer.Connector.BindToSpline(SplineComputer, Refs.MovingSplineComputer, 0, 1);
        Renderer.SetConnectionState(ConnectionState.None);
    }

    private sealed record Membership(BaseTrain Parent, float Start, float End);
}
