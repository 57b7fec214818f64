/*
 * Plays the hammer and the fetch on small drawn boards, then checks which cells open, which dog
 * leaves and by which gate. Where a test aims through HeldBooster, a tap only records the request,
 * and the board doesn't change until Land runs its callback, which also empties the hand so that
 * later drags reach the dogs. The tests that click a booster go through the game's own booster
 * system and its stock. Cells count from the bottom left, so a sketch's last line is row 0.
 */
namespace Tintrove.Tests;

public sealed class BoardBoosterTests
{
    private const string Notched = """
        _ _ _ _ _ _
        _ . _ . . .
        R R R . . r
        """;

    [Fact]
    public void The_hammer_opens_a_cell_beside_the_floor_for_this_attempt_only()
    {
        using var game = TestGame.Playing(Sketch.Board(Notched));
        var (punch, frame) = (HeldBooster.Aim(game, BoosterType.Punch), game.FindAll("Border").Count);

        // (0, 2) meets the floor only at a corner, at (1, 1), so the tap is refused and the hammer
        // stays aimed. (2, 1) has floor on three sides and is taken.
        Tap(game, (0, 2));
        Assert.Null(punch.InFlight);

        Assert.True(game.IsShowing("Planter"));
        Tap(game, (2, 1));
        punch.Land();
        game.Drag((2, 0), (2, 1));
        Assert.False(game.IsShowing("Planter"));
        Assert.Equal(new Cell(2, 1), game.Board.Trains.Trains[0].TailCell);
        // The sketch has eight _ cells, and opening one leaves seven.
        Assert.Equal(7, EventManager.DoFireGetObstaclesCountEvent());
        Assert.InRange(game.FindAll("Border").Count, 1, frame - 1);

        game.Systems.GameSystem.RestartGame();
        Assert.Equal(TileType.Empty, game.Board.Grid[(2, 1)].Type);
    }

    [Fact]
    public void A_booster_that_lands_after_a_restart_does_nothing()
    {
        using var game = TestGame.Playing(Sketch.Board(Notched));
        var punch = HeldBooster.Aim(game, BoosterType.Punch);
        Tap(game, (2, 1));

        game.Systems.GameSystem.RestartGame();
        // Runs the callback that was asked for before the restart, so (2, 1) must stay Empty. It
        // also clears the aim, so that the drag below goes to the dog and not to the hammer.
        punch.Land();

        Assert.Equal(TileType.Empty, game.Board.Grid[(2, 1)].Type);
        game.Drag((2, 0), (4, 0));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void The_first_drag_after_punching_a_block_is_taken()
    {
        using var game = TestGame.Playing(Sketch.Board(Notched).Block((3, 0)));
        var punch = HeldBooster.Aim(game, BoosterType.Punch);

        Tap(game, (3, 0));
        punch.Land();
        game.WaitForRest();
        // The block stood between the dog and its gate at (5, 0). This single drag has to win,
        // with no second try.
        game.Drag((2, 0), (4, 0));

        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    [Fact]
    public void A_picked_dog_goes_to_a_free_gate_rather_than_a_nearer_busy_one()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                r . . . . . . .  .
                . . . . R R R .  .
                . . . . . . . .  .
                R R R R R R . rb .
                B B B . . . . .  .
                """
            )
        );
        // The long dog's exit occupies the gate at (7, 1), three steps from the short dog's end at
        // (6, 3). The free red gate at (0, 4) is five steps from its other end, and must still be
        // chosen.
        game.Press((5, 1));
        game.PointerMove(game.ScreenPointOf(BoardActions.CentreOf((6, 1))));
        game.WaitUntil(() => game.Board.Gates.IsBusy);
        game.Release();

        var pick = HeldBooster.Aim(game, BoosterType.PickTrain);
        Tap(game, (4, 3));
        pick.Land();
        game.WaitForRest();

        Assert.Equal(GameColors.Blue, Assert.Single(game.Board.Trains.Trains).ActiveColor);
        Assert.Equal(GameColors.Blue, Assert.Single(game.Board.Gates.Holes).Color);
    }

    [Fact]
    public void A_picked_dog_goes_to_the_nearest_of_its_free_gates()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                . . . r . . . . .
                R R R . . . . . r
                B B B . . . . . b
                """
            )
        );

        var pick = HeldBooster.Aim(game, BoosterType.PickTrain);
        Tap(game, (1, 1));
        pick.Land();
        game.WaitForRest();

