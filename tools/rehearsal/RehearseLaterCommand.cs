using System.CommandLine;

namespace Tintrove.Tools;

/// <summary>The <c>rehearse-later</c> verb: works out later play, for a check that kills the real window in it.</summary>
public static class RehearseLaterCommand
{
    public const string WatchedFile = "watched.jsonl";

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the save, the script and the logs go." };
        var command = new Command(
            "rehearse-later",
            $"Writes {Preferences.FileName}, a worlds save twenty levels on at today's date, and script.xdo, which "
                + $"plays on from it in a 540x960 window; and {WatchedFile}, what the save holds of the earnings at "
                + "each click, and rehearsal.log, the log to expect."
        )
        {
            folder,
        };
        command.SetAction(line =>
        {
            if (!OutputFolder.TryMake(line.GetRequiredValue(folder), line.InvocationConfiguration))
                return ExitCodes.UnusableInput;
            Run(line.GetRequiredValue(folder), DateTimeOffset.UtcNow);
            return 0;
        });
        return command;
    }

    /// <param name="now">The wall clock of the window that will play the script.</param>
    public static void Run(DirectoryInfo folder, DateTimeOffset now)
    {
        using var game = new WatchedGame(LaterPlay.Options(now));
        var save = LaterPlay.Prepare(game);
        var rehearsal = new Rehearsal(game);
        game.Watch();
        LaterPlay.Play(game, rehearsal);

        folder.Create();
        File.WriteAllText(Path.Combine(folder.FullName, Preferences.FileName), save);
        File.WriteAllLines(Path.Combine(folder.FullName, "script.xdo"), rehearsal.Script);
        File.WriteAllLines(Path.Combine(folder.FullName, WatchedFile), game.Lines);
        File.WriteAllLines(
            Path.Combine(folder.FullName, "rehearsal.log"),
            game.WatchedLog.Select(entry => entry.ToString())
        );
    }
}
