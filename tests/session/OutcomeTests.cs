using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

public sealed class OutcomeTests
{
    [Fact]
    public void Time_running_out_during_the_last_exit_leaves_only_the_completion_screen()
    {
        using var game = Start(Profile.Worlds, Level());
        SendTheDogOut(game);
        game.SkipTo(0);
        Assert.True(game.IsShowing(Views.Revive));

        game.WaitFor(Views.LevelComplete);
        Assert.False(game.IsShowing(Views.Revive));
        game.Click("NextButton");
        game.Run(2);

        Assert.False(game.IsShowing(Views.LevelFail));
        Assert.Equal(2, game.Level.ActiveLevelForView);
    }

    [Fact]
    public void A_win_closes_the_pause_popup_and_a_later_outcome_is_ignored()
    {
        using var game = Start(Profile.NoMeta, Level());
        SendTheDogOut(game);
        game.Systems.GamePauseSystem.ShowPauseView();
        game.WaitUntil(() => !game.Systems.GameSystem.IsLevelInProgress);

        game.Systems.GameSystem.LevelFail();
        game.Systems.GameSystem.LevelComplete();
        game.WaitFor(Views.LevelComplete);

        Assert.False(game.IsShowing(Views.GamePause) || game.IsShowing(Views.LevelFail));
        Assert.Equal(1, game.Level.MaxUnlockedLevel);
    }

    [Fact]
    public void A_fail_stops_the_countdown_so_no_revive_is_sold()
    {
        using var game = Start(Profile.Worlds, Level(seconds: 2));
        game.TouchTheDog();

        game.Systems.GameSystem.LevelFail();
        game.Run(3);

        Assert.True(game.Timer.Time > 0);
        Assert.True(game.IsShowing(Views.LevelFail));
        Assert.False(game.IsShowing(Views.Revive));
    }

    [Fact]
    public void A_board_that_is_lost_from_the_start_shows_only_the_fail_screen()
    {
        var hopeless = Sketch.Board("R R R # r");
        (hopeless.Difficulty, hopeless.MechanicType) = (LevelDifficultyType.Hard, MechanicTypes.FrozenDog);
        using var game = new TestGame(Options(Profile.Worlds, new([hopeless], [])));

        game.WaitFor(Views.LevelFail);

        Assert.DoesNotContain([Views.LevelDifficultyView, Views.MechanicsUnlock, Views.GameplayView], game.IsShowing);
        Assert.True(game.TryWaitUntil(() => game.CanClick("LevelFail/NextButton")));
    }

    [Fact]
    public void Play_pressed_before_the_scene_is_bound_waits_for_it()
    {
        var options = Options(Profile.NoMeta, new([Level()], [])) with { WaitsForLoading = false };
        options.Saved["CurrentLevel"] = 3;
        using var game = new TestGame(options);
        game.WaitUntil(() => game.HasLoaded);
        Assert.False(game.Systems.GameStateSystem.IsBound);

        game.Systems.GameSystem.LoadGame();

        game.WaitFor(Views.GameplayView);
        Assert.Contains("LVL 4", game.Texts());
    }

    private static void SendTheDogOut(TestGame game)
    {
        game.Press((2, 0));
        game.PointerMove(game.ScreenPointOf(new(3.5f, 1.5f)));
        game.WaitUntil(() => game.Board.Trains.Trains.Any(train => train.IsExiting));
        game.PointerUp();
    }
}
