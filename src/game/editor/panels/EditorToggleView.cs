namespace KV.LevelEditor;

/// <summary>Shows that the blocks mode is gathering drops into one connected block, and how many it holds.</summary>
public sealed class EditorToggleView
{
    private readonly UiNode _container;
    private readonly Toggle _toggle;
    private readonly Label _countText;
    private readonly UiNode _hint;

    /// <param name="hint">What the view stands in place of while it shows.</param>
    public EditorToggleView(UiNode container, Toggle toggle, Label countText, UiNode hint)
    {
        (_container, _toggle, _countText, _hint) = (container, toggle, countText, hint);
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
        (_container.Active, _hint.Active) = (true, false);
        _toggle.IsOn = true;
        Logger.Info("Toggle View update");
        _countText.Text = $"{count}";
    }

    public void Hide() => (_container.Active, _hint.Active) = (false, true);
}
