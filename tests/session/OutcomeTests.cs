/*
 * Plays small levels in a headless game and checks how they end: in a win, a loss or an offer to
 * revive, and what that does to coins, lives, screens and popups. Many tests set the clock to zero
 * while a dog is still leaving the board, since the outcome then depends on what its landing
 * leaves. They build a board from text, drag a dog to its gate, wait until it is exiting, empty
 * the clock and answer the popups. Others call LevelComplete or LevelFail on the game system
 * directly. The wait for the exit must come before the clock is emptied, or the two would not
 * overlap.
 */
using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

public sealed class OutcomeTests
{
    /// <summary>A dog that takes a second and more to go down a gate just beyond its end.</summary>
    private static readonly string LongDog = string.Join(" ", Enumerable.Repeat("R", 16));

    /// <summary>Time runs out as the last dog dives home: whatever is pressed on the revive then, the win comes.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Revive/CloseButton")]
    [InlineData("Revive/Lives/LivesButton")]
    public void Time_running_out_during_the_last_exit_leaves_only_the_completion_screen(string? press)
    {
        using var game = Start(Profile.Worlds, Level());
        // The dog is exiting but has not landed when this returns, so the timeout that follows
        // falls inside the dive.
        SendTheDogOut(game);
        game.SkipTo(0);
        Assert.True(game.IsShowing(Views.Revive));
        if (press is not null)
            game.Click(press);

        game.WaitFor(Views.LevelComplete);
        Assert.DoesNotContain([Views.Revive, Views.LivesPopup, Views.LevelFail], game.IsShowing);
        // The win gives back the life that its start took.
        Assert.Equal(game.Lives.MaxLives, game.Lives.LivesCount);
        game.Click("NextButton");
        game.Run(2);

        Assert.False(game.IsShowing(Views.LevelFail));
        // The view counts levels from 1, so 2 is the level that follows the one just won.
        Assert.Equal(2, game.Level.ActiveLevelForView);
    }

    /// <summary>
    /// Time runs out as a dog longer than the revive's count of coins dives home, and what it leaves decides the level:
    /// a win, a board that some dog can still clear, or one that none can.
    /// </summary>
    [Theory]
    [InlineData("", "win")]
    [InlineData("B B B . . . . . . . . . . . . . b", "revive")]
    [InlineData("B B B # b . . . . . . . . . . . .\n# # # # # # # # # # # # # # # # #", "loss")]
    public void Coins_paid_for_a_revive_as_a_long_dog_dives_are_taken_only_if_the_level_goes_on(
        string above,
        string outcome
    )
    {
        // The red dog fills cells 0 to 15 of the bottom row and its gate is cell 16. The row above
        // decides the outcome: nothing there leaves a win, a blue dog with an open path to its
        // gate can go on, and one walled off by # cells is stuck.
        var level = Sketch.Board($"{above}\n{LongDog} r");
        // Without a reward, a win leaves exactly StartingCoins, so a price wrongly taken would
        // show in the sum.
        level.RewardData.RewardAmount = 0;
        using var game = Start(Profile.Worlds, level);
        // Read before the purchase, because a paid revive raises the next price.
        var price = game.Systems.ReviveSystem.GetCost();
        // Cell (15, 0) is the end of the dog beside the gate, and (16.5, 0.5) is the middle of the
        // gate's cell.
        game.Press((15, 0));
        game.PointerMove(game.ScreenPointOf(new(16.5f, 0.5f)));
        game.WaitUntil(() => game.Board.Trains.Trains.Any(train => train.IsExiting));
        game.PointerUp();
        game.SkipTo(0);
        // The button is pressed while the dog is still diving, so the landing decides whether the
        // price is charged at all.
        game.Click("ReviveWithCoinsButton");

        game.WaitUntil(() => !game.IsShowing(Views.Revive));
        game.Run(2);
        // First takes the views in the order given, so the end screens are tried before the
        // gameplay view; if that one still showed beneath them, it would not hide the real
        // outcome.
        Assert.Equal(
            outcome switch
            {
                "win" => (StartingCoins, Views.LevelComplete),
                "revive" => (StartingCoins - price, Views.GameplayView),
                _ => (StartingCoins, Views.LevelFail),
            },
            (game.Coins, new[] { Views.LevelComplete, Views.LevelFail, Views.GameplayView }.First(game.IsShowing))
        );
    }

