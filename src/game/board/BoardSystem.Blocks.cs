namespace KV.Loopwick.Board;

public sealed partial class BoardSystem : IBlockSystemHandler
{
    bool IBlockSystemHandler.IsTileAvailable(Vector2 worldPosition)
    {
        var cell = Cell.Floor(worldPosition);
        return Grid[cell].Type == TileType.Open && !IsOnASettlingTrainsWay(cell);
    }

    void IBlockSystemHandler.AddTrainsWithinBlockToBoard(TrainCreationData[] data) => Trains.AddTrains(data);

    void IBlockSystemHandler.OnBlockUnlocked(BaseBlock block) => Gates.OnBlockDestroyed(block);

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
