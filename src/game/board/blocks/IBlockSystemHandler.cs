namespace KV.Loopwick.Board.Blocks;

/// <summary>What the blocks ask of the board.</summary>
public interface IBlockSystemHandler : ITileOccupancy
{
    /// <summary>Whether the cell under a point (x, z) is open floor that no train holds or is settling over.</summary>
    bool IsTileAvailable(Vector2 worldPosition);

    /// <summary>A broken crate's trains join the board.</summary>
    void AddTrainsWithinBlockToBoard(TrainCreationData[] data);

    /// <summary>Frees the gates that stood under the block.</summary>
    void OnBlockUnlocked(BaseBlock block);

    /// <summary>A held block has been let go, where it was or somewhere new.</summary>
    void OnBlockDropped();

    /// <summary>Whether a booster took the touch.</summary>
    bool OnBlockSelectedUsingBooster(BaseBlock block);
}
