/*
 * Plays small sketched levels to check what an exit does to the pieces that wait for one: ice,
 * crates, locks, barriers and ropes. Each test sketches a board, starts it with TestGame.Playing,
 * drags, touches or punches, then reads the board. The sketch's bottom row is y = 0; capitals are
 * dogs, small letters their gates, and a dog leaves once it is brought beside a gate that takes
 * it. Blocked() lists covered cells as xy pairs, lower rows first, so "32 33" means (3, 2) and (3,
 * 3). Exits wear counts down, so the order of the steps matters.
 */
using static KV.Loopwick.Board.Blocks.BlockShapeType;
using static KV.Loopwick.Board.GameColors;
using static Tintrove.Tools.SketchBlocks;

namespace Tintrove.Tests;

public sealed class BlockExitTests
{
    [Fact]
    public void Ice_thaws_after_two_layers_even_under_the_finger_and_is_not_moved_by_that_touch()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    . . . . .
                    . . . . .
                    . . . . .
                    RB R R . rb
                    G G G . g
                    """
                )
                .Ice((0, 4), Square_1x1, 2)
        );
        // The ice still waits for two exits, so this drag must leave it at (0, 4). The next one
        // brings the two-layer dog beside its gate, where shedding the red layer already counts as
        // an exit: 2 - 1 = 1.
        game.Drag((0, 4), (2, 4));
        game.Drag((2, 1), (3, 1));
        Assert.Equal(("04", "1"), (game.Blocked(), game.BlockAt<FrozenBlock>((0, 4)).CountShown()));

        // The dog now stands at (3, 1) with its blue layer showing, so a mere press sends it in
        // and brings the second exit. The ice is pressed straight afterwards, while it still
        // cannot move.
        game.Press((3, 1));
        game.Step();
        game.Release();
        game.Press((0, 4));
        Assert.False(game.BlockAt<FrozenBlock>((0, 4)).CanMove);
        // The finger stays down while the ice thaws. A touch that began on frozen ice must not
        // pick it up later, so the move to (2, 4) leaves it in place and a fresh drag is needed.
        game.WaitUntil(() => game.BlockAt<FrozenBlock>((0, 4)).CanMove);
        game.MoveTo((2, 4));
        game.Release();
        Assert.Equal("04", game.Blocked());

        game.Drag((0, 4), (2, 4));
        Assert.Equal("24", game.Blocked());
    }

    [Fact]
    public void The_exit_that_frees_a_crated_train_neither_wins_nor_fails()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    B B B . . .
                    R R R . . rb
                    """
                )
                .Crate((0, 1), Rectangle_1x3, 1)
        );

        // Red is the last dog outside the crate, and its exit is also the one that the crate waits
        // for. If the board looked for a win or a loss before the blue dog was handed over, it
        // would end the level here.
        game.Drag((2, 0), (4, 0));
        Assert.Equal((BoardState.Playing, ""), (game.Board.State, game.Blocked()));

        game.Drag((2, 1), (5, 1));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_level_is_not_won_while_a_crate_still_holds_a_dog()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    B B B . . .
                    R R R . . rb
                    """
                )
                .Crate((0, 1), Rectangle_1x3, 2)
        );

        // One exit takes the crate from 2 to 1, leaving no dog in play but one still boxed in. The
        // extra second gives a late win time to show itself.
        game.Drag((2, 0), (4, 0));
        game.Run(1);
        Assert.NotEqual(BoardState.Complete, game.Board.State);
        Assert.False(game.IsShowing(Views.LevelComplete));

        // The punch stands in for the second exit, which no dog is free to make.
        game.PunchBlock((1, 1));
        game.Drag((2, 1), (5, 1));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_crate_let_out_of_a_crate_keeps_its_dog_until_it_breaks_in_turn()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    G G G . . g
                    B B B . . b
                    R R R . . r
                    """
                )
                .Crate((0, 0), Rectangle_1x3, 1)
                .Crate((0, 0), Rectangle_1x3, 1)
        );

        // Both crates wait for one exit, but this one breaks just the outer. The inner then covers
        // the same three cells with its own count untouched, so green is the one dog in play.
        game.Drag((2, 1), (4, 1));
        Assert.Equal((1, "00 10 20"), (game.Board.Trains.Trains.Count, game.Blocked()));

        // The second exit breaks the inner crate. The count of dogs stays at 1 because green
        // leaves as red appears, and the level must go on.
        game.Drag((2, 2), (4, 2));
        Assert.Equal((BoardState.Playing, 1), (game.Board.State, game.Board.Trains.Trains.Count));

        game.Drag((2, 0), (4, 0));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_crate_dragged_off_with_its_group_lets_its_dog_out_where_it_stands()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    . . . . . g
                    . . . . . .
                    G G G . . .
                    . . . . . .
                    B B B . . b
                    R R R . . r
                    """
                )
                .Crate((0, 3), Rectangle_1x3, 1)
                .Block((3, 3))
                .Group((0, 3), (3, 3))
        );
        // The group moves down one row, taking the crate from y = 3 to y = 2. The dog must later
        // come out at the crate's present cells, not at those it was sketched on.
        game.Drag((3, 3), (3, 2));

        game.Drag((2, 1), (4, 1));
        Assert.Equal("32", game.Blocked());
        Assert.Contains(game.Board.Trains.Trains, dog => dog.GetGridCellsRef().SequenceEqual([(0, 2), (1, 2), (2, 2)]));

        game.Drag((2, 2), (2, 5), (4, 5));
        game.Drag((2, 0), (4, 0));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_group_whose_crate_breaks_under_the_finger_is_let_go_and_keeps_its_cells()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    B B B . . . . . . b
                    . . . . . . . . . .
                    . . . . . . . . . .
                    . . . . . . . . . .
                    R R R R R R R R R r
                    """
                )
                .Crate((0, 3), Rectangle_1x3, 1)
                .Block((3, 3))
                .Group((0, 3), (3, 3))
        );

        // The long dog is still going down when the finger takes the group.
        game.Touch((8, 0));
        // The group can be held because its crate is still whole. It is moved to y = 2 before the
        // long dog's exit lands, so the crate breaks in mid-drag.
        game.Press((3, 3));
        Assert.NotNull(game.Board.Blocks.HeldBlock);
        game.MoveTo((3, 2));
        // The crate and the plain block count as two blocks, so a count of 1 means that the crate
        // has gone. The hold must end with it, although the finger is still down.
        game.WaitUntil(() => game.Board.Blocks.BlocksOnBoard.Count == 1);
        Assert.Null(game.Board.Blocks.HeldBlock);

        // The finger moves on with nothing in its grip. The plain block must stay at (3, 2), where
        // the group was when the crate broke, and the grid must agree with the pieces.
        game.MoveTo((6, 1));
        game.Release();
        game.WaitForRest();
        Assert.Equal("32", game.Blocked());
        game.AssertGridMatchesPieces();
    }

    [Fact]
    public void A_gate_under_a_crate_opens_when_the_crate_breaks()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    B B B . b
                    _ _ _ _ _
                    R R R . r
                    """
                )
                .Crate((4, 2), Square_1x1, 1)
        );

        // The crate lies on blue's gate, so the dog gets as far as (3, 2) and stays in play. Red's
        // exit then breaks the crate, and the same dog can go in from where it stands.
        game.Drag((2, 2), (4, 2));
        Assert.Equal((2, "42"), (game.Board.Trains.Trains.Count, game.Blocked()));

        game.Drag((2, 0), (3, 0));
        game.Drag((3, 2), (4, 2));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_gate_that_a_group_drags_its_ice_off_opens_though_the_ice_holds()
    {
        using var game = TestGame.Playing(IceOfAGroupOnTheBlueGate(exits: 1));

        // Dragging the plain part two cells left carries the ice from (6, 4) to (4, 4), though the
        // ice is still frozen. The gate opens because its cell is clear, not because of a thaw.
        game.Drag((5, 4), (3, 4));
        Assert.Equal(("34 44", true), (game.Blocked(), game.BlockAt<FrozenBlock>((4, 4)).Frozen));
        game.Drag((2, 2), (6, 2), (6, 3));
        Assert.Single(game.Board.Trains.Trains);

        game.Drag((2, 0), (5, 0));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_level_whose_last_gate_lies_under_ice_that_no_exit_is_left_to_thaw_is_lost_as_it_loads()
    {
        // The one dog's gate lies under ice that waits for an exit, and that dog is the only one
        // who could make it. The loss must therefore show without a move being played.
        using var game = TestGame.Playing(Sketch.Board("R R R . r").Ice((4, 0), Square_1x1, 1));

        Assert.True(game.IsShowing(Views.LevelFail));
    }

    [Fact]
    public void A_level_is_not_lost_while_a_group_can_still_drag_its_ice_off_the_last_dogs_gate()
    {
        using var game = TestGame.Playing(IceOfAGroupOnTheBlueGate(exits: 2));

        // Red's exit takes the ice from 2 to 1, and the one dog left is the one whose gate it
        // covers. Counting exits alone would call this lost, but the group can still move the ice
        // away, so play goes on through the two seconds.
        game.Drag((2, 0), (5, 0));
        game.Run(2);
        Assert.Equal(BoardState.Playing, game.Board.State);

        game.Drag((5, 4), (3, 4));
        game.Drag((2, 2), (6, 2), (6, 3));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void Thawed_ice_still_on_a_gate_keeps_the_dogs_out_of_it_until_it_is_dragged_off()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    B B B . b . .
                    . . . . . . .
                    R R R . . . r
                    """
                )
                .Ice((6, 0), Square_1x1, 1)
        );
        // Blue's exit thaws the ice but does not remove it. It still covers (6, 0), so red can
        // come right up to the gate at (5, 0) without going in.
        game.Drag((2, 2), (4, 2));
        Assert.False(game.BlockAt<FrozenBlock>((6, 0)).Frozen);

        game.Drag((2, 0), (5, 0));
        game.Run(1);
        game.TrainAt((5, 0)).AssertLiesOn((3, 0), (4, 0), (5, 0));

        game.Drag((6, 0), (6, 2));
        game.Drag((5, 0), (6, 0));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void Ice_with_no_exit_to_wait_for_keeps_no_gate_shut_under_it()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    . . . . . .
                    . . . . . .
                    R R R . . r
                    """
                )
                .Ice((5, 0), Square_1x1, 0)
        );
        // This is the sketch of a lost level but for the count: with 0 exits to wait for, the ice
        // can be dragged from the start, so the level must not fail as it loads.
        Assert.Equal(BoardState.Playing, game.Board.State);

        game.Drag((5, 0), (5, 2));
        game.Drag((2, 0), (4, 0));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_crate_with_no_exit_to_wait_for_lets_its_dog_out_at_the_start_unseen_and_unheard()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    R R R . . r
                    . . . . . .
                    """
                )
                .Block((0, 0))
                .Crate((0, 0), Square_1x1, 0)
                .Crate((0, 0), Square_1x1, 0)
                .Crate((0, 1), Rectangle_1x3, 0)
        );
        // All three crates have gone before the first move, the nested pair included. Full scale,
        // no shards and no sound show that the pieces were simply there, with no breaking played
        // out.
        Assert.Equal("00", game.Blocked());
        Assert.Equal(Vector3.One, game.BlockAt<SimpleBlock>((0, 0)).Layers.Node.LocalScale);
        Assert.Null(game.Board.Node.Find("Shard"));
        Assert.DoesNotContain(game.Audio.Played, voice => voice.Clip.Name == nameof(SoundType.CrateDestroyed));

        game.Drag((2, 1), (4, 1));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_key_lock_with_no_key_to_wait_for_takes_none_meant_for_another()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    . . . . . .
                    . . . . . .
                    R R R . . r
                    """
                )
                .Block((1, 2), edit: KeyLock(0))
                .Block((3, 2), edit: KeyLock(1))
                .Block((0, 2), edit: SketchBlocks.Key)
        );

        // The lock at (1, 2) comes first but waits for no key. If the key were sent to it, the
        // lock at (3, 2) would never open and the wait below would not end.
        game.PunchBlock((0, 2));

        game.WaitUntil(() => !game.BlockAt<LockedBlock>((3, 2)).Locked);
    }

    [Fact]
    public void What_a_crate_lets_out_misses_that_exit_and_asks_only_for_tools_that_exist()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    . . . . .
                    . . . . .
                    R R R . r
                    """
                )
                .Ice((0, 2), Square_1x1, 1)
                .Block((1, 2), edit: KeyLock(2))
                .Block((2, 2), edit: KeyLock(1))
                .Block((3, 2), edit: Screws(Red, Blue, Red))
                .Crate((0, 2), Rectangle_1x4, 1)
                .Block((0, 1), edit: SketchBlocks.Key)
                .Block((1, 1), edit: ScrewDriver(Red))
                .Block((4, 1))
        );

        // This block's exit breaks the crate. It must not also count for what the crate lets out,
        // so the ice comes out still waiting for its full 1.
        game.PunchBlock((4, 1));

        Assert.Equal(1, game.BlockAt<FrozenBlock>((0, 2)).ExitsLeft);
        // One key is in play for locks that ask for 2 and 1. The first is cut down to that one
        // key, and the second, with none left for it, comes out as a plain block.
        Assert.Equal(1, game.BlockAt<LockedBlock>((1, 2)).ExitsLeft);
        game.BlockAt<SimpleBlock>((2, 2));
        // The screws ask for red, blue and red, but there is a single red screwdriver, so one red
        // screw is all that stays.
        Assert.Equal([Red], game.BlockAt<ScrewedLockedBlock>((3, 2)).Data.ExitActivationData.ScrewColor);
        Assert.Equal("01 11 02 12 22 32", game.Blocked());
    }

    [Theory]
    [InlineData("beside it")]
    [InlineData("in a crate in a crate")]
    public void A_lock_out_of_a_crate_counts_a_key_that_comes_out_later(string where)
    {
        var level = Sketch
            .Board(
                """
                . . . . . .
                . . . . . .
                R R R . . r
                """
            )
            .Block((1, 2), edit: KeyLock(1))
            .Block((5, 1));
        // In the first case lock and key share a crate and come out together. In the second the
        // lock comes out at the first exit, while the key is still inside a crate that waits for 1
        // within one that waits for 2. Either way the lock must keep its count of 1, not open as
        // if no key existed.
        level =
            where == "beside it"
                ? level.Block((0, 2), edit: SketchBlocks.Key).Crate((0, 2), Rectangle_1x2, 1)
                : level
                    .Crate((1, 2), Square_1x1, 1)
                    .Block((3, 2), edit: SketchBlocks.Key)
                    .Crate((3, 2), Square_1x1, 1)
                    .Crate((3, 2), Square_1x1, 2);
        using var game = TestGame.Playing(level);

        game.PunchBlock((5, 1));

        Assert.Equal(1, game.BlockAt<LockedBlock>((1, 2)).ExitsLeft);
    }

    [Fact]
    public void A_barrier_loses_a_cell_for_each_exit_however_fast_they_come_and_loses_no_level()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    . . . . . .
                    _ _ _ . _ _
                    _ _ _ . _ _
                    _ _ _ . _ _
                    B B B . . b
                    _ _ _ _ _ _
                    R R R . . r
                    """
                )
                .Barrier((3, 2), (3, 5))
                .Block((0, 6))
                .Block((1, 6))
        );
        // The barrier covers (3, 2) to (3, 5), four cells, but shows 3: the pole's cell is not
        // counted, since it is no unit that an exit can take.
        var barrier = game.BlockAt<BarrierGateBlock>((3, 2));
        Assert.Equal("3", barrier.CountShown());

        // The two exits come a tenth of a second apart, so the second lands while the barrier may
        // still be drawing in from the first. Both must count: 3 - 2 = 1, leaving the pole and one
        // unit.
        game.BlockAt<SimpleBlock>((0, 6)).OnGotPunched();
        game.Run(0.1f);
        game.PunchBlock((1, 6));
        game.Run(0.5f);
        Assert.Equal(("32 33", "1"), (game.Blocked(), barrier.CountShown()));
        // The unit that is left must end up at the start of the row of units, with no offset from
        // a shift that was cut short.
        Assert.Equal(Vector3.Zero, Assert.Single(barrier.Node.Find("Units")!.Children).LocalPosition);

        // The third exit clears the barrier out of blue's only way to its gate. Until then blue
        // was shut in, and that must not have been taken for a lost level.
        game.Drag((2, 0), (4, 0));
        Assert.Equal(("", BoardState.Playing), (game.Blocked(), game.Board.State));
    }

    [Fact]
    public void A_barrier_that_is_only_a_pole_leaves_at_the_first_exit()
    {
        // A sketch, like a level file, refuses a barrier this short.
        var level = BlockActions.Yard().Barrier((3, 2), (4, 2)).Block((0, 2));
        // The barrier was added before the block, so its record is at index 0. Size 0 leaves a
        // pole without units, covering (3, 2) alone, and the first exit has no unit to take before
        // the pole goes.
        level.BoardGenerationData.BlocksCreationData.Blocks[0].ExitActivationData.Size = 0;
        using var game = TestGame.Playing(level);
        Assert.Equal("02 32", game.Blocked());

        game.PunchBlock((0, 2));

        Assert.Equal("", game.Blocked());
    }

    [Fact]
    public void A_barrier_keeps_its_pole_cell_until_the_pole_has_gone()
    {
        var level = Sketch.Board(BesideALongDive).Barrier((7, 1), (8, 1));
        level.BoardGenerationData.BlocksCreationData.Blocks[0].ExitActivationData.Size = 0;
        using var game = TestGame.Playing(level);
        var barrier = game.BlockAt<BarrierGateBlock>((7, 1));

        // The barrier is busy once the exit has reached it, and it stands until it has left the
        // board, so its cell must stay shut for that whole time.
        HoldADogAgainstThePoleWhileItGoes(game, () => barrier.IsBusy, () => !barrier.HasLeftBoard);
    }

    [Fact]
    public void A_cut_rope_keeps_its_cells_until_its_poles_have_shrunk_away()
    {
        using var game = TestGame.Playing(Sketch.Board(BesideALongDive).Rope((7, 1), (9, 1), 1).Scissors((0, 3), 1));
        var rope = game.BlockAt<RopeBlock>((7, 1));
        // The poles are gathered into a list before the cut, so that they can still be watched as
        // the rope goes. Standing means that at least one of them is active.
        var poles = rope.Node.GetAllBelow<MeshRenderer>().Where(model => model.Node.Name.EndsWith("Pole")).ToList();

        HoldADogAgainstThePoleWhileItGoes(
            game,
            () => rope.IsBusy,
            () => poles.Exists(model => model.Node.ActiveInScene)
        );
    }

    // The dive of a dog this long ends while the blue dog is still held against a pole at (7, 1).
    private const string BesideALongDive = """
        R R R R R R R R R R R R R R R R r . .
        . . . . . . . . . . . . . . . . . . .
        . . . . B B B . . . . . . . . . . . .
        . . . . . . . . . . . . . . . . . . b
        """;

    /// <summary>
    /// Sends the red dog off, waits until isGoing reports that the piece at (7, 1) has begun to
    /// leave, then pushes the blue dog against it for as long as isStanding holds. Both are asked
    /// afresh at each check, so they must read live state.
    /// </summary>
    private static void HoldADogAgainstThePoleWhileItGoes(TestGame game, Func<bool> isGoing, Func<bool> isStanding)
    {
        var pole = new Cell(7, 1);
        game.Touch((15, 3));
        game.WaitUntil(isGoing);
        game.Press((6, 1));
        // The pointer aims at the pole's centre on each pass, so the dog would step in as soon as
        // the cell came free. Freeing it too early, with the pole still in sight, fails here.
        while (isStanding())
        {
            game.PointerMove(game.ScreenPointOf(BoardActions.CentreOf(pole)));
            Assert.DoesNotContain(pole, game.TrainAt((5, 1)).GetGridCellsRef());
        }
        game.Release();
        game.WaitForRest();

        // Once the pole has gone, the same cell must let the dog in; otherwise a cell that was
        // never freed would pass the loop above.
        game.Drag((6, 1), pole);
        game.TrainAt(pole).AssertLiesOn((5, 1), (6, 1), pole);
        game.AssertGridMatchesPieces();
    }

    [Theory]
    [InlineData(1, "31 41 51")]
    [InlineData(2, "32 42 52")]
    public void Scissors_cut_only_the_rope_with_their_id(int id, string left)
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    B B B . . b
                    . . . . . .
                    . . . . . .
                    R R R . . r
                    """
                )
                .Rope((3, 1), (5, 1), 2)
                .Rope((5, 2), (3, 2), 1)
                .Scissors((0, 0), id)
        );

        // The red dog carries the scissors, so its exit sends them. With id 1 they cut the rope at
        // y = 2 and leave "31 41 51"; with id 2 it is the other way round, whichever rope was
        // added first.
        game.Drag((2, 0), (4, 0));

        Assert.Equal((left, BoardState.Playing), (game.Blocked(), game.Board.State));
    }

    [Fact]
    public void Scissors_sent_while_another_pair_of_their_id_is_in_the_air_cut_the_next_rope()
    {
        using var game = TestGame.Playing(
            Sketch
                .Board(
                    """
                    R R R r . .
                    B B B b . .
                    . . . . . .
                    . . . . . .
                    """
                )
                .Scissors((0, 3), 1)
                .Scissors((0, 2), 1)
                .Rope((0, 1), (2, 1), 1)
                .Rope((3, 0), (5, 0), 1)
        );

        // Both dogs stand beside their gates, so two touches send both pairs off with no wait
        // between. If the second pair chose the rope already aimed at, one rope would be left on
        // the board.
        game.Touch((2, 3));
        game.Touch((2, 2));
        game.WaitForRest();

        Assert.Equal("", game.Blocked());
    }

    /// <summary>A blue gate under the ice of a group, over a blue dog; and a red dog in a row of its own, by its gate.</summary>
    private static BraxelLevelData IceOfAGroupOnTheBlueGate(int exits) =>
        Sketch
            .Board(
                """
                . . . . . . b
                . . . . . . .
                B B B . . . .
                _ _ _ _ _ _ _
                R R R . . . r
                """
            )
            .Ice((6, 4), Square_1x1, exits)
            .Block((5, 4))
            .Group((5, 4), (6, 4));
}
