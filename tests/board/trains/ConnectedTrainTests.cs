/*
 * Checks chains of dogs joined end to end that move as one train and lose members at the exits.
 * Each test draws a board, drags the chain by an end or sets off another dog, then checks which
 * members remain, which cells they cover and whether the grid agrees. "+" marks the cell two
 * neighbours share, so a chain has one cell fewer per joint than its members have together. ">"
 * marks a member joined the other way round.
 */
namespace Tintrove.Tests;

public sealed class ConnectedTrainTests
{
    [Fact]
    public void Only_the_member_at_the_dragged_end_leaves_and_the_rest_steps_back()
    {
        using var game = TestGame.Playing(Sketch.Board("r b . . R R R+B B B+Y Y Y . y"));
        var chain = Assert.IsType<ConnectedTrain>(Assert.Single(game.Trains));

        game.Drag((10, 0), (11, 0));

        Assert.Same(chain, Assert.Single(game.Trains));
        Assert.Equal((GameColors.Red, GameColors.Blue), (chain.HeadColor, chain.TailColor));
        // Seven cells less yellow leaves five, since blue keeps the joint at (8, 0). The rest ends
        // on the cells it held before the drag.
        chain.AssertLiesOn((4, 0), (5, 0), (6, 0), (7, 0), (8, 0));
        game.AssertGridMatchesTrains();
    }

