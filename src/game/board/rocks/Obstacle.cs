namespace KV.Loopwick.Board.Obstacles;

/// <summary>Something that stands on one cell and stops everything, until it is removed.</summary>
public abstract class Obstacle : Component
{
    private IObstacleHandler? _handler;

    public ObstacleType Type { get; private set; }
    public Cell Position { get; private set; }
    public virtual bool IsUnlocked => true;

    /// <summary>It is about to free its cell.</summary>
    public bool IsBreaking { get; protected set; }

    protected IObstacleHandler Handler =>
        _handler ?? throw new InvalidOperationException("The obstacle is not on a board yet.");

    public virtual void Initialize(IObstacleHandler handler, ObstacleCreationData data)
    {
        (_handler, Type, Position) = (handler, data.Type, data.Position);
        Node.Position = TileGrid.CornerOf(Position);
        handler.SetTileState(this, isOccupied: true);
    }

    public bool IsTileOccupied(Cell cell) => cell == Position;

    /// <summary>A train, or one layer of it, has left.</summary>
    public virtual void OnSomeTrainExit(GameColors color) { }

    public virtual void OnBoosterApplied() { }

    protected void RemoveObstacleFromBoard()
    {
        Handler.SetTileState(this, isOccupied: false);
        Handler.RemoveObstacleFromBoard(this);
    }
}
