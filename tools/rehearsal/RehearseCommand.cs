using System.CommandLine;

namespace Tintrove.Tools;

/// <summary>The <c>rehearse</c> verb: works out a new player's first minute, for a check of the real window.</summary>
public static class RehearseCommand
{
    private const int InstantClicks = 10;
    private const int SettingClicks = 3;
    private const string ButtonAfterWin = "NextButton";
    private const float SecondsToOpen = 1.5f;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the script and the log go." };
        var moves = new Argument<FileInfo>("MOVES.json") { Description = "The drags that win level 1." };
        var command = new Command(
            "rehearse",
            "Writes script.xdo, which plays a new game in a 540x960 window, and rehearsal.log, the log to expect."
        )
        {
            moves,
            folder,
        };
        command.SetAction(line =>
            Run(line.GetRequiredValue(moves), line.GetRequiredValue(folder), line.InvocationConfiguration)
        );
        return command;
    }

    private static int Run(FileInfo movesFile, DirectoryInfo folder, InvocationConfiguration console)
    {
        List<Vector2[]> moves;
        try
        {
            moves = LevelFolder.ReadMoves(movesFile.FullName);
        }
        catch (Exception exception) when (LevelFolder.IsRefusal(exception))
        {
            console.Error.WriteLine(exception.Message.ReplaceLineEndings(" "));
            return ExitCodes.UnusableInput;
        }
        if (!OutputFolder.TryMake(folder, console))
            return ExitCodes.UnusableInput;

        using var game = new HeadlessGame();
        var rehearsal = new Rehearsal(game);
        rehearsal.Await(() => game.Run(SecondsToOpen));
        rehearsal.Click("PauseButton");
        rehearsal.Await(() => game.Run(SecondsToOpen));
        // A switch stays where it is when clicked, so it can take them all at once.
        var toggle = game.Find("GamePause").GetAllBelow<Toggle>().First(toggle => toggle.IsRunning);
        rehearsal.Click(toggle.Node.Path, InstantClicks);
        // Saved settings, a moment apart, for a check that kills the game in between.
        for (var i = 0; i < SettingClicks; i++)
        {
            rehearsal.Click("GamePause/SoundButton");
            rehearsal.Await(() => game.Run(1));
        }
        rehearsal.Click("GamePause/ResumeButton");
        rehearsal.Await(() => game.Run(SecondsToOpen));

        moves.ForEach(rehearsal.Drag);
        // Only a won level has this button, so its click in the log proves the win.
        var won = false;
        rehearsal.Await(() => won = game.TryWaitUntil(() => game.CanClick(ButtonAfterWin)));
        if (!won)
        {
            console.Error.WriteLine($"{movesFile.FullName}: its drags don't win level 1.");
            return ExitCodes.UnusableInput;
        }
        rehearsal.Click(ButtonAfterWin);
        rehearsal.Await(() => game.Run(SecondsToOpen));

        File.WriteAllLines(Path.Combine(folder.FullName, "script.xdo"), rehearsal.Script);
        File.WriteAllLines(Path.Combine(folder.FullName, "rehearsal.log"), game.Log.Select(entry => entry.ToString()));
        return 0;
    }
}
