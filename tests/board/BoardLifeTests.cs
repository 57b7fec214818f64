/*
 * Checks that a level stays sound when it is restarted, left, covered, timed out or resized at
 * awkward moments. BeginExit brings a dog to the point of leaving with the finger still down, and
 * two of the tests then cut in and run on for a few seconds, so that anything the abandoned exit
 * still had pending would show. Snapshot turns a board into text, so that a restarted level can be
 * compared whole with a fresh one.
 */
namespace Tintrove.Tests;

public sealed class BoardLifeTests
{
    private const string LoneDog = """
        . . . . 1 b*1
        R R R . r .
        """;

    [Fact]
    public void Restarting_at_any_moment_of_an_exit_gives_a_fresh_level()
    {
        // The added lines go below, which lifts the red dog to row 2. The blue dog keeps the red
        // exit from winning the level.
        using var game = TestGame.Playing(Sketch.Board(LoneDog + "\n. . . . . .\nB B B . . ."));
        var fresh = Snapshot(game);

        // Cuts in after 0, 6, 12 and so on up to 66 frames, all in one game, so leftovers of one
        // pass would also spoil the next.
        for (var frames = 0; frames < 70; frames += 6)
        {
            BeginExit(game, row: 2);
            game.Step(frames);
            game.Release();
            game.Systems.GameSystem.RestartGame();
            game.Run(2.5f);

            Assert.Equal(fresh, Snapshot(game));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_during_the_last_exit_is_no_win(bool restarts)
    {
        using var game = TestGame.Playing(Sketch.Board(LoneDog));
        BeginExit(game, row: 0);

        if (restarts)
            game.Systems.GameSystem.RestartGame();
        else
            game.Systems.GameSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        game.Run(4);

        Assert.Equal(restarts ? BoardState.Playing : BoardState.Unloaded, game.Board.State);
        Assert.Equal(0, game.Systems.LevelSystem.MaxUnlockedLevel);
        Assert.Equal(restarts, game.IsShowing("Board"));
    }

    [Fact]
    public void A_press_on_a_view_does_not_reach_the_board()
    {
        using var game = TestGame.Playing(Sketch.Board(LoneDog));
        var cover = Scenes.Active.Root.AddChild(UiCanvas.Create()).With(Tintrove.Content.Widgets.Overlay());

        game.Drag((2, 0), (3, 0));
        Assert.Equal(BoardState.Playing, game.Board.State);

        // The same drag now wins, which shows that the cover alone had stopped it.
        cover.Active = false;
        game.Drag((2, 0), (3, 0));
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    // A dog with its head on (2, 0), and its gate at (4, 1).
    [Fact]
    public void Running_out_of_time_lets_go_of_the_dog()
    {
        using var game = TestSession.Start(Profile.Worlds, TestSession.Level());
        game.TouchTheDog();
        game.SkipTo(1);
        game.Press((2, 0));
        game.MoveTo((2, 1));

        game.WaitFor(Views.Revive);
        // (3, 1) is beside the gate, so a dog still held would follow the finger there. It has to
        // stay bent over (2, 1), (2, 0) and (1, 0), where the time ran out.
        game.MoveTo((3, 1));
        game.Release();
        game.WaitForRest();

        Assert.True(game.IsShowing(Views.Revive));
        Assert.Equal(BoardState.Playing, game.Board.State);
        game.Trains[0].AssertLiesOn((2, 1), (2, 0), (1, 0));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 700)]
    [InlineData(300, 1000)]
    public void The_board_stays_upright_in_view_and_clear_of_plants_at_any_window_size(int width, int height)
    {
        using var game = TestGame.Playing(Sketch.Board(LoneDog));
        Screen.Resize(width, height);
        game.Step(2);

        var (near, far) = (game.ScreenPointOf(Vector2.Zero), game.ScreenPointOf(new Vector2(6, 2)));
        Assert.True(0 < near.X && near.X < far.X && far.X < width && 0 < near.Y && near.Y < far.Y && far.Y < height);
        // With no plants at all, the next check would pass without testing anything.
        Assert.NotEmpty(game.FindAll("Plant"));
        Assert.DoesNotContain(
            game.FindAll("Plant"),
            plant => plant.Position is { X: > -0.5f and < 6.5f, Z: > -0.5f and < 2.5f }
        );
    }

    /// <summary>
    /// Expects the dog of this row to be first in Trains, with its end on (2, row) and its gate at
    /// (4, row). Returns with the pointer still pressed, so the caller decides when to release it.
    /// </summary>
    private static void BeginExit(TestGame game, int row)
    {
        game.Press((2, row));
        game.PointerMove(game.ScreenPointOf(BoardActions.CentreOf((3, row))));
        game.WaitUntil(() => game.Board.Trains.Trains[0].IsExiting);
    }

    /// <summary>
    /// The child counts show nodes left behind or lost, which the state and the cells alone would
    /// not.
    /// </summary>
    private static string Snapshot(TestGame game) =>
        string.Join(
            ' ',
            [
                game.Board.State,
                game.Board.IsAtRest,
                .. game.Board.Node.Children.Select(container => container.Children.Count),
                game.FindAll("Tiles/Floor").Count,
                .. game.Board.Node.GetAllBelow<WorldText>().Select(count => count.Text),
                .. game.Board.Tiles.TileDataCache.Cells().Select(cell => game.Board.Grid[cell]),
            ]
        );
}
