using TrainData = KV.LevelEditor.Trains.TrainData;

namespace KV.LevelEditor;

/// <summary>
/// The Trains mode: a palette train dragged onto the grid lies down on free cells from the drop on; a train on the
/// grid is dragged by the pointer through its own finger drag along free cells; a tap opens its panel.
/// </summary>
public sealed class EditorTrainsMode(EditorMode editor, EditorGridInput grid, EditorTrainPropertiesPanel panel)
    : IEditorDrawMode
{
    private readonly EditorGhost _ghost = new(editor);
    private readonly TrainMovement _movement = grid.Node.Add(new TrainMovement(editor, grid));

    public void Connect(IReadOnlyList<(int Size, EditorPaletteItem Item)> palette)
    {
        foreach (var (size, item) in palette)
        {
            item.Dragged += point => ShowGhost(point, size);
            item.Dropped += point => Drop(point, size);
        }
    }

    public void Close() => panel.Close();

    public void OnCellSelected(EditorCell cell)
    {
        Logger.Info("OnCellSelected");
        if (TrainAt(cell) is not { } train)
        {
            Logger.Info("Board block Is null");
            panel.Close();
            return;
        }
        if (!editor.ToggleMode.IsActive)
            panel.Open(train);
        Logger.Info("Board block selected");
    }

    public void OnCellDragged(EditorCell cell)
    {
        if (editor.ToggleMode.IsActive || TrainAt(cell) is not { } train)
            return;

        panel.Close();
        _movement.MoveTrain(train);
    }

    public void Forget(TrainSlotData train) => train.Model = null;

    /// <summary>The train whose cells hold the cell, the first listed.</summary>
    public TrainSlotData? TrainAt(EditorCell cell) =>
        editor.LevelData?.TrainSlotsData.FirstOrDefault(train => train.SlotPositions.Contains(cell.XY));

    /// <summary>Whether another listed train shares an end cell with this one.</summary>
    public bool IsTrainConnected(TrainSlotData train) =>
        editor.LevelData?.TrainSlotsData.Any(other =>
            other != train && ConnectedTrains.AreJoined(train.Data.TrainCreationData, other.Data.TrainCreationData)
        ) == true;

    /// <summary>The panel's edits: the train is drawn again from its record.</summary>
    public void ApplyBlockProperties(TrainSlotData train) => editor.RefreshPieces();

    public void OnRemoveTrain(TrainSlotData train)
    {
        editor.RemoveTrain(train);
        editor.RefreshPieces();
    }

    private void Drop(Vector2 point, int size)
    {
        _ghost.Clear();
        if (CellsFor(point, size) is not { } cells)
            return;

        // Anchored at its head, as the game's own levels place a dog, so that its place survives saving and loading.
        var train = new TrainSlotData
        {
            AnchorSlotId = Constants.GetSlotIdFromXY(cells[0]),
            SlotPositions = cells,
            Data = new TrainData
            {
                IsOnGrid = true,
                TrainCreationData = new TrainCreationData
                {
                    TrainSize = size,
                    Colors = [editor.CurrentColor],
                    StartingCells = [.. cells],
                    MechanicData = new TrainMechanicData(TrainMechanicType.Simple, 0, 0),
                },
            },
        };
        editor.LevelData!.TrainSlotsData.Add(train);
        editor.HighlightTiles(cells);
        editor.RefreshPieces();
    }

    private List<Cell>? CellsFor(Vector2 point, int size) =>
        grid.CellUnder(point) is { } cell && editor.LevelData is not null
            ? editor.CanPlaceTrain(cell.Index, size)
            : null;

    private void ShowGhost(Vector2 point, int size) => _ghost.Show(CellsFor(point, size) ?? []);
}
