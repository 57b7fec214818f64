namespace SplineSystem;

/// <summary>The state of a body that dragging and running along a path both work on.</summary>
internal sealed class SplineBody
{
    private readonly Spline _spline;
    private SplineBone[] _splineBones = [];
    private float _travelSpent;

    public SplineBody(Spline spline, SplineConfigs configs)
    {
        _spline = spline;
        Configs = configs;
        Finger = new BodyFinger(Cells, configs);
        Path = new BodyPath(Cells);
    }

    public SplineConfigs Configs { get; }
    public BodyCells Cells { get; } = new();
    public BodyFinger Finger { get; }
    public BodyPath Path { get; }
    public BoneLayout Layout { get; private set; }
    public IReadOnlyList<SplineBone> Bones => _splineBones;
    public ISplineListener? Listener { get; set; }
    public MovementType Movement { get; set; }
    public float MovementMultiplier { get; set; } = 1;
    public bool IsLocked { get; set; }

    /// <summary>Where the lead bone is being sent. The bone itself trails it; see <see cref="LeadOffset"/>.</summary>
    public Offset EasedOffset { get; set; }

    public float CellSize => Cells.Grid.CellSize;
    public Vector3 LeadBonePosition => _splineBones[Layout.LeadBone].Position;
    public Offset LeadOffset => Cells.CalculateCellOffset(LeadBonePosition);

    /// <summary>The longer the path ahead, the faster the body runs.</summary>
    public float PointsLerpSpeed =>
        MovementMultiplier
        * (
            Movement == MovementType.Drag
                ? Configs.DragLerpSpeed
                : Maths.LerpClamped(Configs.MinLerpSpeed, Configs.MaxLerpSpeed, Path.Count / Configs.MaxLerpDistance)
        );

    public float FrameTravel => PointsLerpSpeed * Time.Delta;

    /// <summary>Builds the bones afresh, at rest on these cells.</summary>
    public void CreateSpline(IEnumerable<Cell> cells, int pointsPerCell)
    {
        Cells.Set(cells);
        Layout = new BoneLayout(Cells, pointsPerCell);
        _spline.SetPoints(Layout.AllAtRest());
        _splineBones = [.. Enumerable.Range(0, Layout.Count).Select(index => new SplineBone(_spline, index))];
    }

    public void MoveBones(float distance)
    {
        foreach (var bone in _splineBones)
            bone.Update(distance);
    }

    /// <summary>Spends a part of this frame's travel now.</summary>
    public void MoveBonesEarly(float distance)
    {
        MoveBones(distance);
        _travelSpent = distance;
    }

    public void FinishFrameTravel()
    {
        MoveBones(MathF.Max(FrameTravel - _travelSpent, 0));
        _travelSpent = 0;
    }

    public void UpdateBoneTargets()
    {
        for (var i = 0; i < _splineBones.Length; i++)
            _splineBones[i].TargetPosition = Layout.Displaced(i, EasedOffset);
        if (!IsLocked || !Finger.IsDown)
            return;

        // A body that can't move still turns its nose toward the finger.
        var tug = (Finger.PositionRaw - Cells.LeadCentre).ClampLength(Configs.MaxHeadMovementWhenLocked * CellSize);
        _splineBones[Layout.LeadBone].TargetPosition = Cells.LeadCentre + tug;
    }

    public void ReturnToCells()
    {
        EasedOffset = default;
        UpdateBoneTargets();
    }

    public void StepForward(Cell into) => Step(into, Cells.HeadLeads, into - Cells.Lead);

    /// <summary>Backs up by one cell, the far end entering <paramref name="pushCell"/>.</summary>
    public void StepBack(Cell pushCell) => Step(pushCell, !Cells.HeadLeads, Cells.Previous - Cells.Lead);

    private void Step(Cell into, bool headFirst, Cell direction)
    {
        var left = Cells.AdvanceGridPositions(into, headFirst);
        Finger.SnapTo(MathUtils.AxisOf(direction));
        Listener?.OnGridCellsChanged(left);
    }
}
