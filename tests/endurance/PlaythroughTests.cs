/*
 * Plays whole stretches of the game through a Player, which finds its way from the screen showing
 * to a board and wins there. PlayUntil repeats wins until the game's state meets a condition, and
 * AssertSaw checks the screens that the Player has noted in Seen. The later tests put something in
 * the way first, such as a banner or an editor level, and check that the Player gets past it.
 */
namespace Tintrove.Tests;

/// <summary>From a fresh save, through the shipped levels, by pointer only.</summary>
public sealed class PlaythroughTests
{
    /// <summary>
    /// Bounds PlayUntil, which would otherwise loop for ever when its condition is never met.
    /// </summary>
    private const int MostWins = 40;

    private static readonly Views[] FirstScreens =
    [
        Views.GameplayTutorialView,
        Views.LevelComplete,
        Views.GameMenu,
        Views.MechanicsUnlock,
        Views.BoosterUnlock,
        Views.TutorialMaskView,
    ];

    [Fact]
    public void The_saga_holds_a_slow_player_at_its_first_gate_and_lets_a_quick_one_through_the_second()
    {
        using var game = new TestGame();
        var player = new Player(game);
        // The loop includes the gate's own level, so the check after it sees a player who has won
        // that level and is still held.
        for (var level = 1; level <= SagaWiring.Gates.Gates[0].Level; level++)
        {
            if (level > 2)
                player.Dawdle(0.8f);
            player.WinLevel();
        }
        Assert.Equal(0, game.GatesOpened);
        game.WaitFor(Views.LevelComplete);
        game.Click("LevelComplete/HomeButton");

        PlayUntil(player, () => game.GatesOpened == 2);
        player.WinLevel();

        // The win after the second gate proves that it lets the player on: with a gate at level
        // 20, the count has to be 21.
        Assert.Equal(SagaWiring.Gates.Gates[1].Level + 1, game.Level.MaxUnlockedLevel);
        AssertSaw(
            player,
            [.. FirstScreens, Views.SagaGateInfoView, Views.PreLevelProgressionPopUp, Views.PrelevelBoosters]
        );
    }

    [Fact]
    public void Wins_build_the_first_world_and_bring_the_second()
    {
        using var game = new TestGame(new() { Profile = Profile.Worlds });
        var player = new Player(game);

        PlayUntil(player, () => game.Preferences.GetInt("CurrentMetaId") == 1);

        AssertSaw(player, [.. FirstScreens, Views.MetaUpgradeView]);
    }

    [Theory]
    [InlineData(Profile.BasicSaga)]
    [InlineData(Profile.NoMeta)]
    public void The_other_profiles_go_on_past_the_home_screen_and_a_lost_level(Profile profile)
    {
        using var game = new TestGame(new() { Profile = profile });
        var player = new Player(game);

        PlayUntil(player, () => game.Level.MaxUnlockedLevel == 4);
        // This is long enough to lose the level, as the Revive and LevelFail screens confirm; the
        // win that follows is still the fifth.
        player.Dawdle(1.1f);
        player.WinLevel();

        Assert.Equal((5, 4), (game.Level.MaxUnlockedLevel, game.Lives.LivesCount));
        AssertSaw(player, [Views.GameMenu, Views.Revive, Views.LevelFail]);
    }

    [Fact]
    public void The_player_goes_home_from_the_shop_past_a_tablet_banner_that_a_developer_put_up()
    {
        var options = TestHome.Options(topics: """ "Ads_Configs": {"BannerUnlockingLevel": 0} """);
        using var game = new TestGame(options with { ScreenSize = new(700, 960) });
        game.Ads.Fill = true;
        game.Click("ShopTab");
        game.OpenConsole();
        game.PressOption("ShowBanner");
        game.Click("DebugConsole/close");
        game.Run(1);
        // Makes sure that the banner really blocks the tab, as the test would prove nothing
        // otherwise.
        Assert.False(game.CanClick("HomeTab"));

        new Player(game).ReachBoard();

        Assert.True(game.Ads.IsBannerShowing);
    }

    [Fact]
    public void The_player_leaves_a_level_played_from_the_editor_with_a_row_drawn_on_and_wins_one_of_the_game()
    {
        using var game = new TestGame();
        var unlocked = game.Level.MaxUnlockedLevel;
        var editor = game.OpenEditor().EditorMode;
        game.LoadLevel("001");
        var top = editor.Cells.Values.Where(cell => cell.CellState != EditorCellState.Dead).MinBy(cell => cell.XY.Y)!;
        game.Click("AddButton");
        // One row is Constants.Columns cells, so the subtraction gives the cell straight above the
        // topmost live one.
        game.TapCell(top.Index - Constants.Columns);
        game.PlayInTheEditor();

        new Player(game).WinLevel();

        Assert.False(game.Systems.EditorLevelSystem.IsEditorLevel);
        // One more than before: the level from the editor must not count.
        Assert.Equal(unlocked + 1, game.Level.MaxUnlockedLevel);
    }

    [Fact]
    public void The_player_gets_past_the_editors_question_before_a_level_drawn_is_dropped()
    {
        using var game = new TestGame();
        game.OpenEditor();
        EditorSceneTests.DrawARedDogAndItsGate(game, rows: 1, Constants.GetSlotIdFromXY(1, 1));
        game.Click("NewButton");
        Assert.True(game.IsShowing("DropQuestion"));

        new Player(game).ReachBoard();

        Assert.False(game.Systems.EditorLevelSystem.IsEditorLevel);
    }

    /// <summary>
    /// Only missing screens fail, and the message lists them; order and extra screens don't matter.
    /// </summary>
    private static void AssertSaw(Player player, Views[] views) => Assert.Empty(views.Except(player.Seen));

    private static void PlayUntil(Player player, Func<bool> isDone)
    {
        for (var wins = 0; !isDone(); wins++)
        {
            Assert.True(wins < MostWins, "The wins lead nowhere.");
            player.WinLevel();
        }
    }
}
