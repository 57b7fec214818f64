namespace KV.Loopwick.Board.Blocks;

/// <summary>Builds a level's blocks, lets the finger drag them, and tells them of every exit.</summary>
public sealed class BlockSystem : IBlockHandler, IInputListener
{
    private const float PunchIconLinger = 0.1f;

    private readonly IBlockSystemHandler _board;
    private readonly Node _blockContainer;
    private readonly List<BaseBlock> _blocksOnBoard = [];
    private readonly BlockPicker _picker;
    private readonly BlockFactory _blockFactory;

    // What a crate lets out before the level's first frame is simply there.
    private bool _isOpeningAtStart;

    public BlockSystem(IBlockSystemHandler handler, Node parent)
    {
        _board = handler;
        _blockContainer = parent.AddChild(new Node("Level blocks"));
        _blockFactory = new BlockFactory(this, _blockContainer, BlockSystemConfigs.Active);
        _picker = new BlockPicker(_blocksOnBoard, handler);
        EventManager.OnActivateBoosterExecution += OnActivateBoosterExecution;
    }

    /// <summary>In the order they were made. A group is listed as its parts.</summary>
    public IReadOnlyList<BaseBlock> BlocksOnBoard => _blocksOnBoard;

    /// <summary>The block or group that the finger holds.</summary>
    public BaseBlock? HeldBlock => _picker.Held;

    /// <summary>Whether some block is about to free cells, or waits for a key or a screwdriver that will open it.</summary>
    public bool IsBusy => _blocksOnBoard.Exists(static block => block.IsBusy);
    public Vector3 RandomBlockPosition =>
        _blocksOnBoard.Count > 0 ? Dice.Pick(_blocksOnBoard).Node.Position : Vector3.Zero;
    public ILevelTimer LevelTimer => Configs.SystemConfigs.LevelSystem.LevelTimer;
    public ILevelFreezeTimer LevelFreezeTimer => Configs.SystemConfigs.LevelSystem.LevelFreezeTimer;

    public void Create(BlocksCreationData data)
    {
        UnloadLevel();
        AddBlocksToBoard(data.Blocks, resetNextBlockID: true);
        OfferPrices();
    }

    /// <summary>Removes every block, with whatever it has in flight or still had to do.</summary>
    public void UnloadLevel()
    {
        StopTimers();
        _picker.Forget();
        _blocksOnBoard.ForEach(block => block.HasLeftBoard = true);
        _blocksOnBoard.Clear();
        foreach (var node in _blockContainer.Children)
            node.Discard();
    }

    /// <summary>Bombs stop when the level is decided.</summary>
    public void StopTimers()
    {
        foreach (var block in _blocksOnBoard.OfType<ExitUrgencyBlock>())
            block.StopTimer();
    }

    public void OnRevive(float extraSeconds)
    {
        foreach (var block in _blocksOnBoard.OfType<ExitUrgencyBlock>())
            block.OnRevive(extraSeconds);
    }

    public void OnSomeTrainExit() => DeductCostOfAllBlocks(null);

    public BaseBlock? GetBlockOnTile(Cell cell) => _blocksOnBoard.Find(block => block.IsTileOccupied(cell));

    /// <summary>The first target that waits for one more of the id than is on its way, or else the first that takes it.</summary>
    public IActivatable? GetActivatableWithActivatorId(int id)
    {
        var targets = _blocksOnBoard.OfType<IActivatable>().ToList();
        return targets.Find(block => block.AwaitsActivation(id)) ?? targets.Find(block => block.CanApplyActivation(id));
    }

    /// <summary>Whether the finger has just selected a lock that may be bought off.</summary>
    public bool CanShowRVBlockPopup(Vector3 point) =>
        _picker.Under(point.XZ()) is ExitActivationBlock { CanBeBoughtOff: true } block
        && block == _picker.SelectedBlock
        && Configs.SystemConfigs.BoostersSystem.IsBoosterActive() == BoosterType.None;

    public void DebugBlocksWithSameID() =>
        Logger.Info(
            _blocksOnBoard.DistinctBy(block => block.Id).Count() < _blocksOnBoard.Count
                ? "======> ERROR: There are at least two blocks with the same ID."
                : "All block IDs are unique."
        );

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
        if (_picker.Held == (block.ParentBlock ?? block))
            _picker.Drop();
        block.ParentBlock?.RemoveFromConnectedParent(block);
        block.SetOccupied(false);
        block.HasLeftBoard = true;
        _blocksOnBoard.Remove(block);

