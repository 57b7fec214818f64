using Newtonsoft.Json.Linq;

namespace KV.Loopwick.Board;

/// <summary>Where a level's cells lie on the editor's grid of 20 x 20 slots, numbered row by row.</summary>
public static class EditorSlots
{
    public const int GridSide = 20;

    /// <summary>The slot of a board cell, for a board whose cell (0, 0) lies on slot <paramref name="origin"/>.</summary>
    public static int SlotOf(Cell cell, int origin) => origin + cell.Y * GridSide + cell.X;

    /// <summary>
    /// The slot of the board's first cell: the one its tiles carry when they all agree on it, else one in from the
    /// corner where the board leaves room for that.
    /// </summary>
    public static int OriginOf(TileFactoryData tiles)
    {
        if (tiles.RowCount == 0)
            return 0;

        var origin = tiles[Cell.Zero].EditorSlotID;
        var fits =
            origin >= 0
            && origin % GridSide + tiles.ColumnCount <= GridSide
            && origin / GridSide + tiles.RowCount <= GridSide;
        if (fits && tiles.Cells().All(cell => tiles[cell].EditorSlotID == SlotOf(cell, origin)))
            return origin;

        var x = tiles.ColumnCount < GridSide ? 1 : 0;
        var y = tiles.RowCount < GridSide ? 1 : 0;
        return y * GridSide + x;
    }

    /// <summary>Writes the slots into a level's JSON: tiles, gates, rocks and blocks, with the blocks they hold.</summary>
    internal static void Stamp(JObject level, int origin)
    {
        var board = level["BoardGenerationData"];
        if (board?["TilesData"]?["Tiles"] is JArray rows)
        {
            for (var y = 0; y < rows.Count; y++)
            {
                if (rows[y]["Tiles"] is not JArray row)
                    continue;
                for (var x = 0; x < row.Count; x++)
                    row[x]["EditorSlotID"] = SlotOf(new Cell(x, y), origin);
            }
        }
        foreach (var gate in Records(board?["ExitGatesData"]?["Gates"]))
            gate["EditorSlotID"] = SlotAt(gate["TilePosition"], origin);
        foreach (var rock in Records(board?["ObstaclesCreationData"]?["Obstacles"]))
            rock["EditorSlotId"] = SlotAt(rock["Position"], origin);
        StampBlocks(board?["BlocksCreationData"]?["Blocks"], origin);
    }

    private static void StampBlocks(JToken? blocks, int origin)
    {
        foreach (var block in Records(blocks))
        {
            block["AnchorSlotId"] = SlotAt(block["TilePosition"], origin);
            StampBlocks(block["ConnectionData"]?["ConnectedBlocks"], origin);
        }
    }

    private static IEnumerable<JObject> Records(JToken? list) => (list as JArray)?.OfType<JObject>() ?? [];

    private static int SlotAt(JToken? cell, int origin) =>
        SlotOf(new Cell(cell?["x"]?.Value<int>() ?? 0, cell?["y"]?.Value<int>() ?? 0), origin);
}
