namespace SplineSystem;

/// <summary>The cells that a body's lead end is about to enter, the next one first.</summary>
internal sealed class BodyPath(BodyCells cells)
{
    private readonly List<Cell> _path = [];

    public IReadOnlyList<Cell> Cells => _path;
    public int Count => _path.Count;
    public Cell Next => _path[0];

    public void Clear() => _path.Clear();

    public void DropNext() => _path.RemoveAt(0);

    public void BackUp(int steps) => _path.AddRange(Enumerable.Range(1, steps).Select(cells.FromLead));

    public void AimAt(Cell target)
    {
        if (target == cells.Lead)
            return;
        if (Count > 0 && target == Next)
        {
            KeepFirst(1);
            return;
        }

        // A lead end that is already on its way into a cell goes on from there.
        var kept = Count > 0 && !cells.Contains(Next) ? 1 : 0;
        var leadFirst = cells.HeadLeads ? cells.All : [.. cells.All.Reverse()];
        var start = kept == 1 ? Next : cells.Lead;
        var found = cells.Grid.GetPath(start, target, leadFirst, _path[kept..], cells.PushCell is not null);
        KeepFirst(kept);
        _path.AddRange(found);
    }

    public bool CanAppend(Cell cell) =>
        cells.Grid.IsCellAvailable(cell)
        && !cells.Contains(cell)
        && (
            Count > 0
                ? FirstBeside(cell) >= 0
                : MathUtils.AreNeighbors(cell, cells.Head) || MathUtils.AreNeighbors(cell, cells.Tail)
        );

    /// <summary>Turns off into a cell at the first chance.</summary>
    public void TurnInto(Cell cell)
    {
        var kept = FirstBeside(cell) + 1;
        if (Count > 0 && kept == 0)
            return;
        if (Count == 0 && !MathUtils.AreNeighbors(cell, cells.Lead))
            cells.LeadEnd = cells.HeadLeads ? ActiveCell.Tail : ActiveCell.Head;
        KeepFirst(kept);
        _path.Add(cell);
    }

    private int FirstBeside(Cell cell) => _path.FindIndex(step => MathUtils.AreNeighbors(step, cell));

    private void KeepFirst(int count) => _path.RemoveRange(count, Count - count);
}
