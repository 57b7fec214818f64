/*
 * Edits a level's goals, difficulty and rewards in a panel that holds the input until it is saved.
 * Open takes the level, resets the goal fields and fills the panel from it; Save writes the values
 * back, marks the level changed and closes. Closing without Save leaves the level as it was. The
 * primary goal's toggle decides how many secondary rows are shown and saved, and the step count
 * decides how many progression rows are shown.
 */
namespace KV.LevelEditor;

/// <summary>The pieces of the level properties panel.</summary>
public sealed class EditorLevelPropertiesRefs
{
    public UiNode Panel = null!;
    public Label NameText = null!;
    public Dropdown PrimaryGoalDropdown = null!;
    public TextField PrimaryGoalInput = null!;
    public Toggle PrimaryGoalToggle = null!;
    public Dropdown[] SecondaryGoalDropdowns = [];
    public TextField[] SecondaryGoalInputs = [];

    /// <summary>The rows of the secondary goals, each a dropdown and its amount.</summary>
    public UiNode[] SecondaryGoalRows = [];
    public Toggle SecondaryGoalToggle = null!;
    public UiNode SecondaryGoalContainer = null!;
    public TextField TotalProgressionSteps = null!;
    public Dropdown Difficulty = null!;
    public TextField Coins = null!;
    public TextField MetaReward = null!;

    /// <summary>One row for each step, each with its inputs in a fixed order.</summary>
    public UiNode[] ProgressionRows = [];
    public TextField[][] ProgressionInputs = [];

    /// <summary>Opens the pot trays' sheet over this one.</summary>
    public Button TrayButton = null!;
    public EditorLevelTrayProperties TrayProperties = null!;
    public Button SaveButton = null!;
    public Button CloseButton = null!;
}

/// <summary>
/// The level's goals, which stay in the editor, and a sheet of progression steps and the pot trays, which are stored
/// nowhere.
/// </summary>
public sealed class EditorLevelProperties
{
    public const int MaxSteps = 15;

    private readonly EditorLevelPropertiesRefs _refs;
    /// <summary>
    /// Null while no level is open; loading and saving then skip the level.
    /// </summary>
    private EditorLevelData? _levelConfig;
    /// <summary>
    /// The step count last shown, which tells new rows from old ones; -1 means none yet, so the
    /// first row starts at 0.
    /// </summary>
    private int _prevResult = -1;

    public EditorLevelProperties(EditorLevelPropertiesRefs refs)
    {
        _refs = refs;
        // Dropdown positions are later cast straight to and from the enums, which holds only while
        // the enum values run from 0 without gaps, in the order of these names.
        var goals = Enum.GetNames<GoalType>();
        foreach (var dropdown in refs.SecondaryGoalDropdowns.Prepend(refs.PrimaryGoalDropdown))
            dropdown.AddOptions(goals);
        refs.Difficulty.AddOptions(Enum.GetNames<LevelDifficultyType>());
        refs.SecondaryGoalToggle.Changed += ToggleSecondaryGoals;
        refs.PrimaryGoalToggle.Changed += _ => ShowSecondaryRows();
        refs.TotalProgressionSteps.EditEnded += OnPetalsCountChanged;
        refs.TrayButton.Clicked += OpenLevelTrayProperties;
        refs.SaveButton.Clicked += Save;
        refs.CloseButton.Clicked += Close;
        refs.Panel.Active = false;
    }

    private int SecondaryRows => _refs.PrimaryGoalToggle.IsOn ? 2 : 3;

    public void Open(EditorLevelData levelConfig)
    {
        _levelConfig = levelConfig;
        _refs.Panel.Active = true;
        _refs.NameText.Text = levelConfig.Name == "" ? "New level" : levelConfig.Name;
        _prevResult = -1;
        _refs.TotalProgressionSteps.SetTextWithoutNotify("1");
        OnPetalsCountChanged("1");
        // Needed before LoadTargets, which leaves fields alone where the level has no such goal;
        // without it they would still show the previous level's goals.
        ResetGoals();
        LoadTargets();
        _refs.Difficulty.SetValueWithoutNotify((int)levelConfig.Difficulty);
        _refs.Coins.SetTextWithoutNotify($"{levelConfig.Coins}");
        _refs.MetaReward.SetTextWithoutNotify($"{levelConfig.MetaReward}");
    }

    public void LoadTargets()
    {
        if (_levelConfig?.GoalsData is not { } goals)
            return;

        _refs.PrimaryGoalToggle.IsOn = goals.HasPrimaryGoal;
        if (goals.HasPrimaryGoal)
        {
            _refs.PrimaryGoalDropdown.SetValueWithoutNotify((int)goals.PrimaryGoal.Goal);
            _refs.PrimaryGoalInput.SetTextWithoutNotify($"{goals.PrimaryGoal.Amount}");
        }
        _refs.SecondaryGoalToggle.IsOn = goals.HaveSecondaryGoals;
        // Called directly, so the container and rows are right even if setting the toggle raises
        // no event. The primary toggle must be set by now, as the row count is read from it.
        ToggleSecondaryGoals(goals.HaveSecondaryGoals);
        if (!goals.HaveSecondaryGoals)
            return;

        // Fills no more rows than are shown: three stored goals beside a primary one fill two
        // rows, and a single stored goal leaves the other rows at their reset values.
        var rows = goals.HasPrimaryGoal ? 2 : 3;
        for (var i = 0; i < Math.Min(goals.SecondaryGoals.Count, rows); i++)
        {
            _refs.SecondaryGoalDropdowns[i].SetValueWithoutNotify((int)goals.SecondaryGoals[i].Goal);
            _refs.SecondaryGoalInputs[i].SetTextWithoutNotify($"{goals.SecondaryGoals[i].Amount}");
        }
    }

