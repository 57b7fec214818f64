namespace KVKit.Meta;

/// <summary>How a map scrolls by itself.</summary>
public sealed record BaseSagaMetaViewConfigs(float ScrollDuration, Ease EaseType);

/// <summary>
/// Feeds a list with a map's entries, whose places count from the bottom. A cell is in focus where the lowest one
/// stands when the list is at its end, and stays in focus while the window changes shape.
/// </summary>
public sealed class SagaMetaScrollerController<TCell>
    where TCell : class, IPlaced
{
    private const float CellOffset = 0.5f;

    private readonly RecyclingList<TCell> _list;
    private readonly ISagaRoad _road;
    private readonly BaseSagaMetaViewConfigs _configs;

    /// <summary>Where the map or the player last put the focus; an end of the list may hold it elsewhere for now.</summary>
    private int? _focus;
    private bool _isSnapping;

    public SagaMetaScrollerController(RecyclingList<TCell> list, ISagaRoad road, BaseSagaMetaViewConfigs configs)
    {
        (_list, _road, _configs) = (list, road, configs);
        // What the map scrolls to is its own focus, even where an end of the list holds it back; the player's is what
        // they leave in view.
        list.Scrolled += () =>
        {
            if (!_isSnapping && !list.IsTweening)
                _focus = FocusedPlace;
        };
        list.Resized += Refocus;
    }

    public ScrollView View => _list;
    public IReadOnlyList<TCell> ActiveCellViews => _list.ActiveCells;
    public int FocusedPlace => Flip(_list.IndexAt(_list.Position + FocusDepth));

    private float FocusDepth => _list.ViewLength - _list.Padding.Bottom - _list.CellHeight * CellOffset;

    public void Reload(int count, int firstRow, int? gatePlace, Action<TCell, int, SagaSpot> show)
    {
        _road.Lay(firstRow, firstRow + gatePlace);
        _list.Reload(count, (cell, index) => show(cell, Flip(index), _road.SpotAt(firstRow + Flip(index))));
    }

    /// <summary>Nothing for a place that is out of sight.</summary>
    public TCell? CellAt(int place) => _list.CellAt(Flip(place));

    public void SnapTo(int place)
    {
        (_focus, _isSnapping) = (place, true);
        _list.Position = PositionOf(place);
        _isSnapping = false;
    }

    public Tween SmoothScrollTo(int place)
    {
        _focus = place;
        return _list.TweenTo(PositionOf(place), _configs.ScrollDuration).WithEase(_configs.EaseType);
    }

    private float PositionOf(int place) => _list.PositionOf(Flip(place), FocusDepth / _list.ViewLength, CellOffset);

    private int Flip(int placeOrIndex) => _list.Count - 1 - placeOrIndex;

    // The focus is measured from the foot of the view, which a taller or shorter window moves. A finger or a scene
    // that is moving the map keeps it.
    private void Refocus()
    {
        if (_focus is { } place && !_list.IsDragging && !_list.IsTweening)
            SnapTo(place);
    }
}
