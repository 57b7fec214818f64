/*
 * Groups the prefabs, colours, factory and configs for building a board; each property is required
 * and init-only, so an initializer that leaves one out does not compile, and none can be
 * reassigned later.
 */
namespace KV.Loopwick.Board;

/// <summary>The templates and the tuning that a board is built with.</summary>
public sealed class BoardAssets
{
    public required TilePrefabsSo TilePrefabs { get; init; }
    public required TileColorsSo TileColors { get; init; }
    public required BorderPrefabsSo BorderPrefabs { get; init; }
    public required ExitHolePrefabsSO ExitHolePrefabs { get; init; }
    public required ExitHoleSystemConfigs ExitHoleConfigs { get; init; }
    public required ObstacleFactory ObstacleFactory { get; init; }
    public required TrainPrefabsSO TrainPrefabs { get; init; }
    public required PathfindingConfigs PathfindingConfigs { get; init; }
    public required TutorialConfigs TutorialConfigs { get; init; }
}
