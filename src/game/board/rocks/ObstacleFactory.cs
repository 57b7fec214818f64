namespace KV.Loopwick.Board.Obstacles;

/// <summary>Makes rocks from the template of their type.</summary>
public sealed class ObstacleFactory(IReadOnlyDictionary<ObstacleType, Template<Obstacle>> prefabs)
{
    public Obstacle Create(ObstacleType type, Node container) => prefabs[type].Instantiate(container);
}
