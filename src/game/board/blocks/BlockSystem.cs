namespace KV.Loopwick.Board.Blocks;

/// <summary>Builds a level's blocks, lets the finger drag them, and tells them of every exit.</summary>
public sealed class BlockSystem : IBlockHandler, IInputListener
{
    private const float PunchIconLinger = 0.1f;

    private readonly IBlockSystemHandler _board;
    private readonly Node _container;
    private readonly List<BaseBlock> _blocks = [];
    private readonly BlockPicker _picker;
    private BlockFactory _factory;

    public BlockSystem(IBlockSystemHandler handler, Node parent)
    {
        _board = handler;
        _container = parent.AddChild(new Node("Level blocks"));
        _factory = NewFactory();
        _picker = new BlockPicker(_blocks, handler);
        EventManager.OnActivateBoosterExecution += OnActivateBoosterExecution;
    }

    /// <summary>In the order they were made. A group is listed as its parts.</summary>
    public IReadOnlyList<BaseBlock> BlocksOnBoard => _blocks;

    /// <summary>The block or group that the finger holds.</summary>
    public BaseBlock? HeldBlock => _picker.Held;

    /// <summary>Whether some block is about to free cells, or waits for a key or a screwdriver that will open it.</summary>
    public bool IsBusy => _blocks.Exists(static block => block.IsBusy);
    public ILevelTimer LevelTimer => Configs.SystemConfigs.LevelSystem.LevelTimer;
    public ILevelFreezeTimer LevelFreezeTimer => Configs.SystemConfigs.LevelSystem.LevelFreezeTimer;

    public void Create(BlocksCreationData data)
    {
        UnloadLevel();
        _factory = NewFactory();
        _blocks.AddRange(_factory.CreateBlocks(data.Blocks));
        OfferPrices();
    }

    /// <summary>Removes every block, with whatever it has in flight or still had to do.</summary>
    public void UnloadLevel()
    {
        StopTimers();
        _picker.Forget();
        _blocks.ForEach(block => block.HasLeftBoard = true);
        _blocks.Clear();
        foreach (var node in _container.Children)
            node.Discard();
    }

    /// <summary>Bombs stop when the level is decided.</summary>
    public void StopTimers()
    {
        foreach (var bomb in _blocks.OfType<BombBlock>())
            bomb.StopTimer();
    }

    public void OnRevive(float extraSeconds)
    {
        foreach (var bomb in _blocks.OfType<BombBlock>())
            bomb.OnRevive(extraSeconds);
    }

    public void OnSomeTrainExit() => DeductCostOfAllBlocks(null);

    public BaseBlock? GetBlockOnTile(Cell cell) => _blocks.Find(block => block.IsTileOccupied(cell));

    public IActivatable? GetActivatableWithActivatorId(int id) =>
        _blocks.OfType<IActivatable>().FirstOrDefault(block => block.CanApplyActivation(id));

    public float GetInputPriority(Vector3 point) => _picker.GetInputPriority(point.XZ());

    public bool OnMovementStarted(Vector3 point) => _picker.Press(point.XZ());

    public void OnMove(Vector3 point) => _picker.Held?.Move(point.XZ());

    public void OnMovementEnded() => _picker.Drop();

    public void SetTileState(BaseBlock block, Cell cell, short value, bool isOccupied)
    {
        if (isOccupied)
            _board.SetTileState(cell, TileType.Block, value, block);
        else
            _board.StorePreviousTileState(cell, block);
    }

    public bool CanMoveToTiles(BaseBlock block, ReadOnlySpan<Vector2> points)
    {
        foreach (var point in points)
        {
            if (!block.IsTileOccupied(Cell.Floor(point)) && !_board.IsTileAvailable(point))
                return false;
        }
        return true;
    }

    public void RemoveBlockFromBoard(BaseBlock block)
    {
        if (_picker.Held == (block.Group ?? block))
            _picker.Drop();
        block.Group?.RemoveChild(block);
        block.SetOccupied(false);
        block.HasLeftBoard = true;
        _blocks.Remove(block);

        if (Configs.SystemConfigs.GameplayTutorialSystem is { IsTutorialLevel: true } tutorial)
            tutorial.OnStepCompleted();
    }

    // Over a copy: blocks leave during the round, and what a crate lets out misses the exit that freed it.
    public void DeductCostOfAllBlocks(BaseBlock? leaving) =>
        _blocks.ToList().ForEach(block => block.OnSomeBlockBlockExit(leaving));

    public void DeductCostOfSpecificActivationTypes(BaseBlock leaving, BlockExitActivationType type) =>
        _blocks
            .FindAll(block => block.Data.ExitActivationData.ActivationType == type)
            .ForEach(block => block.OnSomeBlockBlockExit(leaving));

    public void AddBlocksWithinBlockToBoard(BlockData[] records)
    {
        var released = _factory.CreateBlocks(records.Select(new CrateContents(_blocks).Unpack));
        _blocks.AddRange(released);
        foreach (var block in released)
        {
            block.ScaleUpFromZero();
            (block as ExitActivationBlock)?.OfferPrice(false);
        }
    }

    public void AddTrainsWithinBlockToBoard(TrainCreationData[] records) => _board.AddTrainsWithinBlockToBoard(records);

    public void OnMechanicUnlocked(BaseBlock block) => _board.OnBlockUnlocked(block);

    public LockedBlock? GetLockedBlock() => _blocks.OfType<LockedBlock>().FirstOrDefault(block => block.Locked);

    public ScrewedLockedBlock? GetScrewedLockedBlock(GameColors color) =>
        _blocks.OfType<ScrewedLockedBlock>().FirstOrDefault(block => block.Locked && block.IfColorExists(color));

    public void DisableScrewDriversOnBlocks(IEnumerable<GameColors> screws)
    {
        foreach (var color in screws)
        {
            _blocks
                .OfType<SimpleScrewedBlock>()
                .FirstOrDefault(block => block.ScrewDriverColor == color && block.IsScrewDriverActive)
                ?.DisableScrewDriver();
        }
    }

    public void DisableKeysOnBlocks()
    {
        foreach (var block in _blocks.OfType<SimpleKeyedBlock>())
            block.DisableKey();
    }

    public void OpenShop() => Configs.SystemConfigs.AdSystem.HideBannerAd(default);

    private BlockFactory NewFactory() => new(this, _container, BlockSystemConfigs.Active);

    /// <summary>A few of the locks that take longest to open may be bought off; video blocks always may.</summary>
    private void OfferPrices()
    {
        var offers = Dice.Range(1, BlockSystemConfigs.Active.MaxRVBlocksAllowedInALevel + 1);
        foreach (var block in _blocks.OfType<ExitActivationBlock>().OrderByDescending(block => block.ExitsLeft))
            block.OfferPrice(block is RVLockedBlock || offers-- > 0);
    }

    private void OnActivateBoosterExecution(BoosterType booster)
    {
        _container.KillTweens();
        if (booster == BoosterType.Punch)
            ShowPunchIcons(true);
        else
            Tweens.Delay(PunchIconLinger, () => ShowPunchIcons(false)).Unscaled().WithTarget(_container);
    }

    private void ShowPunchIcons(bool areShown) => _blocks.ForEach(block => block.EnablePunchIcon(areShown));
}
