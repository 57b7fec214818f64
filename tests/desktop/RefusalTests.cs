/*
 * Checks what a launch that can't go on leaves behind: the exit code, the line on the error stream
 * and the message box. The Launch helper parses a command line and runs Refusal.Tell with the play
 * action, writer and box each test hands it. The other tests go through DesktopGame.OpenSave, once
 * on an impossible folder and once with a child process that meets a save held open here.
 */
using System.CommandLine;
using Tintrove.Content;
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class RefusalTests
{
    private const string Reason = "There is no display to open the game's window on.";

    [Theory]
    [InlineData("", true)]
    [InlineData("--sandbox", true)]
    [InlineData("--dev", false)]
    [InlineData("--dev --sandbox", false)]
    public void A_refusal_is_written_and_then_shown_in_a_box_but_none_waits_under_the_development_keys(
        string line,
        bool showsBox
    )
    {
        var error = new StringWriter();
        var shown = new List<string>();

        var code = Launch(
            line,
            _ => throw new HostException(Reason),
            error,
            message =>
            {
                // Asserting inside the callback proves the order: the line is already on the error
                // stream when the box opens, so a box that blocks can't hold it back.
                Assert.Equal(Reason + Environment.NewLine, error.ToString());
                shown.Add(message);
            }
        );

        Assert.Equal(1, code);
        Assert.Equal(Reason + Environment.NewLine, error.ToString());
        Assert.Equal(showsBox ? [Reason] : [], shown);
    }

    [Fact]
    public void A_game_that_plays_to_its_end_says_nothing()
    {
        var error = new StringWriter();
        var shown = new List<string>();

        Assert.Equal(0, Launch("", _ => { }, error, shown.Add));
        Assert.Empty(error.ToString());
        Assert.Empty(shown);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_named_in_the_refusal()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var file = Path.Combine(folder, "saves");
        File.WriteAllText(file, "");
        // The data folder given is the path of an existing file, so making the save folder from it
        // has to fail, and the message must name both paths.
        var options = new LaunchOptions(Profile.Saga, file, null, IsDevelopment: true);

        var refusal = Assert.Throws<HostException>(() => DesktopGame.OpenSave(options));

        Assert.Equal(
            $"The save folder \"{options.SaveFolder}\" can't be made: \"{file}\" is a file, not a folder.",
            refusal.Message
        );
        Directory.Delete(folder, recursive: true);
    }

    // The real game, as a player would start it, where no display can show the box.
    [Fact]
    public async Task Where_no_box_can_show_the_refusal_is_the_one_line_on_the_standard_error()
    {
        var data = Directory.CreateTempSubdirectory().FullName;
        var options = new LaunchOptions(Profile.Saga, data, null, IsDevelopment: false);
        // The save stays open here for the whole life of the child, which is given the same data
        // folder and so finds it in use.
        using (DesktopGame.OpenSave(options))
        {
            var (code, said, printed) = await PlayerLaunch.Run(
                typeof(DesktopGame).Assembly.Location,
                "--data-dir",
                data
            );

            Assert.Equal(1, code);
            Assert.Equal($"The save in \"{options.SaveFolder}\" is in use: the game is already running.\n", said);
            Assert.Empty(printed);
        }
        Directory.Delete(data, recursive: true);
    }

    /// <summary>
    /// Dropping empty entries makes an empty line parse as no arguments at all, where a plain split
    /// would give one empty argument. Invoke hands back the command's exit code.
    /// </summary>
    private static int Launch(string line, Action<LaunchOptions> play, TextWriter error, Action<string> showBox) =>
        LaunchOptions
            .Command(options => Refusal.Tell(options, play, error, showBox))
            .Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Invoke();
}
