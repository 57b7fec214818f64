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
        RehearseLaterCommand.Run(_folder, new DateTimeOffset(2026, 12, day, 12, 0, 0, TimeSpan.Zero));

        var clicks = File.ReadLines(Path.Combine(_folder.FullName, "rehearsal.log"))
            .Where(line => line.Contains("Clicked "));
        Assert.Equal(opensPass, clicks.Any(line => line.EndsWith("/PassButton")));
        Assert.EndsWith("/HomeTab", clicks.Last());
    }
}
