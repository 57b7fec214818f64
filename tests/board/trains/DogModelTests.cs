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

    // Head first round a bend, and tail first; the drag's cells in pairs of numbers.
    [Theory]
    [InlineData(". . . . o\n. OB . . .\n. O . . .\n. O O O .", true, 1, 2, 1, 3, 3, 3)]
    [InlineData(". OB . . .\n. O . . .\n. O O O .\n. . . . o", false, 3, 1, 4, 1)]
    public void The_next_layer_of_a_stacked_dog_shows_nowhere_through_the_leaving_one_but_at_its_far_end(
        string drawing,
        bool headFirst,
        params int[] drag
    )
    {
        using var game = TestGame.Playing(Sketch.Board(drawing));
        var train = game.Trains[0];
        var lower = train.Node.GetAllBelow<LowerTrainRenderer>().Single().Node;
        var body = lower.GetAllBelow<DogBody>().Single();
        var hidden = lower.GetAllBelow<DogConnector>().Single();
        var leaving = train.Node.GetAllBelow<DogConnector>().First(bones => bones != hidden);
        Cell[] cells = [.. drag.Chunk(2).Select(pair => new Cell(pair[0], pair[1]))];

        // The pointer runs ahead of the dog, which starts down the gate before it has caught up with its cells.
        game.Press(cells[0]);
        foreach (var cell in cells[1..^1])
            game.MoveTo(cell);
        game.PointerMove(game.ScreenPointOf(BoardActions.CentreOf(cells[^1])));
        game.WaitUntil(() => train.IsExiting);

        // A quarter of a second, before the leaving dog has slid off its cells.
        for (var frame = 0; frame < 15; frame++)
        {
            var bones = leaving.Bones.Select(bone => bone.Position);
            Vector3[] axis = [.. headFirst ? bones.Reverse() : bones];
            foreach (var vertex in body.Mesh.Vertices)
            {
                var (distance, fromFarEnd) = Nearest(axis, body.Node.TransformPoint(vertex.Position));
                if (fromFarEnd > DogMeshes.BodyRadius)
                    Assert.InRange(distance, 0, DogMeshes.BodyRadius + 0.02f);
            }
            game.Step();
        }
        // And it does show, where the leaving dog has gone.
        Assert.NotEqual(0, body.Mesh.Vertices.Length);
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

    // A full-screen advert stands the game's time still, so frames come with no time in them: a speed taken over such a
    // frame is 0 / 0, which would leave the bones, ears and tongue of every dog at NaN for good.
    [Fact]
    public void Dogs_held_and_leaving_keep_their_pose_through_frames_in_which_no_time_passes()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                . . . . . r
                R R R . . .
                . . . . . .
                B B B . . b
                """
            )
        );
        var leaving = game.TrainAt((2, 0));
        game.Press((2, 0));
        game.PointerMove(game.ScreenPointOf(BoardActions.CentreOf((5, 0))));
        game.Release();
        game.WaitUntil(() => leaving.IsExiting);
        game.Press((2, 2));
        game.PointerMove(game.ScreenPointOf(new Vector2(3.3f, 2.5f)));
        game.Step(3);

        Time.Scale = 0;
        game.Step(30);
        AssertPosed(game);
        Time.Scale = 1;
        game.Release();
        game.Run(3);

        AssertPosed(game);
        Assert.Single(game.Trains);
    }

    private static void AssertPosed(TestGame game)
    {
        foreach (
            var node in game.Board.Node.GetAllBelow<DogConnector>().SelectMany(bones => bones.Node.SelfAndDescendants())
        )
        {
            var (at, turn) = (node.Position, node.Rotation);
            Assert.True(
                float.IsFinite(at.X + at.Y + at.Z + turn.X + turn.Y + turn.Z + turn.W),
                $"{node.Path} is at {at}, {turn}."
            );
        }
    }

    /// <summary>How far a point lies from a line of points, and how far along the line its nearest point is.</summary>
    private static (float Distance, float Along) Nearest(ReadOnlySpan<Vector3> line, Vector3 point)
    {
        var (nearest, along, walked) = (float.MaxValue, 0f, 0f);
        for (var i = 0; i < line.Length - 1; i++)
        {
            var (start, step) = (line[i], line[i + 1] - line[i]);
            var share = Math.Clamp(Vector3.Dot(point - start, step) / MathF.Max(step.LengthSquared(), 1e-9f), 0, 1);
            if (Vector3.Distance(point, start + step * share) is var distance && distance < nearest)
                (nearest, along) = (distance, walked + share * step.Length());
            walked += step.Length();
        }
        return (nearest, along);
    }
}
