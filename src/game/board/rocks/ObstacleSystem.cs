/*
 * Owns the rocks of the loaded level and stands between them and the board. It creates them from
 * the level's records, passes them train exits, and turns their requests to hold or free a cell
 * into calls on the board's handler. A rock leaves the list as soon as its break ends, while its
 * node lives on a little longer.
 */
namespace KV.Loopwick.Board.Obstacles;

/// <summary>The level's rocks.</summary>
public sealed class ObstacleSystem(IObstacleSystemHandler handler, ObstacleFactory factory, Node parent)
    : IObstacleHandler
{
    // A broken rock's node stays this long for its chips.
    private const float RemovalDelay = 1;

    private readonly List<Obstacle> _obstaclesOnBoard = [];

    public bool IsBusy => _obstaclesOnBoard.Exists(static obstacle => obstacle.IsBreaking);

    public void CreateObstacles(IEnumerable<ObstacleCreationData> records)
    {
        CleanUp();
        // A boulder that waits for no exits has broken already, as a frozen gate that needs none starts open.
        foreach (var record in records.Where(record => record is not { Type: ObstacleType.SimpleRock, ExitCount: 0 }))
            _obstaclesOnBoard.Add(factory.CreateObstacle(this, record, parent));
    }

    public void CleanUp()
    {
        // Goes by the parent's nodes, not the list, since a broken rock's node can still be
        // waiting out its delay after it has left the list.
        foreach (var obstacle in parent.Children)
            obstacle.Discard();
        _obstaclesOnBoard.Clear();
    }

    public void OnSomeTrainExited(GameColors color)
    {
        // No rock may leave the list during this loop, or the enumeration throws. Breaking rocks
        // leave it later, from their tween's callback.
        foreach (var obstacle in _obstaclesOnBoard.Where(obstacle => !obstacle.IsBreaking))
            obstacle.OnSomeTrainExit(color);
    }

    public IActivatable? GetActivatableWithActivatorId(int id) =>
        _obstaclesOnBoard.OfType<IActivatable>().FirstOrDefault(obstacle => obstacle.CanApplyActivation(id));

    /// <summary>
    /// A breaking rock still blocks its cell here until it is removed.
    /// </summary>
    public bool IsTileAvailable(Cell cell) => !_obstaclesOnBoard.Exists(obstacle => obstacle.IsTileOccupied(cell));

    void IObstacleHandler.SetTileState(Obstacle obstacle, bool isOccupied)
    {
        if (isOccupied)
            handler.SetTileState(obstacle.Position, TileType.Block, 0, obstacle);
        else
            handler.StorePreviousTileState(obstacle.Position, obstacle);
    }

    int IObstacleHandler.GetCountOfTrainsByColor(GameColors color) => handler.GetTrainsByColor(color);

    void IObstacleHandler.RemoveObstacleFromBoard(Obstacle obstacle)
    {
        _obstaclesOnBoard.Remove(obstacle);
        obstacle.Node.Destroy(RemovalDelay);
    }
}
