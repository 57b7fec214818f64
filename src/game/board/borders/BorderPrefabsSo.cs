/*
 * Finds the template for a wall, a short wall or a corner in dictionaries that start empty and
 * have to be filled before use. Each lookup ends in one helper that logs the key and yields null,
 * so callers must cope with having no template.
 */
namespace KV.Loopwick.Board.Borders;

/// <summary>
/// The templates of the frame's pieces. Corners are keyed by their horizontal, then their vertical side. A missing
/// one is logged.
/// </summary>
public sealed class BorderPrefabsSo
{
    public Dictionary<Directions, Template<Border>> WallPrefabs { get; } = [];
    public Dictionary<(Directions, ShortWallAlignment), Template<Border>> ShortWallPrefabs { get; } = [];
    public Dictionary<(Directions, Directions), Template<Border>> CornerPrefabs { get; } = [];
    public Dictionary<(Directions, Directions), Template<Border>> InnerCornerPrefabs { get; } = [];

    public Template<Border>? GetWallPrefab(Directions direction) =>
        WallPrefabs.GetValueOrDefault(direction) ?? Missing($"WallPrefab not found for direction {direction}");

    public Template<Border>? GetShorWallPrefab(Directions direction, ShortWallAlignment alignment) =>
        ShortWallPrefabs.GetValueOrDefault((direction, alignment))
        ?? Missing($"ShortWall Prefab not found for direction {direction} and alignment {alignment}");

    /// <summary>
    /// The flag picks the table, and the key's order matters: an entry stored under (Up, Right) is
    /// not found by asking for horizontal Right and vertical Up.
    /// </summary>
    public Template<Border>? GetCornerPrefab(Directions horizontal, Directions vertical, bool inside) =>
        (inside ? InnerCornerPrefabs : CornerPrefabs).GetValueOrDefault((horizontal, vertical))
        ?? Missing(
            $"CornerPrefab (inside: {inside}) not found for horizontal direction {horizontal} and vertical direction {vertical}"
        );

    /// <summary>
    /// Has only null to give, but is typed as a template so that it can stand on the right of the
    /// ?? in each lookup.
    /// </summary>
    private static Template<Border>? Missing(string message)
    {
        Logger.Error($"BorderPrefabsSo: {message}");
        return null;
    }
}
