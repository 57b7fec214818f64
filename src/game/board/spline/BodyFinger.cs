namespace SplineSystem;

/// <summary>The finger as a body sees it: near the lead cell and snapped to one axis.</summary>
internal sealed class BodyFinger(BodyCells cells, SplineConfigs configs)
{
    private Axis _axis;

    public bool IsDown { get; set; }
    public Vector3 Raw { get; private set; }
    public Cell Cell { get; private set; }
    public Vector3 Snapped { get; private set; }

    public void Press()
    {
        IsDown = true;
        _axis = MathUtils.AxisOf(cells.All[1] - cells.Head);
    }

    public void MoveTo(Vector3 position, bool isLocked)
    {
        Raw = position;
        Cell = cells.Grid.WorldToGrid(position);
        SnapTo(isLocked ? cells.LeadAxis : StrongerAxis());
    }

    public void SnapTo(Axis axis) => (_axis, Snapped) = (axis, Along(axis));

    public Vector3 Along(Axis axis) =>
        axis switch
        {
            Axis.X => NearLead() with { Z = cells.LeadCentre.Z },
            Axis.Y => NearLead() with { X = cells.LeadCentre.X },
            _ => NearLead(),
        };

    private Axis StrongerAxis()
    {
        var away = Vector3.Abs(NearLead() - cells.LeadCentre);
        var margin = cells.Grid.CellSize * configs.AxisChangeThreshold;
        return _axis switch
        {
            Axis.X when away.Z > away.X + margin => Axis.Y,
            Axis.Y when away.X > away.Z + margin => Axis.X,
            _ => _axis,
        };
    }

    private Vector3 NearLead()
    {
        var reach = new Vector3(cells.Grid.CellSize);
        return Vector3.Clamp(Raw, cells.LeadCentre - reach, cells.LeadCentre + reach) with { Y = Raw.Y };
    }
}
