using KV.LevelEditor.Blocks;

namespace KV.LevelEditor;

/// <summary>
/// The heart of the editor: the 20 x 20 cells, the model laid on them, the draw modes that taps and drags go to,
/// and the Grid mode, which draws the board itself.
/// </summary>
public sealed partial class EditorMode
{
    private readonly Dictionary<DrawMode, IEditorDrawMode> _modes = [];

    public Dictionary<int, EditorCell> Cells { get; } = [];
    public DrawMode drawMode { get; private set; } = DrawMode.Grid;
    public DrawGridMode drawGridMode { get; set; } = DrawGridMode.None;
    public bool IsGridOn { get; private set; } = true;
    public GameColors CurrentColor { get; private set; }
    public EditorLevelData? LevelData { get; private set; }
    public EditorCell? SelectedCell { get; private set; }
    public EditorToggleMode ToggleMode { get; } = new();

    /// <summary>The slot panel of the Grid mode; none where the editor runs without a screen.</summary>
    public IEditorSlotProperties? SlotProperties { get; set; }

    /// <summary>Raised when a model has been laid on the grid.</summary>
    public event Action<EditorLevelData>? LevelLoaded;

    /// <summary>Raised after the draw mode changed.</summary>
    public event Action<DrawMode>? DrawModeChanged;

    public void AddMode(DrawMode mode, IEditorDrawMode drawModeHandler) => _modes[mode] = drawModeHandler;

    public IEditorDrawMode? Mode(DrawMode mode) => _modes.GetValueOrDefault(mode);

    public void SetDrawMode(DrawMode mode)
    {
        if (!Enum.IsDefined(mode))
            throw new ArgumentOutOfRangeException(nameof(mode), mode, "There is no such draw mode.");

        _modes.GetValueOrDefault(drawMode)?.Close();
        // The outline marks the cell whose panel is open; with the panel gone it would read as a drop's cell.
        SelectedCell?.UnSelect();
        SelectedCell = null;
        SlotProperties?.Hide();
        drawMode = mode;
        _modes.GetValueOrDefault(mode)?.Open();
        DrawModeChanged?.Invoke(mode);
    }

    /// <summary>Raised when the designer taps or drags a cell, before the mode acts on it.</summary>
    public event Action? Touched;

    public void CellSelected(EditorCell cell)
    {
        LevelData?.IsChanged = true;
        Touched?.Invoke();
        if (drawMode == DrawMode.Grid)
            OnGridCellSelected(cell);
        else
            _modes.GetValueOrDefault(drawMode)?.OnCellSelected(cell);
    }

    public void CellDragged(EditorCell cell)
    {
        LevelData?.IsChanged = true;
        Touched?.Invoke();
        if (drawMode is DrawMode.Trains or DrawMode.Blocks)
            _modes.GetValueOrDefault(drawMode)?.OnCellDragged(cell);
    }

    public void SetSelectedColor(GameColors selectedColor)
    {
        CurrentColor = selectedColor;
        foreach (var mode in new[] { DrawMode.Gates, DrawMode.Trains, DrawMode.Blocks })
            _modes.GetValueOrDefault(mode)?.OnColorSelected(selectedColor);
    }

    public void SetLevelTime(float seconds)
    {
        if (LevelData is not { } level)
            return;
        level.AllowedTime = seconds;
        level.IsChanged = true;
    }

    public void LoadLevel(EditorLevelData model)
    {
        var (oldTrains, oldBlocks) = (LevelData?.TrainSlotsData ?? [], LevelData?.BlockSlotsData ?? []);
        // Laying the level's pieces on the grid is no work on it.
        var isChanged = model.IsChanged;
        LevelData = model;
        Logger.Info($"New level loaded: {model.TrainSlotsData.Count}");
        SelectedCell = null;
        SlotProperties?.Hide();
        foreach (var train in oldTrains)
            _modes.GetValueOrDefault(DrawMode.Trains)?.Forget(train);
        foreach (var block in oldBlocks)
            _modes.GetValueOrDefault(DrawMode.Blocks)?.Forget(block);
        oldTrains.Clear();
        oldBlocks.Clear();
        model.BlockSlotsData ??= [];
        CreateGrid();
        SetupLevel(model);
        model.IsChanged = isChanged;
        SetDrawMode(DrawMode.Grid);
        LevelLoaded?.Invoke(model);
    }

