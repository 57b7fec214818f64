namespace SplineSystem;

/// <summary>The cells that a body's lead end is about to enter, the next one first.</summary>
internal sealed class BodyPath(BodyCells cells)
{
    private List<Cell> _currentPath = [];

    // Kept from one search to the next: a dog whose finger is ahead of it searches in most frames.
    private readonly List<Cell> _tailFirst = [];

    public IReadOnlyList<Cell> Cells => _currentPath;
    public int Count => _currentPath.Count;
    public Cell Next => _currentPath[0];

    public void Clear() => _currentPath.Clear();

    public void DropNext() => _currentPath.RemoveAt(0);

    public void BackUp(int steps) => _currentPath.AddRange(Enumerable.Range(1, steps).Select(cells.GetFollowerCell));

    public void AimAt(Cell target)
    {
        if (target != cells.Lead)
            _currentPath = GetPathToTarget(target);
    }

    public bool CanAppendToPath(Cell cell) =>
        cells.Grid.IsCellAvailable(cell)
        && !cells.Contains(cell)
        && (
            Count > 0
                ? FirstBeside(cell) >= 0
                : MathUtils.AreNeighbors(cell, cells.Head) || MathUtils.AreNeighbors(cell, cells.Tail)
        );

    /// <summary>Turns off into a cell at the first chance.</summary>
    public void ExpandPathToAdjacentCell(Cell cell)
    {
        var kept = FirstBeside(cell) + 1;
        if (Count > 0 && kept == 0)
            return;
        if (Count == 0 && !MathUtils.AreNeighbors(cell, cells.Lead))
            cells.LeadEnd = cells.HeadLeads ? ActiveCell.Tail : ActiveCell.Head;
        _currentPath.RemoveRange(kept, Count - kept);
        _currentPath.Add(cell);
    }

    private List<Cell> GetPathToTarget(Cell target)
    {
        if (Count > 0 && target == Next)
            return [Next];

        var leadFirst = cells.HeadLeads ? cells.All : TailFirst();
        var canPush = cells.GetPushCell() is not null;

        // A lead end that is already on its way into a cell goes on from there.
        return Count > 0 && !cells.Contains(Next)
            ? [Next, .. cells.Grid.GetPath(Next, target, leadFirst, _currentPath[1..], canPush)]
            : cells.Grid.GetPath(cells.Lead, target, leadFirst, _currentPath, canPush);
    }

    private List<Cell> TailFirst()
    {
        _tailFirst.Clear();
        for (var i = cells.All.Count - 1; i >= 0; i--)
            _tailFirst.Add(cells.All[i]);
        return _tailFirst;
    }

    private int FirstBeside(Cell cell) => _currentPath.FindIndex(step => MathUtils.AreNeighbors(step, cell));
}
