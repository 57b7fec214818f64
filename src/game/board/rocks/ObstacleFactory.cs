namespace KV.Loopwick.Board.Obstacles;

/// <summary>Makes rocks from the template of their type.</summary>
public sealed class ObstacleFactory(ObstaclePrefabsSO prefabs)
{
    public Obstacle CreateObstacle(IObstacleHandler handler, ObstacleCreationData record, Node container)
    {
        var obstacle = Create(record.Type, container);
        obstacle.Initialize(handler, record);
        return obstacle;
    }

    /// <summary>A rock that is on no board yet.</summary>
    public Obstacle Create(ObstacleType type, Node container) =>
        prefabs.GetObstacle(type)?.Instantiate(container)
        ?? throw new ArgumentOutOfRangeException(nameof(type), type, "No rock has this type.");
}
