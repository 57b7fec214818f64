using System.CommandLine;

namespace Tintrove.Tests;

public sealed class PlayCommandTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("[]", """{"outcome":"playing","trains":[{"color":9,"cells":[[0,0],[1,0],[2,0]]}],"blocked":[[0,1]]}""")]
    [InlineData(
        "[[[2.5,0.5],[2.5,1.5],[1.5,1.5]]]",
        """{"outcome":"playing","trains":[{"color":9,"cells":[[2,0],[2,1],[1,1]]}],"blocked":[[0,1]]}"""
    )]
    [InlineData("[[[2.5,0.5],[5.5,0.5]],[[1,1]]]", """{"outcome":"complete","trains":[],"blocked":[]}""")]
    public void ItPrintsHowTheBoardEndsUp(string moves, string expected) =>
        Assert.Equal((0, expected + "\n", ""), Play(Level(), moves));

    [Theory]
    [InlineData("{", "[]", "level.json")]
    [InlineData(null, "[]", "level.json")]
    [InlineData("", null, "moves.json")]
    [InlineData("", "{}", "moves.json")]
    [InlineData("", "[[]]", "moves.json: [0]")]
    [InlineData("", "[[[1,2],[1,\"2\"]]]", "moves.json: [0][1]")]
    [InlineData("", "[[[1,NaN]]]", "moves.json: [0][0]")]
    public void AFileItCannotUseGetsOneLineAndExitCodeTwo(string? level, string? moves, string expected)
    {
        var (exitCode, output, error) = Play(level == "" ? Level() : level, moves);

        Assert.Equal((2, ""), (exitCode, output));
        Assert.Contains(expected, Assert.Single(error.TrimEnd().Split('\n')));
    }

    // It is announced by two screens, which must be got past before the first drag.
    private static string Level()
    {
        var level = Sketch.Board("1 . . . . . r\nR R R . . . .");
        (level.Difficulty, level.MechanicType) = (LevelDifficultyType.Hard, MechanicTypes.RockObstacle);
        return LevelFile.Write(level);
    }

    private (int ExitCode, string Output, string Error) Play(string? level, string? moves)
    {
        using StringWriter output = new() { NewLine = "\n" },
            error = new();
        var exitCode = PlayCommand
            .Create()
            .Parse([Save("level.json", level), Save("moves.json", moves)])
            .Invoke(new InvocationConfiguration { Output = output, Error = error });
        return (exitCode, output.ToString(), error.ToString());
    }

    private string Save(string name, string? text)
    {
        var path = Path.Combine(_folder.FullName, name);
        if (text is not null)
            File.WriteAllText(path, text);
        return path;
    }
}
