using Newtonsoft.Json;

namespace KV.Loopwick.Board.Tiles;

/// <summary>One cell of a level's floor. The two ids belong to the editor.</summary>
public abstract class BaseTileCreationData(TileType type)
{
    public int Id { get; set; }
    public int EditorSlotID { get; set; }

    [JsonIgnore]
    public TileType Type { get; } = type;
}

/// <summary>A cell that any train may enter.</summary>
public sealed class OpenTileCreationData() : BaseTileCreationData(TileType.Open);

/// <summary>A cell that only trains of one colour may enter.</summary>
public sealed class ColorRestrictedTileCreationData() : BaseTileCreationData(TileType.ColorRestricted)
{
    public GameColors Color { get; set; }
}

/// <summary>A cell of the board that nothing may enter.</summary>
public sealed class BlockerTileCreationData() : BaseTileCreationData(TileType.Blocker);

/// <summary>A cell that is not part of the board.</summary>
public sealed class UnAvailableTileCreationData() : BaseTileCreationData(TileType.Empty);

/// <summary>The cell under a gate.</summary>
public sealed class ExitTileCreationData() : BaseTileCreationData(TileType.Exit);
