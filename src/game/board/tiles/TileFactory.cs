/*
 * Turns a level's tile records into placed tiles, with one pool for each kind. CreateTiles resets
 * all the pools and then picks a tile by the type of each record. Every kind goes through Lay,
 * which takes a tile from its pool, places it and shades it from its neighbours' records.
 */
namespace KV.Loopwick.Board.Tiles;

/// <summary>Lays tiles, taken from pools.</summary>
public sealed class TileFactory(Node container, TilePrefabsSo prefabs, TileColorsSo colors)
{
    private const int PoolStart = 9;
    private const int PoolLimit = 10;

    private readonly Pool<OpenTile> _openTilePool = new(container, prefabs.OpenTile, PoolStart, PoolLimit);
    private readonly Pool<ExitTile> _exitTilePool = new(container, prefabs.ExitTile, PoolStart, PoolLimit);
    private readonly Pool<ColorRestrictedTile> _colorRestrictedTilePool = new(
        container,
        prefabs.ColorRestrictedTile,
        0,
        PoolLimit
    );

    /// <summary>Takes back the last level's tiles and lays these. Blockers and cells outside the board get none.</summary>
    public Dictionary<Cell, BaseTile> CreateTiles(TileFactoryData data)
    {
        // Must come before any tile is laid, as resetting the pools later would take back the new
        // ones too.
        CleanUp();
        Dictionary<Cell, BaseTile> tiles = [];
        foreach (var cell in data.Cells())
        {
            // Cells without a tile get no entry, so a lookup must expect to find none.
            if (CreateTile(cell, data) is { } tile)
                tiles[cell] = tile;
        }
        return tiles;
    }

    /// <summary>
    /// Also lays a single tile in mid-level, so it leaves the pools as they are.
    /// </summary>
    public OpenTile CreateOpenTile(Cell cell, TileFactoryData data) => Lay(_openTilePool, cell, data);

    private void CleanUp()
    {
        _openTilePool.Reset();
        _exitTilePool.Reset();
        _colorRestrictedTilePool.Reset();
    }

    private BaseTile? CreateTile(Cell cell, TileFactoryData data) =>
        data[cell] switch
        {
            OpenTileCreationData => CreateOpenTile(cell, data),
            ExitTileCreationData => CreateExitTile(cell, data),
            ColorRestrictedTileCreationData record => CreateColorRestrictedTile(cell, data, record.Color),
            _ => null,
        };

    private ExitTile CreateExitTile(Cell cell, TileFactoryData data) => Lay(_exitTilePool, cell, data);

    private ColorRestrictedTile CreateColorRestrictedTile(Cell cell, TileFactoryData data, GameColors color)
    {
        var tile = Lay(_colorRestrictedTilePool, cell, data);
        tile.Color = color;
        // Place resets the plate's position but not its colours, so without this a reused tile
        // would keep those of its last use.
        tile.Paint(colors.GetRestrictedColor(color));
        return tile;
    }

    private static T Lay<T>(Pool<T> pool, Cell cell, TileFactoryData data)
        where T : BaseTile
    {
        // Row comes before column: an open tile at X 5, Y 3 is named OpenTile-3x5.
        var tile = pool.Get().Named($"{typeof(T).Name}-{cell.Y}x{cell.X}");
        tile.Place(cell);
        // Only the neighbours' types matter here, so their records must be up to date before the
        // tile is laid.
        tile.SetShadow(
            data.TypeAt(cell + Cell.Left),
            data.TypeAt(cell + Cell.Up + Cell.Left),
            data.TypeAt(cell + Cell.Up),
            data.TypeAt(cell + Cell.Up + Cell.Right),
            data.TypeAt(cell + Cell.Right)
        );
        return tile;
    }
}
