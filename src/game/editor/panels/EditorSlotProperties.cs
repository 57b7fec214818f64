/*
 * Fills and reads the panel that edits one grid cell at a time. Open points the panel at a cell
 * and loads each control from it without raising change events; from then on the control handlers
 * write straight into that cell, and SetColorDropDownState picks the rows that suit its state. The
 * handlers share _editorCell and do nothing while it is null, which is so before the first Open
 * and after Hide. A cell is validated when the panel leaves it, either for another cell or through
 * Hide.
 */
namespace KV.LevelEditor;

/// <summary>The pieces of the slot panel.</summary>
public sealed class EditorSlotPropertiesRefs
{
    public UiNode Panel = null!;
    public UiNode StateSettings = null!;
    public UiNode ColorObject = null!;
    public UiNode GateMechanicObject = null!;
    public UiNode GateExitCountObject = null!;
    public UiNode ObstacleObject = null!;
    public UiNode CostObject = null!;
    public TextField CostInput = null!;
    public Label SlotID = null!;
    public Dropdown StateDropdown = null!;
    public Dropdown ColorDropdown = null!;
    public Dropdown GateMechanicDropdown = null!;
    public Dropdown ObstacleTypeDropdown = null!;
    public TextField ExitCount = null!;

    /// <summary>A gate's colours after the first, which the colour dropdown shows.</summary>
    public UiNode GateStackObject = null!;
    public Label GateStack = null!;
    public Button AddGateColor = null!;
    public Button DropGateColor = null!;
}

/// <summary>The panel of the tapped cell in the Grid mode: its state, colour, gate, rock and cost.</summary>
public sealed class EditorSlotProperties : IEditorSlotProperties
{
    /// <summary>The gate kinds that the gate dropdown offers, by position.</summary>
    public static readonly string[] GateMechanics = ["None", "Simple", "Frozen"];

    private readonly EditorSlotPropertiesRefs _refs;
    /// <summary>
    /// The cell being edited, or null while the panel is closed. Handlers check it first, since the
    /// controls are wired up before any cell is chosen.
    /// </summary>
    private EditorCell? _editorCell;

    public EditorSlotProperties(EditorSlotPropertiesRefs refs)
    {
        _refs = refs;
        refs.CostInput.Changed += OnCostValueChanged;
        refs.ExitCount.Changed += OnExitCountValueChanged;
        refs.StateDropdown.Changed += OnStateDropdownValueChanged;
        refs.ColorDropdown.Changed += OnColorDropdownValueChanged;
        refs.GateMechanicDropdown.Changed += OnGateMechanicValueChanged;
        refs.ObstacleTypeDropdown.Changed += OnObstacleTypeValueChanged;
        // The chosen position is cast straight to ExitHoleMechanicType and GateType is cast back
        // to a position, so the order of GateMechanics has to follow that enumeration's numbers.
        refs.GateMechanicDropdown.AddOptions(GateMechanics);
        // Appends the colour now in the dropdown, which for a gate is also its first colour. To
        // build a stack of A then B, pick B, press Add to get B, B, then pick A: only the first
        // entry is replaced, which leaves A, B.
        refs.AddGateColor.Clicked += () =>
            ChangeStack(colors => [.. colors, Options<GameColors>()[refs.ColorDropdown.Value]]);
        // Drops from the end, so the first colour, the one the dropdown shows, stays; a stack of
        // one is handed back as it is.
        refs.DropGateColor.Clicked += () => ChangeStack(colors => colors.Length > 1 ? colors[..^1] : colors);
        refs.Panel.Active = false;
    }

