namespace Tintrove.Tests;

public sealed class TrainDragTests
{
    [Theory]
    [InlineData(1.4f, true)]
    [InlineData(1.6f, false)]
    public void A_press_picks_a_train_within_a_cell_and_a_half_of_an_end(float distance, bool isPicked)
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                . . . . . . . r
                . . . . . . . .
                R R R . . . . .
                """
            )
        );
        var train = game.Trains[0];

        game.Drag([new Vector2(2.5f + distance, 0.5f), new Vector2(4.5f, 0.5f)]);

        Assert.Equal(new Cell(isPicked ? 4 : 2, 0), train.TailCell);
    }

    [Fact]
    public void The_nearest_end_wins_even_over_a_body_under_the_pointer()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                R R R R R . r
                . . B B B . .
                . . . . . . .
                . . . . . . b
                """
            )
        );

        game.Drag((2, 3), (2, 2), (1, 2));

        game.TrainAt((1, 2)).AssertLiesOn((1, 2), (2, 2), (3, 2));
    }

    [Fact]
    public void It_follows_the_pointer_round_corners()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                . . . . . . . r
                . . . . . . . .
                R R R R . . . .
                """
            )
        );

        game.Drag((3, 0), (4, 0), (4, 1), (3, 1), (3, 2));

        game.Trains[0].AssertLiesOn((4, 0), (4, 1), (3, 1), (3, 2));
        game.AssertGridMatchesTrains();
    }

    [Fact]
    public void Pushed_into_itself_it_backs_along_a_corridor()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                # # # . . . r
                # # # . # # #
                R R R . # # #
                """
            )
        );

        game.Drag((0, 0), (1, 0), (2, 0));

        game.Trains[0].AssertLiesOn((2, 0), (3, 0), (3, 1));
        game.AssertGridMatchesTrains();
    }

    [Fact]
    public void It_finds_its_way_round_a_blocker_to_a_pointer_that_jumps()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                r . . . . .
                . . . . . .
                . . . # . .
                R R R # . .
                """
            )
        );

        game.Drag((2, 0), (4, 0));

        game.Trains[0].AssertLiesOn((4, 2), (4, 1), (4, 0));
    }

    [Fact]
    public void A_one_axis_train_keeps_to_its_row()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    . . . . . . . .
                    R R R . . . . r
                    """
                )
                .OneAxis((0, 0))
        );

        game.Drag((2, 0), (2, 1), (3, 1), (4, 1));

        game.Trains[0].AssertLiesOn((2, 0), (3, 0), (4, 0));
    }

    [Fact]
    public void No_train_enters_the_way_of_one_that_is_still_running()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                b r . . . . . . . . . . . . . B B B
                . . . . . . . . . . . . . . . . . .
                . R R R . . . . . . . . . . . . . .
                """
            )
        );
        var (red, blue) = (game.TrainAt((3, 0)), game.TrainAt((15, 2)));
        game.Press((3, 0));
        game.PointerMove(game.ScreenPointOf(new Vector2(15.5f, 0.5f)));
        game.Release();

        game.Press((15, 2));
        game.MoveTo((15, 0));
        game.Release();
        game.WaitForRest();

        Assert.Equal([new Cell(15, 0), new Cell(15, 1)], [red.TailCell, blue.HeadCell]);
        game.AssertGridMatchesTrains();
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void After_any_drags_the_grid_holds_exactly_the_trains(int seed)
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    rb . . . yg . . . oa
                    . RB R R . Y . . .
                    . . . . . Y . O .
                    p . B B . Y . O .
                    . . . B . . . O v
                    . P*1 . . G G G . .
                    . P . . . . . . .
                    . P . AR A A+V V V+T .
                    . . . . . . . T .
                    b . W W W . . T t
                    . . . . . . . . .
                    w . . . r . . . .
                    """
                )
                .Grey((3, 7), exits: 2)
                .Locked((7, 8), id: 1)
                .Key((5, 9), id: 1)
                .OneAxis((3, 2))
        );
        var random = new Random(seed);
        Vector2 Anywhere() => new(random.NextSingle() * 11 - 1, random.NextSingle() * 14 - 1);

        for (var drag = 0; drag < 60 && game.Board.State == BoardState.Playing && game.Trains.Count > 0; drag++)
        {
            var train = game.Trains[random.Next(game.Trains.Count)];
            var pointer = BoardActions.CentreOf(train.GetGridCell(random.Next(train.Size)));
            game.Press(pointer);
            for (var move = random.Next(5); move > 0; move--)
            {
                pointer = Vector2.Lerp(pointer, Anywhere(), random.Next(2) == 0 ? 1 : 0.15f);
                game.PointerMove(game.ScreenPointOf(pointer));
                game.Step(random.Next(12), frameTime: random.Next(4) == 0 ? 0.05f : 1 / 120f);
            }
            game.Release();

            // Most drags start while the last is still settling or leaving.
            if (random.Next(3) > 0)
                continue;
            game.WaitForRest();
            game.AssertGridMatchesTrains();
        }
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 8)];
}
