/*
 * Checks how the two rehearse commands refuse moves they can't use, moves that don't win and a
 * folder they can't make. Each refusal must be exit code 2, one line of error and nothing on the
 * output. The tests also pin how far a command gets before it stops: unreadable moves leave no
 * output folder, while moves that fail to win leave an empty one.
 */
using System.CommandLine;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class RehearseCommandTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("[[[1,", "moves.json: ")]
    [InlineData(null, "moves.json: it is a folder")]
    [InlineData("", "Could not find file")]
    public void Moves_it_cannot_use_get_one_line_and_exit_code_two(string? moves, string expected)
    {
        // An empty text stands for no file at all.
        var path = Path.Combine(_folder.FullName, "moves.json");
        // A folder under the name of the moves file makes a path that exists but can't be read as
        // text.
        if (moves is null)
            Directory.CreateDirectory(path);
        else if (moves != "")
            File.WriteAllText(path, moves);
        using StringWriter output = new(),
            error = new();

        var exitCode = RehearseCommand
            .Create()
            .Parse([path, Path.Combine(_folder.FullName, "out")])
            .Invoke(new InvocationConfiguration { Output = output, Error = error });

        Assert.Equal((2, ""), (exitCode, output.ToString()));
        Assert.Contains(expected, Assert.Single(error.ToString().TrimEnd().Split('\n')));
        // The moves are read before the output folder is made, so a refusal leaves nothing behind.
        Assert.False(Directory.Exists(Path.Combine(_folder.FullName, "out")));
    }

    [Fact]
    public void Moves_that_do_not_win_level_one_get_one_line_and_exit_code_two_and_no_script()
    {
        // The second level's solution is well formed, so it passes the reading and fails only when
        // it is played on level 1.
        var moves = Path.Combine(AppContext.BaseDirectory, "levels", "002.moves.json");
        var folder = Path.Combine(_folder.FullName, "out");
        using StringWriter output = new(),
            error = new();

        var exitCode = RehearseCommand
            .Create()
            .Parse([moves, folder])
            .Invoke(new InvocationConfiguration { Output = output, Error = error });

        Assert.Equal((2, ""), (exitCode, output.ToString()));
        Assert.EndsWith(
            "002.moves.json: its drags don't win level 1.",
            Assert.Single(error.ToString().TrimEnd().Split('\n'))
        );
        // GetFiles throws if the folder is missing, so this also shows that the folder was made
        // before the drags were tried.
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void A_folder_to_write_in_that_cannot_be_made_gets_one_line_and_exit_code_two_before_any_rehearsal()
    {
        var file = Path.Combine(_folder.FullName, "out");
        // A plain file already holds the name, so no folder can be made there.
        File.WriteAllText(file, "");
        var moves = Path.Combine(AppContext.BaseDirectory, "levels", "001.moves.json");
        // Each verb is paired by position with its arguments below: the first takes moves and a
        // folder, the second only a folder. Zip drops what has no partner, so a verb added here
        // needs its line at the same place.
        Command[] verbs = [RehearseCommand.Create(), RehearseLaterCommand.Create()];
        string[][] lines =
        [
            [moves, file],
            [file],
        ];

        foreach (var (verb, line) in verbs.Zip(lines))
        {
            using StringWriter output = new(),
                error = new();
            var exitCode = verb.Parse(line).Invoke(new InvocationConfiguration { Output = output, Error = error });

            Assert.Equal((2, ""), (exitCode, output.ToString()));
            Assert.Contains("out can't be made a folder", Assert.Single(error.ToString().TrimEnd().Split('\n')));
        }
    }
}
