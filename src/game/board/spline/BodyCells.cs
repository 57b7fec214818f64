namespace SplineSystem;

/// <summary>The chain of cells that a body lies on, and where its two ends can go.</summary>
internal sealed class BodyCells
{
    // A point within 45 degrees of straight back pushes.
    private const float PushDot = -0.70710677f;

    private readonly List<Cell> _cells = [];
    private Cell _headFollower;
    private Cell _tailFollower;

    public IGridSpline Grid
    {
        get => field ?? throw new InvalidOperationException("The spline body has not been initialised.");
        set;
    }

    public ActiveCell LeadEnd { get; set; }
    public bool HeadLeads => LeadEnd == ActiveCell.Head;

    /// <summary>Head first.</summary>
    public IReadOnlyList<Cell> All => _cells;
    public int Count => _cells.Count;
    public Cell Head => _cells[0];
    public Cell Tail => _cells[^1];
    public Cell Lead => FromLead(0);
    public Cell Previous => FromLead(1);
    public Cell End => FromLead(Count - 1);

    /// <summary>The cell just beyond the far end.</summary>
    public Cell Follower => HeadLeads ? _tailFollower : _headFollower;
    public Vector3 LeadCentre => Centre(Lead);
    public Axis LeadAxis => MathUtils.AxisOf(Lead - Previous);

    /// <summary>Neither end has anywhere to go.</summary>
    public bool IsBoxedIn => FreeNeighbor(Head) is null && FreeNeighbor(Tail) is null;

    /// <summary>Where the far end goes when the body backs up, if it can.</summary>
    public Cell? PushCell => Grid.IsCellAvailable(Follower) ? Follower : FreeNeighbor(End);

    public void Set(IEnumerable<Cell> cells)
    {
        Cell[] copy = [.. cells];
        _cells.Clear();
        _cells.AddRange(copy);
        ResetFollowers();
    }

    public void ResetFollowers()
    {
        _headFollower = CellBeyond(Head, _cells[1]);
        _tailFollower = CellBeyond(Tail, _cells[^2]);
    }

    public bool Contains(Cell cell) => _cells.Contains(cell);

    public Cell FromLead(int places) => _cells[HeadLeads ? places : Count - 1 - places];

    public Vector3 Centre(Cell cell) => Grid.GridToWorld(cell);

    /// <summary>The steps from one end to a cell: along the body for one of its own, else across the grid.</summary>
    public int DistanceFrom(ActiveCell end, Cell cell) =>
        end == ActiveCell.Head
            ? Contains(cell)
                ? _cells.IndexOf(cell)
                : MathUtils.ManhattanDistance(Head, cell)
            : Contains(cell)
                ? Count - 1 - _cells.LastIndexOf(cell)
                : MathUtils.ManhattanDistance(Tail, cell);

    public bool IsDragObstacle(Cell cell) => cell == Previous ? PushCell is null : !Grid.IsCellAvailable(cell);

    public Offset OffsetOf(Vector3 position) => OffsetOf(Lead, Previous, position);

    /// <summary>Where a point stands from a cell that was entered from another: along one axis, at most a cell.</summary>
    public Offset OffsetOf(Cell cell, Cell enteredFrom, Vector3 position)
    {
        var away = (position - Centre(cell)) with { Y = 0 };
        var heading = (Centre(cell) - Centre(enteredFrom)).Normalized();
        var along = MathF.Abs(away.X) < MathF.Abs(away.Z) ? away with { X = 0 } : away with { Z = 0 };
        var pulls = Vector3.Dot(away.Normalized(), heading) > PushDot;
        return new Offset(along.ClampLength(Grid.CellSize), pulls ? OffsetType.Pull : OffsetType.Push);
    }

    /// <summary>Moves one end into a cell and the rest after it. Returns the cell that was left.</summary>
    public Cell Advance(Cell into, bool headFirst)
    {
        if (headFirst)
        {
            (_headFollower, _tailFollower) = (CellBeyond(into, Head), Tail);
            _cells.RemoveAt(Count - 1);
            _cells.Insert(0, into);
            return _tailFollower;
        }

        (_headFollower, _tailFollower) = (Head, CellBeyond(into, Tail));
        _cells.RemoveAt(0);
        _cells.Add(into);
        return _headFollower;
    }

    private Cell CellBeyond(Cell end, Cell before)
    {
        var straightOn = end * 2 - before;
        return Grid.IsCellAvailable(straightOn) ? straightOn : FreeNeighbor(end) ?? straightOn;
    }

    private Cell? FreeNeighbor(Cell cell)
    {
        foreach (var neighbor in Grid.GetNeighbors(cell))
        {
            if (Grid.IsCellAvailable(neighbor))
                return neighbor;
        }
        return null;
    }
}
