namespace SplineSystem;

/// <summary>A cell that a search has met. It remembers the grid's answers, which are dear to ask for.</summary>
internal sealed class PathNode
{
    public Cell Cell { get; private set; }
    public PathNode? Parent { get; set; }
    public PathScore Score { get; set; }

    /// <summary>The score, weighed, with the estimate of the rest of the way.</summary>
    public int FScore { get; set; }

    /// <summary>Whether its neighbours have been tried since its score last fell.</summary>
    public bool IsExpanded { get; set; }
    public int? BodyIndex { get; set; }
    public bool IsOnCurrentPath { get; set; }
    public bool? IsAvailable { get; set; }

    /// <summary>Filled once a search first asks for them; the list is kept when the node is taken again.</summary>
    public List<PathNode> Neighbors { get; } = [];
    public bool KnowsNeighbors { get; set; }

    /// <summary>Makes it a node newly met on a cell, as a search that takes it again from its store needs.</summary>
    public void Reset(Cell cell)
    {
        (Cell, Parent, Score, FScore, IsExpanded) = (cell, null, default, int.MaxValue, false);
        (BodyIndex, IsOnCurrentPath, IsAvailable, KnowsNeighbors) = (null, false, null, false);
        Neighbors.Clear();
    }

    public bool DescendsFrom(PathNode other)
    {
        var ancestor = Parent;
        while (ancestor is not null && ancestor != other)
            ancestor = ancestor.Parent;
        return ancestor is not null;
    }

    /// <summary>The cells that lead here, without the first.</summary>
    public List<Cell> Trace()
    {
        List<Cell> path = [];
        for (var node = this; node.Parent is not null; node = node.Parent)
            path.Add(node.Cell);
        path.Reverse();
        return path;
    }
}
