namespace KV.Loopwick.Board.Obstacles;

/// <summary>Something that stands on one cell and stops everything, until it is removed.</summary>
public abstract class Obstacle : Component
{
    private IObstacleSystemHandler? _board;

    public Cell Position { get; private set; }

    /// <summary>It is about to free its cell.</summary>
    public bool IsBreaking { get; protected set; }

    public event Action<Obstacle>? Removed;

    protected IObstacleSystemHandler Board =>
        _board ?? throw new InvalidOperationException("The obstacle is not on a board yet.");

    public virtual void Initialize(IObstacleSystemHandler board, ObstacleCreationData data)
    {
        (_board, Position) = (board, data.Position);
        Node.Position = TileGrid.CornerOf(Position);
        board.SetTileState(Position, TileType.Block, 0, this);
    }

    /// <summary>A train, or one layer of it, has left.</summary>
    public virtual void OnSomeTrainExit(GameColors color) { }

    protected void RemoveObstacleFromBoard()
    {
        Board.StorePreviousTileState(Position, this);
        Removed?.Invoke(this);
    }
}
