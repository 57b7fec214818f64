/*
 * Runs the play command in process on a level file and a file of drags, and compares the exit
 * code, the JSON it prints and its errors. Play writes both texts to a temporary folder, runs the
 * command on the two paths and returns all three results. Levels come from a sketch, from JSON
 * written by hand or from a generated board, so the reader of levels is tested along with the
 * game.
 */
using System.CommandLine;

namespace Tintrove.Tests;

public sealed class PlayCommandTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// A waypoint is in cell units, so [2.5,0.5] is the middle of cell (2, 0). In the second case
    /// the dog's last cell is dragged up and then left, to (1, 1); the others follow in its track,
    /// which leaves the first cell at (2, 0) and the printed order unchanged.
    /// </summary>
    [Theory]
    [InlineData("[]", """{"outcome":"playing","trains":[{"color":9,"cells":[[0,0],[1,0],[2,0]]}],"blocked":[[0,1]]}""")]
    [InlineData(
        "[[[2.5,0.5],[2.5,1.5],[1.5,1.5]]]",
        """{"outcome":"playing","trains":[{"color":9,"cells":[[2,0],[2,1],[1,1]]}],"blocked":[[0,1]]}"""
    )]
    [InlineData("[[[2.5,0.5],[5.5,0.5]],[[1,1]]]", """{"outcome":"complete","trains":[],"blocked":[]}""")]
    public void It_prints_how_the_board_ends_up(string moves, string expected) =>
        Assert.Equal((0, expected + "\n", ""), Play(Level(), moves));

    /// <summary>
    /// An empty level text stands for the good level and null for a file that isn't there. The
    /// brackets in an expected text are the drag and then the waypoint, counted from 0: [0][1] is
    /// the second waypoint of the first drag.
    /// </summary>
    [Theory]
    [InlineData("{", "[]", "level.json")]
    [InlineData(null, "[]", "level.json")]
    [InlineData(NoDog, "[]", "level.json: TrainsCreationData.Trains: the level has no dog")]
    [InlineData("", null, "moves.json")]
    [InlineData("", "{}", "moves.json")]
    [InlineData("", "[[]]", "moves.json: [0]")]
    [InlineData("", "[[[1,2],[1,\"2\"]]]", "moves.json: [0][1]")]
    [InlineData("", "[[[1,NaN]]]", "moves.json: [0][0]")]
    public void A_file_it_cannot_use_gets_one_line_and_exit_code_two(string? level, string? moves, string expected)
    {
        var (exitCode, output, error) = Play(level == "" ? Level() : level, moves);

        Assert.Equal((2, ""), (exitCode, output));
        // Just one line may be printed, so a stack trace would fail here.
        Assert.Contains(expected, Assert.Single(error.TrimEnd().Split('\n')));
    }

    // No time, borders or ids; a block with no colour, a key with no lock, and a whole number with a point.
    [Fact]
    public void A_sparse_hand_written_level_is_played()
    {
        // Six open tiles at x = 0 to 5 and the exit at x = 6, where the gate below stands.
        var row = string.Join(
            ',',
            [.. Enumerable.Repeat("""{"Kind":"OpenTileCreationData"}""", 6), """{"Kind":"ExitTileCreationData"}"""]
        );
        // Three dollar signs make three braces the mark of an inserted value, so the JSON's own
        // braces stay as they are. The block has no position and lands at (0, 0), behind the dog,
        // which is why it neither stops the drag nor leaves the printed board.
        var level = $$$"""
            {"BoardGenerationData":{
              "TilesData":{"Tiles":[{"Tiles":[{{{row}}}]}]},
              "ExitGatesData":{"Gates":[{"Colors":[9],"TilePosition":{"x":6.0}}]},
              "BlocksCreationData":{"Blocks":[{}]},
              "TrainsCreationData":{"Trains":[
                {"Colors":[9],"StartingCells":[{"x":3},{"x":2},{"x":1}],"ActivatorData":{"Type":1,"Id":-5000}}]}
            }}
            """;

        Assert.Equal(
            (0, """{"outcome":"complete","trains":[],"blocked":[[0,0]]}""" + "\n", ""),
            Play(level, "[[[3.5,0.5],[6.5,0.5]]]")
        );
    }

    // The body winds through eighteen rows, and takes longer to go down than the usual wait for a board at rest.
    [Fact]
    public void A_dog_that_fills_the_board_is_played_home()
    {
        var level = Sketch.OneDog(20, 19);
        var dog = level.BoardGenerationData.TrainsCreationData.Trains[0];
        // Odd rows run to the right and even rows to the left, so that each cell touches the next:
        // (19, 1) is followed by (19, 2). The 18 rows of 20 make 360 cells, beginning at (0, 1),
        // and only row 0 is left free for the drag.
        dog.StartingCells =
        [
            .. Enumerable
                .Range(1, 18)
                .SelectMany(y => Enumerable.Range(0, 20).Select(x => new Cell(y % 2 == 1 ? x : 19 - x, y))),
        ];
        // The size is stored apart from the cells and has to be brought in line with them.
        dog.TrainSize = dog.StartingCells.Length;

        Assert.Equal(
            (0, """{"outcome":"complete","trains":[],"blocked":[]}""" + "\n", ""),
            Play(LevelFile.Write(level), "[[[0.5,1.5],[0.5,0.5],[18.5,0.5]]]")
        );
    }

    /// <summary>
    /// One open tile and nothing else: it can be read as JSON, so the refusal comes from the
    /// missing dog.
    /// </summary>
    private const string NoDog =
        """{"BoardGenerationData":{"TilesData":{"Tiles":[{"Tiles":[{"Kind":"OpenTileCreationData"}]}]}}}""";

    // It is announced by two screens, which must be got past before the first drag.
    private static string Level()
    {
        var level = Sketch.Board("1 . . . . . r\nR R R . . . .");
        (level.Difficulty, level.MechanicType) = (LevelDifficultyType.Hard, MechanicTypes.RockObstacle);
        return LevelFile.Write(level);
    }

    /// <summary>
    /// The command is given both paths even when a text is null, so a missing file is met by the
    /// command itself.
    /// </summary>
    private (int ExitCode, string Output, string Error) Play(string? level, string? moves)
    {
        using StringWriter output = new() { NewLine = "\n" },
            error = new();
        var exitCode = PlayCommand
            .Create()
            .Parse([Save("level.json", level), Save("moves.json", moves)])
            .Invoke(new InvocationConfiguration { Output = output, Error = error });
        return (exitCode, output.ToString(), error.ToString());
    }

    /// <summary>
    /// Null writes nothing but still returns the path.
    /// </summary>
    private string Save(string name, string? text)
    {
        var path = Path.Combine(_folder.FullName, name);
        if (text is not null)
            File.WriteAllText(path, text);
        return path;
    }
}
