/*
 * Turns frame records into pieces under one container: the record's type decides which lookup is
 * made, and the template table logs what it lacks.
 */
namespace KV.Loopwick.Board.Borders;

/// <summary>Places one piece of the frame for each record.</summary>
public sealed class BorderFactory(Node container, BorderPrefabsSo prefabs)
{
    public Border[] Create(BordersFactoryData data) => [.. data.Data.Select(CreateBorder).OfType<Border>()];

    /// <summary>
    /// An unknown record type or a missing template gives null, which the conditional calls below
    /// pass over and Create filters out, so the array can be shorter than the data.
    /// </summary>
    private Border? CreateBorder(BaseBorderCreationData record)
    {
        var border = record switch
        {
            WallCreationData wall => CreateWall(wall),
            CornerCreationData corner => CreateCorner(corner),
            _ => null,
        };
        border?.SetEdgesActive(record.ShowEdge1, record.ShowEdge2);
        border?.SetPosition(record.TilePosition);
        return border;
    }

    private Border? CreateWall(WallCreationData wall)
    {
        var prefab = wall.Short
            ? prefabs.GetShorWallPrefab(wall.Direction, wall.ShortWallAlignment)
            : prefabs.GetWallPrefab(wall.Direction);
        return prefab?.Instantiate(container);
    }

    private Border? CreateCorner(CornerCreationData corner) =>
        prefabs
            .GetCornerPrefab(corner.HorizontalDirection, corner.VerticalDirection, corner.Inside)
            ?.Instantiate(container);
}
