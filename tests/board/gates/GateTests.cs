/*
 * Plays dogs up to gates and checks who may leave, when, and what the gate's cell becomes. A gate
 * takes its colours in order, may be frozen until enough exits have happened, and turns to floor
 * after its last colour. Its cell changes on the grid while the leaving dog is still going down,
 * so the two tests on that use very long dogs and share PushAtTheGateWhileItsDogGoesDown. Cells
 * are (x, y), with y counted up from the drawing's last row.
 */
namespace Tintrove.Tests;

public sealed class GateTests
{
    /// <summary>
    /// The red gate is at (5, 2) and the blue one at (3, 0). The first row puts the red dog beside
    /// the blue gate only, so it has to stay.
    /// </summary>
    [Theory]
    [InlineData(3, 1, false)]
    [InlineData(5, 1, true)]
    [InlineData(4, 1, true)] // Diagonal to the gate, which pulls it in.
    public void A_dog_leaves_from_beside_a_gate_of_its_colour(int x, int y, bool leaves)
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                . . . . . r
                R R R . . .
                . . . b . .
                """
            )
        );

        game.Drag((2, 1), (x, y));

        Assert.Equal(leaves ? BoardState.Complete : BoardState.Playing, game.Board.State);
    }

    [Fact]
    public void A_dog_whose_way_to_its_gate_runs_back_through_its_own_body_stays_in_the_hand()
    {
        using var game = TestGame.Playing(Sketch.Board("R R R . r"));
        var red = game.Trains[0];

        // Pushed from its head it backs up a cell, and its far end can't go on into the gate.
        game.Press((0, 0));
        game.MoveTo((3, 0));
        // Here the far end lies at (3, 0), right beside the gate at (4, 0), and still does not
        // leave. Without this check the test could pass with a dog that never got near.
        Assert.Equal("10 20 30", FakeGrid.Write(red.GetGridCellsRef()));
        game.MoveTo((0, 0));
        game.Release();
        game.WaitForRest();

        Assert.Equal(("00 10 20", BoardState.Playing), (FakeGrid.Write(red.GetGridCellsRef()), game.Board.State));
    }

    [Fact]
    public void A_gate_takes_its_colours_in_turn_and_then_becomes_floor()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                R R R . .  .
                B B B . rb .
                G G G . .  g
                """
            )
        );

        // The gate wants red first, so blue gets no further than the cell beside it.
        game.Drag((2, 1), (3, 1), (4, 1));
        Assert.Equal(new Cell(3, 1), game.Board.Trains.Trains[1].TailCell);

        // Red stops above the gate and is taken from there, which makes it blue's turn.
        game.Drag((2, 2), (4, 2));
        Assert.Equal(new TileState(TileType.Exit, GameColors.Blue), game.Board.Grid[(4, 1)]);

        game.Drag((3, 1), (4, 1));
        Assert.Equal(GameColors.Green, Assert.Single(game.Board.Trains.Trains).ActiveColor);
        // Only green's gate is left as an exit, so the cell of the used-up gate is one no more.
        Assert.Equal([new Cell(5, 0)], game.CellsOf(TileType.Exit));

        // Green's path ends on the cell where the gate was, which proves it can be walked on. From
        // there its own gate at (5, 0) is diagonal and pulls it in.
        game.Drag((2, 0), (2, 1), (4, 1));
        game.WaitFor(Views.LevelComplete);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gate_keeps_other_pieces_off_its_cell_until_its_last_dog_has_gone_down(bool isBlock)
    {
        // The dive of a dog this long outlasts the drag below.
        var level = Sketch.Board(
            """
            R R R R R R R R R R R R R R R R r . .
            . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . .
            B B B . . . . . . . . . . . . . . . b
            """
        );
        // The piece that will push at the gate waits at (16, 2): either the block itself, or the
        // blue dog, which is led there while the block lies out of the way.
        using var game = TestGame.Playing(isBlock ? level.Block((16, 2)) : level.Block((0, 2)));
        var (red, gate) = (game.TrainAt((0, 3)), new Cell(16, 3));
        if (!isBlock)
        {
            game.Drag((2, 0), (2, 1), (16, 1), (16, 2));
            game.TrainAt((16, 2)).AssertLiesOn((15, 1), (16, 1), (16, 2));
        }

        game.Touch((15, 3));
        // The cell reads as open as soon as the dog is on its way out, long before it is gone.
        // This is the moment when another piece could slip in.
        game.WaitUntil(() => game.Board.Grid[gate].Type == TileType.Open);
        PushAtTheGateWhileItsDogGoesDown(game, (16, 2), gate);
        // If the dive were already over, the push would have proved nothing.
        Assert.True(red.IsExiting);
        Assert.Equal(TileType.Open, game.Board.Grid[gate].Type);

        game.WaitForRest();
        // The same push now succeeds, so it was the dive that had kept the piece out.
        game.Drag((16, 2), gate);
        Assert.Equal(isBlock ? TileType.Block : TileType.Train, game.Board.Grid[gate].Type);
        game.AssertGridMatchesPieces();
    }

    [Fact]
    public void A_dog_of_a_gates_next_colour_waits_beside_it_until_the_dog_going_down_has_gone()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                R R R R R R R R R R R R R R R R rb . .
                . . . . . . . . . . . . . . . . .  . .
                . . . . . . . . . . . . . . . . .  . .
                B B B . . . . . . . . . . . . . .  . .
                """
            )
        );
        var (red, blue, gate) = (game.TrainAt((0, 3)), game.TrainAt((0, 0)), new Cell(16, 3));
        game.Drag((2, 0), (2, 1), (16, 1), (16, 2));

        game.Touch((15, 3));
        // After red the gate turns blue at once, with red still going down, so the colour alone
        // would already let blue in.
        game.WaitUntil(() => game.Board.Grid[gate] == new TileState(TileType.Exit, GameColors.Blue));
        PushAtTheGateWhileItsDogGoesDown(game, (16, 2), gate);
        Assert.True(red.IsExiting);
        blue.AssertLiesOn((15, 1), (16, 1), (16, 2));

        // Blue leaves on the same drag as soon as nothing is moving, which completes the level.
        game.WaitForRest();
        game.Drag((16, 2), gate);
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_dog_between_two_gates_of_its_colour_uses_only_the_first_in_the_level()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                . . . r . .
                R R R . . .
                . . . r . .
                R R R . . .
                """
            )
        );

        game.Drag((2, 2), (3, 2));

        // The dog stood between the gates at (3, 1) and (3, 3). The lower one has gone, and the
        // other is neither used up nor kept busy. The second red dog still needs it.
        Assert.Equal([new Cell(3, 3)], game.CellsOf(TileType.Exit));
        Assert.False(Assert.Single(game.Board.Gates.Holes).IsBusy);
    }

    [Fact]
    public void A_frozen_gate_thaws_after_its_exits_each_layer_counting()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                G  G G . g*2
                .  . . . .
                RB R R . rb
                """
            )
        );
        var count = game.Find("FrozenGate/Count").Require<WorldText>();

        // The dog's red layer leaves here and takes the count from 2 to 1. Its blue layer remains
        // as a dog of its own to be led out later.
        game.Drag((2, 0), (3, 0));
        // Green is led at the frozen gate and has to stop beside it at (3, 2).
        game.Drag((2, 2), (3, 2), (4, 2));
        Assert.Equal(("1", new Cell(3, 2)), (count.Text, game.Board.Trains.Trains[0].TailCell));
        Assert.True(game.IsShowing("FrozenGate/Ice"));

        // The blue layer is the second exit, so a single dog with two layers has thawed the gate.
        game.Drag((3, 0), (4, 0));
        Assert.Equal("", count.Text);
        Assert.False(game.IsShowing("FrozenGate/Ice"));

        game.Drag((3, 2), (4, 2));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_thawed_gate_takes_no_more_hits_from_later_exits()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                R R R r
                B B B b
                Y Y Y y*1
                """
            )
        );
        var count = game.Find("FrozenGate/Count").Require<WorldText>();

        game.Drag((2, 2), (3, 2));
        game.Drag((2, 1), (3, 1));
        // The one exit needed plays the breaking sound in place of the hit sound. The second exit
        // adds neither.
        Assert.Equal((1, 0), (game.Audio.Count(SoundType.IceDestroyed), game.Audio.Count(SoundType.IceHit)));
        Assert.Equal("", count.Text);

        game.Drag((2, 0), (3, 0));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_frozen_gate_that_needs_no_exits_starts_open()
    {
        var level = Sketch.Board("R R R r");
        level.LevelUId = 1001;
        // The count of zero has to be in the level before the game is built from it. The rules
        // accept such a level, so the gate must cope with it.
        level.BoardGenerationData.ExitGatesData.Gates[0].MechanicData = new(ExitHoleMechanicType.Frozen, 0);
        Assert.Empty(new LevelRules(level).Breaches());
        using var game = TestGame.Playing(level);
        Assert.False(game.IsShowing("FrozenGate/Ice"));

        game.Touch((2, 0));
        game.WaitForRest();

        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    // Half a second held against the gate, while its dog goes down: long enough for a gate that let in too early to.
    private static void PushAtTheGateWhileItsDogGoesDown(TestGame game, Cell piece, Cell gate)
    {
        game.Press(piece);
        for (var frame = 0; frame < 30; frame++)
            game.PointerMove(game.ScreenPointOf(BoardActions.CentreOf(gate)));
        game.Release();
        // A piece let in late, after the release, would still show up in these frames before the
        // caller looks.
        game.Step(10);
    }
}
