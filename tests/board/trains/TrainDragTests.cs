/*
 * Plays presses, drags and releases on small sketched boards and checks which cells the pieces end
 * on. A sketch's bottom row is y = 0 and its left column x = 0, cell centres lie at half units,
 * and a plain row of capitals has its head at the left and its tail at the right. Some tests lead
 * a train all the way, while others move the pointer once and let go, so that the train is still
 * under way when the next press comes. The two seeded theories play random drags on the board that
 * Crowded builds.
 */
namespace Tintrove.Tests;

public sealed class TrainDragTests
{
    /// <summary>
    /// The tail's centre is at x = 2.5, so the presses land at 3.9 and 4.1, both on empty cells, on
    /// either side of the limit of 1.5. A train that was picked follows to cell 4; otherwise its
    /// tail stays on cell 2.
    /// </summary>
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
    public void A_press_beside_a_dog_that_runs_out_picks_the_next_nearest()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                b . . . . . .
                B B B R R R r
                """
            )
        );
        var (blue, red) = (game.TrainAt((0, 0)), game.TrainAt((3, 0)));
        game.Touch((5, 0));
        // The case needs a red dog that is already leaving but still covers (3, 0). Had it gone
        // from there, the press below would have no nearer rival to pass over.
        Assert.True(red.IsExiting && red.IsCellOccupied((3, 0)));

        // Nearer to the red dog's head than to the blue dog's tail, which is 1.1 away.
        game.Press(new Vector2(3.2f, 1.35f));
        game.MoveTo((2, 1));
        game.Release();

        Assert.Equal(new Cell(2, 1), blue.TailCell);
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

        // The press is on the middle of the red body, two cells from either of its ends but only
        // one above the blue head at (2, 2), so blue is the one that moves.
        game.Drag((2, 3), (2, 2), (1, 2));

        game.TrainAt((1, 2)).AssertLiesOn((1, 2), (2, 2), (3, 2));
    }

    /// <summary>
    /// The body covers x = 1 to 4. A tap on 2 is one cell from the head and two from the tail, so
    /// the head backs up to 2 and pushes the tail out to 5. A tap on 3 does the reverse and leaves
    /// the body on 0 to 3.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "20 30 40 50")]
    [InlineData(3, 0, "00 10 20 30")]
    [InlineData(2, 3, "20 30 40 50")]
    [InlineData(1, 3, "10 20 30 40")] // On an end, a tap moves nothing.
    [InlineData(4, 3, "10 20 30 40")]
    public void A_tap_on_the_body_backs_the_nearer_end_up_to_it_even_if_it_shakes(int x, int shake, string expected)
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                . . . . . . . . r
                . R R R R . . . .
                """
            )
        );

        var at = game.ScreenPointOf(BoardActions.CentreOf((x, 0)));
        game.PointerDown(at);
        // With a shake of 3 the pointer ends 3 pixels off on both axes, which must still count as
        // a tap; with 0 the loop does not run.
        for (var pixel = 1; pixel <= shake; pixel++)
            game.PointerMove(at + new Vector2(pixel, pixel));
        game.Release();
        // The body goes on backing up after the release, so its cells are final only at rest.
        game.WaitForRest();

        Assert.Equal(expected, FakeGrid.Write(game.Trains[0].GetGridCellsRef()));
    }

    [Theory]
    [InlineData(1.1f, "12 11 10 00 01")] // Beside the tail.
    [InlineData(1.9f, "01 02 12 11 10")] // Beside the head.
    public void Between_two_ends_as_many_cells_away_the_end_nearer_the_press_leads(float z, string expected)
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                R R . . . r
                . R . . . .
                R R . . . .
                """
            )
        );

        // Both presses fall in cell (0, 1), one cell from the head at (0, 2) and from the tail at
        // (0, 0), so counting cells cannot decide. At z = 1.1 the tail's centre is 0.6 away and
        // the head's 1.4; at 1.9 it is the other way round.
        game.Drag([new Vector2(0.5f, z), new Vector2(0.5f, 1.5f)]);

        Assert.Equal(expected, FakeGrid.Write(game.Trains[0].GetGridCellsRef()));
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

        // Four cells long, it lies on the last four cells that the pointer passed, with the tail
        // in front.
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

        // The head is led two cells into its own body, so the tail has to give way by two. The
        // walls leave it one way out, through (3, 0) and up to (3, 1).
        game.Drag((0, 0), (1, 0), (2, 0));

        game.Trains[0].AssertLiesOn((2, 0), (3, 0), (3, 1));
        game.AssertGridMatchesTrains();
    }

    [Fact]
    public void Pushed_twice_its_tail_backs_toward_the_cell_it_takes_not_into_a_wall()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                . . # # .
                . . Rv . #
                . . R> R .
                . . . . .
                r . . . .
                """
            )
        );
        var train = game.Trains[0];

        // Pushed back along x, the tail turns into (3, 3), walled in but for the head's old cell; pushed again
        // along y without letting go, it must back into that cell rather than lean into the wall beyond it.
        game.Press((3, 2));
        // The target lies in cell (2, 3), so the head goes from (3, 2) by way of (2, 2) into the
        // cell that the tail held at first.
        var (at, to) = (BoardActions.CentreOf((3, 2)), new Vector2(2.6f, 3.4f));
        var farthest = 0f;
        while (at != to)
        {
            // The last move lands exactly on the target, without which the loop's exact comparison
            // might never end. The way is about 1.27 long, which makes 26 moves.
            at = Vector2.Distance(at, to) < 0.05f ? to : at + Vector2.Normalize(to - at) * 0.05f;
            game.PointerMove(game.ScreenPointOf(at));
            // The lean would show only on the way, not in the final cells, so the spline's tail
            // point is read after each move.
            farthest = MathF.Max(farthest, train.SplineComputer.Points[^1].X);
        }
        game.MoveTo(to);
        game.Release();
        game.WaitForRest();

        train.AssertLiesOn((2, 3), (3, 3), (3, 2));
        // The centres of column 3 are at x = 3.5, which leaves 0.01 for float error.
        Assert.True(farthest < 3.51f, $"The tail leant to x = {farthest}, into the wall.");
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

        // The way round is six steps, up to (2, 2), across to (4, 2) and down to (4, 0), and the
        // three cells of the body cover the last three of them.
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

        // The pointer runs along the row above, so only its x counts: the tail reaches x = 4 and
        // stays at y = 0.
        game.Drag((2, 0), (2, 1), (3, 1), (4, 1));

        game.Trains[0].AssertLiesOn((2, 0), (3, 0), (4, 0));
    }

    [Fact]
    public void A_one_axis_train_keeps_to_its_column()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    . r .
                    . . .
                    . . .
                    . . .
                    R . .
                    R . .
                    R . .
                    """
                )
                .OneAxis((0, 0))
        );

        // OneAxis is given only a cell, the same call as for the row; here the body stands
        // upright, and the pointer's y is what counts.
        game.Drag((0, 2), (1, 2), (1, 3), (1, 4));

        game.Trains[0].AssertLiesOn((0, 4), (0, 3), (0, 2));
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
        // One move and a release at once leave red with most of its run to (15, 0) still ahead
        // when blue is pressed.
        game.PointerMove(game.ScreenPointOf(new Vector2(15.5f, 0.5f)));
        game.Release();

        game.Press((15, 2));
        game.MoveTo((15, 0));
        game.Release();
        game.WaitForRest();

        // Blue was led to (15, 0) but stops one cell short, because that cell belongs to red's way
        // before red has arrived.
        Assert.Equal([new Cell(15, 0), new Cell(15, 1)], [red.TailCell, blue.HeadCell]);
        game.AssertGridMatchesTrains();
    }

    [Fact]
    public void A_train_that_backs_up_by_itself_stops_at_one_that_is_held()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                R R R R R R R R R . . B B B .
                # # # # # # # # # # # # # # .
                r . . . . . . . . . . . . . .
                """
            )
        );
        game.Press((0, 2));
        // The head is sent six cells into the body, which would take the tail from x = 8 to 14,
        // straight through the blue train.
        game.PointerMove(game.ScreenPointOf(new Vector2(6.5f, 2.5f)));
        game.Release();

        game.Press((11, 2));
        game.Run(1);
        game.Release();
        game.WaitForRest();

        // Blue starts at x = 11, so the tail stops at 10, and it stays there after blue is let go.
        Assert.Equal(new Cell(10, 2), game.Trains.Single(train => train.ActiveColor == GameColors.Red).TailCell);
    }

    [Fact]
    public void A_block_keeps_out_of_the_way_of_a_train_that_backs_up_by_itself()
    {
        using var game = BackingUpBeside(new Cell(0, 2));
        // Were the train at rest already, the block would meet a standing body and the test would
        // prove nothing about its way.
        Assert.True(game.Trains[0].IsSettling);

        game.Press((0, 2));
        game.MoveTo((0, 0));
        game.Release();
        game.WaitForRest();

        game.AssertGridMatchesPieces();
    }

    [Fact]
    public void A_train_that_backs_up_by_itself_keeps_out_of_a_held_block()
    {
        using var game = BackingUpBeside(new Cell(0, 0));

        game.Press((0, 0));
        game.Run(1);
        game.Release();
        game.WaitForRest();

        // The tail's two steps from x = 5 to 3 push the head back by two. The first takes it to
        // (1, 0); the block holds (0, 0), so the second turns up to (1, 1).
        game.Trains[0].AssertLiesOn((1, 1), (1, 0), (2, 0), (3, 0));
        game.AssertGridMatchesPieces();
    }

    // A hand the drag was not made for: leaps across the board and out of the window, a dozen moves in one frame, the
    // game sent away mid-drag, presses on top of a press, and frames from 120 to 4 a second. At no frame may a piece
    // stand where the rules keep it out.
    [Theory]
    [MemberData(nameof(Seeds))]
    public void Under_a_wild_hand_no_piece_is_ever_where_it_may_not_be(int seed)
    {
        // The six seeds modulo 3 give 2, 0, 1, 2, 0, 1, so each of the three movement types is
        // played twice.
        using var game = TestGame.Playing(
            Crowded()
                .Block(
                    (0, 9),
                    BlockShapeType.Rectangle_1x2,
                    edit: block => block.MovementType = (BlockMovementType)(seed % 3)
                )
                .Block((8, 5))
                .Block((8, 6))
                .Group((8, 5), (8, 6))
        );
        // One seeded generator makes the choices, so a failing seed can be replayed. A call to it
        // added or moved changes what follows.
        var random = new Random(seed);
        float[] frameTimes = [1 / 120f, 1 / 60f, 1 / 15f, 0.1f, 0.25f];
        // The board is 9 by 12 cells, so points from -3 up to 12 and 15 reach three cells past
        // each edge.
        Vector2 Anywhere() => new(random.NextSingle() * 15 - 3, random.NextSingle() * 18 - 3);
        // Draws one frame time for the whole call and checks after each step, since a trespass may
        // last a single frame.
        void Frames(int count)
        {
            var frameTime = frameTimes[random.Next(frameTimes.Length)];
            for (var i = 0; i < count; i++)
            {
                game.Step(frameTime: frameTime);
                game.AssertNothingTrespasses();
            }
        }

        for (var drag = 0; drag < 80 && game.Board.State == BoardState.Playing && game.Trains.Count > 0; drag++)
        {
            var train = game.Trains[random.Next(game.Trains.Count)];
            var blocks = game.Board.Blocks.BlocksOnBoard;
            var grabbed =
                random.Next(3) == 0 && blocks.Count > 0
                    ? blocks[random.Next(blocks.Count)].Anchor
                    : train.GetGridCell(random.Next(train.Size));
            // The offset is up to half a cell either way on each axis, so the press stays within
            // the grabbed cell.
            var pointer = BoardActions.CentreOf(grabbed) + new Vector2(random.NextSingle(), random.NextSingle()) - Half;
            Input.PressPointer(game.ScreenPointOf(pointer));
            Frames(1);
            for (var move = random.Next(8); move > 0; move--)
            {
                switch (random.Next(6))
                {
                    case 0:
                        Input.MovePointer(new Vector2(-50 - random.Next(500), random.Next(2000) - 500));
                        break;
                    case 1:
                        // Twelve moves with no frame between them swing 1.2 cells to either side,
                        // so the game has to cope with the whole batch in its next step.
                        for (var swing = 0; swing < 12; swing++)
                            Input.MovePointer(
                                game.ScreenPointOf(pointer + Vector2.UnitX * (swing % 2 == 0 ? 1.2f : -1.2f))
                            );
                        break;
                    case 2:
                        game.Pause();
                        game.Resume();
                        break;
                    case 3:
                        // The pointer is already down here, and no release comes between the two
                        // presses.
                        Input.PressPointer(game.ScreenPointOf(Anywhere()));
                        break;
                    default:
                        pointer = Anywhere();
                        Input.MovePointer(game.ScreenPointOf(pointer));
                        break;
                }
                Frames(random.Next(1, 6));
            }
            // One release in four happens outside the window, the others where the pointer last
            // was.
            Input.ReleasePointer(random.Next(4) == 0 ? new Vector2(-30, -30) : Input.Pointer.Position);
            Frames(1);
            // Most drags start while the last is still settling or leaving.
            if (random.Next(3) > 0)
                continue;
            // Waits through Frames, so that settling is checked frame by frame too, each with a
            // newly drawn frame time. The cap of 600 keeps a board that does not come to rest from
            // hanging the test.
            for (var frame = 0; frame < 600 && (Input.Pointer.IsDown || !game.Board.IsAtRest); frame++)
                Frames(1);
            game.AssertGridMatchesPieces();
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void After_any_drags_the_grid_holds_exactly_the_pieces(int seed)
    {
        using var game = TestGame.Playing(Crowded());
        var exits = 0;
        // Counted for the last assertion: without an exit, the run would not have tried how a
        // leaving train clears its cells.
        EventManager.OnDogExit += _ => exits++;
        var random = new Random(seed);
        Vector2 Anywhere() => new(random.NextSingle() * 11 - 1, random.NextSingle() * 14 - 1);

        for (var drag = 0; drag < 60 && game.Board.State == BoardState.Playing && game.Trains.Count > 0; drag++)
        {
            var train = game.Trains[random.Next(game.Trains.Count)];
            // Null when no gate suits the train's colour and head as they are now; the choice of a
            // gate below then falls through to a random point.
            var home = game.Board.Gates.GetValidExitHole(train.ActiveColor, train.HeadCell)?.Position;
            var grabbed =
                random.Next(8) == 0 ? game.CellsOf(TileType.Block)[0] : train.GetGridCell(random.Next(train.Size));
            var pointer = BoardActions.CentreOf(grabbed);
            game.Press(pointer);
            for (var move = random.Next(5); move > 0; move--)
            {
                // Of five draws, one heads for the gate, two creep 15% of the way toward a random
                // point, and two leap to one. The creeping moves are mostly short, the leaps make
                // the train search for a way.
                pointer = random.Next(5) switch
                {
                    0 when home is { } gate => BoardActions.CentreOf(gate),
                    1 or 2 => Vector2.Lerp(pointer, Anywhere(), 0.15f),
                    _ => Anywhere(),
                };
                game.PointerMove(game.ScreenPointOf(pointer));
                // From 0 to 11 frames, so some moves follow the last without a frame between; one
                // draw in four uses slow frames of 0.05 s.
                game.Step(random.Next(12), frameTime: random.Next(4) == 0 ? 0.05f : 1 / 120f);
            }
            game.Release();

            // Most drags start while the last is still settling or leaving.
            if (random.Next(3) > 0)
                continue;
            game.WaitForRest();
            game.AssertGridMatchesPieces();
            // Only a chain that could not step back may share a cell.
            var loose = game.Trains.Where(other => other is not ConnectedTrain);
            // Covers a train that crosses itself as well as two that overlap.
            Assert.Distinct(loose.SelectMany(other => other.GetGridCellsRef()));
        }

        Assert.True(exits > 0, "The drags should take some train to its gate.");
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(140, 6)];

    private static readonly Vector2 Half = new(0.5f);

    /// <summary>
    /// The calls after the sketch name cells by coordinates from the bottom left: (3, 7) is on a B,
    /// (7, 8) on an O, (5, 9) on a Y and (3, 2) on a W, while (4, 1) is empty. A row added at the
    /// bottom or a column at the left shifts them all, as well as the blocks that the wild-hand
    /// test adds.
    /// </summary>
    private static BraxelLevelData Crowded() =>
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
                . . . . . 2 . . .
                w . . . r . . @r .
                """
            )
            .Grey((3, 7), exits: 2)
            .Locked((7, 8), id: 1)
            .Key((5, 9), id: 1)
            .OneAxis((3, 2))
            .Block((4, 1));

    /// <summary>A train pushed into itself, so that it backs up by itself past the corner where the block stands.</summary>
    private static TestGame BackingUpBeside(Cell block)
    {
        var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    . . . . . . . . r
                    . . . . . . . . .
                    . . R R R R . . .
                    """
                )
                .Block(block)
        );
        // The caller's using takes hold only once the game is returned, so a failure before that
        // has to dispose of it here.
        try
        {
            game.Press((5, 0));
            // The tail is sent from x = 5 to 3, so the head has to back from 2 toward 0. Letting
            // go at once hands the caller a train that still has this ahead of it.
            game.PointerMove(game.ScreenPointOf(new Vector2(3.5f, 0.5f)));
            game.Release();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
