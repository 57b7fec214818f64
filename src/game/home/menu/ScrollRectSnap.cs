namespace KVKit.GameMenu;

/// <summary>A strip that moves sideways, and the pages on it from left to right.</summary>
public sealed record ScrollRectModel(UiNode Panel, IReadOnlyList<UiNode> Rects);

/// <summary>Makes each page as large as the window, glides the strip to one of them, and follows sideways swipes.</summary>
public sealed class ScrollRectSnap(ScrollRectModel model) : UiComponent, IDragHandler
{
    private const float LerpSpeed = 6;
    private const float SnapDistance = 5;

    /// <summary>A swipe that is quicker and longer than these turns the page, however little it moved the strip.</summary>
    private const float TimeSensitivity = 0.35f;
    private const float SwipeDistance = 25;

    private Vector2 _pageSize;
    private bool _dragging;
    private double _tapTime;

    /// <summary>The strip has set off for another page.</summary>
    public event Action<int>? Snapped;

    /// <summary>The page that it rests on, or is on its way to.</summary>
    public int CurrentItem { get; private set; }
    public bool CanSwipe { get; set; } = true;

    Axes IDragHandler.DragAxes => CanSwipe ? Axes.X : Axes.None;

    private int LastItem => model.Rects.Count - 1;

    private float Position
    {
        get => -model.Panel.AnchoredPosition.X;
        set => model.Panel.AnchoredPosition = new Vector2(-value, 0);
    }

    /// <summary>Puts a view in the portrait column of a page.</summary>
    public void Hold(int index, UiNode view)
    {
        view.SetParent(model.Rects[index], keepWorldPose: false);
        view.Fill().Width(Ui.Width).SetAnchors(Anchor.Bottom, Anchor.Top);
    }

    /// <summary>Jumps there, and tells no one.</summary>
    public void ForceMoveToMainMenu()
    {
        (CurrentItem, _dragging) = ((int)GameMenuTypes.MainMenu, false);
        LayOutPages();
    }

    public void GoToRect(int index)
    {
        index = Math.Clamp(index, 0, LastItem);
        if (index == CurrentItem)
            return;
        CurrentItem = index;
        Snapped?.Invoke(index);
    }

    void IDragHandler.OnDragStart(PointerEvent pointer) => (_dragging, _tapTime) = (true, Time.UnscaledNow);

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        Position = Math.Clamp(Position - pointer.Delta.X, 0, LastItem * _pageSize.X);

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        var travel = pointer.Position.X - pointer.PressPosition.X;
        var isSwipe = Time.UnscaledNow - _tapTime < TimeSensitivity && MathF.Abs(travel) > SwipeDistance;
        _dragging = false;
        GoToRect(isSwipe ? CurrentItem - MathF.Sign(travel) : Maths.RoundToInt(Position / _pageSize.X));
    }

    protected override void OnUpdate()
    {
        if (_pageSize != Ui.Window.Size)
            LayOutPages();
        if (!_dragging)
            LerpToRect(CurrentItem * _pageSize.X);
    }

    private void LerpToRect(float goal)
    {
        if (Position == goal)
            return;
        var next = float.Lerp(Position, goal, MathF.Min(Time.UnscaledDelta * LerpSpeed, 1));
        Position = MathF.Abs(goal - next) < SnapDistance ? goal : next;
    }

    private void LayOutPages()
    {
        _pageSize = Ui.Window.Size;
        for (var i = 0; i < model.Rects.Count; i++)
            model.Rects[i].Size(_pageSize.X, _pageSize.Y).At(i * _pageSize.X, 0);
        Position = CurrentItem * _pageSize.X;
    }
}
