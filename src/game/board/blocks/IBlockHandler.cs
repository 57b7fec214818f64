namespace KV.Loopwick.Board.Blocks;

/// <summary>All that a block knows of the game around it.</summary>
public interface IBlockHandler
{
    /// <summary>Without one, a bomb is never paused.</summary>
    ILevelTimer? LevelTimer { get; }
    ILevelFreezeTimer? LevelFreezeTimer { get; }

    void SetTileState(BaseBlock block, Cell cell, short value, bool isOccupied);

    /// <summary>Whether every point (x, z) lies on open floor or on the cells that the block was picked up from.</summary>
    bool CanMoveToTiles(BaseBlock block, ReadOnlySpan<Vector2> points);

    /// <summary>Takes the block out of play: out of its group, off its cells and off the list.</summary>
    void RemoveBlockFromBoard(BaseBlock block);

    /// <summary>Has every block count one exit.</summary>
    void DeductCostOfAllBlocks(BaseBlock? leaving);

    /// <summary>Has only the blocks with one kind of lock count an exit.</summary>
    void DeductCostOfSpecificActivationTypes(BaseBlock leaving, BlockExitActivationType type);

    void AddBlocksWithinBlockToBoard(BlockData[] records);

    void AddTrainsWithinBlockToBoard(TrainCreationData[] records);

    void OnMechanicUnlocked(BaseBlock block);

    ILockedKeyBlock? GetLockedBlock();

    ILockedScrewBlock? GetScrewedLockedBlock(GameColors color);

    /// <summary>Hides one screwdriver for each of these screws.</summary>
    void DisableScrewDriversOnBlocks(IEnumerable<ScrewHoles> screws);

    void DisableKeysOnBlocks();

    void OpenShop();
}
