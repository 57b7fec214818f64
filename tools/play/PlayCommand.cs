/*
 * Runs a level and its list of drags through a headless game and reports the result as JSON on the
 * console. Create ties the arguments to Run, which reads both files before it launches the game,
 * then plays, takes the report, draws the shot if one was asked for, and prints. The exit code
 * tells a run without errors from one in which the game reported some or the input was refused.
 */
using System.CommandLine;
using Newtonsoft.Json;

namespace Tintrove.Tools;

/// <summary>The <c>play</c> verb: plays a level file by pointer, with no window, and prints how the board ends up.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var level = new Argument<string>("LEVEL.json") { Description = "The level file." };
        var moves = new Argument<string>("MOVES.json") { Description = "The drags to make." };
        var shot = new Option<string>("--shot")
        {
            Description = "Also draws the end to this PNG file.",
            HelpName = "FILE.png",
        };
        var command = new Command("play", "Plays a level by pointer and prints the outcome.") { level, moves, shot };
        command.SetAction(line =>
            Run(
                line.GetRequiredValue(level),
                line.GetRequiredValue(moves),
                line.GetValue(shot),
                line.InvocationConfiguration
            )
        );
        return command;
    }

    private static int Run(string levelPath, string movesPath, string? shotPath, InvocationConfiguration console)
    {
        try
        {
            var level = LevelFolder.ReadLevel(levelPath);
            var moves = LevelFolder.ReadMoves(movesPath);
            using var game = new HeadlessGame(new HeadlessOptions().WithLevel(level));
            game.EnterLevel();
            // Stops once the board is no longer in play, so drags left over after a win or a loss
            // are ignored.
            game.Play(moves);
            // Serialised to a string at once, so it holds the board as the drags left it. It is
            // printed only after the shot, so a shot that throws leaves no report.
            var report = Report(game);
            if (shotPath is not null)
                SaveShot(shotPath);

            console.Output.WriteLine(report);
            // Errors from the game fail the run even when the level was won, though the report is
            // already out.
            var errors = game.TakeErrors();
            errors.ForEach(console.Error.WriteLine);
            return errors.Count == 0 ? 0 : ExitCodes.Failed;
        }
        catch (Exception exception) when (LevelFolder.IsRefusal(exception))
        {
            // Keeps a refusal to one line, whatever breaks its message contains.
            console.Error.WriteLine(exception.Message.ReplaceLineEndings(" "));
            return ExitCodes.UnusableInput;
        }
    }

    private static void SaveShot(string path)
    {
        using var screenshots = new Screenshots();
        screenshots.Save(path);
    }

    private static string Report(HeadlessGame game) =>
        JsonConvert.SerializeObject(
            new
            {
                outcome = game.Board.State switch
                {
                    BoardState.Complete => "complete",
                    BoardState.Failed => "fail",
                    _ => "playing",
                },
                trains = game.Board.Trains.Trains.Select(train => new
                {
                    color = train.ActiveColor,
                    cells = Pairs(train.GetGridCellsRef()),
                }),
                blocked = Pairs(game.CellsOf(TileType.Block)),
            }
        );

    /// <summary>
    /// Gives each cell as a bare pair, so that X 2 and Y 3 read as [2,3] in the report.
    /// </summary>
    private static IEnumerable<int[]> Pairs(IEnumerable<Cell> cells) => cells.Select(cell => new[] { cell.X, cell.Y });
}
