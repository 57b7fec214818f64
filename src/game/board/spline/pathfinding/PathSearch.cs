namespace SplineSystem;

/// <summary>One weighted best-first search from a body's lead end.</summary>
internal sealed class PathSearch(
    IGridSpline grid,
    PathfindingConfigs configs,
    PathSearchStore store,
    Cell start,
    Cell end,
    IReadOnlyList<Cell> bodyCells,
    IReadOnlyList<Cell> currentPath
)
{
    private readonly Dictionary<Cell, PathNode> _nodes = store.Cleared().Nodes;
    private readonly PriorityQueue<PathNode, (int Score, int Order)> _open = store.Open;
    private readonly Vector2 _toTarget = (end - start).ToVector2().Normalized();
    private readonly bool _isEndAvailable = grid.IsCellAvailable(end);
    private int _queued;

    public bool CanPush { get; init; }

    /// <summary>How many steps into the body may still be taken that don't head for the target.</summary>
    public int PushBudget { get; set; }

    /// <summary>The cells to enter on the way to the target, or to the reachable cell nearest to it.</summary>
    public List<Cell> Run()
    {
        for (var i = 0; i < bodyCells.Count; i++)
            NodeAt(bodyCells[i]).BodyIndex = i;
        for (var i = 0; i < currentPath.Count; i++)
            NodeAt(currentPath[i]).IsOnCurrentPath = true;

        var best = NodeAt(start);
        Reach(best, parent: null, score: default);

        // The estimate overshoots and some steps are free, so the first way to the target need not be the best.
        while (_open.TryDequeue(out var node, out _))
        {
            if (Heuristic(node) < Heuristic(best))
                best = node;
            if (!node.IsExpanded && (best.Cell != end || CanBeat(node, best)))
                Expand(node);
        }
        return best.Trace();
    }

    /// <summary>Whether going on from a cell could cost less than the way found. With bonuses about, any might.</summary>
    private bool CanBeat(PathNode node, PathNode found)
    {
        if (configs is not { TurnWeight: >= 0, PushWeight: >= 0, SimilarityWeight: >= -1 })
            return true;
        return node.Score.GetFScore(0, configs) + Math.Max(0, Heuristic(node) - currentPath.Count) < found.FScore;
    }

    private void Expand(PathNode node)
    {
        node.IsExpanded = true;
        foreach (var next in NeighborsOf(node))
        {
            if (next == node.Parent || !TryAllowStep(node, next))
                continue;

            var score = node.Score.AfterStep(Turns(node, next), next.IsOnCurrentPath, next.BodyIndex is not null);
            if (score.GetFScore(Heuristic(next), configs) < next.FScore && !node.DescendsFrom(next))
                Reach(next, node, score);
        }
    }

    private void Reach(PathNode node, PathNode? parent, PathScore score)
    {
        (node.Parent, node.Score, node.IsExpanded) = (parent, score, false);
        node.FScore = score.GetFScore(Heuristic(node), configs);
        _open.Enqueue(node, (node.FScore, _queued++));
    }

    private bool TryAllowStep(PathNode from, PathNode to)
    {
        var progress = Vector2.Dot(_toTarget, (to.Cell - from.Cell).ToVector2());
        if (AreNeighboringBodyCells(from, to))
        {
            if (!CanPush)
                return false;
            if (progress > configs.BackwardsDot)
                return true;
            if (PushBudget > 0 && CanUsePushAllowance(from, to))
            {
                PushBudget--;
                return true;
            }
        }

        // With the finger on an obstacle, the body comes as near as it can without wandering off.
        return (_isEndAvailable || progress >= configs.BackwardsDot) && IsAvailable(to);
    }

    private bool CanUsePushAllowance(PathNode from, PathNode pushed)
    {
        foreach (var side in NeighborsOf(pushed))
        {
            if (
                side != from
                && IsAvailable(side)
                && !MathUtils.AreNeighbors(side.Cell, bodyCells[^1])
                && CartesianHeuristic(side) < CartesianHeuristic(from)
            )
                return true;
        }
        return false;
    }

    private static bool AreNeighboringBodyCells(PathNode a, PathNode b) => a.BodyIndex - b.BodyIndex is 1 or -1;

    private bool Turns(PathNode from, PathNode to)
    {
        var behind = from.Parent?.Cell ?? bodyCells[from.Cell == bodyCells[0] ? 1 : 0];
        return Vector2.Dot((to.Cell - from.Cell).ToVector2(), (behind - from.Cell).ToVector2()) == 0;
    }

    private int Heuristic(PathNode node) => MathUtils.ManhattanDistance(node.Cell, end);

    private float CartesianHeuristic(PathNode node) => (end - node.Cell).ToVector2().Length();

    private bool IsAvailable(PathNode node) => node.IsAvailable ??= grid.IsCellAvailable(node.Cell);

    private List<PathNode> NeighborsOf(PathNode node)
    {
        if (node.KnowsNeighbors)
            return node.Neighbors;

        node.KnowsNeighbors = true;
        foreach (var cell in grid.GetNeighbors(node.Cell))
            node.Neighbors.Add(NodeAt(cell));
        return node.Neighbors;
    }

    private PathNode NodeAt(Cell cell) =>
        _nodes.TryGetValue(cell, out var node) ? node : _nodes[cell] = store.NewNode(cell);
}
