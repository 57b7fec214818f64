namespace KVKit.Meta;

/// <summary>A button that works for as long as it is held.</summary>
public sealed class HoldButton : UiComponent, IPointerDownHandler, IPointerUpHandler
{
    public event Action? Pressed;
    public event Action? Released;

    public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke();
}
