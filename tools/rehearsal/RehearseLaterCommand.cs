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
            var console = line.InvocationConfiguration;
            if (!OutputFolder.TryMake(line.GetRequiredValue(folder), console))
                return ExitCodes.UnusableInput;
            // A game that has the folder open as its save would write over this one, or this one over its progress.
            DiskSaveFolder save;
            try
            {
                save = new DiskSaveFolder(line.GetRequiredValue(folder).FullName);
            }
            catch (IOException exception)
            {
                console.Error.WriteLine(exception.Message);
                return ExitCodes.UnusableInput;
            }
            using (save)
                Run(save, DateTimeOffset.UtcNow);
            return 0;
        });
        return command;
    }

    /// <param name="folder">Held against a game while it is written.</param>
    /// <param name="now">The wall clock of the window that will play the script.</param>
    public static void Run(ISaveFolder folder, DateTimeOffset now)
    {
        using var game = new WatchedGame(LaterPlay.Options(now));
        var save = LaterPlay.Prepare(game);
        var rehearsal = new Rehearsal(game);
        game.Watch();
        LaterPlay.Play(game, rehearsal);

        folder.Replace(Preferences.FileName, save);
        folder.Replace("script.xdo", Lines(rehearsal.Script));
        folder.Replace(WatchedFile, Lines(game.Lines));
        folder.Replace("rehearsal.log", Lines(game.WatchedLog.Select(entry => entry.ToString())));
    }

    private static string Lines(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + "\n"));
}
