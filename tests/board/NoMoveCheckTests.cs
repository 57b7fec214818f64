namespace Tintrove.Tests;

public sealed class NoMoveCheckTests
{
    [Theory]
    [InlineData("R R R . b", true)]
    [InlineData("R R R 1 . r", true)]
    [InlineData("R R R ~b . r", true)]
    [InlineData("R R R b . r", true)]
    [InlineData("R R R . r*1", true)]
    [InlineData("R*1 R R . r", true)]
    [InlineData("R R R ~r . r", false)]
    [InlineData("R R R B B B r", false)] // A jam goes unreported.
    [InlineData("R R R+B B B . b", false)]
    [InlineData("R*1 R R+B B B . r", true)] // Its frozen member can't thaw, and holds the other.
    [InlineData("B B B+R R R*1 . r", true)]
    [InlineData(". . r", false)]
    public void A_level_with_no_way_out_is_lost_as_it_loads(string drawing, bool isLost)
    {
        using var game = TestGame.Playing(Sketch.Board(drawing));

        Assert.Equal(isLost, game.IsShowing(Views.LevelFail));
    }

    [Theory]
    [InlineData(". . . . .\n. . . . r\nR R R . .", BoardState.Complete)]
    [InlineData(". . . . r\n. . . . .\nR R R . .", BoardState.Failed)]
    [InlineData(". . . . .\n. . . . r\nR R R . #", BoardState.Failed)]
    public void A_one_axis_dog_reaches_only_gates_on_or_beside_its_line(string drawing, BoardState expected)
    {
        using var game = TestGame.Playing(Sketch.Board(drawing).OneAxis((0, 0)));

        game.Play([
            [new(2.5f, 0.5f), new(4.5f, 0.5f)],
        ]);

        Assert.Equal(expected, game.Board.State);
    }

    // Its gate lies behind it along its line: to its left, or below it.
    [Theory]
    [InlineData("r . R R R", 2, 0)]
    [InlineData("R\nR\nR\n.\nr", 0, 2)]
    public void A_one_axis_dog_reaches_a_gate_either_way_along_its_line(string drawing, int x, int y)
    {
        using var game = TestGame.Playing(Sketch.Board(drawing).OneAxis((x, y)));

        Assert.Equal(BoardState.Playing, game.Board.State);
    }

    // In each, the red exit leaves nothing that can get out until it has been counted.
    [Theory]
    [InlineData(". . . . .\nRB R R . rb", 3, 0, 4, 0)]
    [InlineData("B*1 B B . .\nR R R . rb", 2, 1, 4, 1)]
    [InlineData("B B B 1 . b\n# # # # # #\nR R R . rg .", 2, 2, 4, 2)]
    [InlineData("B B B @r . b\n# # # # # #\nR R R . rg .", 2, 2, 4, 2)]
    [InlineData("B B B . b*1\nR R R . rg", 2, 1, 3, 1)]
    public void An_exit_that_opens_the_way_is_no_loss(string drawing, int fromX, int fromY, int toX, int toY)
    {
        using var game = TestGame.Playing(Sketch.Board(drawing));

        game.Drag((2, 0), (3, 0));
        game.Run(1);
        game.Drag((fromX, fromY), (toX, toY));

        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    // The leaving dog could still reach its gate when it reached it, but nothing else can once it has gone.
    [Theory]
    [InlineData("B B B . .\nR R R . r")]
    [InlineData("R R R . .\n. . . . .\nR R R . r")]
    public void An_exit_that_leaves_no_way_out_loses_once_it_is_over(string drawing)
    {
        using var game = TestGame.Playing(Sketch.Board(drawing));

        game.Press((2, 0));
        game.MoveTo((3, 0));
        Assert.False(game.IsShowing(Views.LevelFail));
        game.Release();
        game.WaitForRest();

        Assert.Equal(BoardState.Failed, game.Board.State);
    }

    [Theory]
    [InlineData(1, BoardState.Playing)]
    [InlineData(2, BoardState.Failed)]
    public void The_verdict_waits_for_a_key_in_flight(int keysNeeded, BoardState expected)
    {
        var level = Sketch.Board("B B B . b\nR R R . r").Key((0, 0), id: 1).Locked((0, 1), id: 1, keysNeeded);
        using var game = TestGame.Playing(level);

        game.Drag((2, 0), (3, 0));

        Assert.Equal(expected, game.Board.State);
    }

    [Fact]
    public void Using_up_the_last_red_layer_fails_once_the_exit_is_over()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                R R R . .
                . . . . .
                R R R . rb
                """
            )
        );
        game.Press((2, 0));
        game.PointerMove(game.ScreenPointOf(new Vector2(3.5f, 0.5f)));

        game.WaitFor(Views.LevelFail);
        Assert.False(Assert.Single(game.Board.Trains.Trains).IsExiting);

        game.Systems.UISystem.HideView(Views.LevelFail);
        game.Release();
        game.Run(2);
        game.Drag((2, 2), (3, 2));
        Assert.False(game.IsShowing(Views.LevelFail));
        Assert.Equal(new Cell(2, 2), game.Board.Trains.Trains[0].TailCell);
    }

    // A board as full as the editor allows: twenty red dogs, walled off from all but one of 181 red gates. Each dog
    // end is searched once, not once for every gate, where the check built seven thousand searches in one frame and
    // the board stood still for a second, at the start and after each exit. What a frame allocates tells them apart
    // (hundreds of megabytes against one) without timing it.
    [Fact]
    public void The_check_on_a_board_of_many_gates_searches_each_dog_end_once()
    {
        string[] rows =
        [
            ". . . . . . . . . r # r r r r r r r r r",
            .. Enumerable
                .Repeat(
                    new[] { "R R R . R R R . . . # r r r r r r r r r", ". . . . . . . . . . # r r r r r r r r r" },
                    10
                )
                .SelectMany(pair => pair)
                .SkipLast(1),
        ];
        using var game = TestGame.Playing(Sketch.Board(string.Join('\n', rows)));
        Assert.Equal(BoardState.Playing, game.Board.State);

        game.Press((2, 0));
        var (before, mostBytes) = (GC.GetAllocatedBytesForCurrentThread(), 0L);
        bool Measured(bool isDone)
        {
            var now = GC.GetAllocatedBytesForCurrentThread();
            (before, mostBytes) = (now, Math.Max(mostBytes, now - before));
            return isDone;
        }
        Vector2[] path = [new(2.5f, 0.5f), new(3.5f, 0.5f), new(3.5f, 17.5f), new(9.5f, 17.5f), new(9.5f, 18.5f)];
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var steps = (int)(Vector2.Distance(from, to) * 4);
            foreach (var step in Enumerable.Range(1, steps))
            {
                game.PointerMove(game.ScreenPointOf(Vector2.Lerp(from, to, (float)step / steps)));
                game.Step();
                Measured(false);
            }
        }
        game.Release();
        game.WaitUntil(() => Measured(game.Board.IsAtRest));

        Assert.Equal(BoardState.Failed, game.Board.State);
        Assert.InRange(mostBytes, 0, 16 << 20);
    }
}
