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
    private bool IsOnASettlingTrainsWay(Cell cell) =>
        Trains.Trains.Any(train => train.IsSettling && (train.IsCellOccupied(cell) || train.PathCells.Contains(cell)));
}
