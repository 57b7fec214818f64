namespace KV.Loopwick.Board;

/// <summary>Builds each level, and is the hub through which the board's systems reach each other.</summary>
public sealed partial class BoardSystem : Component, Tintrove.IModule, IExitHoleBoard, IObstacleSystemHandler
{
    private readonly IBoardFlow _flow;
    private readonly LoopwickInput _input;
    private readonly HammerTargets _hammerTargets;
    private readonly ObstacleSystem _obstacleSystem;
    private readonly BorderSystem _borderSystem;
    private readonly NoMoveCheck _noMoveCheck;

    /// <summary>The pieces are built under <paramref name="root"/>, each kind in a container of its own.</summary>
    public BoardSystem(Node root, BoardAssets assets, LoopwickInput input, IBoardFlow flow)
    {
        Node Container(string name) => root.AddChild(new Node(name));

        (_input, _flow) = (input, flow);
        Tiles = new TileSystem(Container("Tiles"), assets.TilePrefabs, assets.TileColors);
        _hammerTargets = new HammerTargets(this, Tiles, assets.TilePrefabs.HammerPrefab, Container("Hammers"));
        Blocks = new BlockSystem(this, Container("Blocks"));
        _obstacleSystem = new ObstacleSystem(this, assets.ObstacleFactory, Container("Rocks"));
        _borderSystem = new BorderSystem(Container("Borders"), assets.BorderPrefabs);
        Trains = new TrainSystem(
            this,
            assets.TrainPrefabs,
            Container("Trains"),
            assets.PathfindingConfigs,
            assets.TutorialConfigs
        );
        Gates = new ExitHoleSystem(this, assets.ExitHoleConfigs, Container("Gates"), assets.ExitHolePrefabs);
        _noMoveCheck = new NoMoveCheck(this);
        input.Initialize(new BoardInputSystem(Trains, _hammerTargets, Blocks));
    }

    public TileSystem Tiles { get; }
    public BlockSystem Blocks { get; }
    public TrainSystem Trains { get; }
    public ExitHoleSystem Gates { get; }
    public TileGrid Grid => Tiles.Grid;
    public BoardState State { get; private set; }

    /// <summary>Nothing moves by itself, and no outcome is about to be reported.</summary>
    public bool IsAtRest => !IsResolving && !_noMoveCheck.IsPending && !Trains.IsWinPending;

    /// <summary>A train or a booster is under way, or something that it has set off.</summary>
    internal bool IsResolving =>
        _landingBooster is not null || Gates.IsBusy || Blocks.IsBusy || _obstacleSystem.IsBusy || Trains.IsBusy;

    public void RegisterEvents()
    {
        Configs.SystemConfigs.ReviveSystem.Revived.AddObserver(OnRevived);
        Configs.SystemConfigs.PreLevelPowerupsSystem.RocketTargets = this;
    }

    public void UnregisterEvents()
    {
        Configs.SystemConfigs.ReviveSystem.Revived.RemoveObserver(OnRevived);
        Configs.SystemConfigs.PreLevelPowerupsSystem.RocketTargets = null;
    }

    public void PreLoad() => Unload();

    public void Load(BraxelLevelData levelData)
    {
        SetupBoard(levelData.BoardGenerationData);
        Enter(BoardState.Playing);
        _noMoveCheck.Begin();
    }

    /// <summary>Ends all that the level has running, so that none of it acts on the next.</summary>
    public void Unload()
    {
        Enter(BoardState.Unloaded);
        _landingBooster = null;
        _hammerTargets.DestroyHammers();
        Trains.UnloadLevel();
        Blocks.UnloadLevel();
        Gates.CleanUp();
        _obstacleSystem.CleanUp();
    }

    public void Complete() => Enter(BoardState.Complete);

    public void Fail() => Enter(BoardState.Failed);

    /// <summary>Tells the HUD again how many cells the hammer could open.</summary>
    public void OnGameplayStart() => Tiles.AnnounceUnavailableTiles();

    public void SetTileState(Cell cell, TileType type, short value, object occupant) =>
        Grid.Occupy(cell, new TileState(type, value), occupant);

    public void StorePreviousTileState(Cell cell, object occupant) => Grid.Vacate(cell, occupant);

    public Cell WorldToGrid(Vector3 point) => TileGrid.WorldToGrid(point);

    void IExitHoleBoard.OnExitHoleRemoved(Cell cell) => Tiles.ReplaceExitTileWithOpen(cell);

    BaseBlock? IExitHoleBoard.GetBlockOnTile(Cell cell) => Blocks.GetBlockOnTile(cell);

    int IObstacleSystemHandler.GetTrainsByColor(GameColors color) => Trains.GetTrainCountByColor(color);

    protected override void OnUpdate() => _noMoveCheck.Update();

    // Bombs that went off come back, and the others burn on, with the time that the revive gave.
    private void OnRevived() => Blocks.OnRevive(Configs.SystemConfigs.ReviveSystem.ReviveReward);

    // Gates come after blocks, since they look for one standing on them, and a lock that waits for no exit opens once the
    // trains that a crate may let out can join the board.
    private void SetupBoard(BoardGenerationData data)
    {
        Tiles.GenerateTiles(data.TilesData);
        Blocks.Create(data.BlocksCreationData);
        _borderSystem.CreateBorders(data.BordersCreationData);
        Trains.CreateTrains(data.TrainsCreationData.Trains);
        Gates.CreateExitHoles(data.ExitGatesData.Gates);
        _obstacleSystem.CreateObstacles(data.ObstaclesCreationData.Obstacles);
        Blocks.OpenSpentLocks();
    }

    private void Enter(BoardState state)
    {
        State = state;
        _input.SetInputEnabled(state == BoardState.Playing);
        if (state == BoardState.Playing)
            return;

        _noMoveCheck.End();
        Blocks.StopTimers();
    }
}