    public void SaveTargets()
    {
        if (_levelConfig?.GoalsData is not { } goals)
            return;

        goals.HasPrimaryGoal = _refs.PrimaryGoalToggle.IsOn;
        if (goals.HasPrimaryGoal)
        {
            goals.PrimaryGoal.Goal = (GoalType)_refs.PrimaryGoalDropdown.Value;
            goals.PrimaryGoal.Amount = EditorSlotProperties.WholeOrZero(_refs.PrimaryGoalInput.Text);
        }
        goals.SecondaryGoals.Clear();
        if (_refs.SecondaryGoalToggle.IsOn)
        {
            for (var i = 0; i < SecondaryRows; i++)
            {
                var amount = EditorSlotProperties.WholeOrZero(_refs.SecondaryGoalInputs[i].Text);
                // Rows below 1 are dropped and the rest close up: amounts 5, 0 and 7 are stored as
                // two goals, 5 and 7, which fill the first two rows next time.
                if (amount >= 1)
                    goals.SecondaryGoals.Add(
                        new LevelGoal { Goal = (GoalType)_refs.SecondaryGoalDropdowns[i].Value, Amount = amount }
                    );
            }
        }
        // Follows the list rather than the toggle: switched on with no amount of 1 or more, it is
        // saved as off.
        goals.HaveSecondaryGoals = goals.SecondaryGoals.Count > 0;
    }

    /// <summary>The goals, which stay in the editor, and the difficulty and rewards, which the level gets.</summary>
    public void Save()
    {
        SaveTargets();
        if (_levelConfig is { } level)
        {
            level.Difficulty = (LevelDifficultyType)_refs.Difficulty.Value;
            level.Coins = Math.Max(EditorSlotProperties.WholeOrZero(_refs.Coins.Text), 0);
            level.MetaReward = Math.Max(EditorSlotProperties.WholeOrZero(_refs.MetaReward.Text), 0);
            // Set even when no value differs; EditorDropQuestion asks before dropping a level
            // marked so.
            level.IsChanged = true;
        }
        // Comes last, as Close lets go of the level that the steps above write to.
        Close();
    }

    public void OpenLevelTrayProperties() => _refs.TrayProperties.Open(_levelConfig);

    public void Close()
    {
        _refs.Panel.Active = false;
        _levelConfig = null;
    }

    /// <summary>Shows 1 to 15 step rows; new rows copy the last of the old ones, or start at 0.</summary>
    public void OnPetalsCountChanged(string input)
    {
        var n = EditorSlotProperties.WholeOrZero(input);
        // 0, 1 and negative numbers give 1, and 40 gives 15; the field then shows the count in
        // force.
        n = n < 2 ? 1 : Math.Min(n, MaxSteps);
        _refs.TotalProgressionSteps.SetTextWithoutNotify($"{n}");
        for (var row = 0; row < _refs.ProgressionRows.Length; row++)
        {
            _refs.ProgressionRows[row].Active = row < n;
            // Going from 2 to 4 keeps rows 0 and 1 and fills rows 2 and 3 from row 1. Going down
            // to 1 and up again overwrites what the hidden rows held.
            if (row < n && row >= _prevResult)
                DuplicatePropertiesValues(row);
        }
        // Updated after the loop, because the copying reads the old count to find its source row.
        _prevResult = n;
    }

    private void DuplicatePropertiesValues(int index)
    {
        var inputs = _refs.ProgressionInputs[index];
        for (var i = 0; i < inputs.Length; i++)
            inputs[i].SetTextWithoutNotify(_prevResult < 1 ? "0" : _refs.ProgressionInputs[_prevResult - 1][i].Text);
    }

    private void ToggleSecondaryGoals(bool isOn)
    {
        _refs.SecondaryGoalContainer.Active = isOn;
        ShowSecondaryRows();
    }

    // With a primary goal the level keeps two secondary goals, so the third row goes.
    private void ShowSecondaryRows()
    {
        for (var i = 0; i < _refs.SecondaryGoalRows.Length; i++)
            _refs.SecondaryGoalRows[i].Active = i < SecondaryRows;
    }

    private void ResetGoals()
    {
        (_refs.PrimaryGoalToggle.IsOn, _refs.SecondaryGoalToggle.IsOn) = (false, false);
        ToggleSecondaryGoals(false);
        _refs.PrimaryGoalDropdown.SetValueWithoutNotify(0);
        _refs.PrimaryGoalInput.SetTextWithoutNotify("0");
        foreach (var (dropdown, input) in _refs.SecondaryGoalDropdowns.Zip(_refs.SecondaryGoalInputs))
        {
            dropdown.SetValueWithoutNotify(0);
            input.SetTextWithoutNotify("0");
        }
    }
}