    /// <summary>An enumeration's values in the order of their 32-bit patterns, so that negative and large ones come last.</summary>
    public static T[] Options<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().OrderBy(value => (uint)Convert.ToInt32(value))];

    /// <summary>
    /// Returns true when the panel now shows the cell, and false for a dead cell, which closes the
    /// panel instead. The dropdowns are refilled before their values are set, because a position
    /// means nothing until the options are there.
    /// </summary>
    public bool Open(EditorCell editorCell, bool hideStateSettings)
    {
        Refill(_refs.ColorDropdown, Options<GameColors>());
        Refill(_refs.ObstacleTypeDropdown, Options<ObstacleType>());
        Refill(_refs.StateDropdown, Options<EditorCellState>());
        // Opening the same cell again skips the validation, as the panel isn't leaving it.
        if (_editorCell != editorCell)
            _editorCell?.ValidateCellState();
        _editorCell = editorCell;
        // By now _editorCell is the dead cell, so Hide validates that one too before letting go of
        // it.
        if (editorCell.CellState == EditorCellState.Dead)
        {
            Hide();
            return false;
        }

        // States and colours are shown by their place in Options, not by their number, so the
        // handlers must look them up in the same array. The obstacle type is cast directly, which
        // matches its dropdown only while its values run 0, 1, 2 without gaps.
        _refs.StateDropdown.SetValueWithoutNotify(Array.IndexOf(Options<EditorCellState>(), editorCell.CellState));
        _refs.ColorDropdown.SetValueWithoutNotify(Array.IndexOf(Options<GameColors>(), ShownColor(editorCell)));
        _refs.GateMechanicDropdown.SetValueWithoutNotify((int)editorCell.GateType);
        _refs.ObstacleTypeDropdown.SetValueWithoutNotify((int)editorCell.ObstacleType);
        _refs.ExitCount.SetTextWithoutNotify($"{editorCell.ExitCount}");
        _refs.SlotID.Text = $"Slot {editorCell.Index} Properties";
        _refs.CostInput.SetTextWithoutNotify($"{editorCell.Cost}");
        _refs.Panel.Active = true;
        _refs.StateSettings.Active = !hideStateSettings;
        SetColorDropDownState(editorCell.CellState);
        return true;
    }

    public void Hide()
    {
        _refs.Panel.Active = false;
        _editorCell?.ValidateCellState();
        _editorCell = null;
    }

    /// <summary>
    /// Takes most rows from the state passed in, but the rock type and the list of gate colours
    /// from _editorCell, so that field must be set first. An obstacle shows its colour row only
    /// when it is a ColoredRock, and its cost row whatever its type.
    /// </summary>
    public void SetColorDropDownState(EditorCellState state)
    {
        var isGate = state == EditorCellState.GateHole;
        _refs.ColorObject.Active =
            state == EditorCellState.ColorTile
            || isGate
            || (state == EditorCellState.Obstacle && _editorCell?.ObstacleType == ObstacleType.ColoredRock);
        _refs.GateMechanicObject.Active = isGate;
        _refs.GateStackObject.Active = isGate;
        _refs.GateStack.Text = _editorCell is { } cell ? $"Colours: {string.Join(", ", cell.ExitGateColors)}" : "";
        _refs.GateExitCountObject.Active = isGate;
        _refs.ObstacleObject.Active = state == EditorCellState.Obstacle;
        _refs.CostObject.Active = state is EditorCellState.Cost or EditorCellState.Obstacle;
    }

    private void OnCostValueChanged(string value)
    {
        if (_editorCell is not { } cell)
            return;

        cell.UpdateUnlockCost(WholeOrZero(value));
        // Puts back what the cell holds, so the field can't differ from it: "12a" is passed on as
        // 0. Writing without notice keeps this from calling the handler again.
        _refs.CostInput.SetTextWithoutNotify($"{cell.Cost}");
    }

    private void OnExitCountValueChanged(string value)
    {
        if (_editorCell is not { } cell)
            return;

        cell.UpdateExitCount(WholeOrZero(value));
        _refs.ExitCount.SetTextWithoutNotify($"{cell.ExitCount}");
    }

    private void OnStateDropdownValueChanged(int value)
    {
        if (_editorCell is not { } cell)
            return;

        var state = Options<EditorCellState>()[value];
        // A cell that becomes a gate without a stack gets its own colour as the first entry,
        // before the state changes, so the gate has a colour to show.
        if (state == EditorCellState.GateHole && cell.ExitGateColors.Length == 0)
            cell.UpdateExitGateColors([cell.Color]);
        cell.UpdateState(state);
        // Some states clear the count, and a gate shows its own colour: the fields show what the cell now holds.
        _refs.CostInput.SetTextWithoutNotify($"{cell.Cost}");
        _refs.ColorDropdown.SetValueWithoutNotify(Array.IndexOf(Options<GameColors>(), ShownColor(cell)));
        SetColorDropDownState(state);
    }

    /// <summary>A gate's colour is the first of its stack; the others stay.</summary>
    private void OnColorDropdownValueChanged(int value)
    {
        if (_editorCell is not { } cell)
            return;

        var color = Options<GameColors>()[value];
        cell.UpdateColor(color);
        if (cell.CellState == EditorCellState.GateHole)
        {
            // Replaces the first entry and keeps the rest: A, B, C with D picked becomes D, B, C.
            // An empty stack becomes just D.
            cell.UpdateExitGateColors([color, .. cell.ExitGateColors.Skip(1)]);
            cell.UpdateState(EditorCellState.GateHole);
            SetColorDropDownState(cell.CellState);
        }
    }

    /// <summary>
    /// Both stack buttons come through here; the change gets the current colours and returns the
    /// new array. Cells that aren't gates are left alone.
    /// </summary>
    private void ChangeStack(Func<GameColors[], GameColors[]> change)
    {
        if (_editorCell is not { CellState: EditorCellState.GateHole } cell)
            return;

        cell.UpdateExitGateColors(change(cell.ExitGateColors));
        cell.UpdateState(EditorCellState.GateHole);
        SetColorDropDownState(cell.CellState);
    }

    private void OnGateMechanicValueChanged(int value) => _editorCell?.UpdateGateMechanic((ExitHoleMechanicType)value);

    private void OnObstacleTypeValueChanged(int value)
    {
        if (_editorCell is not { } cell)
            return;

        cell.UpdateObstacleType((ObstacleType)value);
        cell.UpdateState(cell.CellState);
        // The rows are worked out again although the state is the same, because a change to or
        // from ColoredRock shows or hides the colour row.
        SetColorDropDownState(cell.CellState);
    }

    /// <summary>
    /// A gate with an empty stack falls back to the cell's own colour.
    /// </summary>
    private static GameColors ShownColor(EditorCell cell) =>
        cell.CellState == EditorCellState.GateHole && cell.ExitGateColors is [var first, ..] ? first : cell.Color;

    private static void Refill<T>(Dropdown dropdown, T[] values)
        where T : struct, Enum
    {
        // Open refills on each call, so without the clearing the options would pile up and the
        // positions would no longer match.
        dropdown.ClearOptions();
        dropdown.AddOptions(values.Select(value => value.ToString()));
    }

    /// <summary>A typed whole number, or 0 for a text that holds none, as an empty field.</summary>
    public static int WholeOrZero(string text) => int.TryParse(text, out var value) ? value : 0;
}
