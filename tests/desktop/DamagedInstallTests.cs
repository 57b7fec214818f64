using Tintrove.Content;
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class DamagedInstallTests
{
    // The real game started as a player would, from an icon, from a copy of its folder that lacks one file or holds an
    // empty one: before the game's code can run, or where the window's library fails, the player is told which.
    [Theory]
    [InlineData("Tintrove.Engine.dll", false, "its file Tintrove.Engine.dll in \"{0}\" is missing or damaged")]
    [InlineData("libSDL3.so", false, "its file libSDL3.so is missing from \"{0}\"")]
    [InlineData("libSDL3.so", true, "its library can't be loaded: {0}/libSDL3.so: file too short")]
    public async Task A_file_missing_from_the_games_folder_is_named_in_one_line_and_the_game_exits_with_1(
        string file,
        bool isEmpty,
        string problem
    )
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var data = Directory.CreateTempSubdirectory().FullName;
        var game = typeof(DesktopGame).Assembly.Location;
        foreach (var installed in Directory.GetFiles(Path.GetDirectoryName(game)!))
        {
            var name = Path.GetFileName(installed);
            // The game's own assembly is copied, as the runtime takes the folder that it really lies in for the game's.
            if (installed == game)
                File.Copy(installed, Path.Combine(folder, name));
            else if (name != file)
                File.CreateSymbolicLink(Path.Combine(folder, name), installed);
        }
        if (isEmpty)
            File.WriteAllBytes(Path.Combine(folder, file), []);

        try
        {
            var (code, said, printed) = await PlayerLaunch.Run(
                Path.Combine(folder, Path.GetFileName(game)),
                "--data-dir",
                data
            );

            Assert.Equal($"The game can't run: {string.Format(problem, folder)}.\n{DamagedInstall.Advice}\n", said);
            Assert.Empty(printed);
            Assert.Equal(1, code);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(data, recursive: true);
        }
    }

    // A picture's library, missing, fails in the set-up of the class that holds the pictures, once the window is open.
    [Fact]
    public void A_file_that_fails_to_load_inside_a_classs_set_up_is_named_in_the_refusal()
    {
        var error = new StringWriter();
        var shown = new List<string>();
        var missing = new FileNotFoundException("Could not load it.", "Svg.Skia, Version=5.2.3.0, Culture=neutral");
        var options = new LaunchOptions(Content.Profile.Saga, "data", null, IsDevelopment: false);

        var code = Refusal.Tell(
            options,
            _ => throw new TypeInitializationException("Tintrove.Content.Icons", missing),
            error,
            shown.Add
        );

        var folder = AppContext.BaseDirectory.TrimEnd('/');
        var refusal =
            $"The game can't run: its file Svg.Skia.dll in \"{folder}\" is missing or damaged.\n{DamagedInstall.Advice}";
        Assert.Equal(1, code);
        Assert.Equal(refusal + Environment.NewLine, error.ToString());
        Assert.Equal([refusal], shown);
    }

    // A font that can't be read would leave every text of the game blank, without a word: no other font is at hand.
    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    public void A_font_that_is_empty_or_cut_short_stops_the_game_as_its_damaged_file_does(int length)
    {
        using var font = new MemoryStream();
        EmbeddedFiles.Open("fonts/LilitaOne.ttf").CopyTo(font);

        var damaged = Assert.Throws<BadImageFormatException>(() =>
            EmbeddedFiles.Font("fonts/LilitaOne.ttf", new MemoryStream(font.ToArray()[..length]))
        );

        var content = typeof(EmbeddedFiles).Assembly.Location;
        Assert.Equal(
            $"The game can't run: its file \"{content}\" is damaged.\n{DamagedInstall.Advice}",
            DamagedInstall.Describe(new TypeInitializationException("Tintrove.Content.Theme", damaged))
        );
    }
}
