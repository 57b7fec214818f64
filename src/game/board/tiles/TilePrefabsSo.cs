/*
 * The first three fill TileFactory's pools; the last is of the kind that HammerTargets
 * instantiates as its markers.
 */
namespace KV.Loopwick.Board.Tiles;

/// <summary>The templates of the floor.</summary>
public sealed class TilePrefabsSo
{
    public required Template<OpenTile> OpenTile { get; init; }
    public required Template<ExitTile> ExitTile { get; init; }
    public required Template<ColorRestrictedTile> ColorRestrictedTile { get; init; }
    public required Template<RemoveObstacleIcon> HammerPrefab { get; init; }
}
