namespace KV.Loopwick.Board.Tiles;

/// <summary>
/// What is on each cell of one level: its floor, and the occupants that hold it. A cell shows a block before a train
/// and a train before the floor, whatever the order they came and went in.
/// </summary>
public sealed class TileGrid
{
    /// <summary>The most rows and columns a level may have.</summary>
    public const int GridSize = 20;

    private readonly Dictionary<Cell, Slot> _slots = [];

    public TileGrid(TileFactoryData tiles)
    {
        foreach (var cell in tiles.Cells())
        {
            var color = (tiles[cell] as ColorRestrictedTileCreationData)?.Color ?? default;
            _slots[cell] = new Slot { Floor = new TileState(tiles[cell].Type, color) };
        }
    }

    /// <summary>The sides of a cell, in the order that searches try them.</summary>
    public static IReadOnlyList<Cell> Sides { get; } = [Cell.Right, Cell.Left, Cell.Up, Cell.Down];

    public TileState this[Cell cell] => _slots.TryGetValue(cell, out var slot) ? slot.Shown() : default;

    public static Cell WorldToGrid(Vector3 point) => Cell.Floor(point.XZ());

    /// <summary>The cell's centre.</summary>
    public static Vector3 GridToWorld(Cell cell) => new(cell.X + 0.5f, 0, cell.Y + 0.5f);

    /// <summary>The cell's lower left corner, where tiles, gates, rocks and borders stand.</summary>
    public static Vector3 CornerOf(Cell cell) => cell.ToVector2().OnGround();

    public TileState FloorAt(Cell cell) => _slots.GetValueOrDefault(cell)?.Floor ?? default;

    public void SetFloor(Cell cell, TileState floor) => _slots[cell].Floor = floor;

    /// <summary>Holding a cell again only changes the occupant's state. There is nothing to hold off the board.</summary>
    public void Occupy(Cell cell, TileState state, object occupant)
    {
        Vacate(cell, occupant);
        _slots.GetValueOrDefault(cell)?.Occupants.Add((occupant, state));
    }

    /// <summary>Does nothing when the occupant doesn't hold the cell.</summary>
    public void Vacate(Cell cell, object occupant) =>
        _slots.GetValueOrDefault(cell)?.Occupants.RemoveAll(held => ReferenceEquals(held.Who, occupant));

    private sealed class Slot
    {
        public TileState Floor { get; set; }
        public List<(object Who, TileState State)> Occupants { get; } = [];

        public TileState Shown()
        {
            var shown = Floor;
            foreach (var (_, state) in Occupants)
            {
                if (shown.Type != TileType.Block || state is { Type: TileType.Block, Value: 0 })
                    shown = state;
            }
            return shown;
        }
    }
}
