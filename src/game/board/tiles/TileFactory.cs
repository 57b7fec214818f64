namespace KV.Loopwick.Board.Tiles;

/// <summary>Lays tiles, taken from pools.</summary>
public sealed class TileFactory(Node container, TilePrefabsSo prefabs, TileColorsSo colors)
{
    private const int PoolStart = 9;
    private const int PoolLimit = 10;

    private readonly Pool<OpenTile> _openTilePool = new(container, prefabs.OpenTile, PoolStart, PoolLimit);
    private readonly Pool<ExitTile> _exitTilePool = new(container, prefabs.ExitTile, PoolStart, PoolLimit);
    private readonly Pool<ColorRestrictedTile> _colorTilePool = new(
        container,
        prefabs.ColorRestrictedTile,
        0,
        PoolLimit
    );

    /// <summary>The tile of a cell; blockers and cells outside the board have none.</summary>
    public BaseTile? CreateTile(Cell cell, TileFactoryData data)
    {
        BaseTile? tile = data[cell] switch
        {
            OpenTileCreationData => Lay(_openTilePool, cell),
            ExitTileCreationData => Lay(_exitTilePool, cell),
            ColorRestrictedTileCreationData record => LayColorTile(cell, record.Color),
            _ => null,
        };
        tile?.SetShadow(
            data.TypeAt(cell + Cell.Left),
            data.TypeAt(cell + Cell.Up + Cell.Left),
            data.TypeAt(cell + Cell.Up),
            data.TypeAt(cell + Cell.Up + Cell.Right),
            data.TypeAt(cell + Cell.Right)
        );
        return tile;
    }

    /// <summary>Takes back every tile.</summary>
    public void CleanUp()
    {
        _openTilePool.Reset();
        _exitTilePool.Reset();
        _colorTilePool.Reset();
    }

    private ColorRestrictedTile LayColorTile(Cell cell, GameColors color)
    {
        var tile = Lay(_colorTilePool, cell);
        tile.Color = color;
        tile.Paint(colors.GetColor(color));
        return tile;
    }

    private static T Lay<T>(Pool<T> pool, Cell cell)
        where T : BaseTile
    {
        var tile = pool.Get().Named($"{typeof(T).Name}-{cell.Y}x{cell.X}");
        tile.Place(cell);
        return tile;
    }
}
