namespace KV.Loopwick.Board.Obstacles;

/// <summary>What a rock asks of its system.</summary>
public interface IObstacleHandler
{
    /// <summary>Holds or frees the rock's cell.</summary>
    void SetTileState(Obstacle obstacle, bool isOccupied);

    void RemoveObstacleFromBoard(Obstacle obstacle);

    /// <summary>The layers of this colour that have yet to leave.</summary>
    int GetCountOfTrainsByColor(GameColors color);
}
