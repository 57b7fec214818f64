namespace KV.LevelEditor;

/// <summary>Shows that the blocks mode is gathering drops into one connected block, and how many it holds.</summary>
public sealed class EditorToggleView
{
    private readonly UiNode _container;
    private readonly Toggle _toggle;
    private readonly Label _countText;

    public EditorToggleView(UiNode container, Toggle toggle, Label countText)
    {
        (_container, _toggle, _countText) = (container, toggle, countText);
        toggle.Changed += isOn =>
        {
            if (!isOn)
                SwitchedOff?.Invoke();
        };
        container.Active = false;
    }

    /// <summary>The designer switched the gathering off.</summary>
    public event Action? SwitchedOff;

    public void Show(int count)
    {
        _container.Active = true;
        _toggle.IsOn = true;
        _countText.Text = $"{count}";
    }

    public void Hide() => _container.Active = false;
}
