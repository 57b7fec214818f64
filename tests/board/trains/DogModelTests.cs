namespace Tintrove.Tests;

public sealed class DogModelTests
{
    [Fact]
    public void A_body_is_rebuilt_to_follow_its_train_and_never_at_rest()
    {
        using var game = TestGame.Playing(Sketch.Board("RB R R . . . . rb"));
        var mesh = game.Trains[0].Node.GetAllBelow<DogBody>().First().Mesh;

        game.Drag((2, 0), (4, 0));
        game.Run(0.5f);
        var version = mesh.Version;
        game.Run(8);

        Assert.Equal(version, mesh.Version);
        Assert.Equal(2.5f - DogMeshes.BodyRadius, mesh.Min.X, 0.01f);
        Assert.Equal(4.5f + DogMeshes.BodyRadius, mesh.Max.X, 0.01f);
    }

    [Fact]
    public void A_dog_that_fills_the_board_can_leave()
    {
        var level = Sketch.Board(string.Join('\n', ["r R R R" + Floor(16), .. Enumerable.Repeat(Floor(20), 19)]));
        var winding = Enumerable
            .Range(1, 399)
            .Select(i => new Cell(i / 20 % 2 == 0 ? i % 20 : 19 - i % 20, 19 - i / 20));
        level.BoardGenerationData.TrainsCreationData.Trains[0].StartingCells = [.. winding];
        using var game = TestGame.Playing(level);

        game.Touch((1, 19));
        game.Step(frames: 400, frameTime: 0.1f);

        Assert.Equal(BoardState.Complete, game.Board.State);

        static string Floor(int cells) => string.Concat(Enumerable.Repeat(" .", cells));
    }
}
