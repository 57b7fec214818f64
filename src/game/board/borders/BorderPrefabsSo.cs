namespace KV.Loopwick.Board.Borders;

/// <summary>The templates of the frame's pieces. Corners are keyed by their horizontal, then their vertical side.</summary>
public sealed class BorderPrefabsSo
{
    public Dictionary<Directions, Template<Border>> WallPrefabs { get; } = [];
    public Dictionary<(Directions, ShortWallAlignment), Template<Border>> ShortWallPrefabs { get; } = [];
    public Dictionary<(Directions, Directions), Template<Border>> CornerPrefabs { get; } = [];
    public Dictionary<(Directions, Directions), Template<Border>> InnerCornerPrefabs { get; } = [];

    /// <summary>Logs a missing template, and gives none.</summary>
    public Template<Border>? GetPrefab(BaseBorderCreationData record) =>
        record switch
        {
            WallCreationData { Short: true } wall => GetShorWallPrefab(wall.Direction, wall.ShortWallAlignment),
            WallCreationData wall => GetWallPrefab(wall.Direction),
            CornerCreationData corner => GetCornerPrefab(
                corner.HorizontalDirection,
                corner.VerticalDirection,
                corner.Inside
            ),
            _ => null,
        };

    private Template<Border>? GetWallPrefab(Directions direction) =>
        WallPrefabs.GetValueOrDefault(direction) ?? Missing($"WallPrefab not found for direction {direction}");

    private Template<Border>? GetShorWallPrefab(Directions direction, ShortWallAlignment alignment) =>
        ShortWallPrefabs.GetValueOrDefault((direction, alignment))
        ?? Missing($"ShortWall Prefab not found for direction {direction} and alignment {alignment}");

    private Template<Border>? GetCornerPrefab(Directions horizontal, Directions vertical, bool inside) =>
        (inside ? InnerCornerPrefabs : CornerPrefabs).GetValueOrDefault((horizontal, vertical))
        ?? Missing(
            $"CornerPrefab (inside: {inside}) not found for horizontal direction {horizontal} and vertical direction {vertical}"
        );

    private static Template<Border>? Missing(string message)
    {
        Logger.Error($"BorderPrefabsSo: {message}");
        return null;
    }
}
