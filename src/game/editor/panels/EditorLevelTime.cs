namespace KV.LevelEditor;

/// <summary>The pieces of the time panel.</summary>
public sealed class EditorLevelTimeRefs
{
    public UiNode Panel = null!;
    public Label WarningLabel = null!;
    public Label SetButtonLabel = null!;
    public TextField TimeInput = null!;
    public Button SetButton = null!;
    public Button CloseButton = null!;
}

/// <summary>Sets the level's time limit, in whole seconds of 1 or more.</summary>
public sealed class EditorLevelTime
{
    private readonly EditorLevelTimeRefs _refs;
    private EditorMode? _editorMode;
    private EditorTopHud? _topHud;

    public EditorLevelTime(EditorLevelTimeRefs refs)
    {
        _refs = refs;
        refs.TimeInput.Changed += _ => UpdateLabels();
        refs.SetButton.Clicked += SetTime;
        refs.CloseButton.Clicked += Close;
        refs.Panel.Active = false;
    }

    public void Open(EditorMode editorMode, EditorTopHud topHud)
    {
        (_editorMode, _topHud) = (editorMode, topHud);
        if (editorMode.LevelData is not { } level)
            return;

        _refs.Panel.Active = true;
        _refs.WarningLabel.Text = "";
        SetLabel("Set Time", EditorColors.Black);
        _refs.TimeInput.SetTextWithoutNotify(level.AllowedTime <= 0 ? "60" : $"{level.AllowedTime}");
        // Selected, so that the time typed takes the place of the one shown rather than running on from it.
        _refs.TimeInput.SelectAll();
        UpdateLabels();
    }

    public void SetTime()
    {
        if (!int.TryParse(_refs.TimeInput.Text, out var time) || time < 1 || _editorMode?.LevelData is null)
            return;

        _editorMode.SetLevelTime(time);
        _topHud?.LevelTimeUpdated(time);
        Close();
    }

    public void Close() => _refs.Panel.Active = false;

    // A field left empty, or holding a lone sign, holds no time that Set would take: it is refused as a time below 1.
    private void UpdateLabels()
    {
        if (!int.TryParse(_refs.TimeInput.Text, out var time) || time <= 0)
        {
            _refs.WarningLabel.Text = "Time can't be less than 1";
            SetLabel("---", EditorColors.Red);
        }
        else
        {
            _refs.WarningLabel.Text = "";
            SetLabel("Update", EditorColors.Black);
        }
    }

    private void SetLabel(string text, Color color) =>
        (_refs.SetButtonLabel.Text, _refs.SetButtonLabel.Color) = (text, color);
}
