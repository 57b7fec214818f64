namespace SplineSystem;

/// <summary>A body that lies on a chain of cells, drawn as one spline, and is dragged by either end.</summary>
public sealed class SplineController : Component
{
    private readonly SplineBody _body;
    private readonly BodySteering _steering;
    private readonly SplineMapper[] _splineMappers;

    // A listener may end a settle from within its first step, before any routine handle exists.
    private int _settleRun;

    public SplineController(Spline spline, SplineConfigs configs, params SplineMapper[] mappers)
    {
        Spline = spline;
        _body = new SplineBody(spline, configs);
        _steering = new BodySteering(_body);
        _splineMappers = mappers;
    }

    public Spline Spline { get; }

    /// <summary>Whether a drag is kept off obstacles.</summary>
    public bool RestrictMovement
    {
        get => _steering.Drag.RestrictMovement;
        set => _steering.Drag.RestrictMovement = value;
    }

    public float MovementMultiplier
    {
        get => _body.MovementMultiplier;
        set => _body.MovementMultiplier = value;
    }

    /// <summary>A live view, head first.</summary>
    public IReadOnlyList<Cell> GridPositions => Cells.All;
    public IReadOnlyList<Cell> PathCells => _body.Path.Cells;
    public int CellCount => Cells.Count;
    public int BoneCount => _body.Bones.Count;
    public Cell HeadCell => Cells.Head;
    public Cell TailCell => Cells.Tail;
    public Cell LeadCell => Cells.Lead;
    public Cell PrevCell => Cells.Previous;
    public Cell EndCell => Cells.End;

    /// <summary>The cell just beyond the far end.</summary>
    public Cell Follower => Cells.Follower;

    /// <summary>The neighbour that the lead end leans into, or else the lead cell.</summary>
    public Cell ApproachingCell => LeadCell + MathUtils.StepAlong(_body.EasedOffset.Vector);
    public ActiveCell ActiveCell => Cells.LeadEnd;
    public MovementType MovementType => _body.Movement;
    public Offset CellOffset => _body.LeadOffset;
    public Vector3 LeadBonePosition => _body.LeadBonePosition;
    public float PointsLerpSpeed => _body.PointsLerpSpeed;

    /// <summary>Neither end had anywhere to go when the finger last moved it.</summary>
    public bool IsLocked => _body.IsLocked;
    public bool IsSettling { get; private set; }

    private BodyCells Cells => _body.Cells;

    /// <summary>Lays the body on its cells, head first. It may be called again with other cells.</summary>
    public void Initialize(
        IGridSpline grid,
        IEnumerable<Cell> startingCells,
        ISplineListener? listener = null,
        Offset offset = default
    )
    {
        Cells.Grid = grid;
        _body.Listener = listener;
        _body.EasedOffset = offset;
        CreateSpline(startingCells, _body.Configs.PointsPerCell);
        _body.UpdateBoneTargets();
    }

    public bool IsCellOccupied(Cell cell) => Cells.Contains(cell);

    public Cell GetGridCellPosition(int index) => HasCell(index) ? Cells.All[index] : Cell.Zero;

    public Vector3 GetGridPosition(int index) => HasCell(index) ? Cells.Centre(Cells.All[index]) : Vector3.Zero;

    /// <inheritdoc cref="BodyCells.GetFollowerCell"/>
    public Cell GetFollowerCell(int places) => Cells.GetFollowerCell(places);

    /// <inheritdoc cref="BoneLayout.GetBonePosition"/>
    public Vector3 GetBonePosition(int boneIndex) => _body.Layout.GetBonePosition(boneIndex);

    /// <summary>Where the bone that belongs on a cell's centre is now.</summary>
    public Vector3 GetPrimaryBonePosition(int cellIndex) =>
        _body.Bones[cellIndex * _body.Layout.PointsPerCell].Position;

    public void OnFingerDown(Vector3 fingerPos)
    {
        EndSettling();
        _steering.Grab(fingerPos);
        Tick();
    }

    public void OnFingerDrag(Vector3 fingerPos)
    {
        _steering.Follow(fingerPos);
        Tick();
    }

    public void OnFingerUp()
    {
        if (!_body.Finger.IsDown)
            return;
        if (IsLocked)
            _body.Path.Clear();

        _body.Finger.IsDown = false;
        _body.Movement = MovementType.Auto;
        IsSettling = true;
        StartRoutine(SettleCR(_settleRun));
    }

    /// <summary>Sends one end to a cell without a finger; call <see cref="ForceMove"/> each frame from then on.</summary>
    public void SetForceMoveData(ActiveCell controlCell, Cell target)
    {
        EndSettling();
        Cells.LeadEnd = controlCell;
        _body.IsLocked = false;
        _body.Movement = MovementType.Auto;
        _body.Path.Clear();
        _body.Path.AimAt(target);
    }

    /// <summary>One frame along the path. Returns whether the body is still moving.</summary>
    public bool ForceMove()
    {
        _steering.RunAlongPath();
        Tick();
        return MovementType == MovementType.Auto;
    }

    public bool CanAppendToPath(Cell cell) => _body.Path.CanAppendToPath(cell);

    public void ExpandPathToAdjacentCell(Cell cell) => _body.Path.ExpandPathToAdjacentCell(cell);

    /// <summary>Moves every bone one frame toward its target.</summary>
    public void Tick()
    {
        _body.FinishFrameTravel();
        TickMappers();
    }

    public void TickMappers()
    {
        foreach (var mapper in _splineMappers)
            mapper.MapSpline(_body);
    }

    /// <summary>Snaps the body onto other cells. It keeps its length.</summary>
    public void ForceSetSpline(IEnumerable<Cell> gridPositions) =>
        CreateSpline(gridPositions.Take(CellCount), _body.Layout.PointsPerCell);

    /// <summary>Ends all motion at once, with the bones on the body's cells, and reports nothing.</summary>
    public void Stop()
    {
        EndSettling();
        _body.Finger.IsDown = false;
        _body.Movement = MovementType.None;
        _body.Path.Clear();
        _body.ReturnToCells();
        _body.MoveBones(float.PositiveInfinity);
        TickMappers();
    }

    private bool HasCell(int index) => index >= 0 && index < CellCount;

    private void CreateSpline(IEnumerable<Cell> cells, int pointsPerCell)
    {
        _body.CreateSpline(cells, pointsPerCell);
        foreach (var mapper in _splineMappers)
            mapper.CreateSpline(Cells);
    }

    private IEnumerator<Wait> SettleCR(int run)
    {
        while (run == _settleRun && MovementType == MovementType.Auto)
        {
            ForceMove();
            _body.Listener?.OnSplineSettling();
            yield return Wait.Frame;
        }
        if (run != _settleRun)
            yield break;

        EndSettling();
        _body.Listener?.OnSplineSettled();
    }

    private void EndSettling()
    {
        IsSettling = false;
        _settleRun++;
    }
}
