namespace Tintrove.Tools;

/// <summary>A breadth-first search from one cell, which remembers the shortest way to each cell it has reached.</summary>
internal sealed class Trail(int start)
{
    private readonly List<(int Cell, int Parent, int Length)> _reached = [(start, -1, 0)];

    /// <summary>Grows while the caller walks it, so count up to it afresh on every turn.</summary>
    public int Count => _reached.Count;

    public int CellAt(int i) => _reached[i].Cell;

    public int LengthAt(int i) => _reached[i].Length;

    public void Extend(int from, int cell)
    {
        foreach (var known in _reached)
        {
            if (known.Cell == cell)
                return;
        }
        _reached.Add((cell, from, LengthAt(from) + 1));
    }

    public int[] PathTo(int i)
    {
        var path = new int[LengthAt(i) + 1];
        for (; i >= 0; i = _reached[i].Parent)
            path[LengthAt(i)] = CellAt(i);
        return path;
    }
}
