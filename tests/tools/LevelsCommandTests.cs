/*
 * Runs the levels tool's check verb in process on copies of shipped levels, and reads its exit
 * code and report. The code is 0 when all is well, 1 when a level breaches a rule and 2 when an
 * input can't be used at all. Copy puts a level or its solution into a temporary folder under the
 * name the case needs, and Check then runs the verb on the paths. A last test calls LevelFolder
 * directly, to see which files it accepts as the shipped levels.
 */
using System.CommandLine;
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class LevelsCommandTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// Null leaves the good solution in place, an empty text deletes it, and other text overwrites
    /// it. The spaces after "001.json" belong to the level's own row in the report.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "001.json   ")]
    [InlineData("[[[1,2]]", 1, "001.moves.json")]
    [InlineData("", 1, "001.moves.json")]
    public void A_missing_or_damaged_solution_is_a_breach_of_a_level_that_is_still_checked(
        string? moves,
        int exitCode,
        string expected
    )
    {
        var level = Copy("001.json");
        var solution = Copy("001.moves.json");
        if (moves == "")
            File.Delete(solution);
        else if (moves is not null)
            File.WriteAllText(solution, moves);

        var (code, output) = Check(level);

        Assert.Equal(exitCode, code);
        Assert.Contains(expected, output);
        // The damage is the solution's, so the level must not be refused as unreadable, which
        // would also turn the code into 2.
        Assert.DoesNotContain("unusable", output);
    }

    // Three stars need less than half the time: 22.5 s of 45, which rounded to a whole second read 23, and 22.75 s of
    // 45.5, which rounded to a tenth read 22.8. A win in the gap between the two earned only two stars.
    [Theory]
    [InlineData("60.0", "of   30 s")]
    [InlineData("45.0", "of 22.5 s")]
    [InlineData("45.5", "of 22.7 s")]
    public void The_time_for_three_stars_reads_no_longer_than_the_clock_allows(string levelTime, string expected)
    {
        var level = Copy("001.json");
        Copy("001.moves.json");
        // The replacement relies on the shipped file having exactly this text. If its time or
        // spacing changes, nothing is replaced and the cases of 45 seconds fail.
        File.WriteAllText(level, File.ReadAllText(level).Replace("\"LevelTime\": 60.0", $"\"LevelTime\": {levelTime}"));

        var (_, output) = Check(level);

        // The number is padded to four characters, hence the three spaces before 30. Half of 45.5
        // is 22.75, which is cut to 22.7, not rounded up.
        Assert.Contains(expected, output);
    }

    [Fact]
    public void A_level_that_cannot_be_read_or_a_folder_is_unusable_and_exits_as_play_does()
    {
        var broken = Path.Combine(_folder.FullName, "broken.json");
        File.WriteAllText(broken, "{");

        // A good level goes first, to show that it neither lowers the exit code nor adds to the
        // two unusable lines.
        var (code, output) = Check(Copy("001.json"), broken, _folder.FullName);

        Assert.Equal(2, code);
        Assert.Equal(2, output.Split('\n').Count(line => line.Contains("unusable")));
        Assert.Contains($"{_folder.FullName}: it is a folder, not a file.", output);
    }

    /// <summary>
    /// Numbered names rank by number, and a name that is no number, such as mine, comes after them,
    /// even when it is given first.
    /// </summary>
    [Theory]
    [InlineData("040 005", "040.json", "005.json")]
    [InlineData("005 040", "040.json", "005.json")]
    [InlineData("mine 040", "mine.json", "040.json")]
    public void Of_two_alike_levels_the_later_in_the_pack_is_named_whatever_order_they_are_given_in(
        string names,
        string later,
        string earlier
    )
    {
        foreach (var name in names.Split(' '))
        {
            // The solution is copied along with the level, so that the pair differs in nothing but
            // its names and neither lacks its moves.
            Copy("005.json", $"{name}.json");
            Copy("005.moves.json", $"{name}.moves.json");
        }

        var (code, output) = Check([
            .. names.Split(' ').Select(name => Path.Combine(_folder.FullName, $"{name}.json")),
        ]);

        Assert.Equal(1, code);
        Assert.Contains($"  breach: {later} has the LevelUId 1005 of {earlier}\n", output);
        Assert.Contains($"  breach: {later} is {earlier} again, turned, mirrored or recoloured\n", output);
    }

    [Fact]
    public void Solutions_alone_are_no_levels_to_check_and_do_not_pass()
    {
        var (code, output) = Check(Copy("001.moves.json"));

        Assert.Equal(2, code);
        Assert.Equal("No level among the files: a solution is checked with the level beside it.\n", output);
    }

    [Fact]
    public void A_device_that_never_ends_is_refused_as_too_long()
    {
        // Reading stops at the first character over the limit, so the message counts 2097152 + 1
        // and the endless input neither hangs the check nor fills the memory.
        var (code, output) = Check("/dev/zero");

        Assert.Equal(2, code);
        Assert.Contains("/dev/zero: 2097153 characters, where a level has at most 2097152.", output);
    }

    // The tools' own copy of the shipped levels: a check of it that passed over a level gone missing would pass, and a
    // file left over that the game no longer ships, or any other, is no level of the pack.
    [Theory]
    [InlineData(null, "", "there is no \"{0}\"")]
    [InlineData("", "", "\"{0}\" lacks 001.json, 002.json")]
    [InlineData("001.json", "", "\"{0}\" lacks 002.json")]
    [InlineData("001.json 002.json", "003.json notes.txt", null)]
    public void Every_level_that_the_game_ships_must_be_beside_the_tools_and_no_other_is_taken(
        string? copied,
        string others,
        string? problem
    )
    {
        var folder = Path.Combine(_folder.FullName, "levels");
        List<string> shipped = ["levels/001.json", "levels/002.json"];
        if (copied is not null)
            Directory.CreateDirectory(folder);
        // A null adds nothing to the string. A case with null must have no others either, because
        // the folder they would be written to doesn't exist.
        foreach (var name in $"{copied} {others}".Split(' ', StringSplitOptions.RemoveEmptyEntries))
            File.WriteAllText(Path.Combine(folder, name), "{}");

        // The result is in the order of the shipped list and leaves out 003.json and notes.txt. In
        // a failure the text before the first colon and space is cut off, so only the problem
        // itself is compared.
        if (problem is null)
            Assert.Equal(
                [.. shipped.Select(name => Path.Combine(_folder.FullName, name))],
                LevelFolder.ShippedIn(folder, shipped)
            );
        else
            Assert.StartsWith(
                string.Format(problem, folder),
                Assert.Throws<HostException>(() => LevelFolder.ShippedIn(folder, shipped)).Message.Split(": ", 2)[1]
            );
    }

    /// <summary>
    /// Returns the path of the copy, ready for Check. Copying to the same name twice in one test
    /// throws, as File.Copy doesn't overwrite.
    /// </summary>
    private string Copy(string name, string? asName = null)
    {
        var path = Path.Combine(_folder.FullName, asName ?? name);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "levels", name), path);
        return path;
    }

    /// <summary>
    /// Output and errors go to one writer, so a test can look for a line without knowing which
    /// stream it came from. The fixed line end lets the expected texts end in \n on any platform.
    /// </summary>
    private static (int ExitCode, string Output) Check(params string[] paths)
    {
        using var output = new StringWriter { NewLine = "\n" };
        var exitCode = LevelsCommand
            .Create()
            .Parse(["check", .. paths])
            .Invoke(new InvocationConfiguration { Output = output, Error = output });
        return (exitCode, output.ToString());
    }
}
