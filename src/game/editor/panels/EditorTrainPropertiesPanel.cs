/*
 * Shows one train's settings and writes each change back at once. Connect supplies the trains mode
 * and Open the train; the handlers then change that train's TrainCreationData and pass the slot to
 * the mode through SaveChanges. The mechanic and activator types depend on each other, as a locked
 * train has no activator, and ShowRows hides the number fields that the current pair doesn't use.
 * Open must come before any handler that reads Data, while a missing trains mode only means that
 * changes aren't passed on.
 */
namespace KV.LevelEditor;

/// <summary>The pieces of the train panel.</summary>
public sealed class EditorTrainPropertiesRefs
{
    public UiNode Panel = null!;
    public Label Title = null!;
    public Dropdown MechanicType = null!;
    public Dropdown ActivatorType = null!;
    public Dropdown MovementType = null!;
    public Dropdown StackedColors = null!;
    public Button AddStackedColor = null!;
    public Button RemoveStackedColor = null!;
    public UiNode ExitCountRow = null!;
    public TextField ExitCount = null!;
    public UiNode MechanicIdRow = null!;
    public TextField MechanicId = null!;
    public UiNode ActivatorIdRow = null!;
    public TextField ActivatorId = null!;
    public Toggle IsConnected = null!;
    public Button RemoveButton = null!;
    public IReadOnlyList<EditorColorSelectionItem> Colors = [];
}

/// <summary>Edits a train's record in place: its colour stack, kind, carried piece, axis and numbers; or removes it.</summary>
public sealed class EditorTrainPropertiesPanel : IColorSelectionHandler
{
    /// <summary>The kinds the panel offers, by position; a chain's parent is made by the builder only.</summary>
    private static readonly TrainMechanicType[] Mechanics =
    [
        TrainMechanicType.None,
        TrainMechanicType.Simple,
        TrainMechanicType.Locked,
        TrainMechanicType.Frozen,
        TrainMechanicType.Off,
    ];

    private readonly EditorTrainPropertiesRefs _refs;
    private readonly EditorColorSelection _colors;
    private EditorTrainsMode? _trainsEditor;
    /// <summary>
    /// The train being edited. Close leaves it in place, so it is null only until the first Open.
    /// </summary>
    private TrainSlotData? _trainSlotData;
    /// <summary>
    /// Holds the enumeration's zero value until a colour is picked, and Add uses whatever is here.
    /// </summary>
    private GameColors _selectedColor;

    public EditorTrainPropertiesPanel(EditorTrainPropertiesRefs refs)
    {
        _refs = refs;
        _colors = new EditorColorSelection(refs.Colors);
        _colors.Initialise(this);
        // The options go in before the handlers are attached, so filling a dropdown can't reach a
        // handler while there is no train to read.
        refs.MechanicType.AddOptions(Mechanics.Select(type => $"{type}"));
        // The names come in the order of the enumeration's values and the handlers cast the
        // position back, so both this list and the movement types rely on values that run 0, 1, 2
        // without gaps.
        refs.ActivatorType.AddOptions(Enum.GetNames<ActivatorType>());
        refs.MovementType.AddOptions(Enum.GetNames<TrainMovementType>());
        refs.MechanicType.Changed += OnMechanicTypeChanged;
        refs.ActivatorType.Changed += OnActivatorTypeChanged;
        refs.MovementType.Changed += OnMovementTypeChanged;
        refs.AddStackedColor.Clicked += OnAddStackedColorClicked;
        refs.RemoveStackedColor.Clicked += OnRemoveStackedColorClicked;
        refs.ExitCount.Changed += text =>
            Number(text, value => Data.MechanicData = Data.MechanicData with { ExitsRequired = value });
        refs.MechanicId.Changed += text =>
            Number(text, value => Data.MechanicData = Data.MechanicData with { Id = value });
        refs.ActivatorId.Changed += text =>
            Number(text, value => Data.ActivatorData = Data.ActivatorData with { Id = value });
        refs.RemoveButton.Clicked += OnRemoveBlockClicked;
        refs.Panel.Active = false;
    }

    public bool IsOpen => _refs.Panel.Active;

    /// <summary>
    /// Usable only after Open, since it reads through _trainSlotData without a check. It returns
    /// the train's own record, so assigning to its properties changes the train itself.
    /// </summary>
    private TrainCreationData Data => _trainSlotData!.Data.TrainCreationData;

    public void Connect(EditorTrainsMode trainsEditor) => _trainsEditor = trainsEditor;

