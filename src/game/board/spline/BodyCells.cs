namespace SplineSystem;

/// <summary>The chain of cells that a body lies on, and where its two ends can go.</summary>
internal sealed class BodyCells
{
    // A point within 45 degrees of straight back pushes.
    private const float PushDot = -0.70710677f;

    private readonly List<Cell> _gridPositions = [];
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
    public IReadOnlyList<Cell> All => _gridPositions;
    public int Count => _gridPositions.Count;
    public Cell Head => _gridPositions[0];
    public Cell Tail => _gridPositions[^1];
    public Cell Lead => GetFollowerCell(0);
    public Cell Previous => GetFollowerCell(1);
    public Cell End => GetFollowerCell(Count - 1);

    /// <summary>The cell just beyond the far end.</summary>
    public Cell Follower => HeadLeads ? _tailFollower : _headFollower;
    public Vector3 LeadCentre => Centre(Lead);
    public Axis LeadAxis => MathUtils.AxisOf(Lead - Previous);

    public void Set(IEnumerable<Cell> cells)
    {
        Cell[] copy = [.. cells];
        _gridPositions.Clear();
        _gridPositions.AddRange(copy);
        ResetFollowers();
    }

    public void ResetFollowers()
    {
        _headFollower = GetValidLeadFollower(Head, _gridPositions[1]);
        _tailFollower = GetValidLeadFollower(Tail, _gridPositions[^2]);
    }

    public bool Contains(Cell cell) => _gridPositions.Contains(cell);

    /// <summary>The cell so many places behind the lead end.</summary>
    public Cell GetFollowerCell(int places) => _gridPositions[HeadLeads ? places : Count - 1 - places];

    public Vector3 Centre(Cell cell) => Grid.GridToWorld(cell);

    /// <summary>The steps along the body from one end to a cell; its length for a cell that it doesn't lie on.</summary>
    public int GetPushDistance(Cell cell, ActiveCell from)
    {
        var index = _gridPositions.IndexOf(cell);
        if (index < 0)
            return Count;
        return from == ActiveCell.Head ? index : Count - 1 - index;
    }

    /// <summary>Whether neither end has anywhere to go.</summary>
    public bool GetIsLocked() => FreeNeighbor(Head) is null && FreeNeighbor(Tail) is null;

    /// <summary>Where the far end goes when the body backs up, if it can.</summary>
    public Cell? GetPushCell() => Grid.IsCellAvailable(Follower) ? Follower : FreeNeighbor(End);

    public bool IsDragObstacle(Cell cell) => cell == Previous ? GetPushCell() is null : !Grid.IsCellAvailable(cell);

    public Offset CalculateCellOffset(Vector3 position) => CalculateCellOffset(Lead, Previous, position);

    /// <summary>Where a point stands from a cell that was entered from another: along one axis, at most a cell.</summary>
    public Offset CalculateCellOffset(Cell cell, Cell enteredFrom, Vector3 position)
    {
        var away = (position - Centre(cell)) with { Y = 0 };
        var heading = (Centre(cell) - Centre(enteredFrom)).Normalized();
        var along = MathF.Abs(away.X) < MathF.Abs(away.Z) ? away with { X = 0 } : away with { Z = 0 };
        var pulls = Vector3.Dot(away.Normalized(), heading) > PushDot;
        return new Offset(along.ClampLength(Grid.CellSize), pulls ? OffsetType.Pull : OffsetType.Push);
    }

    /// <summary>Moves one end into a cell and the rest after it. Returns the cell that was left.</summary>
    public Cell AdvanceGridPositions(Cell into, bool headFirst)
    {
        if (headFirst)
        {
            (_headFollower, _tailFollower) = (GetValidLeadFollower(into, Head), Tail);
            _gridPositions.RemoveAt(Count - 1);
            _gridPositions.Insert(0, into);
            return _tailFollower;
        }

        (_headFollower, _tailFollower) = (Head, GetValidLeadFollower(into, Tail));
        _gridPositions.RemoveAt(0);
        _gridPositions.Add(into);
        return _headFollower;
    }

    private Cell GetValidLeadFollower(Cell end, Cell before)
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
