namespace KV.LevelEditor;

/// <summary>The pieces of the gate panel.</summary>
public sealed class EditorGatePanelRefs
{
    public UiNode Panel = null!;
    public Dropdown Color = null!;
    public TextField Count = null!;
    public TextField Id = null!;
    public Button RemoveButton = null!;
}

/// <summary>Edits a drawn gate's group: its colour, count and id; or removes the whole group.</summary>
public sealed class EditorGatePanel
{
    private readonly EditorGatePanelRefs _refs;
    private EditorGatesMode? _gatesEditor;
    private Gate? _gate;

    public EditorGatePanel(EditorGatePanelRefs refs)
    {
        _refs = refs;
        refs.Color.AddOptions(Enum.GetNames<GameColors>());
        refs.Color.Changed += index => Save(gate => gate.GateColor = Enum.GetValues<GameColors>()[index]);
        refs.Count.Changed += text => Number(text, (gate, value) => gate.Count = value);
        refs.Id.Changed += text => Number(text, (gate, value) => gate.Id = value);
        refs.RemoveButton.Clicked += OnRemoveGateClicked;
        refs.Panel.Active = false;
    }

    /// <summary>
    /// Shows the gate's colour, count and id, and gives them to its whole group: after a merge, members may still
    /// hold those of the run they came from, and the panel then shows what the group holds.
    /// </summary>
    public void Open(Gate gate, EditorGatesMode gatesEditor)
    {
        (_gate, _gatesEditor) = (gate, gatesEditor);
        _refs.Panel.Active = true;
        _refs.Color.SetValueWithoutNotify(Array.IndexOf(Enum.GetValues<GameColors>(), gate.GateColor));
        _refs.Count.SetTextWithoutNotify($"{gate.Count}");
        _refs.Id.SetTextWithoutNotify($"{gate.Id}");
        gatesEditor.ApplyGateProperties(gate);
    }

    public void Close() => _refs.Panel.Active = false;

    private void Number(string text, Action<Gate, int> store)
    {
        if (int.TryParse(text, out var value))
            Save(gate => store(gate, value));
    }

    private void Save(Action<Gate> change)
    {
        if (_gate is not { } gate)
            return;

        change(gate);
        _gatesEditor?.ApplyGateProperties(gate);
    }

    private void OnRemoveGateClicked()
    {
        if (_gate is { } gate)
            _gatesEditor?.RemoveGate(gate.Boundary);
        Close();
    }
}
