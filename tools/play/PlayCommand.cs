using System.CommandLine;
using Newtonsoft.Json;

namespace Tintrove.Tools;

/// <summary>The <c>play</c> verb: plays a level file by pointer, with no window, and prints how the board ends up.</summary>
public static class PlayCommand
{
    private const int UnusableFile = 2;

    public static Command Create()
    {
        var level = new Argument<string>("LEVEL.json") { Description = "The level file." };
        var moves = new Argument<string>("MOVES.json") { Description = "The drags to make." };
        var shot = new Option<string>("--shot") { Description = "Also draws the end to this PNG file." };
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
            var level = LevelFile.Read(ReadText(levelPath), levelPath);
            var moves = MovesFile.Read(ReadText(movesPath), movesPath);
            using var game = new HeadlessGame(new HeadlessOptions().WithLevel(level));
            game.EnterLevel();
            game.Play(moves);
            var report = Report(game);
            if (shotPath is not null)
                SaveShot(shotPath);

            console.Output.WriteLine(report);
            var errors = game.TakeErrors();
            errors.ForEach(console.Error.WriteLine);
            return errors.Count == 0 ? 0 : 1;
        }
        catch (Exception exception)
            when (exception is LevelFileException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            console.Error.WriteLine(exception.Message.ReplaceLineEndings(" "));
            return UnusableFile;
        }
    }

    private static string ReadText(string path) =>
        path.Length > 0 ? File.ReadAllText(path) : throw new FileNotFoundException("A file's name can't be empty.");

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

    private static IEnumerable<int[]> Pairs(IEnumerable<Cell> cells) => cells.Select(cell => new[] { cell.X, cell.Y });
}
