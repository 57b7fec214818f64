namespace KV.LevelEditor;

/// <summary>
/// The game's own dogs on the editor's grid: each listed train gets a real train, with its spline body laid on its
/// cells at the editor's cell size of 20 and the editor board as its grid, and is made again when its kind, counts,
/// ids or colours change.
/// </summary>
public sealed class EditorTrainModels(EditorMode editor, TrainFactory factory, TrainsBoard board)
{
    private const float Scale = Constants.GridCellSizeValue;

    private readonly Dictionary<TrainSlotData, (BaseTrain Model, string Look)> _models = [];

    /// <summary>Makes, moves, repaints and removes models until they match the listed trains.</summary>
    public void Sync()
    {
        var trains = editor.LevelData?.TrainSlotsData ?? [];
        foreach (var gone in _models.Keys.Where(train => !trains.Contains(train)).ToList())
            Forget(gone);
        foreach (var train in trains.Where(train => train.SlotPositions.Count >= 3))
        {
            var record = train.Data.TrainCreationData;
            // A dog reads its counts and ids once, when it is made: a change to any of them makes it again.
            var look =
                $"{record.MechanicData}{record.ActivatorData}{record.MovementType}{string.Join(',', record.Colors)}";
            if (_models.TryGetValue(train, out var made) && made.Look != look)
                Forget(train);
            var isNew = !_models.TryGetValue(train, out made);
            if (isNew)
                made = (Create(train) ?? throw new InvalidOperationException("A train has no template."), look);
            // A dog being dragged already lies where its record says; laying it again would drop the finger.
            if (isNew || !made.Model.GetGridCellsRef().SequenceEqual(train.SlotPositions))
                made.Model.InitSpline_Editor(train.SlotPositions);
            _models[train] = made;
        }
    }

    public void Forget(TrainSlotData train)
    {
        if (_models.Remove(train, out var made))
            made.Model.Node.Destroy();
        train.Model = null;
    }

    private BaseTrain? Create(TrainSlotData train)
    {
        var record = train.Data.TrainCreationData;
        var model = factory.CreateTrain(record, factory.Parent, out var activator);
        if (model is null)
            return null;

        model.Node.LocalScale = new Vector3(Scale);
        model.Initialize(board.TrainHandler, record, activator);
        model.SetTrainColor_Editor(record.Colors);
        train.Model = model;
        train.TrainActivator = activator;
        return model;
    }
}

/// <summary>What an editor train asks of its board: the grid's geometry, and nothing else. Editor trains never exit.</summary>
public sealed class EditorTrainHandler : ITrainHandler
{
    public IGridSpline Grid { get; set; } = null!;

    public float CellSize => Grid.CellSize;

    public void OnTrainReachedExitHole(
        Cell exitHolePosition,
        ITrain train,
        float exitingSpeed,
        Cell incomingDirection,
        bool isLastLayer
    ) { }

    public void SetTileState(ITrain train, Cell tile, GameColors trainColor, bool isOccupied) { }

    public void OnTrainExited(ITrain train) { }

    public void OnLayeredTrainExited(ITrain train) { }

    public void CheckTrainExit(ITrain train) { }

    public IActivatable? GetActivatableWithActivatorId(int activatorId) => null;

    public void OnTrainGridCellsChanged(ITrain train, Cell prevCell) { }

    public void DeselectTrain(ITrain train) { }

    public void SilentlyRemoveTrain(ITrain train) { }

    public void SilentlyAddTrain(ITrain train) { }

    public Cell WorldToGrid(Vector3 worldPos) => Grid.WorldToGrid(worldPos);

    public Vector3 GridToWorld(Cell gridPos) => Grid.GridToWorld(gridPos);

    public IEnumerable<Cell> GetNeighbors(Cell cell, GameColors trainColor) => Grid.GetNeighbors(cell);

    public bool IsCellAvailable(ITrain train, Cell cell, GameColors trainColor, Cell trainLeadCell) =>
        Grid.IsCellAvailable(cell);

    public List<Cell> GetPath(
        Cell startPos,
        Cell endPos,
        IReadOnlyList<Cell> bodyCells,
        IReadOnlyList<Cell> currentPath,
        bool canPush,
        IGridSpline train
    ) => Grid.GetPath(startPos, endPos, bodyCells, currentPath, canPush);
}
