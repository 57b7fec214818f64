using Newtonsoft.Json;

namespace KV.Loopwick.Board.Tiles;

/// <summary>A level's floor: one record for every cell of its rectangle, bottom row first.</summary>
public sealed class TileFactoryData
{
    public List<TileRow> Tiles { get; set; } = [];

    [JsonIgnore]
    public int RowCount => Tiles.Count;

    [JsonIgnore]
    public int ColumnCount => Tiles is [var first, ..] ? first.Tiles.Count : 0;

    public BaseTileCreationData this[Cell cell]
    {
        get => Tiles[cell.Y].Tiles[cell.X];
        set => Tiles[cell.Y].Tiles[cell.X] = value;
    }

    public bool Contains(Cell cell) => cell.X >= 0 && cell.X < ColumnCount && cell.Y >= 0 && cell.Y < RowCount;

    public TileType TypeAt(Cell cell) => Contains(cell) ? this[cell].Type : TileType.None;

    public bool IsBoard(Cell cell) => TypeAt(cell) is not (TileType.None or TileType.Empty);

    /// <summary>Every cell, row by row.</summary>
    public IEnumerable<Cell> Cells()
    {
        for (var y = 0; y < RowCount; y++)
        {
            for (var x = 0; x < ColumnCount; x++)
                yield return new Cell(x, y);
        }
    }

    /// <summary>New rows that hold the same records.</summary>
    public TileFactoryData Copy() => new() { Tiles = [.. Tiles.Select(row => new TileRow { Tiles = [.. row.Tiles] })] };
}

/// <summary>One row of the floor, left to right.</summary>
public sealed class TileRow
{
    public List<BaseTileCreationData> Tiles { get; set; } = [];
}
