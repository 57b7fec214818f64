namespace SplineSystem;

/// <summary>
/// The nodes and the queue of one finder's searches, kept from one search to the next: a dragged body searches in most
/// frames that its finger is ahead of it, and would leave them all to the collector.
/// </summary>
internal sealed class PathSearchStore
{
    private readonly List<PathNode> _made = [];
    private int _used;

    public Dictionary<Cell, PathNode> Nodes { get; } = [];
    public PriorityQueue<PathNode, (int Score, int Order)> Open { get; } = new();

    /// <summary>Empties it for a new search; the nodes of the last one are taken again as new ones.</summary>
    public PathSearchStore Cleared()
    {
        Nodes.Clear();
        Open.Clear();
        _used = 0;
        return this;
    }

    public PathNode NewNode(Cell cell)
    {
        if (_used == _made.Count)
            _made.Add(new PathNode());
        var node = _made[_used++];
        node.Reset(cell);
        return node;
    }
}
