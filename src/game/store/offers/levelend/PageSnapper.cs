namespace KVKit.Store;

/// <summary>Pages a row of equal cards sideways; a swipe turns one page, and the row rests on a whole page.</summary>
public sealed class PageSnapper(UiNode row, float pageWidth) : UiComponent, IDragHandler
{
    private const float SwipeDistance = 60;
    private const float SnapTime = 0.25f;

    private float _startX;

    /// <summary>The page that the row rests on, or is on its way to.</summary>
    public event Action<int>? PageChanged;

    public int CurrentPage { get; private set; }
    public int PageCount { get; private set; }

    Axes IDragHandler.DragAxes => PageCount > 1 ? Axes.X : Axes.None;

    /// <summary>Counts the cards now in the row and shows the first.</summary>
    public void Initialize()
    {
        PageCount = row.Children.Count(child => child.Active);
        GoTo(0, animate: false);
    }

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        row.KillTweens();
        _startX = row.AnchoredPosition.X;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        row.AnchoredPosition = new Vector2(
            _startX + pointer.Position.X - pointer.PressPosition.X,
            row.AnchoredPosition.Y
        );

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        var moved = pointer.Position.X - pointer.PressPosition.X;
        var turn = MathF.Abs(moved) < SwipeDistance ? 0 : -MathF.Sign(moved);
        GoTo(CurrentPage + turn, animate: true);
    }

    private void GoTo(int page, bool animate)
    {
        CurrentPage = Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));
        var x = (PageCount - 1) * pageWidth / 2 - CurrentPage * pageWidth;
        row.KillTweens();
        if (animate)
            row.TweenAnchoredX(x, SnapTime).WithEase(Ease.OutQuad).Unscaled();
        else
            row.AnchoredPosition = new Vector2(x, row.AnchoredPosition.Y);
        PageChanged?.Invoke(CurrentPage);
    }
}