    /// <summary>
    /// Time runs out as a long dog dives home, and the player, short of coins for lives, goes from the revive's lives
    /// to the shop: the dog's landing ends the level and closes the shop, and the lives popup stays shut.
    /// </summary>
    [Theory]
    [InlineData("", Views.LevelComplete)]
    [InlineData("B B B # b . . . . . . . . . . . .\n# # # # # # # # # # # # # # # # #", Views.LevelFail)]
    public void The_lives_popup_that_made_way_for_the_shop_stays_shut_once_the_last_dive_ends_the_level(
        string above,
        Views outcome
    )
    {
        var level = Sketch.Board($"{above}\n{LongDog} r");
        var options = Options(Profile.Worlds, new([level], [])).WithLives(2);
        // With no coins the refill cannot be paid for, which is what sends the player on from the
        // lives popup to the shop.
        options.Saved["Coins"] = 0;
        using var game = Start(options);
        game.Press((15, 0));
        game.PointerMove(game.ScreenPointOf(new(16.5f, 0.5f)));
        game.WaitUntil(() => game.Board.Trains.Trains.Any(train => train.IsExiting));
        game.PointerUp();
        game.SkipTo(0);
        game.Tap(game.RestingPointOf("Revive/Lives/LivesButton"));
        game.Tap(game.RestingPointOf("CoinLiveRefillButton"));
        // The level must still be running here; otherwise the landing would not be what closes the
        // shop.
        Assert.True(game.IsShowing(Views.Shop) && game.Systems.GameSystem.IsLevelInProgress);

        game.WaitFor(outcome);
        game.Run(2);

        // Comparing the whole list of open views catches a shop, revive or lives popup left
        // behind, as well as a wrong outcome.
        Assert.Equal([outcome], game.OpenViews());
    }

    /// <summary>
    /// The revive is declined, or a level played from the editor runs out of time, as a long dog dives home, and the
    /// loss waits for it to land: meanwhile the dog that could still clear the board takes no move.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loss_that_waits_for_the_last_dive_takes_no_new_move(bool fromTheEditor)
    {
        // The blue dog in row 1 has a clear path from cell 2 to its gate in cell 16, so a move
        // accepted during the wait could turn the loss into a win.
        var level = Sketch.Board($"B B B . . . . . . . . . . . . . b\n{LongDog} r");
        using var game = fromTheEditor ? PlayFromTheEditor(level) : Start(Profile.Worlds, level);
        game.Press((15, 0));
        game.PointerMove(game.ScreenPointOf(new(16.5f, 0.5f)));
        game.WaitUntil(() => game.Board.Trains.Trains.Any(train => train.IsExiting));
        game.PointerUp();
        // Taking away all the time that is left brings the clock to zero in the middle of the
        // dive.
        game.Timer.DecreaseTime(game.Timer.Time);
        // Only the player's level offers a revive to decline; in a level played from the editor,
        // the empty clock alone brings the loss.
        if (!fromTheEditor)
        {
            game.WaitFor(Views.Revive);
            game.Click("Revive/CloseButton");
        }

        // Tries the move that would clear the board, and holds the drag until the level has ended
        // so that it has the whole wait in which to take effect.
        game.Press((2, 1));
        game.PointerMove(game.ScreenPointOf(new(16.5f, 1.5f)));
        game.WaitUntil(() => !game.Systems.GameSystem.IsLevelInProgress);
        game.PointerUp();

        Assert.True(game.IsShowing(Views.LevelFail));
        // Cell (2, 1) is one end of the blue dog at the start. Either head or tail may lie there,
        // so both are tried; had the dog followed the drag, neither would.
        Assert.Contains(
            game.Board.Trains.Trains,
            train => train.HeadCell == new Cell(2, 1) || train.TailCell == new Cell(2, 1)
        );
    }