        if (Configs.SystemConfigs.GameplayTutorialSystem is { IsTutorialLevel: true } tutorial)
            tutorial.OnStepCompleted();
    }

    // Over a copy: blocks leave during the round, and what a crate lets out misses the exit that freed it.
    public void DeductCostOfAllBlocks(BaseBlock? leaving) =>
        _blocksOnBoard.ToList().ForEach(block => block.OnSomeBlockBlockExit(leaving));

    public void DeductCostOfSpecificActivationTypes(BaseBlock leaving, BlockExitActivationType type) =>
        _blocksOnBoard
            .FindAll(block => block.ExitActivationType == type)
            .ForEach(block => block.OnSomeBlockBlockExit(leaving));

    public void AddBlocksWithinBlockToBoard(BlockData[] records)
    {
        var released = AddBlocksToBoard(
            records.Select(new CrateContents(_blocksOnBoard, records).Unpack),
            resetNextBlockID: false
        );
        foreach (var block in released)
        {
            if (!_isOpeningAtStart)
                block.Layers.ScaleUpFromZero();
            (block as ExitActivationBlock)?.CheckIfBlocksAreRVDrivenAndAdjustRVObject(false);
        }
        OpenSpentLocks(released);
    }

    /// <summary>
    /// Opens the locks of a new level that wait for nothing: the ice, glass and screws of one that may move at once
    /// would otherwise stay on it for good, and a crate would hold what it holds until some other exit, and for good
    /// when it holds every dog. Once the trains are on the board, since a crate may let some out.
    /// </summary>
    public void OpenSpentLocks()
    {
        _isOpeningAtStart = true;
        OpenSpentLocks(_blocksOnBoard);
        _isOpeningAtStart = false;
    }

    // Over a copy: a crate that opens leaves the list, and what it lets out is added to it.
    private static void OpenSpentLocks(IEnumerable<BaseBlock> blocks)
    {
        foreach (var block in blocks.OfType<ExitActivationBlock>().ToList())
            block.OpenIfSpent();
    }

    public void AddTrainsWithinBlockToBoard(TrainCreationData[] records) => _board.AddTrainsWithinBlockToBoard(records);

    public void OnMechanicUnlocked(BaseBlock block) => _board.OnBlockUnlocked(block);

    /// <summary>The first lock that no key is on its way to, or else the first lock.</summary>
    public ILockedKeyBlock? GetLockedBlock()
    {
        var locks = _blocksOnBoard.OfType<ILockedKeyBlock>().ToList();
        return locks.Find(block => block.AwaitsKey) ?? locks.Find(block => block.Locked);
    }

    public ILockedScrewBlock? GetScrewedLockedBlock(GameColors color) =>
        _blocksOnBoard.OfType<ILockedScrewBlock>().FirstOrDefault(block => block.Locked && block.IfColorExists(color));

    public void DisableScrewDriversOnBlocks(IEnumerable<ScrewHoles> screws)
    {
        foreach (var screw in screws)
        {
            _blocksOnBoard
                .OfType<SimpleScrewedBlock>()
                .FirstOrDefault(block => block.ScrewDriverColor == screw.ScrewColor && block.IsScrewDriverActive)
                ?.DisableScrewDriver();
        }
    }

    public void DisableKeysOnBlocks()
    {
        foreach (var block in _blocksOnBoard.OfType<SimpleKeyedBlock>())
            block.DisableKey();
    }

    public void OpenShop() => Configs.SystemConfigs.AdSystem.HideBannerAd(default);

    private List<BaseBlock> AddBlocksToBoard(IEnumerable<BlockData> records, bool resetNextBlockID)
    {
        var blocks = _blockFactory.CreateBlocks(records, resetNextBlockID);
        _blocksOnBoard.AddRange(blocks);
        return blocks;
    }

    /// <summary>A few of the locks that take longest to open may be bought off; video blocks always may.</summary>
    private void OfferPrices()
    {
        var offers = Dice.Range(1, BlockSystemConfigs.Active.MaxRVBlocksAllowedInALevel + 1);
        foreach (var block in _blocksOnBoard.OfType<ExitActivationBlock>().OrderByDescending(block => block.ExitsLeft))
            block.CheckIfBlocksAreRVDrivenAndAdjustRVObject(block is RVLockedBlock || offers-- > 0);
    }

    private void OnActivateBoosterExecution(BoosterType booster)
    {
        if (booster is not (BoosterType.Punch or BoosterType.None))
            return;

        _blockContainer.KillTweens();
        if (booster == BoosterType.Punch)
            ShowPunchIcons(true);
        else
            Tweens.Delay(PunchIconLinger, () => ShowPunchIcons(false)).Unscaled().WithTarget(_blockContainer);
    }

    private void ShowPunchIcons(bool areShown) => _blocksOnBoard.ForEach(block => block.EnablePunchIcon(areShown));
}
