namespace Tintrove.Engine;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control
{
    private Action<bool>? _changed;

    /// <summary>
    /// Raised by clicks, and by a <see cref="Set"/> that changes it. A handler that is added again still runs once.
    /// </summary>
    public event Action<bool>? Changed
    {
        add => _changed = _changed - value + value;
        remove => _changed -= value;
    }

    /// <summary>Setting it from code tells no one; see <see cref="Set"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.Active = value;
        }
    }

    /// <summary>Shown while it is on.</summary>
    public Node? Mark
    {
        get;
        init
        {
            field = value;
            field?.Active = IsOn;
        }
    }

    /// <summary>Sets it from code, and notifies when that changes it.</summary>
    public void Set(bool isOn)
    {
        if (isOn == IsOn)
            return;

        IsOn = isOn;
        _changed?.Invoke(IsOn);
    }

    public void ClearHandlers() => _changed = null;

    protected override void Activate()
    {
        IsOn = !IsOn;
        _changed?.Invoke(IsOn);
    }
}
