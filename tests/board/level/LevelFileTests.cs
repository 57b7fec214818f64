/*
 * Checks LevelFile both ways: what it writes can be read back unchanged, and what it cannot accept
 * is refused with a message naming the record. Most tests write the level from Everything to JSON,
 * edit one place by its path, and pass the result to Refusal, which checks the exception and
 * returns its message. The paths index into the written document, so they depend on which pieces
 * Everything places and on their order. The last two tests cover the editor slot numbers that the
 * writer gives to cells and pieces.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class LevelFileTests
{
    /// <summary>
    /// The paths in the tests rely on this layout, with y counted up from the bottom row. Trains[0]
    /// is the red dog on (2, 2) to (4, 2), Trains[1] the green one that shares (4, 2) with it, and
    /// Trains[2] the chain that joins them. The yellow dog is under the crate, so it is
    /// ConnectedTrains[0] of Blocks[2] and not in Trains. Adding or moving a piece can shift these
    /// indices.
    /// </summary>
    private static BraxelLevelData Everything() =>
        Sketch
            .Board(
                """
                rb*2 .  R  RB R+G G  G  _
                ~g   2  @r #  .   .  .  .
                Y    Y  Y  .  .   .  .  y
                """
            )
            .Key((2, 2), id: 4)
            .Block((4, 0))
            .Block((5, 0))
            .Group((4, 0), (5, 0))
            .Rope((4, 1), (7, 1), id: 2)
            .Crate((0, 0), BlockShapeType.Rectangle_1x3, exits: 1);

    [Fact]
    public void A_level_survives_writing_and_reading()
    {
        var text = LevelFile.Write(Everything());
        var level = LevelFile.Read(text, "a.json");

        // Equal text alone would not show a field that is dropped in both writes, so the next line
        // compares the objects too.
        Assert.Equal(text, LevelFile.Write(level));
        Assert.Equivalent(Everything(), level, strict: true);
        var lines = text.Split('\n');
        // The counts pin the line layout: one line for each of the three rows of tiles, and four
        // for the dog records, which are the red dog, the green dog, their chain and the dog in
        // the crate.
        Assert.Equal(3, lines.Count(line => line.Contains("TileCreationData")));
        Assert.Equal(4, lines.Count(line => line.Contains("StartingCells")));
    }

    [Fact]
    public void A_hand_written_file_needs_only_what_differs_from_the_defaults()
    {
        // Coordinates left out read as 0, so a gate with only x = 1 is at (1, 0), which is the
        // row's second tile and its exit. The null block data must come back as an empty list.
        var level = LevelFile.Read(
            """
            {"GameType":77,"IsFlippedVetically":true,"CameraData":{"Position":{"x":1,"z":-2.5}},
             "BoardGenerationData":{"BlocksCreationData":null,
              "TilesData":{"Tiles":[{"Tiles":[{"Kind":"ColorRestrictedTileCreationData","Color":9},{"Kind":"ExitTileCreationData"},
                {"Kind":"OpenTileCreationData"},{"Kind":"OpenTileCreationData"},{"Kind":"OpenTileCreationData"}]}]},
              "ExitGatesData":{"Gates":[{"Colors":[9,1],"TilePosition":{"x":1},"MechanicData":{"MechanicType":2,"ExitsRequired":3}}]},
              "TrainsCreationData":{"Trains":[{"Colors":[9,1,9,1,9],"StartingCells":[{"x":2},{"x":3},{"x":4}]}]}}}
            """,
            "a.json"
        );

        var board = level.BoardGenerationData;
        Assert.Equal((GameType.Tintrove, true), (level.GameType, level.IsFlippedVetically));
        Assert.Equal(new Vector3(1, 0, -2.5f), level.CameraData.Position);
        Assert.Equal(GameColors.Red, Assert.IsType<ColorRestrictedTileCreationData>(board.TilesData[(0, 0)]).Color);
        var gate = Assert.Single(board.ExitGatesData.Gates);
        Assert.Equal((new Cell(1, 0), 3), (gate.TilePosition, gate.MechanicData.ExitsRequired));
        Assert.Empty(board.BlocksCreationData.Blocks);
        Assert.Equal(3, Assert.Single(board.TrainsCreationData.Trains).StartingCells.Length);
    }

    /// <summary>
    /// Each case replaces one value of a level that is otherwise sound. The red dog's cells have x
    /// = 2, 3, 4, so a first x of 1 gives 1, 3, 4, a gap, while 4 gives 4, 3, 4, a dog that crosses
    /// itself. The board's columns run from 0 to 7, so a Size of 4 counted from (4, 1) ends on (8,
    /// 1), off the board.
    /// </summary>
    [Theory]
    [InlineData("TilesData.Tiles[1].Tiles[2].Kind", "'System.IO.FileInfo'", "Tiles[1].Tiles[2]: the kind")]
    [InlineData("TilesData.Tiles[1].Tiles[2].Kind", "'WallCreationData'", "Tiles[1].Tiles[2]: the kind")]
    [InlineData("TilesData.Tiles[1].Tiles[0].Color", "18", "Tiles[1].Tiles[0].Color: 18")]
    [InlineData("TilesData.Tiles[1].Tiles[2]", "null", "Tiles[1].Tiles[2]: the entry is null")]
    [InlineData("TilesData.Tiles[2].Tiles", "[{'Kind':'OpenTileCreationData'}]", "Tiles[2]: the row has 1 tile, the")]
    [InlineData("TilesData.Tiles", "[]", "the board is 0 x 0")]
    [InlineData("BordersCreationData.Data[0].VerticalDirection", "0", "Data[0]: a corner")]
    [InlineData("ExitGatesData.Gates[1].Colors", "[]", "Gates[1]: the gate has no colour")]
    [InlineData("ExitGatesData.Gates[1].TilePosition.x", "-1", "Gates[1]: cell (-1, 2) is off")]
    [InlineData("ExitGatesData.Gates[1].TilePosition.x", "0.5", "Gates[1].TilePosition.x: 0.5")]
    [InlineData("ExitGatesData.Gates[1].TilePosition", "[1,2]", "Gates[1].TilePosition")]
    [InlineData("TrainsCreationData.Trains[0].Colors[1]", "44", "Trains[0].Colors[1]: 44")]
    [InlineData("TrainsCreationData.Trains[0].MechanicData.MechanicType", "6", "Trains[0].MechanicData")]
    [InlineData("TrainsCreationData.Trains[0].StartingCells", "[{'x':0},{'x':1}]", "Trains[0]: the train has 2 cells,")]
    [InlineData("TrainsCreationData.Trains[0].StartingCells", "[{'x':0}]", "Trains[0]: the train has 1 cell, under")]
    [InlineData("TrainsCreationData.Trains[0].StartingCells[0].x", "1", "Trains[0]: the train has a gap")]
    [InlineData("TrainsCreationData.Trains[0].StartingCells[0].x", "4", "Trains[0]: the train crosses")]
    [InlineData("TrainsCreationData.Trains[1].StartingCells[2].x", "7", "Trains[1]: cell (7, 2) is off")]
    [InlineData("TrainsCreationData.Trains[0].StartingCells[0]", "{'x':3,'y':1}", "Trains[0]: cell (3, 1) is a wall")]
    [InlineData("TrainsCreationData.Trains[2].ConnectionData.ConnectedTrainIDs[1]", "9", "Trains[2]: train 9")]
    [InlineData("TrainsCreationData.Trains[2].ConnectionData.ConnectedTrainIDs[1]", "0", "Trains[2]: train 0")]
    [InlineData("TrainsCreationData.Trains[2].ConnectionData.TrainDirections[1]", "false", "Trains[2]: train 1")]
    [InlineData("BlocksCreationData.Blocks[0].ConnectionData.ConnectedBlocks[1].ShapeType", "3", "ConnectedBlocks[1]")]
    [InlineData("BlocksCreationData.Blocks[1].ExitActivationData.Size", "4", "Blocks[1]: cell (8, 1) is off")]
    [InlineData(
        "BlocksCreationData.Blocks[0].ConnectionData.ConnectedBlocks[0].TilePosition",
        "{'x':3,'y':1}",
        "ConnectedBlocks[0]: cell (3, 1) is a wall"
    )]
    [InlineData("BlocksCreationData.Blocks[2].LayerType", "1", "Blocks[2]: the block needs a colour")]
    [InlineData("BlocksCreationData.Blocks[2].ConnectionData.ConnectedTrains[0].Colors", "[]", "ConnectedTrains[0]")]
    [InlineData("ObstaclesCreationData.Obstacles[1].Type", "4", "Obstacles[1]: Rope")]
    public void A_record_that_would_break_the_build_is_refused_by_name(string path, string value, string expected)
    {
        var document = JObject.Parse(LevelFile.Write(Everything()));
        // Json.NET also parses single-quoted strings, which keeps the cases readable. A path that
        // finds nothing gives null and the test throws, so a stale path cannot pass unnoticed.
        document.SelectToken($"BoardGenerationData.{path}")!.Replace(JToken.Parse(value));

        Assert.Contains(expected, Refusal(document.ToString()));
    }

    /// <summary>
    /// These records are each well formed but clash with another piece or with the level's totals.
    /// A path that ends in [+] appends to the array instead of replacing a value, so the dog added
    /// to the three Trains becomes Trains[3]. The clash on (4, 2) is reported against the chain,
    /// Trains[2], rather than against the red or green dog that makes it up.
    /// </summary>
    [Theory]
    [InlineData(
        "TrainsCreationData.Trains[+]",
        YellowDog,
        "Trains[3]: it is on (4, 2), where TrainsCreationData.Trains[2]"
    )]
    [InlineData("BlocksCreationData.Blocks[2].TilePosition", "{'x':4,'y':2}", "Blocks[2]: it is on (4, 2), where")]
    [InlineData(
        "BlocksCreationData.Blocks[0].ConnectionData.ConnectedBlocks[1].TilePosition",
        "{'x':4,'y':0}",
        "ConnectedBlocks[1]: it is on (4, 0), where BlocksCreationData.Blocks[0].ConnectionData.ConnectedBlocks[0] is"
    )]
    [InlineData("ObstaclesCreationData.Obstacles[1].Position", "{'x':3,'y':2}", "Obstacles[1]: it is on (3, 2)")]
    [InlineData(
        "ObstaclesCreationData.Obstacles[0].Position",
        "{'x':0,'y':2}",
        "Obstacles[0]: it is on (0, 2), where Exit"
    )]
    [InlineData(
        "ExitGatesData.Gates[0].TilePosition",
        "{'x':3,'y':0}",
        "Gates[0]: the gate at (3, 0) is not on an exit"
    )]
    [InlineData(
        "BlocksCreationData.Blocks[2].ConnectionData.ConnectedTrains[+]",
        YellowDog,
        "ConnectedTrains[1]: (4, 2) is"
    )]
    [InlineData(
        "ObstaclesCreationData.Obstacles[0].ExitCount",
        "-7",
        "Obstacles[0].ExitCount: the counter at (1, 1) is -7,"
    )]
    [InlineData("ObstaclesCreationData.Obstacles[0].ExitCount", "2147483647", "is 2147483647, not from 0 to 4.")]
    [InlineData("ExitGatesData.Gates[1].MechanicData.ExitsRequired", "9", "Gates[1].MechanicData.ExitsRequired: the")]
    public void A_level_that_builds_but_cannot_be_played_is_refused_by_name(string path, string value, string expected)
    {
        var document = JObject.Parse(LevelFile.Write(Everything()));
        // The range cuts off the three characters of the [+] mark, which leaves the path of the
        // array itself.
        if (path.EndsWith("[+]"))
            ((JArray)document.SelectToken($"BoardGenerationData.{path[..^3]}")!).Add(JToken.Parse(value));
        else
            document.SelectToken($"BoardGenerationData.{path}")!.Replace(JToken.Parse(value));

        Assert.Contains(expected, Refusal(document.ToString()));
    }

    [Fact]
    public void A_level_with_no_dog_or_a_piece_for_each_cell_is_refused_at_once_and_a_gate_thawed_from_the_start_is_not()
    {
        var document = JObject.Parse(LevelFile.Write(Everything()));
        var rocks = (JArray)document.SelectToken("BoardGenerationData.ObstaclesCreationData.Obstacles")!;
        // Cloned before the rocks are multiplied, so that the only change in this copy is the
        // gate's count of 0.
        var thawed = document.DeepClone();
        thawed.SelectToken("BoardGenerationData.ExitGatesData.Gates[1].MechanicData.ExitsRequired")!.Replace(0);
        // Json.NET clones a token that already has a parent, so one rock can be repeated. Thirty
        // are too many for the 3 x 8 board, which has 23 cells without its hole.
        rocks.ReplaceAll(Enumerable.Repeat(rocks[0], 30));
        Assert.Contains("Obstacles: 30 pieces on a board of 23 cells", Refusal(document.ToString()));
        // 4000 rocks would also be too many for the cells, so this message shows that the limit on
        // entries is checked first.
        rocks.ReplaceAll(Enumerable.Repeat(rocks[0], 4000));
        Assert.Contains("Obstacles: 4000 entries, where a level has at most 3200", Refusal(document.ToString()));
        // Leading spaces are valid JSON and only add length: 3 << 20 is 3145728 characters, above
        // the limit of 2097152. The 4000 rocks are still in the document, so the length must be
        // checked before the entries.
        Assert.Contains(
            "where a level has at most 2097152",
            Refusal(document.ToString(Formatting.Indented).PadLeft(3 << 20))
        );

        Assert.Contains("Trains: the level has no dog", Refusal(LevelFile.Write(Sketch.Board(". . r"))));
        Assert.Equal(
            0,
            LevelFile
                .Read(thawed.ToString(), "a.json")
                .BoardGenerationData.ExitGatesData.Gates[1]
                .MechanicData.ExitsRequired
        );
    }

    /// <summary>
    /// Lies on (4, 2) to (6, 2), the green dog's cells in Everything, so it clashes wherever it is
    /// added.
    /// </summary>
    private const string YellowDog = "{'Colors':[11],'StartingCells':[{'x':4,'y':2},{'x':5,'y':2},{'x':6,'y':2}]}";

    [Fact]
    public void Broken_text_and_oversized_boards_are_refused()
    {
        var text = LevelFile.Write(Everything());
        var tall = Sketch.Board(string.Join('\n', Enumerable.Repeat(".", 20)));
        // Makes the board 21 rows high by adding the first row a second time.
        tall.BoardGenerationData.TilesData.Tiles.Add(tall.BoardGenerationData.TilesData.Tiles[0]);

        Assert.All(["", "[]", "null", "{}", text[..^9], text + "}", """{"LevelTime":[]}"""], bad => Refusal(bad));
        Assert.All(
            ["{'RewardData':{'RewardAmount':-5}}", "{'SecondaryRewardData':{'RewardAmount':1e30}}"],
            bad => Assert.Contains("RewardAmount", Refusal(bad))
        );
        Assert.Contains("1 x 21", Refusal(LevelFile.Write(tall)));
        // These documents have no board either, yet the message must be about the time, so that is
        // checked before the missing board. The reward cases above depend on the same order.
        Assert.All(
            ["{'LevelTime':-1}", "{'LevelTime':'NaN'}", "{'LevelTime':1e30}"],
            bad => Assert.Contains("LevelTime: a level lasts from 0 to 2147483647 seconds.", Refusal(bad))
        );
    }

    /// <summary>
    /// Throws accepts only LevelFileException itself, not a derived type. Every refusal must start
    /// with the name of the file and fit on one line; callers then check the part that names the
    /// record.
    /// </summary>
    private static string Refusal(string json)
    {
        var message = Assert.Throws<LevelFileException>(() => LevelFile.Read(json, "bad.json")).Message;
        Assert.StartsWith("bad.json: ", message);
        Assert.DoesNotContain('\n', message);
        return message;
    }

    [Fact]
    public void The_writer_puts_every_cell_and_piece_on_its_editor_slot()
    {
        var level = Everything();
        var board = level.BoardGenerationData;
        // With 0 on every tile the slots cannot agree with the cells' positions, so the numbers
        // read back must have been worked out by the writer.
        foreach (var cell in board.TilesData.Cells())
            board.TilesData[cell].EditorSlotID = 0;
        board.ExitGatesData.Gates.ForEach(gate => gate.EditorSlotID = 0);

        var written = LevelFile.Read(LevelFile.Write(level), "a.json").BoardGenerationData;

        Assert.All(
            written.TilesData.Cells(),
            cell => Assert.Equal(Sketch.SlotId(cell), written.TilesData[cell].EditorSlotID)
        );
        Assert.All(
            written.ExitGatesData.Gates,
            gate => Assert.Equal(Sketch.SlotId(gate.TilePosition), gate.EditorSlotID)
        );
        Assert.All(
            written.ObstaclesCreationData.Obstacles,
            rock => Assert.Equal(Sketch.SlotId(rock.Position), rock.EditorSlotId)
        );
        var group = written.BlocksCreationData.Blocks.Single(block => block.ConnectionData.EstablishConnection);
        Assert.All(
            group.ConnectionData.ConnectedBlocks,
            part => Assert.Equal(Sketch.SlotId(part.TilePosition), part.AnchorSlotId)
        );
    }

    [Fact]
    public void The_writer_keeps_slots_that_agree_on_another_origin()
    {
        var level = Everything();
        var tiles = level.BoardGenerationData.TilesData;
        // Numbers the tiles in steps of 20 per row from 145, so cell (7, 2) gets 145 + 40 + 7 =
        // 192. The gates keep the slots that Sketch gave them.
        foreach (var cell in tiles.Cells())
            tiles[cell].EditorSlotID = 145 + cell.Y * 20 + cell.X;

        var written = LevelFile.Read(LevelFile.Write(level), "a.json").BoardGenerationData;

        Assert.Equal(145 + 2 * 20 + 7, written.TilesData[(7, 2)].EditorSlotID);
        // The gates were not renumbered above, so they can only match if the writer takes their
        // slots from the tiles' numbering: the gate at (0, 2) must come back as 185.
        Assert.All(
            written.ExitGatesData.Gates,
            gate => Assert.Equal(145 + gate.TilePosition.Y * 20 + gate.TilePosition.X, gate.EditorSlotID)
        );
    }
}
