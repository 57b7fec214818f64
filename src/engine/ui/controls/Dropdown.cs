namespace Tintrove.Engine;

/// <summary>
/// Shows its chosen option; a click opens a scrolling list of them all, on top of everything, and a click on one
/// chooses it. A press outside the open list closes it, and goes no further.
/// </summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="popup">Holds the list; it is shown while the list is open.</param>
/// <param name="shield">Lies in the popup behind the list, over the whole window, and takes the press beside it.</param>
public sealed class Dropdown(Label caption, UiNode popup, RecyclingList<DropdownItem> list, Button shield) : Control
{
    private readonly List<string> _options = [];
    private Action<int>? _changed;
    private int _value;
    private float? _tallest;
    private (Vector2 Pivot, Vector2 Position)? _below;

    /// <summary>Raised by a choice, and by a different value set from code. A handler added again still runs once.</summary>
    public event Action<int>? Changed
    {
        add => _changed = _changed - value + value;
        remove => _changed -= value;
    }

    public IReadOnlyList<string> Options => _options;

    /// <summary>The chosen option's position; setting a different one notifies.</summary>
    public int Value
    {
        get => _value;
        set
        {
            if (Within(value) == _value)
                return;

            SetValueWithoutNotify(value);
            _changed?.Invoke(_value);
        }
    }

    public bool IsOpen => popup.Active;
    public RecyclingList<DropdownItem> List => list;

    public void SetValueWithoutNotify(int value)
    {
        _value = Within(value);
        caption.Text = _options.ElementAtOrDefault(_value) ?? "";
    }

    /// <summary>Empties it without telling anyone.</summary>
    public void ClearOptions()
    {
        _options.Clear();
        SetValueWithoutNotify(0);
        Close();
    }

    public void AddOptions(IEnumerable<string> options)
    {
        _options.AddRange(options);
        SetValueWithoutNotify(Value);
    }

    public void ClearHandlers() => _changed = null;

    public void Open()
    {
        popup.Active = true;
        FitList();
        PlaceList();
        list.Reload(_options.Count, Bind);
        list.JumpToIndex(Value, viewOffset: 0.5f, cellOffset: 0.5f);
    }

    public void Close() => popup.Active = false;

    protected internal override void OnAttach()
    {
        base.OnAttach();
        popup.Active = false;
        shield.Clicked += Close;
    }

    protected override void Activate()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    protected internal override void OnUpdate()
    {
        base.OnUpdate();
        if (IsOpen && Input.Pointer.WasPressed && IsBeside(Ui.PressedNode))
            Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    /// <summary>A few options get a list just tall enough for them; many scroll in the list's full height.</summary>
    private void FitList()
    {
        _tallest ??= popup.SizeDelta.Y;
        var margins = list.Node.OffsetMin.Y - list.Node.OffsetMax.Y;
        var height = MathF.Min(_tallest.Value, _options.Count * list.CellHeight + margins);
        popup.SizeDelta = popup.SizeDelta with { Y = height };
    }

    /// <summary>
    /// A list hangs from the top edge of its box, below it; one that would run past the foot of the screen opens
    /// upwards instead, as far above the box as it would have been below.
    /// </summary>
    private void PlaceList()
    {
        _below ??= (popup.Pivot, popup.AnchoredPosition);
        var (pivot, position) = _below.Value;
        var box = Node.WorldRect;
        var fits = box.Max.Y + position.Y - popup.SizeDelta.Y >= -Ui.CanvasSize.Y / 2;
        popup.Pivot = fits ? pivot : pivot with { Y = 0 };
        popup.AnchoredPosition = fits ? position : position with { Y = MathF.Max(-position.Y - box.Size.Y, 0) };
    }

    /// <summary>A press on the shield, or on nothing of this dropdown's.</summary>
    private bool IsBeside(UiNode? pressed) => pressed == shield.Node || pressed?.IsWithin(Node) != true;

    private int Within(int value) => Math.Clamp(value, 0, Math.Max(_options.Count - 1, 0));

    private void Bind(DropdownItem item, int index) => item.Show(_options[index], index == Value, () => Choose(index));

    private void Choose(int index)
    {
        Close();
        Value = index;
    }
}

/// <summary>One option of an open <see cref="Dropdown"/>.</summary>
public sealed class DropdownItem(Label text, Button button, UiNode tick) : UiComponent
{
    private Action? _chosen;

    public Label Label => text;

    internal void Show(string option, bool isChosen, Action chosen)
    {
        (text.Text, tick.Active) = (option, isChosen);
        if (_chosen is not null)
            button.Clicked -= _chosen;
        _chosen = chosen;
        button.Clicked += chosen;
    }
}
