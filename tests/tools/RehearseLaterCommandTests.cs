/*
 * Runs RehearseLaterCommand on a temporary save folder, once by calling Run with a chosen date and
 * otherwise through the parsed command line, and judges it by the files, output and exit code it
 * leaves. xUnit makes a new instance for each case, so none sees another's folder.
 */
using System.CommandLine;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class RehearseLaterCommandTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(29, true)]
    [InlineData(30, false)] // The day between two seasons of the pass.
    public void Later_play_is_rehearsed_on_any_day_and_opens_the_pass_while_a_season_runs(int day, bool opensPass)
    {
        // The folder is closed as soon as Run returns, before the log is read and Dispose deletes
        // the directory.
        using (var folder = new DiskSaveFolder(_folder.FullName))
            RehearseLaterCommand.Run(folder, new DateTimeOffset(2026, 12, day, 12, 0, 0, TimeSpan.Zero));

        // The query is lazy, so Any and Last below each read the log again.
        var clicks = File.ReadLines(Path.Combine(_folder.FullName, "rehearsal.log"))
            .Where(line => line.Contains("Clicked "));
        Assert.Equal(opensPass, clicks.Any(line => line.EndsWith("/PassButton")));
        Assert.EndsWith("/HomeTab", clicks.Last());
    }

    // A developer who gives the save folder of a game that is open: the one would write over the other's.
    [Fact]
    public void A_folder_that_a_game_has_open_as_its_save_gets_one_line_and_exit_code_two_and_keeps_its_save()
    {
        var save = Path.Combine(_folder.FullName, Preferences.FileName);
        File.WriteAllText(save, "{}");
        using StringWriter output = new(),
            error = new();

        int exitCode;
        // Holding the folder open stands in for the running game, so the command must be invoked
        // inside this block.
        using (new DiskSaveFolder(_folder.FullName))
        {
            exitCode = RehearseLaterCommand
                .Create()
                .Parse([_folder.FullName])
                .Invoke(new InvocationConfiguration { Output = output, Error = error });
        }

        Assert.Equal((2, ""), (exitCode, output.ToString()));
        // Without TrimEnd the final line break would split off an empty second entry, and Single
        // would fail.
        Assert.Contains("is in use", Assert.Single(error.ToString().TrimEnd().Split('\n')));
        Assert.Equal("{}", File.ReadAllText(save));
        Assert.False(File.Exists(Path.Combine(_folder.FullName, "script.xdo")));
    }
}