        Assert.Equal(GameColors.Blue, Assert.Single(game.Board.Trains.Trains).ActiveColor);
        // (3, 2) is two steps from the dog's end at (2, 1) and (8, 1) is six, so the far gate is
        // the one left.
        Assert.Equal(new Cell(8, 1), game.Board.Gates.Holes.Single(gate => gate.Color == GameColors.Red).Position);
    }

    [Fact]
    public void A_fetch_tapped_on_a_dog_with_no_free_gate_stays_in_hand_for_the_next_dog()
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                . . . . . . . .  .
                . . . . R R R .  .
                . . . . . . . .  .
                R R R R R R . rb .
                B B B . . . . .  .
                """
            ),
            new HeadlessOptions().AtLevel(40).KnowingBoosters()
        );
        // The long red dog takes the only red the gate has, which turns blue behind it.
        game.Press((5, 1));
        game.PointerMove(game.ScreenPointOf(BoardActions.CentreOf((6, 1))));
        game.WaitUntil(() => game.Board.Gates.IsBusy);
        game.Release();
        // Read before the click, to show that the refused tap costs nothing and the blue dog's
        // fetch exactly one.
        var owned = game.Owned(BoosterType.PickTrain);

        game.ClickBooster(BoosterType.PickTrain);
        Tap(game, (5, 3));
        game.Run(1);
        Assert.Equal(2, game.Board.Trains.Trains.Count);
        Assert.Equal(
            (BoosterType.PickTrain, owned),
            (game.Systems.BoostersSystem.IsBoosterActive(), game.Owned(BoosterType.PickTrain))
        );

        Tap(game, (1, 0));
        game.WaitForRest();
        Assert.Equal(GameColors.Red, Assert.Single(game.Board.Trains.Trains).ActiveColor);
        Assert.Equal(owned - 1, game.Owned(BoosterType.PickTrain));
    }

    [Theory]
    [InlineData("R", new[] { 0 })] // It goes, and its marker would stay over the floor.
    [InlineData("RB", new[] { 0, 1 })] // The blue dog under it stays on its cells, to be fetched.
    [InlineData("RG", new[] { 0 })] // The green dog under it has no gate to be fetched to.
    public void The_fetch_marks_a_dog_on_its_way_out_only_where_a_lower_one_stays(string dog, int[] markedRows)
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                $"""
                {string.Join(' ', Enumerable.Repeat(dog, 10))} r
                B B B . . b . . . . .
                """
            ),
            new HeadlessOptions().AtLevel(40).KnowingBoosters()
        );
        List<Cell> Marked() =>
            [
                .. game
                    .Board.Node.GetAllBelow<Arrow>()
                    .Select(arrow => TileGrid.WorldToGrid(arrow.Node.Position))
                    .OrderBy(cell => cell.Y),
            ];
        List<Cell> expected = [.. markedRows.Select(row => new Cell(0, row))];

        // This touch sends the long dog out through the gate beside it, so the fetch is taken up
        // while that dog is leaving. The marks must be right at once and stay the same when the
        // exit ends.
        game.Touch((9, 1));
        game.ClickBooster(BoosterType.PickTrain);
        Assert.True(game.Trains[0].IsExiting);
        Assert.Equal(expected, Marked());

        game.WaitUntil(() => !game.Trains.Any(train => train.IsExiting));
        Assert.Equal(expected, Marked());
    }

    [Theory]
    [InlineData(2.5f, 0.5f, GameColors.Green)] // Nearer to the green dog's end than to either of its own.
    [InlineData(4, 0.5f, GameColors.Green)] // A cell and a half from both of its own ends, and from no other.
    [InlineData(3.5f, 1.5f, GameColors.Red)] // On no dog: the dog with the nearest end goes.
    public void The_fetch_takes_the_dog_that_is_tapped(float x, float z, GameColors left)
    {
        using var game = TestGame.Playing(
            Sketch.Board(
                """
                . . G . . . . g
                . . G . . . . .
                . . G . . . . .
                R R R R R R . r
                """
            ),
            new HeadlessOptions().AtLevel(40).KnowingBoosters()
        );

        game.ClickBooster(BoosterType.PickTrain);
        // At (2.5, 0.5) the tap is on a red cell, so red goes although green's end is one cell
        // away. At (3.5, 1.5) it is on no dog: green's end at (2.5, 1.5) is one cell off and red's
        // at (5.5, 0.5) about 2.2, so green goes and red is left.
        game.Tap(game.ScreenPointOf(new Vector2(x, z)));
        game.WaitForRest();

        Assert.Equal(left, Assert.Single(game.Board.Trains.Trains).ActiveColor);
    }

    private static void Tap(TestGame game, Cell cell) => game.Tap(game.ScreenPointOf(BoardActions.CentreOf(cell)));
}
