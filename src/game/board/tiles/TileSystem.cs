namespace KV.Loopwick.Board.Tiles;

/// <summary>The floor of the level being played: what is on each cell, and the tiles that show it.</summary>
public sealed class TileSystem
{
    private readonly TileFactory _tileFactory;
    private Dictionary<Cell, BaseTile> _tileMap = [];

    public TileSystem(Node parent, TilePrefabsSo prefabs, TileColorsSo colors)
    {
        _tileFactory = new TileFactory(parent, prefabs, colors);
        EventManager.GetObstaclesCount += GetUnavailableTileCount;
    }

    public TileGrid Grid { get; private set; } = new(new TileFactoryData());

    /// <summary>The level's tile records, with the cells opened since. The level itself is never changed.</summary>
    public TileFactoryData TileDataCache { get; private set; } = new();

    public void GenerateTiles(TileFactoryData data)
    {
        _tileMap = _tileFactory.CreateTiles(data);
        TileDataCache = data.Copy();
        Grid = new TileGrid(data);
        AnnounceUnavailableTiles();
    }

    public BaseTile? GetTile(Cell cell) => _tileMap.GetValueOrDefault(cell);

    public TileState GetTileState(Cell cell) => Grid[cell];

    public bool IsTileAvailableForTrain(Cell cell, GameColors color) => Grid[cell].Admits(color);

    /// <summary>The free floor beside a cell. Gates are not floor.</summary>
    /// <remarks>A plain iterator, one object a call: a dragged dog asks in every frame.</remarks>
    public IEnumerable<Cell> GetNeighbors(Cell cell, GameColors color)
    {
        for (var side = 0; side < TileGrid.Sides.Count; side++)
        {
            if (IsTileAvailableForTrain(cell + TileGrid.Sides[side], color))
                yield return cell + TileGrid.Sides[side];
        }
    }

    public int GetUnavailableTileCount() =>
        TileDataCache.Cells().Count(cell => TileDataCache[cell].Type == TileType.Empty);

    public void AnnounceUnavailableTiles() => EventManager.DoFireObstaclesCountUpdatedEvent(GetUnavailableTileCount());

    /// <summary>Makes a cell open floor, after the hammer or when its gate has gone.</summary>
    public void AddOpenTile(Cell cell)
    {
        var old = TileDataCache[cell];
        TileDataCache[cell] = new OpenTileCreationData { Id = old.Id, EditorSlotID = old.EditorSlotID };
        GetTile(cell + Cell.Down)?.RemoveShadow();
        _tileMap[cell] = _tileFactory.CreateOpenTile(cell, TileDataCache);
        Grid.SetFloor(cell, new TileState(TileType.Open));
        AnnounceUnavailableTiles();
    }

    public void ReplaceExitTileWithOpen(Cell cell)
    {
        GetTile(cell)?.Node.Active = false;
        AddOpenTile(cell);
    }

    public void SetTileHighlightStatus(Cell cell, bool status) => GetTile(cell)?.SetHighlightStatus(status);

    /// <summary>Opens the tiles of the held train's colour.</summary>
    public void OnTrainSelected(GameColors color)
    {
        foreach (var tile in ColorTiles(_tileMap.Keys).Where(tile => tile.Color == color))
            tile.Open();
    }

    public void CheckColorTilesUnderTrain(IEnumerable<Cell> cells)
    {
        foreach (var tile in ColorTiles(cells))
            tile.Open();
    }

    public void CloseTrainCells(IEnumerable<Cell> cells)
    {
        foreach (var tile in ColorTiles(cells))
            tile.Close();
    }

    /// <summary>All but those that something stands on.</summary>
    public void CloseAllColoredTiles() =>
        CloseTrainCells(_tileMap.Keys.Where(cell => Grid[cell].Type == TileType.ColorRestricted));

    private IEnumerable<ColorRestrictedTile> ColorTiles(IEnumerable<Cell> cells) =>
        cells.Select(GetTile).OfType<ColorRestrictedTile>();
}
