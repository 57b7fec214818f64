namespace Tintrove.Engine;

/// <summary>
/// A vertical list of equal cells, index 0 at the top, that keeps only those in sight alive. They are there as soon
/// as the position changes, and a lower cell is drawn over a higher one.
/// </summary>
public sealed class RecyclingList<TCell>(Template<TCell> template, float cellHeight) : ScrollView(new UiNode("Cells"))
    where TCell : class, IPlaced
{
    private readonly List<TCell> _active = [];
    private readonly Stack<TCell> _spare = [];
    private Action<TCell, int>? _bind;

    public float CellHeight { get; } = cellHeight;

    /// <summary>How far beyond each edge of the view cells are kept.</summary>
    public float LookAhead { get; set; }

    /// <summary>Empty room before the first cell and after the last; the sides are ignored.</summary>
    public Insets Padding { get; init; }

    public int Count { get; private set; }

    /// <summary>The living cells from top to bottom, the first of which shows <see cref="FirstIndex"/>.</summary>
    public IReadOnlyList<TCell> ActiveCells => _active;
    public int FirstIndex { get; private set; }

    /// <summary>Shows new data where the list stands. <paramref name="bind"/> fills a cell for an index.</summary>
    public void Reload(int count, Action<TCell, int> bind)
    {
        while (_active.Count > 0)
            Retire(_active.Count - 1);
        (Count, _bind) = (count, bind);
        Content.SizeDelta = new Vector2(Node.Rect.Width, count * CellHeight + Padding.Total.Y);
        if (Position > MaxPosition)
            Position = MaxPosition;
        OnMoved();
    }

    /// <summary>The cell of an index, if it is alive.</summary>
    public TCell? CellAt(int index) => _active.ElementAtOrDefault(index - FirstIndex);

    /// <summary>The nearest index to a position.</summary>
    public int IndexAt(float position) =>
        Math.Clamp(Maths.FloorToInt((position - Padding.Top) / CellHeight), 0, Math.Max(Count - 1, 0));

    /// <summary>The position that brings a point of a cell to a point of the view; both are fractions from the top.</summary>
    public float PositionOf(int index, float viewOffset = 0, float cellOffset = 0) =>
        WithinEnds(Padding.Top + (index + cellOffset) * CellHeight - viewOffset * ViewLength);

    public void JumpToIndex(int index, float viewOffset = 0, float cellOffset = 0) =>
        Position = PositionOf(index, viewOffset, cellOffset);

    public Tween TweenToIndex(int index, float duration, float viewOffset = 0, float cellOffset = 0) =>
        TweenTo(PositionOf(index, viewOffset, cellOffset), duration);

    protected internal override void OnLayout()
    {
        if (!IsAttached)
            return;

        Content.SizeDelta = Content.SizeDelta with { X = Node.Rect.Width };
        OnMoved();
        base.OnLayout();
    }

    private protected override void OnMoved()
    {
        if (Count == 0)
            return;

        var (first, last) = (IndexAt(Position - LookAhead), IndexAt(Position + ViewLength + LookAhead));
        while (_active.Count > 0 && FirstIndex + _active.Count - 1 > last)
            Retire(_active.Count - 1);
        for (; _active.Count > 0 && FirstIndex < first; FirstIndex++)
            Retire(0);
        if (_active.Count == 0)
            FirstIndex = first;
        while (FirstIndex > first)
            Show(--FirstIndex);
        while (FirstIndex + _active.Count <= last)
            Show(FirstIndex + _active.Count);
    }

    private void Show(int index)
    {
        var cell = _spare.TryPop(out var spare) ? spare : template.Instantiate(Content);
        var isFirst = index == FirstIndex;
        _active.Insert(isFirst ? 0 : _active.Count, cell);

        var node = (UiNode)cell.Node;
        var top = -Padding.Top - index * CellHeight;
        node.SetAnchors(Anchor.TopLeft, Anchor.TopRight);
        node.SetOffsets(new Vector2(0, top - CellHeight), new Vector2(0, top));
        // Whatever else the content holds stays behind the cells.
        node.MoveToFront();
        if (isFirst && _active.Count > 1)
            node.SiblingIndex = _active[1].Node.SiblingIndex;
        node.Active = true;
        _bind?.Invoke(cell, index);
    }

    private void Retire(int slot)
    {
        var cell = _active[slot];
        _active.RemoveAt(slot);
        _spare.Push(cell);
        cell.Node.Active = false;
    }
}