    [Fact]
    public void A_reversed_member_keeps_its_own_head_and_a_chain_at_a_wall_steps_back_round_the_corner()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                . . . . . r g
                R R R+B> B> BG b .
                """
            )
        );
        var chain = game.Trains[0];

        // The exit is right beside (4, 0), so a drag that stays on its cell is enough for blue to
        // leave.
        game.Drag((4, 0), (4, 0));

        // Red's head is at the board's left edge, so it steps back upwards to (0, 1) and frees the
        // old joint. The green layer then has (2, 0) to itself, with its head at (4, 0), the end
        // by the exit.
        chain.AssertLiesOn((0, 1), (0, 0), (1, 0));
        game.TrainAt((4, 0)).AssertLiesOn((4, 0), (3, 0), (2, 0));
        game.AssertGridMatchesTrains();
    }

    [Fact]
    public void Each_member_is_drawn_over_its_own_cells_of_the_chain_as_either_end_leads_and_one_leaves()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                b . . . . . . . . . . . . .
                . . . . . . . . . . . . . .
                . . . . . . . . . . . . . .
                r . R R R+B> B> B> B+Y Y Y Y . . y
                """
            )
        );
        var chain = Assert.IsType<ConnectedTrain>(Assert.Single(game.Trains));

        // Pulls by the tail first, then by the head, and last brings red to its exit, with bends
        // each time so that a member drawn one cell off would show.
        game.Drag((10, 0), (10, 1), (10, 2), (9, 2), (8, 2));
        AssertMembersOnTheirCells(chain);
        game.Drag(chain.HeadCell, (5, 0), (5, 1), (4, 1), (4, 2));
        AssertMembersOnTheirCells(chain);
        game.Drag(chain.HeadCell, (3, 2), (2, 2), (2, 1), (1, 1), (1, 0));
        Assert.Equal([GameColors.Blue, GameColors.Yellow], chain.Members.Select(member => member.ActiveColor));
        AssertMembersOnTheirCells(chain);
    }

    [Fact]
    public void A_chain_is_cleared_member_by_member()
    {
        using var game = TestGame.Playing(Sketch.Board("r . R R R+B B B . . . b"));

        game.Drag((2, 0), (1, 0));
        // TailCell is read again, as the chain has moved since the first drag.
        game.Drag(game.Trains[0].TailCell, (9, 0));

        Assert.Equal(BoardState.Complete, game.Board.State);
        Assert.Empty(game.CellsOf(TileType.Train));
    }

    [Fact]
    public void A_member_with_layers_left_lives_on_and_shares_the_joint_with_a_chain_that_cannot_step_back()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                g . . . . r
                . . . . . .
                # # . . . .
                R R R+B B BG b
                """
            )
        );
        var chain = game.Trains[0];

        // Red has the edge to its left and a wall above, so it cannot make room: it and the green
        // layer of the former blue member both lie on (2, 0).
        game.Drag((4, 0), (4, 0));
        var freed = game.TrainAt((4, 0));
        Assert.Equal(GameColors.Green, freed.ActiveColor);
        chain.AssertLiesOn((0, 0), (1, 0), (2, 0));
        game.AssertGridMatchesTrains();

        game.Drag((4, 0), (4, 1), (3, 1));
        // When the green dog moves off, the shared cell must go on reading as red's; clearing it
        // along with the leaver would break the match.
        Assert.DoesNotContain(new Cell(2, 0), freed.GetGridCellsRef());
        game.AssertGridMatchesTrains();
    }

    [Theory]
    [InlineData("R R R+B*1 B B", false)]
    [InlineData("R R R+B B B", true)]
    public void One_held_member_holds_the_whole_chain_until_it_is_freed(string members, bool isLocked)
    {
        var level = Sketch.Board(
            $"""
            Y Y Y y . . . . b
            . . . . . . . . .
            r . {members} . .
            """
        );
        // Both cases hold only the blue member, by a count of one exit or by a lock whose key the
        // yellow dog carries. Yellow's exit therefore frees either.
        using var game = TestGame.Playing(isLocked ? level.Locked((5, 0), id: 2).Key((0, 2), id: 2) : level);
        var chain = Assert.IsType<ConnectedTrain>(game.TrainAt((2, 0)));

        // The drag is on the red end, which is not held itself, and still must not move.
        game.Drag((2, 0), (2, 1));
        Assert.Equal((new Cell(2, 0), false), (chain.HeadCell, chain.CanHeadTrainExit));
        game.AssertGridMatchesTrains();

        game.Drag((2, 2), (2, 2));
        game.Drag((2, 0), (2, 1));
        Assert.Equal((new Cell(2, 1), true), (chain.HeadCell, chain.CanHeadTrainExit));
    }

    [Fact]
    public void A_coloured_rock_waits_for_the_members_of_its_colour()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                B B B b . . @b . .
                . . . . . . . . .
                r . R R R+B B B . b
                """
            )
        );

        // The separate blue dog leaves first. The rock stays because the chain still has a blue
        // member, and goes when that one exits.
        game.Drag((2, 2), (2, 2));
        Assert.Equal([new Cell(6, 2)], game.CellsOf(TileType.Block));

        game.Drag((6, 0), (7, 0));
        Assert.Empty(game.CellsOf(TileType.Block));
    }

    [Fact]
    public void A_booster_can_take_a_chain_only_when_one_member_is_left()
    {
        using var game = TestGame.Playing(Sketch.Board("r R R R+B B B . . . b"));
        var chain = game.Trains[0];
        // With two members the chain refuses the booster and offers no indicator positions for it.
        Assert.False(chain.CanBePunched(chain.HeadCell));
        Assert.Empty(chain.BoosterIndicatorPositions);

        game.Drag((1, 0), (1, 0));
        Assert.True(chain.CanBePunched(chain.HeadCell));
        game.Board.Trains.OnTrainPunched(chain, (9, 0), chain.HeadCell);
        game.WaitForRest();

        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    /// <summary>
    /// Each dog's bones lie over its own cells, from its head; neighbours share the cell where they join, and the
    /// blue dog is joined the other way round.
    /// </summary>
    private static void AssertMembersOnTheirCells(ConnectedTrain chain)
    {
        // first is the index in the chain where a member begins. It grows by Size - 1 because the
        // joint belongs to both: sizes 3, 4 and 4 begin at 0, 2 and 5 of nine cells.
        var (cells, first) = (chain.GetGridCellsRef(), 0);
        foreach (var member in chain.Members)
        {
            var own = cells.Skip(first).Take(member.Size).ToArray();
            var dog = member.Node.GetAllBelow<DogConnector>().First();
            var bones = Enumerable
                .Range(0, dog.Bones.Count)
                .Select(i => TileGrid.WorldToGrid(dog.GetBoneSample(i).Position));
            // The ends are compared in order, so a dog drawn on the right cells but facing the
            // wrong way fails here.
            var ends = member.ActiveColor == GameColors.Blue ? (own[^1], own[0]) : (own[0], own[^1]);
            Assert.Equal(ends, (bones.First(), bones.Last()));
            Assert.All(bones, cell => Assert.Contains(cell, own));
            first += member.Size - 1;
        }
    }
}
