namespace Tintrove.Engine;

/// <summary>Makes its node's rectangle clickable. Its looks are the graphics on and below that node.</summary>
public sealed class Button : Control
{
    private Action? _clicked;

    /// <summary>A handler that is added again still runs once.</summary>
    public event Action? Clicked
    {
        add => _clicked = _clicked - value + value;
        remove => _clicked -= value;
    }

    public void ClearHandlers() => _clicked = null;

    protected override void Activate() => _clicked?.Invoke();
}
