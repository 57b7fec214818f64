namespace Tintrove.Engine;

/// <summary>Where the pointer is, where it was pressed and how far it came this frame, on the canvas.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta)
{
    public Vector2 ScreenPosition => Ui.ToScreen(Position);
}

/// <summary>A component that answers the pointer. Its node's rectangle stops the pointer, drawn or not.</summary>
public interface IPointerHandler;

/// <summary>Hears presses on its node or below, unless something clickable lies in between.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of each such press, however it ends.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on its node with no drag in between.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears drags that begin on its node or below.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>The directions it wants; a drag that sets off in another goes to a handler further up.</summary>
    Axes DragAxes => Axes.Both;

    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Hears the wheel while the pointer is over its node or below.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
