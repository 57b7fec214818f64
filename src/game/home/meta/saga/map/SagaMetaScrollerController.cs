namespace KVKit.Meta;

/// <summary>How a map scrolls by itself.</summary>
public sealed record BaseSagaMetaViewConfigs(float ScrollDuration, Ease EaseType);

/// <summary>
/// Feeds a list with a map's entries, whose places count from the bottom. A cell is in focus where the lowest one
/// stands when the list is at its end.
/// </summary>
public sealed class SagaMetaScrollerController<TCell>(
    RecyclingList<TCell> list,
    ISagaRoad road,
    BaseSagaMetaViewConfigs configs
)
    where TCell : class, IPlaced
{
    private const float CellOffset = 0.5f;

    public ScrollView View => list;
    public IReadOnlyList<TCell> ActiveCellViews => list.ActiveCells;
    public int FocusedPlace => Flip(list.IndexAt(list.Position + FocusDepth));

    private float FocusDepth => list.ViewLength - list.Padding.Bottom - list.CellHeight * CellOffset;

    public void Reload(int count, int firstRow, int? gatePlace, Action<TCell, int, SagaSpot> show)
    {
        road.Lay(firstRow, firstRow + gatePlace);
        list.Reload(count, (cell, index) => show(cell, Flip(index), road.SpotAt(firstRow + Flip(index))));
    }

    /// <summary>Nothing for a place that is out of sight.</summary>
    public TCell? CellAt(int place) => list.CellAt(Flip(place));

    public void SnapTo(int place) => list.Position = PositionOf(place);

    public Tween SmoothScrollTo(int place) =>
        list.TweenTo(PositionOf(place), configs.ScrollDuration).WithEase(configs.EaseType);

    private float PositionOf(int place) => list.PositionOf(Flip(place), FocusDepth / list.ViewLength, CellOffset);

    private int Flip(int placeOrIndex) => list.Count - 1 - placeOrIndex;
}