    /// <summary>Makes the model's box of slots from the live cells, in row-major order, holes disabled.</summary>
    public void GenerateGridData()
    {
        var model = LevelData ?? throw new InvalidOperationException("The editor holds no level.");
        var live = Cells.Values.Where(cell => cell.CellState != EditorCellState.Dead).Select(cell => cell.XY).ToList();
        model.GridData.SlotsData.Clear();
        if (live.Count == 0)
        {
            (model.GridData.Rows, model.GridData.Columns) = (0, 0);
            return;
        }

        var min = new Cell(live.Min(cell => cell.X), live.Min(cell => cell.Y));
        var max = new Cell(live.Max(cell => cell.X), live.Max(cell => cell.Y));
        for (var y = min.Y; y <= max.Y; y++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                var cell = Cells[Constants.GetSlotIdFromXY(x, y)];
                if (cell.CellState == EditorCellState.Dead)
                    cell.UpdateState(EditorCellState.Disabled);
                cell.SlotData.Id = model.GridData.SlotsData.Count;
                model.GridData.SlotsData.Add(cell.SlotData);
            }
        }
        (model.GridData.Rows, model.GridData.Columns) = (max.Y - min.Y + 1, max.X - min.X + 1);
    }

    /// <summary>
    /// The level with every live cell's slot in its grid, as drawn, to be loaded again later; none while the editor
    /// holds no level.
    /// </summary>
    public EditorLevelData? KeepDrawn()
    {
        if (LevelData is not { } model)
            return null;

        model.GridData.SlotsData.Clear();
        model.GridData.SlotsData.AddRange(
            Cells.Values.Where(cell => cell.CellState != EditorCellState.Dead).Select(cell => cell.SlotData)
        );
        return model;
    }

    public void ChangeGridMode()
    {
        IsGridOn = !IsGridOn;
        foreach (var cell in Cells.Values)
            cell.Refresh();
    }

    /// <summary>Shows on every cell the train and the block that lie on it; after any piece moved or changed.</summary>
    public void RefreshPieces()
    {
        if (LevelData is not { } level)
            return;

        Dictionary<int, CellPieces> pieces = [];
        foreach (var block in level.BlockSlotsData ?? [])
        {
            foreach (var cell in Covered(block.Data.Shape, block.AnchorSlotId).Where(Constants.IsOnGrid))
                pieces[Constants.GetSlotIdFromXY(cell)] = CellPieces.None with { Block = block };
            foreach (var (child, shape) in block.Data.Children.Zip(block.Data.ChildShapes))
            {
                foreach (var cell in Covered(shape, child.AnchorSlotId).Where(Constants.IsOnGrid))
                    pieces[Constants.GetSlotIdFromXY(cell)] = CellPieces.None with { Block = block, Child = child };
            }
        }
        foreach (var train in level.TrainSlotsData)
        {
            foreach (var (index, cell) in train.SlotPositions.Index().Where(entry => Constants.IsOnGrid(entry.Item)))
            {
                var id = Constants.GetSlotIdFromXY(cell);
                pieces[id] = pieces.GetValueOrDefault(id, CellPieces.None) with { Train = train, TrainIndex = index };
            }
        }
        foreach (var (id, cell) in Cells)
            cell.ShowPieces(pieces.GetValueOrDefault(id, CellPieces.None));
        level.IsChanged = true;
        PiecesChanged?.Invoke();
    }

    /// <summary>Raised after the pieces were drawn again.</summary>
    public event Action? PiecesChanged;

    /// <summary>Live cells among the first 100, and the live neighbours of every live cell, each pair twice.</summary>
    public (int Slots, int Neighbors) PrintGridStats()
    {
        bool IsLive(int id) => Cells.TryGetValue(id, out var cell) && !cell.IsCellDisabled();
        var slots = Enumerable.Range(0, 100).Count(IsLive);
        var neighbours = Cells
            .Values.Where(cell => !cell.IsCellDisabled())
            .Sum(cell => TileGrid.Sides.Count(side => IsLiveAt(cell.XY + side)));
        return (slots, neighbours);

        bool IsLiveAt(Cell xy) => Constants.IsOnGrid(xy) && IsLive(Constants.GetSlotIdFromXY(xy));
    }

    private void OnGridCellSelected(EditorCell cell)
    {
        SelectedCell?.UnSelect();
        SelectedCell = cell;
        Logger.Info($"Cell_{cell.SlotData.Id / 20}, {cell.SlotData.Id % 20}");
        if (drawGridMode == DrawGridMode.Remove && cell.CellState != EditorCellState.Dead)
            cell.UpdateState(EditorCellState.Dead);
        else if (drawGridMode == DrawGridMode.Add && cell.CellState == EditorCellState.Dead)
        {
            // A cell drawn again under a block is the block's again.
            cell.UpdateState(EditorCellState.Vacant);
            cell.ValidateCellState();
        }
        if (drawGridMode != DrawGridMode.None)
            _modes.GetValueOrDefault(DrawMode.Gates)?.OnGridWasModified();

        cell.Select();
        if (SlotProperties?.Open(cell, hideStateSettings: false) == false)
        {
            cell.UnSelect();
            SelectedCell = null;
        }
    }

    private void CreateGrid()
    {
        Cells.Clear();
        for (var i = 0; i < Constants.TotalGridRows; i++)
        {
            for (var j = 0; j < Constants.TotalGridColumns; j++)
            {
                var id = i * Constants.Columns + j;
                Cells[id] = new EditorCell(this, id);
            }
        }
    }

    private void SetupLevel(EditorLevelData model)
    {
        if (model.GridData.SlotsData.Count == 0)
        {
            _modes.GetValueOrDefault(DrawMode.Gates)?.ResetAndRedraw();
            // The last level's dogs and blocks leave the grid with it.
            RefreshPieces();
            return;
        }

        foreach (var slot in model.GridData.SlotsData)
        {
            if (!Cells.TryGetValue(slot.EditorSlotID, out var cell))
                continue;

            cell.SlotData = slot;
            var state = SlotStates.Read(slot);
            cell.UpdateUnlockCost(slot.UnlockingScore);
            cell.SetColor(slot.Color);
            cell.UpdateGateMechanic(slot.GateMechanic.MechanicType);
            cell.UpdateExitCount(slot.GateMechanic.ExitsRequired);
            cell.UpdateExitGateColors(slot.GateMechanic.Colors);
            if (state == EditorCellState.Obstacle)
                cell.UpdateObstacleType(slot.ObstacleType);
            cell.UpdateState(state);
        }
        foreach (var train in model.TrainSlotsData)
        {
            Logger.Info("Creating Model");
            HighlightTiles(train.Data.TrainCreationData.StartingCells);
            train.SlotPositions = [.. train.Data.TrainCreationData.StartingCells];
            _modes.GetValueOrDefault(DrawMode.Trains)?.Load(train);
        }
        foreach (var block in model.BlockSlotsData ?? [])
        {
            block.Data.ChildShapes = [.. block.Data.Children.Select(child => EditorShapes.TableOf(child.ShapeType))];
            _modes.GetValueOrDefault(DrawMode.Blocks)?.Load(block);
            PlaceBlock(block.AnchorSlotId, block);
        }
        _modes.GetValueOrDefault(DrawMode.Gates)?.LoadFromExitGatesFactoryData(model);
        RefreshPieces();
    }
}
