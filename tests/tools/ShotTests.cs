namespace Tintrove.Tests;

[Collection(UsesSdl.Name)]
public sealed class ShotTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    // A dog of two cells, which no level file may hold, is one way to have the game log an error as it starts.
    [Fact]
    public void An_error_that_a_level_logs_fails_its_shot()
    {
        var level = Sketch.Board("R R R . r");
        var dog = level.BoardGenerationData.TrainsCreationData.Trains[0];
        dog.StartingCells = dog.StartingCells[..2];
        dog.TrainSize = 2;
        using var screenshots = new Screenshots();
        var studio = new Studio(screenshots, _folder.FullName, "level-short", new Cell(270, 480));

        var failure = Assert.Throws<InvalidOperationException>(() =>
        {
            using (studio)
                LevelShots.Take(studio, level);
        });

        Assert.Contains("Unable to find a train prefab of size: 2", failure.Message);
    }
}
