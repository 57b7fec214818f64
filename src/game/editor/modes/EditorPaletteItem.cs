namespace KV.LevelEditor;

/// <summary>
/// A piece of a palette that is dragged onto the grid: a new train of a size, or a new block of a shape. It tells
/// its owner where the drag goes and where it ends, in screen points.
/// </summary>
public sealed class EditorPaletteItem : UiComponent, IDragHandler
{
    /// <summary>Raised as the drag goes on, and at its end.</summary>
    public event Action<Vector2>? Dragged;

    public event Action<Vector2>? Dropped;

    void IDragHandler.OnDragStart(PointerEvent pointer) => Dragged?.Invoke(pointer.ScreenPosition);

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer.ScreenPosition);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => Dropped?.Invoke(pointer.ScreenPosition);
}
