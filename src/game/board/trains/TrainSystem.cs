namespace KV.Loopwick.Board.Trains;

/// <summary>Owns a level's trains, answers what they ask of the board, and reports the win when the last has left.</summary>
public sealed partial class TrainSystem : ITrainHandler
{
    /// <summary>The pause before a win that ends a tutorial or a chain, in seconds.</summary>
    private const float LateWinDelay = 0.4f;

    private readonly ITrainSystemHandler _board;
    private readonly TrainPrefabsSO _prefabs;
    private readonly Node _parent;
    private readonly TrainFactory _trainFactory;
    private readonly TrainPathFinder _pathFinder;
    private readonly TrainTutorial _tutorial;
    private readonly List<ITrain> _trains = [];
    private bool _hasLevelPassed;

    public TrainSystem(
        ITrainSystemHandler handler,
        TrainPrefabsSO prefabs,
        Node parent,
        PathfindingConfigs pathfindingConfigs,
        TutorialConfigs tutorialConfigs
    )
    {
        (_board, _prefabs, _parent) = (handler, prefabs, parent);
        _trainFactory = new TrainFactory(prefabs, parent);
        _pathFinder = new TrainPathFinder(pathfindingConfigs);
        _tutorial = new TrainTutorial(tutorialConfigs, _trains);
        EventManager.OnActivateBoosterExecution += OnActivateBoosterExecution;
        EventManager.OnBoosterExecutionCompleted += OnBoosterExecutionCompleted;
    }

    /// <summary>The trains on the board. A chain counts as one, without the member that is leaving it.</summary>
    public IReadOnlyList<ITrain> Trains => _trains;

    /// <summary>Whether a train is still moving or unlocking, or a key is on its way.</summary>
    public bool IsBusy => _parent.Children.Any(IsAtWork);

    /// <summary>The last train has left, and the win is about to be reported.</summary>
    public bool IsWinPending => this.IsTweening();

    public float CellSize => 1;

    public void CreateTrains(IReadOnlyList<TrainCreationData> data)
    {
        UnloadLevel();
        AddTrains(data);
        _tutorial.Begin(Configs.SystemConfigs.LevelSystem.ActiveLevelData);
    }

    /// <summary>Puts the trains on the board, at the start or out of a crate, on tiles of their colour left open.</summary>
    public void AddTrains(IReadOnlyList<TrainCreationData> data)
    {
        var added = _trainFactory.CreateTrains(data, this);
        _trains.AddRange(added);
        Array.ForEach(added, _board.CheckColorTilesUnderTrain);
    }

    /// <summary>Removes the trains, and ends their exits, their flying keys and a win not yet reported.</summary>
    public void UnloadLevel()
    {
        foreach (var node in _parent.Children)
            node.Discard();
        this.KillTweens();
        _tutorial.End();
        _trains.Clear();
        ResetInput();
        _hasLevelPassed = false;
    }

    public void OnTrainPunched(ITrain train, Cell exitCell, Cell punchedCell) =>
        train.OnTrainPunched(exitCell, punchedCell);

    public int GetTrainCountByColor(GameColors color) => _trains.Sum(train => train.GetColorCount(color));

    public Cell WorldToGrid(Vector3 worldPos) => _board.WorldToGrid(worldPos);

    public Vector3 GridToWorld(Cell gridPos) => _board.GridToWorld(gridPos);

    public IEnumerable<Cell> GetNeighbors(Cell cell, GameColors trainColor) => _board.GetNeighbors(cell, trainColor);

    public bool IsCellAvailable(ITrain train, Cell cell, GameColors trainColor, Cell trainLeadCell)
    {
        // A train that is held or settling has not marked its cells, and another may be running on meanwhile.
        foreach (var other in _trains)
        {
            if (other != train && (other.IsCellOccupied(cell) || (other.IsSettling && other.PathCells.Contains(cell))))
                return false;
        }
        return _board.IsTileAvailable(cell, trainColor, trainLeadCell);
    }

    public List<Cell> GetPath(
        Cell startPos,
        Cell endPos,
        IReadOnlyList<Cell> bodyCells,
        IReadOnlyList<Cell> currentPath,
        bool canPush,
        IGridSpline train
    ) => _pathFinder.GetPath(startPos, endPos, bodyCells, currentPath, canPush, train);

    public void SetTileState(ITrain train, Cell tile, GameColors trainColor, bool isOccupied)
    {
        if (isOccupied)
            _board.SetTileState(tile, TileType.Train, (short)trainColor, train);
        else
            _board.StorePreviousTileState(tile, train);
    }

    public void CheckTrainExit(ITrain train) => _board.TryExitTrain(train);

    public void OnTrainGridCellsChanged(ITrain train, Cell prevCell) => _board.OnTrainGridCellsChanged(train, prevCell);

    public void DeselectTrain(ITrain train) => _board.DeselectTrain(train);

    public void OnTrainReachedExitHole(
        Cell exitHolePosition,
        ITrain train,
        float exitingSpeed,
        Cell incomingDirection,
        bool isLastLayer
    ) => _board.OnTrainReachedExitHole(exitHolePosition, train, exitingSpeed, incomingDirection, isLastLayer);

    public void OnLayeredTrainExited(ITrain train)
    {
        TellOtherTrains(train);
        _board.OnTrainExited(train);
    }

    public void OnTrainExited(ITrain train)
    {
        TellOtherTrains(train);
        _trains.Remove(train);
        _board.OnTrainExited(train);
        var delay = _tutorial.IsRunning ? LateWinDelay : 0;
        _tutorial.OnTrainExited();
        CompleteLevelIfCleared(delay);
    }

    public void SilentlyAddTrain(ITrain train) => _trains.Add(train);

    public void SilentlyRemoveTrain(ITrain train)
    {
        _trains.Remove(train);
        CompleteLevelIfCleared(LateWinDelay);
    }

    // A lock counts the keys already on their way to it, so that the next key of its id goes on to the next lock. Only
    // a key that no lock waits for any more flies to one that it no longer opens.
    public IActivatable? GetActivatableWithActivatorId(int activatorId)
    {
        var locks = _trains.OfType<IActivatable>().ToList();
        var target =
            locks.Find(train => train.AwaitsActivation(activatorId))
            ?? _board.GetActivatableWithActivatorId(activatorId)
            ?? locks.Find(train => train.CanApplyActivation(activatorId));
        if (target is null)
            Logger.Info($"No activatable found on board with activatorId: {activatorId}");
        return target;
    }

    private static bool IsAtWork(Node piece) =>
        piece.Get<BaseTrain>() is { IsActive: true } || piece.Get<BaseActivator>() is { IsRunning: true };

    private void TellOtherTrains(ITrain exited)
    {
        foreach (var train in _trains.Where(train => train != exited))
            train.OnSomeTrainExit(exited);
        // A grey train in the player's hand may have just shown its colour, and may now cross the tiles of it.
        if (_currentSelectedTrain is { IsRunningOut: false } held)
            _board.OnTrainSelected(held);
    }

    private void CompleteLevelIfCleared(float delay)
    {
        if (_trains.Count > 0 || _board.HoldsCratedTrains || _hasLevelPassed)
            return;

        _hasLevelPassed = true;
        Tweens.Delay(delay, Configs.SystemConfigs.GameSystem.LevelComplete).WithTarget(this);
    }
}
