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
    public void A_dog_running_home_on_frames_of_uneven_length_swings_its_legs_smoothly()
    {
        var level = Sketch.Board(". . . . . . . . . . . . . . . . . . . .\nR R R . . . . . . . . . . . . . . . . r");
        using var game = TestGame.Playing(level, new HeadlessOptions { Pace = [0.001f, 0.03f] });
        var legs = game.Trains[0].Node.GetAllBelow<DogConnector>().First().Legs;

        // Let go far ahead, so that it runs on by itself.
        game.Press((2, 0));
        game.PointerMove(game.ScreenPointOf(new Vector2(17.5f, 0.5f)));
        game.Release();
        game.Run(0.05f);

        for (var left = 0.2f; left > 0; left -= game.NextFrameTime)
        {
            var (before, isShort) = (legs.Select(leg => leg.LocalEuler.X).ToList(), game.NextFrameTime < 0.002f);
            game.Step();
            // A millisecond of its walk turns a leg by a degree or two.
            if (isShort)
                Assert.All(legs.Zip(before), leg => Assert.InRange(leg.First.LocalEuler.X - leg.Second, -5, 5));
        }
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
