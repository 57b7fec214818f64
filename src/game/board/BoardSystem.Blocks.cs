namespace KV.Loopwick.Board;

public sealed partial class BoardSystem : IBlockSystemHandler
{
    /// <summary>How far, in cells, a held block must reach into a cell to keep trains out of it.</summary>
    private const float HeldBlockReach = 0.1f;

    bool IBlockSystemHandler.IsTileAvailable(Vector2 worldPosition)
    {
        var cell = Cell.Floor(worldPosition);
        return Grid[cell].Type == TileType.Open && !IsOnASettlingTrainsWay(cell) && !Gates.IsTakingATrain(cell);
    }

    void IBlockSystemHandler.AddTrainsWithinBlockToBoard(TrainCreationData[] data) => Trains.AddTrains(data);

    void IBlockSystemHandler.OnBlockUnlocked(BaseBlock block) => Gates.OnBlockDestroyed(block);

    void IBlockSystemHandler.OnBlockDropped() => Gates.OnBlocksMoved();

    // A held block has let go of its cells, so that it may slide, but it still stands in the way. Asked for every cell
    // a dragged dog looks at, so by index and without a closure.
    private bool IsUnderHeldBlock(Cell cell)
    {
        if (Blocks.HeldBlock is not { } held)
            return false;

        var (shift, shape) = (held.Node.Position.XZ() - held.Anchor.ToVector2(), held.Shape.Cells);
        for (var i = 0; i < shape.Count; i++)
        {
            var covered = held.Anchor + shape[i];
            var offset = cell.ToVector2() - covered.ToVector2() - shift;
            if (MathF.Abs(offset.X) < 1 - HeldBlockReach && MathF.Abs(offset.Y) < 1 - HeldBlockReach)
                return true;
        }
        return false;
    }

    // Such a train has not marked its cells yet.
    private bool IsOnASettlingTrainsWay(Cell cell)
    {
        // Asked many times in each frame of a drag, so without an enumerator or a closure.
        for (var i = 0; i < Trains.Trains.Count; i++)
        {
            var train = Trains.Trains[i];
            if (train.IsSettling && (train.IsCellOccupied(cell) || train.PathCells.Contains(cell)))
                return true;
        }
        return false;
    }
}
