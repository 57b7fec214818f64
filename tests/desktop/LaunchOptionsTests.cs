/*
 * Checks what the command line turns into: the options handed to the launch, the save folder made
 * from them, and no launch at all for a bad option. Both Parse helpers run the real command with
 * an action that only keeps its options. The size tests call SizeOption directly.
 */
using System.CommandLine;
using Tintrove.Content;
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void EachProfileHasItsOwnFolder()
    {
        var options = Parse("--profile basic-saga --data-dir saves --size 600x800 --dev");

        Assert.Equal(new LaunchOptions(Profile.BasicSaga, "saves", new Cell(600, 800), true), options);
        Assert.Equal(Path.Combine("saves", "basic-saga"), options?.SaveFolder);
        Assert.EndsWith(Path.Combine("Tintrove", "saga"), Parse("")?.SaveFolder);
        Assert.False(options?.IsSandbox);
        Assert.True(Parse("--sandbox")?.IsSandbox);
    }

    [Theory]
    [InlineData("--profile ../elsewhere")]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--size 540x99999")]
    [InlineData("--size")]
    public void ABadOptionStartsNothing(string line) => Assert.Null(Parse(line));

    /// <summary>
    /// Passed as an array, because the helper that splits a line drops empty arguments.
    /// </summary>
    [Fact]
    public void AnEmptyDataFolderStartsNothing() => Assert.Null(Parse(["--data-dir", ""]));

    /// <summary>
    /// The title bar takes 40 of the 1040 rows, leaving 1000. So 1080x1920 shrinks by 1000/1920 to
    /// 562.5, cut to 562, while 1920x1080 is bound by the width of 1280. A window that fits isn't
    /// enlarged.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1920, 1040, 562, 1000)]
    [InlineData(540, 960, 1920, 1040, 540, 960)]
    [InlineData(1920, 1080, 1280, 1040, 1280, 720)]
    public void A_window_larger_than_the_display_shrinks_into_it_keeping_its_shape(
        int wantedX,
        int wantedY,
        int roomX,
        int roomY,
        int expectedX,
        int expectedY
    ) =>
        Assert.Equal(
            new Cell(expectedX, expectedY),
            SizeOption.FitInto(new(wantedX, wantedY), new(roomX, roomY), titleBar: 40)
        );

    private static LaunchOptions? Parse(string line) => Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    private static LaunchOptions? Parse(string[] args)
    {
        LaunchOptions? launched = null;
        var command = LaunchOptions.Command(options =>
        {
            launched = options;
            return 0;
        });
        var quiet = new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null };
        // Exit code 0 and a launch must go together, so a refusal that reports success fails here
        // too.
        Assert.Equal(command.Parse(args).Invoke(quiet) == 0, launched is not null);
        return launched;
    }
}
