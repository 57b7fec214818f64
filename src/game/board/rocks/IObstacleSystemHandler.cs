namespace KV.Loopwick.Board.Obstacles;

/// <summary>What the rocks ask of the board.</summary>
public interface IObstacleSystemHandler : ITileOccupancy
{
    /// <summary>The layers of this colour that have yet to leave, over all trains on the board.</summary>
    int GetTrainsByColor(GameColors color);
}
