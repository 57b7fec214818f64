namespace KVKit.GameMenu;

/// <summary>A strip of pages, each as large as the window, that glides to one of them and follows sideways swipes.</summary>
public sealed class ScrollRectSnap(UiNode panel, IReadOnlyList<UiNode> rects) : UiComponent, IDragHandler
{
    private const float LerpSpeed = 6;
    private const float SnapDistance = 5;
    private const float FlickTime = 0.35f;
    private const float FlickDistance = 25;

    private Vector2 _pageSize;
    private float? _dragStartTime;

    /// <summary>The strip has set off for another page.</summary>
    public event Action<int>? Snapped;

    /// <summary>The page that it rests on, or is on its way to.</summary>
    public int Target { get; private set; }
    public bool CanSwipe { get; set; } = true;

    Axes IDragHandler.DragAxes => CanSwipe ? Axes.X : Axes.None;

    private float Position
    {
        get => -panel.AnchoredPosition.X;
        set => panel.AnchoredPosition = new Vector2(-value, 0);
    }

    /// <summary>Puts a view in the portrait column of a page.</summary>
    public void Hold(int index, UiNode view)
    {
        view.SetParent(rects[index], keepWorldPose: false);
        view.Fill().Width(Ui.Width).SetAnchors(Anchor.Bottom, Anchor.Top);
    }

    /// <summary>Jumps there, and tells no one.</summary>
    public void ForceMoveTo(int index)
    {
        (Target, _dragStartTime) = (index, null);
        LayOutPages();
    }

    public void GoToRect(int index)
    {
        index = Math.Clamp(index, 0, rects.Count - 1);
        if (index == Target)
            return;
        Target = index;
        Snapped?.Invoke(index);
    }

    void IDragHandler.OnDragStart(PointerEvent pointer) => _dragStartTime = Time.UnscaledNow;

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        Position = Math.Clamp(Position - pointer.Delta.X, 0, (rects.Count - 1) * _pageSize.X);

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        var travel = pointer.Position.X - pointer.PressPosition.X;
        var isFlick = Time.UnscaledNow - _dragStartTime < FlickTime && MathF.Abs(travel) > FlickDistance;
        _dragStartTime = null;
        GoToRect(isFlick ? Target - MathF.Sign(travel) : Maths.RoundToInt(Position / _pageSize.X));
    }

    protected override void OnUpdate()
    {
        if (_pageSize != Ui.Window.Size)
            LayOutPages();

        var goal = Target * _pageSize.X;
        if (_dragStartTime is not null || Position == goal)
            return;
        var next = float.Lerp(Position, goal, MathF.Min(Time.UnscaledDelta * LerpSpeed, 1));
        Position = MathF.Abs(goal - next) < SnapDistance ? goal : next;
    }

    private void LayOutPages()
    {
        _pageSize = Ui.Window.Size;
        for (var i = 0; i < rects.Count; i++)
            rects[i].Size(_pageSize.X, _pageSize.Y).At(i * _pageSize.X, 0);
        Position = Target * _pageSize.X;
    }
}
