/*
 * Assembles the level editor in OnCreate: the grid's cell views first, then panels, draw modes and
 * buttons, and last the opening level. EditorMode is the hub that holds the level, its cells and
 * the current mode, and its events drive the rest of the screen. LevelLoaded rebinds the cell
 * views and recounts the statistics, DrawModeChanged swaps the visible controls, and PiecesChanged
 * keeps the models on the grid in step. Most of the wiring happens once, while the cell bindings
 * are renewed with each level.
 */
namespace KV.LevelEditor;

/// <summary>
/// The editor's scene: it turns the window to landscape, lays the grid, wires the panels, and opens the level last
/// played from the editor, or a new one. Unloading it turns the window back to how it was.
/// </summary>
public sealed class EditorScene(EditorSceneRefs refs, EditorLevelStore store, IReadOnlyList<VersionInfo> versions)
    : Component
{
    /// <summary>The editor's canvas, wider than the game's column.</summary>
    public static readonly Vector2 Design = new(1920, 1080);

    /// <summary>
    /// Filled in slot id order, so an index here is also the index of the cell in EditorMode.Cells
    /// and in _isLive.
    /// </summary>
    private readonly List<EditorCellView> _cellViews = [];

    // Whether each cell was last counted live in the grid's statistics.
    private readonly bool[] _isLive = new bool[Constants.TotalGridCells];

    // A window that was landscape before the editor opened stays so after it.
    private bool _wasLandscape;

    public EditorMode EditorMode { get; } = new();
    /// <summary>
    /// Null until OnCreate has run, as is GridInput.
    /// </summary>
    public EditorTopHud TopHud { get; private set; } = null!;
    public EditorGridInput GridInput { get; private set; } = null!;
    public EditorSceneRefs Refs => refs;

    protected override void OnCreate()
    {
        Ui.DesignSize = Design;
        // Has to be read before the turn below, which would overwrite the answer.
        _wasLandscape = Screen.IsLandscape;
        Screen.Turn(landscape: true);
        GridInput = refs.GridArea.Add(new EditorGridInput(EditorMode, refs.Stage.Camera, refs.Stage));
        for (var id = 0; id < Constants.TotalGridCells; id++)
        {
            var view = refs.CellView.Instantiate(refs.GridArea);
            view.Node.Name = $"Cell-{id}";
            var (x, y) = Constants.GetXYFromSlotId(id);
            // Both axes are divided by Columns: cell (2, 0) spans 2/Columns to 3/Columns across
            // and 0 to 1/Columns upright. With zero offsets the cells touch and scale with the
            // grid area.
            view.Node.SetAnchors(new Vector2(x, y) / Constants.Columns, new Vector2(x + 1, y + 1) / Constants.Columns);
            view.Node.SetOffsets(Vector2.Zero, Vector2.Zero);
            _cellViews.Add(view);
        }
        refs.Stage.Node.MoveToFront();

        var panels = new EditorPanels(
            new EditorLevelTime(refs.Time),
            new EditorLevelSelection(refs.Selection, store),
            new EditorLevelProperties(refs.Properties),
            new EditorSave(refs.Save),
            new EditorVersionHistory(refs.Versions, versions),
            store,
            new EditorDropQuestion(refs.DropQuestion)
        );
        EditorMode.SlotProperties = new EditorSlotProperties(refs.SlotProperties);
        AddModes();
        // Both handlers must be attached before the first LoadLevel below, or the cell views would
        // have no cells to show.
        EditorMode.LevelLoaded += OnLevelLoaded;
        EditorMode.DrawModeChanged += ShowMode;
        TopHud = new EditorTopHud(refs.TopHud, EditorMode, panels);
        WireDrawControls();
        WireGridButtons();

        // Each source is tried only if the one before gave null, so the last played level isn't
        // read when a closed one is waiting.
        var level =
            Configs.SystemConfigs.EditorLevelSystem.TakeClosedLevel() ?? LastPlayed() ?? EditorLevelData.CreateNew();
        EditorMode.LoadLevel(level);
        TopHud.UpdateTimeLabel();
    }

    // What is set in a cell's or a piece's panel is work on the level, as what is drawn on the grid is; a panel may
    // stay open through a save.
    protected override void OnUpdate()
    {
        if (Input.Pointer.WasPressed && Ui.HitTest(Input.Pointer.Position) is { } hit && SidePanels.Any(hit.IsWithin))
            EditorMode.LevelData?.IsChanged = true;
    }

    /// <summary>
    /// Only panels that edit a cell or a piece belong here; a press in the time, selection or save
    /// panel doesn't mark the level as changed by this route.
    /// </summary>
    private IEnumerable<UiNode> SidePanels =>
        [refs.SlotProperties.Panel, refs.TrainProperties.Panel, refs.BlockProperties.Panel, refs.GatePanel.Panel];

    protected override void OnDestroy()
    {
        // The design size goes back to the fixed portrait one, while the window's orientation goes
        // back to what OnCreate recorded.
        Ui.DesignSize = Ui.PortraitDesign;
        Screen.Turn(landscape: _wasLandscape);
    }

    /// <summary>
    /// A level that can't be read or built counts as none, so the editor opens a new one instead.
    /// Other exceptions pass through and stop OnCreate.
    /// </summary>
    private EditorLevelData? LastPlayed()
    {
        try
        {
            return Configs.SystemConfigs.EditorLevelSystem.EditorLevelData;
        }
        catch (Exception exception) when (exception is LevelFileException or LevelBuildException)
        {
            Logger.Warning($"The level last played can't be opened again: {exception.Message}");
            return null;
        }
    }

    private void OnLevelLoaded(EditorLevelData level)
    {
        for (var id = 0; id < _cellViews.Count; id++)
        {
            // The last level's cell, gone from the grid, would mark the new one's place with its own state.
            _cellViews[id].Cell?.Changed -= OnCellChanged;
            // Bind drops the view's own subscription to its old cell; the scene's is separate,
            // which is why it is removed above.
            _cellViews[id].Bind(EditorMode.Cells[id]);
            EditorMode.Cells[id].Changed += OnCellChanged;
            // Recorded anew for each level, or OnCellChanged would compare the new cells with the
            // last level's.
            _isLive[id] = !EditorMode.Cells[id].IsCellDisabled();
        }
        UpdateStats();
    }

    // The counts change only when a cell comes to life or leaves it, not at every piece drawn on it.
    private void OnCellChanged(EditorCell cell)
    {
        var isLive = !cell.IsCellDisabled();
        if (_isLive[cell.Index] == isLive)
            return;
        // Stored before the recount, so the next change is measured against it: disabling a live
        // cell recounts once, and further changes to it while disabled recount nothing.
        _isLive[cell.Index] = isLive;
        UpdateStats();
    }

    private void AddModes()
    {
        var trainPanel = new EditorTrainPropertiesPanel(refs.TrainProperties);
        var trains = new EditorTrainsMode(EditorMode, GridInput, trainPanel);
        // The mode takes its panel in the constructor and the panel needs the mode in turn, so the
        // link back can only be made now. The blocks below follow the same order.
        trainPanel.Connect(trains);
        trains.Connect(refs.TrainPalette);
        EditorMode.AddMode(DrawMode.Trains, trains);
        if (refs.TrainPrefabs is { } prefabs)
        {
            var models = new EditorTrainModels(
                EditorMode,
                new TrainFactory(prefabs, refs.Stage.Root.AddChild(new Node("Trains"))),
                new TrainsBoard(EditorMode, refs.PathfindingConfigs)
            );
            // No field keeps the models; this subscription is what holds them. Without train
            // templates nothing subscribes, and the trains stay flat.
            EditorMode.PiecesChanged += models.Sync;
        }

        var blockPanel = new EditorBlockPropertiesPanel(refs.BlockProperties);
        var toggle = new EditorToggleView(refs.ToggleView, refs.ConnectedBlockToggle, refs.ToggleCount, refs.BlockHint);
        var blocks = new EditorBlocksMode(EditorMode, GridInput, blockPanel, toggle);
        blockPanel.Connect(blocks);
        blocks.Connect(refs.BlockPalette);
        EditorMode.AddMode(DrawMode.Blocks, blocks);
        if (refs.BlockConfigs is { } blockConfigs)
        {
            var board = refs.Stage.Root.AddChild(new Node("Blocks"));
            EditorBlockModels.Fit(board);
            EditorMode.PiecesChanged += new EditorBlockModels(
                EditorMode,
                board,
                blockConfigs,
                refs.ConnectionMarker
            ).Sync;
        }

        var bars = refs.GridArea.AddChild(new UiNode("GateBars"));
        // The bars' node spans the whole grid area, so positions within it match those of the
        // grid. It starts inactive.
        bars.SetAnchors(Vector2.Zero, Vector2.One);
        bars.Add(new UiGroup());
        bars.Active = false;
        var gates = new EditorGatesMode(EditorMode, bars, refs.GateBar, new EditorGatePanel(refs.GatePanel));
        EditorMode.AddMode(DrawMode.Gates, gates);

        var colors = new EditorColorSelection(refs.Colors);
        var handler = new ColorHandler(EditorMode, refs);
        colors.Initialise(handler);
        // Goes through the handler and not straight to the mode, so that the palettes' previews
        // start in the same colour. Both palettes must be in the refs by now.
        handler.SetSelectedColor(GameColors.Aqua);
    }

    /// <summary>The editor's colour, which the palettes' previews take on.</summary>
    private sealed class ColorHandler(EditorMode editor, EditorSceneRefs refs) : IColorSelectionHandler
    {
        public void SetSelectedColor(GameColors color)
        {
            editor.SetSelectedColor(color);
            // Both palettes are tinted whichever mode is on, so the hidden one is already right
            // when its mode is chosen.
            foreach (
                var item in refs
                    .TrainPalette.Select(entry => entry.Item)
                    .Concat(refs.BlockPalette.Select(entry => entry.Item))
            )
                item.Tint(refs.ColorOf(color));
        }
    }

    private void WireDrawControls()
    {
        foreach (var (mode, button) in refs.ControlButtons)
            button.Clicked += () => EditorMode.SetDrawMode(mode);
    }

    private void ShowMode(DrawMode mode)
    {
        foreach (var (shown, controls) in refs.ControlObjects)
        {
            controls.Active = shown == mode;
            // Indexed directly, so each mode in ControlObjects needs a tick as well or this
            // throws; a skin may be missing.
            refs.ControlTicks[shown].Active = shown == mode;
            refs.ControlSkins.GetValueOrDefault(shown)
                ?.Apply(shown == mode ? refs.EnabledControlLook : refs.DisabledControlLook);
        }
        // The colour applies to new trains, blocks and gates, so grid mode has no use for the
        // panel.
        refs.ColorsPanel.Active = mode != DrawMode.Grid;
    }

    private void WireGridButtons()
    {
        refs.AddButton.Clicked += () => SetGridMode(DrawGridMode.Add);
        refs.RemoveButton.Clicked += () => SetGridMode(DrawGridMode.Remove);
        refs.NoneButton.Clicked += () => SetGridMode(DrawGridMode.None);
        refs.GridButton.Clicked += () =>
        {
            EditorMode.ChangeGridMode();
            // Must follow the change, as the label reads the new state.
            LabelGridButton();
        };
        LabelGridButton();
        // Sets the ticks as well as the mode, so that the buttons agree with the editor from the
        // start.
        SetGridMode(DrawGridMode.None);
    }

    private void SetGridMode(DrawGridMode mode)
    {
        EditorMode.drawGridMode = mode;
        // The mode's number is the index of its tick, so the array must follow the enum's values:
        // a mode of value 1 lights GridModeTicks[1] and clears the others.
        for (var i = 0; i < refs.GridModeTicks.Length; i++)
            refs.GridModeTicks[i].Active = i == (int)mode;
    }

    private void LabelGridButton() => refs.GridButtonLabel.Text = $"Grid {(EditorMode.IsGridOn ? "On" : "Off")}";

    private void UpdateStats()
    {
        var (slots, neighbours) = EditorMode.PrintGridStats();
        (refs.SlotsText.Text, refs.NeighborsText.Text) = ($"Slots: {slots}", $"Neighbors: {neighbours}");
    }
}
