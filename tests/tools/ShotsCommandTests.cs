/*
 * Checks that the shots command refuses an output path it can't turn into a folder, with one error
 * line, exit code 2 and nothing on standard output.
 */
using System.CommandLine;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class ShotsCommandTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_folder_for_the_pictures_that_cannot_be_made_gets_one_line_and_exit_code_two_before_any_shot()
    {
        var file = Path.Combine(_folder.FullName, "out");
        // A plain file already has the name, so no directory can be created there.
        File.WriteAllText(file, "");
        using StringWriter output = new(),
            error = new();

        var exitCode = ShotsCommand
            .Create()
            .Parse([file, "--only", "home-saga"])
            .Invoke(new InvocationConfiguration { Output = output, Error = error });

        Assert.Equal((2, ""), (exitCode, output.ToString()));
        Assert.Contains("out can't be made a folder", Assert.Single(error.ToString().TrimEnd().Split('\n')));
    }
}