    /// <summary>
    /// The revive is declined as a long dog dives home, and the editor, opened over that dive, plays a level of its
    /// own: the loss that waited for the landing was the player's level's, and the editor's plays on.
    /// </summary>
    [Fact]
    public void A_loss_that_waits_for_the_last_dive_stays_with_its_level_when_the_editor_plays_another()
    {
        var level = Sketch.Board($"B B B . . . . . . . . . . . . . b\n{LongDog} r");
        using var game = Start(Profile.Worlds, level);
        // Saved under the name that LoadLevel is given below, so the editor has a level of its own
        // to open.
        game.SaveFolder.Write("levels/sketch.json", LevelFile.Write(Sketch.Board("R R R . r")));
        game.Press((15, 0));
        game.PointerMove(game.ScreenPointOf(new(16.5f, 0.5f)));
        game.WaitUntil(() => game.Board.Trains.Trains.Any(train => train.IsExiting));
        game.PointerUp();
        game.SkipTo(0);
        // Declining while the dog dives leaves the loss pending; the editor has to open before the
        // landing for that loss to meet another level.
        game.Click("Revive/CloseButton");
        game.OpenEditor();
        game.LoadLevel("sketch");
        game.Click("PlayButton");
        // Three seconds outlast the dive, so a loss still tied to the landing would have struck
        // the editor's level by now.
        game.Run(3);

        Assert.True(game.Systems.EditorLevelSystem.IsEditorLevel);
        Assert.True(game.Systems.GameSystem.IsLevelInProgress);
        Assert.False(game.IsShowing(Views.LevelFail));
    }

    /// <summary>
    /// Each profile has one flag for the revive offered at zero time and one for the stars shown on
    /// a win. In these four cases the flags are opposites.
    /// </summary>
    [Theory]
    [InlineData(Profile.Saga, false, true)]
    [InlineData(Profile.Worlds, true, false)]
    [InlineData(Profile.BasicSaga, true, false)]
    [InlineData(Profile.NoMeta, true, false)]
    public void Only_the_saga_plays_for_stars_and_only_the_others_sell_time(Profile profile, bool revives, bool stars)
    {
        using var game = Start(profile, Level());
        game.TouchTheDog();
        game.SkipTo(0);
        game.Run(1);
        Assert.Equal(revives, game.IsShowing(Views.Revive));

        // The win is called directly, after time has run out, so that the completion screen can be
        // checked for stars in profiles with and without a revive.
        game.Systems.GameSystem.LevelComplete();
        game.WaitFor(Views.LevelComplete);

        Assert.Equal(stars, game.Find("LevelComplete").GetAllBelow<StarsCompletionBadge>().Any());
        Assert.Equal(stars, game.Texts().Any(text => text.Contains("You earned")));
    }

