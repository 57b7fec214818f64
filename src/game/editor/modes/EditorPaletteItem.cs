namespace KV.LevelEditor;

/// <summary>
/// A piece of a palette that is dragged onto the grid: a new train of a size, or a new block of a shape. It tells
/// its owner where the drag goes and where it ends, in screen points.
/// </summary>
public sealed class EditorPaletteItem : UiComponent, IDragHandler
{
    /// <summary>What takes the editor's current colour.</summary>
    public List<Graphic> Tinted { get; } = [];

    public void Tint(Color color)
    {
        foreach (var graphic in Tinted)
            graphic.Color = color;
    }

    /// <summary>Raised as the drag goes on, and at its end.</summary>
    public event Action<Vector2>? Dragged;

    public event Action<Vector2>? Dropped;

    void IDragHandler.OnDragStart(PointerEvent pointer) => Dragged?.Invoke(pointer.ScreenPosition);

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer.ScreenPosition);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => Dropped?.Invoke(pointer.ScreenPosition);
}
