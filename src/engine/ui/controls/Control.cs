namespace Tintrove.Engine;

/// <summary>Something to click, which gives a little under the pointer.</summary>
public abstract class Control : UiComponent, IPointerDownHandler, IPointerUpHandler, IClickHandler
{
    private const float SquashPerSecond = 0.9f;

    private bool _isHeld;

    /// <summary>When off, it still stops the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The size it seems to have while held; 1 for no feedback.</summary>
    public float PressedScale { get; set; } = 0.94f;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => _isHeld = Interactable;

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => _isHeld = false;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        Logger.Info($"Clicked {Node.Path}");
        Activate();
    }

    protected abstract void Activate();

    protected internal override void OnUpdate() =>
        Node.Squash = Maths.MoveTowards(Node.Squash, _isHeld ? PressedScale : 1, SquashPerSecond * Time.UnscaledDelta);

    protected override void OnDisable() => (_isHeld, Node.Squash) = (false, 1);
}
