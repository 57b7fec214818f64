/*
 * Walks the cells of a tile map and yields a record for each piece of frame they need. A board
 * cell gives outer corners, and a wall on each side that faces off the board; a cell off the board
 * gives only inner corners. Walls reuse the inner corner test to learn at which ends they are cut
 * short.
 */
namespace KV.Loopwick.Board.Borders;

/// <summary>Works out the frame that follows a floor's outline.</summary>
public static class EditorBorderGeneration
{
    private static readonly (Directions Vertical, Directions Horizontal)[] Corners =
    [
        (Directions.Up, Directions.Right),
        (Directions.Up, Directions.Left),
        (Directions.Down, Directions.Right),
        (Directions.Down, Directions.Left),
    ];

    private static readonly Directions[] Sides = [Directions.Up, Directions.Down, Directions.Right, Directions.Left];

    public static BordersFactoryData GetBorders(TileFactoryData tiles) =>
        new() { Data = [.. tiles.Cells().SelectMany(cell => PiecesOf(tiles, cell))] };

    /// <summary>
    /// A camera that suits a board of this size, as a starting point for a level's author. Nothing in the game or the
    /// tools calls it: each level's file carries its own camera.
    /// </summary>
    public static CameraData GetCameraData(int width, int height) =>
        new(
            new Vector3(width / 2f, 35, 0.0043532336f * width + 0.44900498f * height - 5.8949003f),
            Size: 0.94527364f * width + 0.06965174f * height + 1.8930348f,
            RotationX: 80
        );

    private static IEnumerable<BaseBorderCreationData> PiecesOf(TileFactoryData tiles, Cell cell)
    {
        var isBoard = tiles.IsBoard(cell);
        foreach (var (vertical, horizontal) in Corners)
        {
            var (up, across) = (vertical.ToStep(), horizontal.ToStep());
            if (isBoard ? IsOuterCorner(tiles, cell, up, across) : IsInnerCorner(tiles, cell, up, across))
            {
                yield return new CornerCreationData
                {
                    TilePosition = cell,
                    VerticalDirection = vertical,
                    HorizontalDirection = horizontal,
                    Inside = !isBoard,
                };
            }
        }
        foreach (var side in Sides)
        {
            if (isBoard && !tiles.IsBoard(cell + side.ToStep()))
                yield return Wall(tiles, cell, side);
        }
    }

    /// <summary>
    /// Expects a board cell whose neighbour on this side is off the board. That neighbour touches
    /// this cell by definition, so each inner corner test comes down to whether the cell diagonally
    /// ahead is board too.
    /// </summary>
    private static WallCreationData Wall(TileFactoryData tiles, Cell cell, Directions side)
    {
        var outward = side.ToStep();
        var along = outward.X == 0 ? Cell.Right : Cell.Up;
        var isCutAtEdge2 = IsInnerCorner(tiles, cell + outward, -outward, along);
        var isCutAtEdge1 = IsInnerCorner(tiles, cell + outward, -outward, -along);
        // Cut at neither end gives a full wall, for which the factory ignores the alignment. Cut
        // only at edge 2 gives Edge1, only at edge 1 gives Edge2, and at both gives Middle.
        return new WallCreationData
        {
            TilePosition = cell,
            Direction = side,
            Short = isCutAtEdge1 || isCutAtEdge2,
            ShortWallAlignment =
                !isCutAtEdge1 ? ShortWallAlignment.Edge1
                : isCutAtEdge2 ? ShortWallAlignment.Middle
                : ShortWallAlignment.Edge2,
        };
    }

    /// <summary>
    /// The diagonal counts as well: where two board cells touch only at their corners, neither gets
    /// an outer corner there.
    /// </summary>
    private static bool IsOuterCorner(TileFactoryData tiles, Cell cell, Cell a, Cell b) =>
        !tiles.IsBoard(cell + a) && !tiles.IsBoard(cell + b) && !tiles.IsBoard(cell + a + b);

    private static bool IsInnerCorner(TileFactoryData tiles, Cell outside, Cell a, Cell b) =>
        tiles.IsBoard(outside + a) && tiles.IsBoard(outside + b);
}
