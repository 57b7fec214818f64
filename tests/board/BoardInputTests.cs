/*
 * Checks that the board ignores the pointer once the level has failed or a view covers it, and
 * lets go of a dog held at that moment. The level timer is the witness, since a press that reached
 * a dog would have started it.
 */
namespace Tintrove.Tests;

public sealed class BoardInputTests
{
    private static BraxelLevelData Field() =>
        Sketch.Board(
            """
            . . . . . . . r
            . . . . . . . .
            R R R . . . . .
            """
        );

    [Fact]
    public void A_board_whose_level_is_over_takes_no_press()
    {
        using var game = TestGame.Playing(Field());
        game.Board.Fail();

        game.Touch((2, 0));
        game.Run(1);

        Assert.False(game.Systems.LevelSystem.LevelTimer.IsRunning);
    }

    [Fact]
    public void A_dog_held_when_the_level_ends_is_let_go_on_whole_cells()
    {
        using var game = TestGame.Playing(Field());
        game.Press((2, 0));
        game.MoveTo((4, 0));

        game.Board.Fail();
        game.Run(1);

        // The finger is still down here, so the board itself has to let go of the dog and settle
        // it.
        game.AssertGridMatchesTrains();
        game.Release();
    }

    [Fact]
    public void A_press_on_a_view_over_the_board_never_reaches_a_dog()
    {
        using var game = TestGame.Playing(Field());
        TestView.Open(game);

        game.Press((2, 0));
        game.MoveTo((4, 0));
        game.Release();
        game.Systems.UISystem.HideView(TestView.Id);
        game.Run(1);

        Assert.False(game.Systems.LevelSystem.LevelTimer.IsRunning);
        game.TrainAt((2, 0));
    }
}
