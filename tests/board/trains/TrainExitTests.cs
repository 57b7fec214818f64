/*
 * Plays small drawn boards in a running game to pin down how a dog leaves through a gate of its
 * colour: which end leads, which way it takes, and what the grid, the counts and the sounds show
 * meanwhile. A test draws a board, sends pointer input, lets game time pass and then reads the
 * board. In a drawing, capitals are the cells of dogs and small letters are gates; the left column
 * is x = 0 and the bottom row y = 0. Touch does not wait for what follows, so tests that need the
 * outcome call WaitForRest or WaitUntil after it.
 */
namespace Tintrove.Tests;

public sealed class TrainExitTests
{
    [Fact]
    public void A_train_holds_its_cells_until_it_has_gone_down_and_the_last_one_wins()
    {
        using var game = TestGame.Playing(Sketch.Board("R R R r"));

        game.Touch((2, 0));
        Assert.True(game.Trains[0].IsExiting);
        // Read before any time is allowed to pass: the exit has begun, yet (0, 0) to (2, 0) still
        // count as taken.
        Assert.Equal(3, game.CellsOf(TileType.Train).Count);

        game.WaitForRest();
        Assert.Empty(game.CellsOf(TileType.Train));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void Each_step_sounds_once_and_each_cell_of_the_body_once_as_it_goes_down()
    {
        using var game = TestGame.Playing(Sketch.Board("R R R . . r"));

        game.Drag((2, 0), (4, 0));
        game.Run(1);

        // Two steps, to (3, 0) and (4, 0), give two move sounds, and a body of three cells gives
        // three exit sounds. Going on into the gate at (5, 0) adds no move sound.
        Assert.Equal((2, 3), (game.Audio.Count(SoundType.VadazuMove), game.Audio.Count(SoundType.VadazuExit)));
    }

    [Fact]
    public void Beside_two_gates_of_its_colour_it_uses_one()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                . . r . B
                R R R r B
                b . . . B
                """
            )
        );

        // The end at (2, 1) touches red gates at (3, 1) and (2, 2). It takes the one straight
        // ahead, so the other is still on the grid beside the blue one.
        game.Drag((2, 1), (2, 1));

        Assert.Equal([new Cell(0, 0), new Cell(2, 2)], game.CellsOf(TileType.Exit));
    }

    /// <summary>
    /// The end rests at (2, 0) and the gate is at (3, 1). The first drawing blocks (2, 1), which
    /// leaves the way through (3, 0); the second blocks (3, 0), which leaves (2, 1).
    /// </summary>
    [Theory]
    [InlineData(". . # r\nR R R .")]
    [InlineData(". . . r\nR R R #")]
    public void A_touched_end_diagonal_to_its_gate_goes_in_by_whichever_cell_beside_both_is_free(string drawing)
    {
        using var game = TestGame.Playing(Sketch.Board(drawing));

        game.Touch((2, 0));
        game.WaitForRest();

        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_dog_nudged_towards_a_gate_one_cell_beyond_its_end_runs_in()
    {
        using var game = TestGame.Playing(Sketch.Board("R R R . r"));

        game.Press((2, 0));
        // The pointer goes only 0.1 past the middle of the cell it pressed and never leaves it, so
        // the push alone has to carry the dog over the free cell (3, 0) to the gate at (4, 0).
        game.MoveTo(new Vector2(2.6f, 0.5f));
        game.Release();
        game.WaitForRest();

        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void The_tail_leads_when_both_ends_are_as_near_to_the_gate()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                R R
                r R
                """
            )
        );
        var train = game.Trains[0];

        game.Touch(train.HeadCell);
        game.Step(10);

        // Y is height here, and the spline runs from the head at 0 to the tail at 1. The tail
        // being lower shows that it went down first, although the head was the end touched.
        Assert.True(train.SplineComputer.PositionAt(1).Y < train.SplineComputer.PositionAt(0).Y);
    }

    [Fact]
    public void A_train_that_loses_its_gate_on_the_way_can_be_dragged_again()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                r # . . . . . . . . . . . . . . # # #
                . . . . . . . . . . . . . . . . # # #
                R R R . . . . . . . . . . . . r R R R
                """
            )
        );
        var late = game.TrainAt((2, 0));
        game.Press((2, 0));
        game.PointerMove(game.ScreenPointOf(new Vector2(14.5f, 0.5f)));
        game.Release();

        // The first dog still has twelve cells to cover to reach (14, 0), while this one already
        // stands beside the gate at (15, 0) and takes it. The first must then come to rest on
        // whole cells, free to be dragged to the other red gate at (0, 2).
        game.Touch((16, 0));
        game.WaitForRest();
        Assert.Same(late, Assert.Single(game.Trains));
        game.AssertGridMatchesTrains();

        game.Drag(late.HeadCell, (0, 1));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    // Pushed back from the end held, it goes down by the other: first its head, then its tail.
    [Theory]
    [InlineData("r . R R R", 4, 3)]
    [InlineData("R R R . r", 0, 1)]
    public void A_one_axis_train_leaves_by_the_end_it_is_pushed_to(string drawing, int from, int to)
    {
        using var game = TestGame.Playing(Sketch.Board(drawing).OneAxis((2, 0)));

        // In the first drawing the end at 4 is pushed to 3, which brings the other end to 1,
        // beside the gate at 0. In the second, 0 is pushed to 1 and the far end reaches 3, beside
        // the gate at 4.
        game.Drag((from, 0), (to, 0));

        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_stacked_train_sheds_one_layer_at_a_gate_stays_on_its_cells_and_loses_its_axis()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    r . . . . . .
                    b . . . . . .
                    . . . . . . .
                    RBR R R . . rb .
                    """
                )
                .OneAxis((0, 0))
        );
        var (train, trains) = (game.Trains[0], game.Board.Trains);
        // Layers are counted, not dogs: the single dog RBR has two red ones.
        Assert.Equal(2, trains.GetTrainCountByColor(GameColors.Red));

        game.Press((2, 0));
        game.PointerMove(game.ScreenPointOf(new Vector2(4.5f, 0.5f)));
        game.WaitUntil(() => train.IsExiting);
        // The count falls as soon as the exit starts, not when the layer has gone down.
        Assert.Equal(1, trains.GetTrainCountByColor(GameColors.Red));
        game.Release();
        game.WaitForRest();

        Assert.Equal(GameColors.Blue, train.ActiveColor);
        train.AssertLiesOn((2, 0), (3, 0), (4, 0));
        game.AssertGridMatchesTrains();
        // Leaving the row for (2, 1) shows that the axis went with the red layer. At (1, 1) the
        // head is diagonal to the blue gate at (0, 2) and goes in by way of (1, 2), so the body
        // comes to rest from there and never lies on (0, 1).
        game.Drag((2, 0), (2, 1), (1, 1), (0, 1));
        Assert.Equal(GameColors.Red, train.ActiveColor);
        train.AssertLiesOn((1, 2), (1, 1), (2, 1));
    }

    [Fact]
    public void A_booster_lifts_one_layer_over_the_board_into_its_gate()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                r . . . . b
                . . . . . .
                . . RB R R .
                """
            )
        );
        var train = game.Trains[0];

        // Stands in for the player's use of the booster: the red gate is opened first, then the
        // punch is sent with that gate's cell and the dog's head. No path is walked, so the body
        // must end on the cells where it began.
        game.Board.Gates.GetValidExitHole(GameColors.Red, train.HeadCell)?.OpenExitHole();
        game.Board.Trains.OnTrainPunched(train, (0, 2), train.HeadCell);
        Assert.False(train.CanBePunched(train.HeadCell));
        game.WaitForRest();

        Assert.Equal(GameColors.Blue, train.ActiveColor);
        Assert.Equal([new Cell(5, 2)], game.CellsOf(TileType.Exit));
        train.AssertLiesOn((2, 0), (3, 0), (4, 0));
        game.AssertGridMatchesTrains();
    }

    [Fact]
    public void Aiming_a_booster_marks_the_trains_it_could_take_or_keeps_the_pointer_off_them()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                B*1 B B . . b
                Y Y Y . . .
                R R R . . r
                """
            )
        );
        IEnumerable<Arrow> Arrows() => game.Board.Node.GetAllBelow<Arrow>();

        EventManager.DoFireActivateBoosterExecutionView(BoosterType.PickTrain);
        // Only the red dog at (0, 0) gets an arrow: the blue one is still frozen and the yellow
        // one has no gate on the board.
        Assert.Equal(Cell.Zero, TileGrid.WorldToGrid(Assert.Single(Arrows()).Node.Position));

        EventManager.DoFireActivateBoosterExecutionView(BoosterType.None);
        EventManager.DoFireActivateBoosterExecutionView(BoosterType.Punch);
        game.Drag((2, 0), (3, 0));
        Assert.Empty(Arrows());
        Assert.Equal(TileType.Open, game.Board.Grid[(3, 0)].Type);

        // The same drag now moves the dog, which shows that it was the aiming that held it back
        // before.
        EventManager.DoFireActivateBoosterExecutionView(BoosterType.None);
        game.Drag((2, 0), (3, 0));
        Assert.Equal(TileType.Train, game.Board.Grid[(3, 0)].Type);
    }

    [Fact]
    public void Restarting_at_any_moment_of_the_last_exit_gives_a_fresh_level_and_no_win()
    {
        using var game = TestGame.Playing(Sketch.Board("R R R r"));

        // Restarts at once, when the gate has left the grid, and when the dog has left the list.
        // Each round starts from the level that the last restart made, and the two seconds run
        // afterwards give a late win time to show itself.
        foreach (
            var moment in (Func<bool>[])[() => true, () => game.CellsOf(TileType.Exit) is [], () => game.Trains is []]
        )
        {
            game.Touch((2, 0));
            game.WaitUntil(moment);
            game.Systems.GameSystem.RestartGame();
            game.Run(2);

            Assert.Equal(BoardState.Playing, game.Board.State);
            Assert.Single(game.Trains).AssertLiesOn((0, 0), (1, 0), (2, 0));
            game.AssertGridMatchesTrains();
        }
    }
}
