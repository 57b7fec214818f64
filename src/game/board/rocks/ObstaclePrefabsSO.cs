namespace KV.Loopwick.Board.Obstacles;

/// <summary>The template of one type of rock.</summary>
public sealed record ObstaclePrefab(ObstacleType Type, Template<Obstacle> Prefab);

/// <summary>The templates of rocks.</summary>
public sealed class ObstaclePrefabsSO(IReadOnlyList<ObstaclePrefab> obstacles)
{
    public Template<Obstacle>? GetObstacle(ObstacleType type) =>
        obstacles.FirstOrDefault(entry => entry.Type == type)?.Prefab;
}