    /// <summary>
    /// The pause popup opens while the dog is diving, so the win arrives underneath it. The first
    /// outcome then has to stand against both calls that follow.
    /// </summary>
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
        // One win unlocks one level; had the second completion been counted too, the number would
        // be higher.
        Assert.Equal(1, game.Level.MaxUnlockedLevel);
    }

    [Fact]
    public void A_fail_stops_the_countdown_so_no_revive_is_sold()
    {
        // Two seconds on the clock against the three that run after the fail: a countdown still
        // going would reach zero and bring up the revive.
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
        // The # stands between the dog and its gate, so no move can win. The difficulty and
        // mechanic set next would normally bring up screens of their own at the start, and these
        // must not appear.
        var hopeless = Sketch.Board("R R R # r");
        (hopeless.Difficulty, hopeless.MechanicType) = (LevelDifficultyType.Hard, MechanicTypes.FrozenDog);
        using var game = new TestGame(Options(Profile.Worlds, new([hopeless], [])));

        game.WaitFor(Views.LevelFail);

        Assert.DoesNotContain([Views.LevelDifficultyView, Views.MechanicsUnlock, Views.GameplayView], game.IsShowing);
        // Showing is not enough: the button must also become clickable, which it could not be with
        // another screen over it.
        Assert.True(game.TryWaitUntil(() => game.CanClick("LevelFail/NextButton")));
    }

    /// <summary>
    /// The message follows from whether the start took a life, not from the profile alone: Saga
    /// appears with both answers.
    /// </summary>
    [Theory]
    [InlineData(Profile.Saga, true, false)]
    [InlineData(Profile.Saga, false, true)]
    [InlineData(Profile.Worlds, false, true)]
    public void The_fail_screen_says_a_life_was_lost_only_when_the_start_took_one(
        Profile profile,
        bool isUnlimited,
        bool isLost
    )
    {
        var hopeless = Sketch.Board("R R R # r");
        var options = Options(profile, new([hopeless], [])).WithLives(2);
        // Infinite lives need the flag and an end time in Unix seconds; an hour past the first
        // launch keeps them active throughout the test.
        if (isUnlimited)
            options = options
                .Saving("InfiniteLives", true)
                .Saving("InfiniteLivesEndTime", HeadlessGame.FirstLaunch.AddHours(1).ToUnixTimeSeconds());
        using var game = new TestGame(options);

        game.WaitFor(Views.LevelFail);

        var texts = game.Texts();
        // Both messages are compared at once, so the wrong one showing beside the right one also
        // fails.
        Assert.Equal(
            (isLost, !isLost),
            (texts.Contains("You lost a life."), texts.Contains("No life lost. Have another go!"))
        );
    }

    /// <summary>A start under infinite lives takes none, even when they run out before the level is lost.</summary>
    [Fact]
    public void Infinite_lives_that_run_out_during_a_level_begun_under_them_lose_no_life_at_its_fail()
    {
        // This board can be cleared, so the level starts and stays open while the minute of
        // infinite lives runs out.
        var options = Options(Profile.Worlds, new([Sketch.Board("R R R . . r")], []))
            .WithLives(2)
            .Saving("InfiniteLives", true)
            .Saving("InfiniteLivesEndTime", HeadlessGame.FirstLaunch.AddMinutes(1).ToUnixTimeSeconds());
        using var game = new TestGame(options);
        game.WaitUntil(() => game.Systems.GameSystem.IsLevelInProgress);
        // One second more than the minute granted, and the check after it makes sure that the
        // lives really ended during the level.
        game.Run(61);
        Assert.False(game.Systems.LivesSystem.IsInfiniteLivesActive);

        game.Press((0, 0));
        game.PointerUp();
        game.Timer.DecreaseTime(game.Timer.Time);
        game.WaitFor(Views.Revive);
        game.Click("Revive/CloseButton");
        game.WaitFor(Views.LevelFail);

        var texts = game.Texts();
        Assert.DoesNotContain("You lost a life.", texts);
        Assert.Contains("No life lost. Have another go!", texts);
        // Neither the start nor the fail took one, so both saved lives remain.
        Assert.Equal(2, game.Systems.LivesSystem.LivesCount);
    }

    [Fact]
    public void Play_pressed_before_the_scene_is_bound_waits_for_it()
    {
        // Not waiting for loading hands control over early enough to press play before the scene
        // is bound.
        var options = Options(Profile.NoMeta, new([Level()], [])) with { WaitsForLoading = false };
        // The saved number counts from 0, so 3 is shown as LVL 4.
        options.Saved["CurrentLevel"] = 3;
        using var game = new TestGame(options);
        game.WaitUntil(() => game.HasLoaded);
        // Guards the premise: if the scene were already bound, the request below would have
        // nothing to wait for.
        Assert.False(game.Systems.GameStateSystem.IsBound);

        game.Systems.GameSystem.LoadGame();

        game.WaitFor(Views.GameplayView);
        Assert.Contains("LVL 4", game.Texts());
        game.Win();
        Assert.Equal(BoardState.Complete, game.Board.State);
    }

    /// <summary>
    /// The popup that warns of losing a life is open when the outcome comes from elsewhere. It must
    /// close at once, with no time run in between.
    /// </summary>
    [Theory]
    [InlineData(Views.LevelComplete)]
    [InlineData(Views.LevelFail)]
    public void An_outcome_closes_the_life_deduction_popup_and_the_next_attempt_runs(Views outcome)
    {
        using var game = Start(Profile.Worlds, Level());
        game.AskToLeave("HomeButton");
        game.WaitFor(Views.LifeDeduction);

        if (outcome == Views.LevelComplete)
            game.Systems.GameSystem.LevelComplete();
        else
            game.Systems.GameSystem.LevelFail();
        Assert.False(game.IsShowing(Views.LifeDeduction));
        game.Click($"{outcome}/NextButton");
        game.TouchTheDog();
        game.Run(1);

        // A second of play must count as time passed; a pause left over from the closed popup
        // would keep this near zero.
        Assert.True(game.Timer.TimePassed > 0.9f);
    }

    /// <summary>
    /// The level calls for both start screens, and each case fails it under one of them. Closing
    /// that one must not let the other follow.
    /// </summary>
    [Theory]
    [InlineData(Views.LevelDifficultyView)]
    [InlineData(Views.MechanicsUnlock)]
    public void A_fail_under_a_start_screen_closes_it_for_good(Views startScreen)
    {
        using var game = Start(
            Profile.Worlds,
            Level(edit: level =>
                (level.Difficulty, level.MechanicType) = (LevelDifficultyType.Hard, MechanicTypes.OffDog)
            )
        );
        game.WaitFor(startScreen);

        game.Systems.GameSystem.LevelFail();
        Assert.False(game.IsShowing(startScreen));
        // Gives a queued start screen three seconds in which to turn up.
        game.Run(3);

        Assert.DoesNotContain([Views.LevelDifficultyView, Views.MechanicsUnlock], game.IsShowing);
    }

    [Fact]
    public void Retry_without_a_life_offers_lives_and_keeps_the_fail_screen()
    {
        // The only life goes to the start, so the retry has none to spend.
        using var game = Start(Options(Profile.Worlds, new([Level()], [])).WithLives(1, 20));
        game.Systems.GameSystem.LevelFail();

        game.Click("LevelFail/NextButton");

        Assert.True(game.IsShowing(Views.LevelFail) && game.IsShowing(Views.LivesPopup));
        Assert.False(game.Systems.GameSystem.IsLevelInProgress);
    }

    /// <summary>
    /// Writes the level to the save folder, loads it in the editor by the same name and starts it
    /// there. The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame PlayFromTheEditor(BraxelLevelData level)
    {
        var game = new TestGame(new() { Profile = Profile.Worlds });
        game.Idle(2);
        game.SaveFolder.Write("levels/sketch.json", LevelFile.Write(level));
        game.OpenEditor();
        game.LoadLevel("sketch");
        game.PlayInTheEditor();
        return game;
    }

    /// <summary>
    /// Drags from cell (2, 0) to the middle of cell (3, 1), which suits the board that Level()
    /// builds and not just any board. The pointer is released only once a train is exiting, and on
    /// return that exit is still under way.
    /// </summary>
    private static void SendTheDogOut(TestGame game)
    {
        game.Press((2, 0));
        game.PointerMove(game.ScreenPointOf(new(3.5f, 1.5f)));
        game.WaitUntil(() => game.Board.Trains.Trains.Any(train => train.IsExiting));
        game.PointerUp();
    }
}
