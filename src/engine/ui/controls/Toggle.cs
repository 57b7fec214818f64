namespace Tintrove.Engine;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control
{
    private Action<bool>? _changed;

    /// <summary>Raised by clicks only. A handler that is added again still runs once.</summary>
    public event Action<bool>? Changed
    {
        add => _changed = _changed - value + value;
        remove => _changed -= value;
    }

    public bool IsOn { get; set; }

    public void ClearHandlers() => _changed = null;

    protected override void Activate()
    {
        IsOn = !IsOn;
        _changed?.Invoke(IsOn);
    }
}
