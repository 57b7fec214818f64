/*
 * Turns the raw finger position into a target the lead end can follow. Press picks a starting
 * axis, then ProcessInput stores each reading, finds its cell and snaps it to an axis. The clamped
 * position depends on which end leads at that moment, so BodySteering reads the finger again after
 * it has chosen the end.
 */
namespace SplineSystem;

/// <summary>The finger as a body sees it: near the lead cell and snapped to one axis.</summary>
internal sealed class BodyFinger(BodyCells cells, SplineConfigs configs)
{
    private Axis _snappedAxis;

    public bool IsDown { get; set; }
    public Vector3 PositionRaw { get; private set; }
    public Cell Cell { get; private set; }
    public Vector3 PositionClamped { get; private set; }

    public void Press()
    {
        IsDown = true;
        // Starts on the axis of the head's first segment, so the body needs at least two cells.
        _snappedAxis = MathUtils.AxisOf(cells.All[1] - cells.Head);
    }

    public void ProcessInput(Vector3 position, bool isLocked)
    {
        PositionRaw = position;
        Cell = cells.Grid.WorldToGrid(position);
        // A locked body can't turn, so its finger stays on the axis of the lead segment.
        SnapTo(isLocked ? cells.LeadAxis : StrongerAxis());
    }

    public void SnapTo(Axis axis) => (_snappedAxis, PositionClamped) = (axis, UpdateSelectedAxis(axis));

    /// <summary>Where it would be if it were snapped to this axis.</summary>
    public Vector3 UpdateSelectedAxis(Axis axis) =>
        axis switch
        {
            Axis.X => ClampPositionInCell() with { Z = cells.LeadCentre.Z },
            Axis.Y => ClampPositionInCell() with { X = cells.LeadCentre.X },
            _ => ClampPositionInCell(),
        };

    private Axis StrongerAxis()
    {
        var away = Vector3.Abs(ClampPositionInCell() - cells.LeadCentre);
        var margin = cells.Grid.CellSize * configs.AxisChangeThreshold;
        // The other axis must win by the margin, so a finger near the diagonal doesn't flip
        // between them. With a cell size of 1 and a threshold of 0.2, a finger snapped to X and
        // 0.4 away along it keeps X at 0.5 along Z, but turns to Y at 0.7.
        return _snappedAxis switch
        {
            Axis.X when away.Z > away.X + margin => Axis.Y,
            Axis.Y when away.X > away.Z + margin => Axis.X,
            _ => _snappedAxis,
        };
    }

    private Vector3 ClampPositionInCell()
    {
        var reach = new Vector3(cells.Grid.CellSize);
        // Limits X and Z to one cell either side of the lead centre, and puts back the raw height
        // that the clamp would also limit.
        return Vector3.Clamp(PositionRaw, cells.LeadCentre - reach, cells.LeadCentre + reach) with
        {
            Y = PositionRaw.Y,
        };
    }
}
