namespace KV.LevelEditor;

/// <summary>
/// Takes the pointer over the grid: the point where it meets the grid's plane, and the cell whose middle is nearest,
/// at (20 x, 20 y). Cells hear the pointer enter and leave, a press, a click, and one drag for each press; the
/// plane reaches beyond the grid, so a drag can leave it. Panels over the grid keep the pointer from it.
/// </summary>
public sealed class EditorGridInput(EditorMode editorMode, Camera camera, StageView stage)
    : UiComponent,
        IPointerDownHandler,
        IPointerUpHandler,
        IClickHandler,
        IDragHandler
{
    private EditorCell? _hovered;
    private EditorCell? _pressed;

    /// <summary>A drag went on; the point is on the grid's plane, in the grid's own space.</summary>
    public event Action<Vector3>? Dragged;

    /// <summary>The drag ended at that point.</summary>
    public event Action<Vector3>? Released;

    public bool IsDragging { get; private set; }

    /// <summary>Where a screen point meets the grid's plane, if it does.</summary>
    public Vector3? PlanePoint(Vector2 screenPoint)
    {
        var local = Node.ScreenToLocal(screenPoint);
        var area = stage.Area;
        var viewport = (local - area.Min) / area.Size;
        return camera.ViewportRay(viewport).HitGround();
    }

    /// <summary>The cell whose middle is nearest to a point of the plane, halves rounded to even; perhaps off the grid.</summary>
    public static Cell CellAt(Vector3 point) =>
        new((int)MathF.Round(point.X / Constants.GridCellSize), (int)MathF.Round(point.Z / Constants.GridCellSize));

    public EditorCell? CellUnder(Vector2 screenPoint) =>
        PlanePoint(screenPoint) is { } point && CellAt(point) is var cell && Constants.IsOnGrid(cell)
            ? editorMode.Cells.GetValueOrDefault(Constants.GetSlotIdFromXY(cell))
            : null;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => _pressed = CellUnder(pointer.ScreenPosition);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) { }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (_pressed is { } cell && CellUnder(pointer.ScreenPosition) == cell)
        {
            editorMode.CellSelected(cell);
            cell.Refresh();
        }
        _pressed = null;
    }

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        IsDragging = true;
        if (_pressed is { } cell)
            editorMode.CellDragged(cell);
        _pressed = null;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (PlanePoint(pointer.ScreenPosition) is { } point)
            Dragged?.Invoke(point);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        IsDragging = false;
        if (PlanePoint(pointer.ScreenPosition) is { } point)
            Released?.Invoke(point);
    }

    protected override void OnUpdate()
    {
        var over =
            Ui.HitTest(Input.Pointer.Position)?.IsWithin(Node) == true ? CellUnder(Input.Pointer.Position) : null;
        if (over == _hovered)
            return;

        if (_hovered is not null && _hovered != editorMode.SelectedCell)
            _hovered.UnSelect();
        _hovered = over;
        over?.Select();
    }
}
