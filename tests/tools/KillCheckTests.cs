/*
 * Runs the kill-check shell script under bash with arguments it must refuse, and checks that the
 * refusal is complete. The script is copied into a temporary tree that also holds a folder to keep
 * and the log of an earlier run, so harm shows as a changed tree. Output, exit code and tree are
 * compared afterwards, and the tree is deleted once the case is over.
 */
using System.Diagnostics;

namespace Tintrove.Tests;

public sealed class KillCheckTests : IDisposable
{
    // A tree of its own, so that a run that takes its arguments for a path empties nothing but this.
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    public void Dispose() => _root.Delete(recursive: true);

    [Theory]
    [InlineData("3", "../../kept")]
    [InlineData("abc")]
    [InlineData("0")]
    [InlineData("-2", "1")]
    [InlineData("2", "1.5")]
    [InlineData("2", "08")]
    [InlineData("2", "x[$(touch run)]")]
    [InlineData("2", "1", "more")]
    public async Task Arguments_it_cannot_use_get_one_line_and_exit_code_two_and_nothing_is_run_or_removed(
        params string[] arguments
    )
    {
        // The copy sits in a tools folder under the temporary root, the same place the usage line
        // names, so climbing up from it ends in this tree and not in the repository.
        var script = Path.Combine(_root.CreateSubdirectory("tools").FullName, "kill-check");
        File.Copy(Path.Combine(AppContext.BaseDirectory, "scripts", "kill-check"), script);
        // Beside a folder to keep, an earlier run's, which a path climbs out of.
        var kept = Path.Combine(_root.CreateSubdirectory("kept").FullName, "save.json");
        var earlier = Path.Combine(_root.CreateSubdirectory("artifacts/kill-check/7").FullName, "game.log");
        File.WriteAllText(kept, "{}");
        File.WriteAllText(earlier, "");
        // The list form hands over each argument whole and unparsed, so "x[$(touch run)]" reaches
        // the script literally, and only the script itself could run what is inside it.
        var start = new ProcessStartInfo("bash", [script, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var check = Process.Start(start)!;
        try
        {
            // Both streams are read before the wait begins, since a script that filled one unread
            // pipe would block and never exit.
            var said = check.StandardError.ReadToEndAsync();
            var printed = check.StandardOutput.ReadToEndAsync();
            await check.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(1));

            Assert.Equal((2, ""), (check.ExitCode, await printed));
            Assert.StartsWith(
                "usage: tools/kill-check [KILLS] [SEED]",
                Assert.Single((await said).TrimEnd().Split('\n'))
            );
            Assert.True(File.Exists(kept));
            // A file system promises no order for its entries, hence the sort. A fourth name, such
            // as a file called run, fails here.
            Assert.Equal(
                ["artifacts", "kept", "tools"],
                _root.GetFileSystemInfos().Select(entry => entry.Name).Order()
            );
            var artifacts = Path.Combine(_root.FullName, "artifacts");
            Assert.Equal([earlier], Directory.GetFiles(artifacts, "*", SearchOption.AllDirectories));
            // Folders are counted apart because a new run's folder that is still empty wouldn't
            // show among the files above.
            Assert.Single(Directory.GetDirectories(Path.Combine(artifacts, "kill-check")));
        }
        finally
        {
            // Reached with the script still running when the one-minute wait throws. Disposing of
            // a Process doesn't stop it, and its children go too, before the tree is deleted.
            if (!check.HasExited)
                check.Kill(entireProcessTree: true);
        }
    }
}