    public void Open(TrainSlotData train)
    {
        _trainSlotData = train;
        _refs.Panel.Active = true;
        _refs.Title.Text = $"Train {Data.TrainSize} Properties";
        // Looked up by place in Mechanics, because that list leaves a kind out and its positions
        // needn't equal the enumeration's numbers. A kind that isn't offered gives -1.
        _refs.MechanicType.SetValueWithoutNotify(Array.IndexOf(Mechanics, Data.MechanicData.MechanicType));
        _refs.ActivatorType.SetValueWithoutNotify((int)Data.ActivatorData.Type);
        _refs.MovementType.SetValueWithoutNotify((int)Data.MovementType);
        _refs.ExitCount.SetTextWithoutNotify($"{Data.MechanicData.ExitsRequired}");
        _refs.MechanicId.SetTextWithoutNotify($"{Data.MechanicData.Id}");
        _refs.ActivatorId.SetTextWithoutNotify($"{Data.ActivatorData.Id}");
        // Without a trains mode the comparison with true makes this false. The toggle only reports
        // the connection; no handler here listens to it.
        _refs.IsConnected.IsOn = _trainsEditor?.IsTrainConnected(train) == true;
        _colors.ClearSelection();
        UpdateStackedColorDropdown();
        ShowRows();
    }

    /// <summary>
    /// Only hides the panel; changes were already passed on as they were made, so there is nothing
    /// to save here.
    /// </summary>
    public void Close() => _refs.Panel.Active = false;

    /// <summary>Only remembers the colour, for the next Add.</summary>
    public void SetSelectedColor(GameColors color) => _selectedColor = color;

    private void OnMechanicTypeChanged(int index)
    {
        Data.MechanicData = Data.MechanicData with { MechanicType = Mechanics[index] };
        // Locking a train takes its activator away in the record and in the dropdown alike, where
        // position 0 stands for None. The activator's Id is kept.
        if (Data.MechanicData.MechanicType == TrainMechanicType.Locked)
        {
            Data.ActivatorData = Data.ActivatorData with { Type = ActivatorType.None };
            _refs.ActivatorType.SetValueWithoutNotify(0);
        }
        ShowRows();
        SaveChanges();
    }

    /// <summary>A locked train carries nothing.</summary>
    private void OnActivatorTypeChanged(int index)
    {
        if (Data.MechanicData.MechanicType == TrainMechanicType.Locked)
        {
            // Puts the dropdown back to None without raising the event again. The record hasn't
            // changed, so nothing is saved.
            _refs.ActivatorType.SetValueWithoutNotify(0);
            return;
        }

        Data.ActivatorData = Data.ActivatorData with { Type = (ActivatorType)index };
        ShowRows();
        SaveChanges();
    }

    private void OnMovementTypeChanged(int index)
    {
        Data.MovementType = (TrainMovementType)index;
        SaveChanges();
    }

    private void OnAddStackedColorClicked()
    {
        // Builds a new array with the colour at the end, and removal takes from the same end: A, B
        // with C added is A, B, C, and one removal gives A, B again.
        Data.Colors = [.. Data.Colors, _selectedColor];
        UpdateStackedColorDropdown();
        SaveChanges();
    }

    /// <summary>A train keeps at least its top colour.</summary>
    private void OnRemoveStackedColorClicked()
    {
        if (Data.Colors.Length <= 1)
            return;

        Data.Colors = Data.Colors[..^1];
        UpdateStackedColorDropdown();
        SaveChanges();
    }

    private void OnRemoveBlockClicked()
    {
        if (_trainSlotData is { } train)
            _trainsEditor?.OnRemoveTrain(train);
        // Closes after the removal, and also when there was no train to remove.
        Close();
    }

    private void UpdateStackedColorDropdown()
    {
        // Rebuilt from the record after each change of the stack. The dropdown is only a list to
        // look at, as picking an entry in it has no handler here.
        _refs.StackedColors.ClearOptions();
        _refs.StackedColors.AddOptions(Data.Colors.Select(color => $"{color}"));
    }

    /// <summary>
    /// Reads both types from the record, so it has to run after they are stored. Hiding a row
    /// doesn't reset its number: a Frozen train switched to None keeps its ExitsRequired, which
    /// shows again if it is switched back.
    /// </summary>
    private void ShowRows()
    {
        var mechanic = Data.MechanicData.MechanicType;
        _refs.ExitCountRow.Active =
            mechanic is TrainMechanicType.Locked or TrainMechanicType.Frozen or TrainMechanicType.Off;
        _refs.MechanicIdRow.Active = mechanic == TrainMechanicType.Locked;
        _refs.ActivatorIdRow.Active = Data.ActivatorData.Type != ActivatorType.None;
    }

    // A field that holds no whole number, as one left empty, counts as 0: the level keeps no other number than the
    // field shows.
    private void Number(string text, Action<int> store)
    {
        // The callers' lambdas read Data, which would fail without a train, so text that changes
        // before the first Open is ignored.
        if (_trainSlotData is null)
            return;

        store(EditorSlotProperties.WholeOrZero(text));
        SaveChanges();
    }

    /// <summary>
    /// Called after the record has been changed, since the trains mode gets the slot itself and not
    /// a list of changes.
    /// </summary>
    private void SaveChanges()
    {
        if (_trainSlotData is { } train)
            _trainsEditor?.ApplyBlockProperties(train);
    }
}
