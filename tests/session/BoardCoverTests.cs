/*
 * Hit-tests the screen points over the centres of the board's cells while one view is up, to tell
 * which views let the pointer through to the board. Both tests bring a view up, by a click, a
 * direct call or the level's own data, and take their points from BoardPoints. The first accepts a
 * miss or a hit that belongs to a button; the second wants a hit at every point.
 */
using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestBoosters;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

/// <summary>What lies over play leaves the board to the pointer; whatever asks a question keeps it off.</summary>
public sealed class BoardCoverTests
{
    [Theory]
    [InlineData(Views.GameplayView)]
    [InlineData(Views.GameplayTutorialView)]
    [InlineData(Views.HudWarning)]
    [InlineData(Views.FreezeTimeView)]
    [InlineData(Views.BoosterExecutionView)]
    public void Views_over_play_leave_the_board_open_beside_their_buttons(Views view)
    {
        using var game = Equipped();
        // GameplayView has no case, since it is expected to be up already.
        switch (view)
        {
            case Views.BoosterExecutionView:
                game.ClickBooster(BoosterType.Punch);
                break;
            case Views.GameplayTutorialView or Views.HudWarning or Views.FreezeTimeView:
                game.Systems.UISystem.ShowView(view);
                break;
        }
        game.Run(1);

        Assert.True(game.IsShowing(view));
        foreach (var point in BoardPoints(game))
        {
            var hit = Ui.HitTest(point);
            // GetAbove lets a part of a button pass as the button itself, while a bare panel fails
            // and is named by its path.
            Assert.True(hit is null || hit.GetAbove<Button>() is not null, $"{hit?.Path} covers the board.");
        }
    }

    [Theory]
    [InlineData(Views.GamePause)]
    [InlineData(Views.Revive)]
    [InlineData(Views.LevelFail)]
    [InlineData(Views.LevelComplete)]
    [InlineData(Views.LevelDifficultyView)]
    [InlineData(Views.MechanicsUnlock)]
    public void Views_that_ask_something_cover_the_whole_board(Views view)
    {
        // These two views come up from the level's own data, so the switch further down has no
        // case for them.
        var level = Level(edit: level =>
            (level.Difficulty, level.MechanicType) = view switch
            {
                Views.LevelDifficultyView => (LevelDifficultyType.Hard, MechanicTypes.Normal),
                Views.MechanicsUnlock => (LevelDifficultyType.Normal, MechanicTypes.RopeObstacle),
                _ => (LevelDifficultyType.Normal, MechanicTypes.Normal),
            }
        );
        using var game = new TestGame(Options(Profile.Worlds, new([level], [])));
        game.WaitFor(Views.GameplayView);
        // Taken during play, before the view under test comes up.
        var points = BoardPoints(game);
        switch (view)
        {
            case Views.GamePause:
                game.Click("PauseButton");
                break;
            case Views.Revive:
                game.TimeOut();
                break;
            case Views.LevelFail:
                game.Systems.GameSystem.LevelFail();
                break;
            case Views.LevelComplete:
                game.Systems.GameSystem.LevelComplete();
                break;
        }
        game.WaitFor(view);
        game.Run(0.5f);

        Assert.All(points, point => Assert.NotNull(Ui.HitTest(point)));
    }

    private static List<Vector2> BoardPoints(TestGame game) =>
        [.. game.Board.Tiles.TileDataCache.Cells().Select(cell => game.ScreenPointOf(BoardActions.CentreOf(cell)))];
}
