/*
 * Checks that a win pays its coins once and leads on to the right place, whatever interrupts it: a
 * fast press, a crash, a purchase, a replay offer, a video bonus or a failing report. Most tests
 * win a level worth 7 coins, interrupt the game and compare the balance with StartingCoins plus
 * what is due. Where a crash matters, KillAndRelaunch comes before the last comparison, so the
 * balance is read from what was saved. The remaining tests look at the home button's place, the
 * screens' timing and the way home.
 */
using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

public sealed class CompletionTests
{
    [Theory]
    [InlineData(Profile.Saga, 0)]
    [InlineData(Profile.Saga, 6)]
    [InlineData(Profile.Worlds, 0)]
    [InlineData(Profile.Worlds, 2.2f)]
    [InlineData(Profile.BasicSaga, 6)]
    [InlineData(Profile.NoMeta, 6)]
    public void A_win_pays_its_own_coins_once_however_fast_next_is_pressed(Profile profile, float secondsOnTheScreen)
    {
        // The next level is worth 500, so paying from the wrong level would show at once in the
        // balance.
        using var game = Start(profile, Level(coins: 7), Level(coins: 500));
        game.Win();

        game.Run(secondsOnTheScreen);
        game.Click("NextButton");
        // The balance has to be right as soon as Next is pressed; the counter on the screen gets
        // six more seconds to catch up.
        Assert.Equal(StartingCoins + 7, game.Coins);
        game.Run(6);

        Assert.Equal($"{StartingCoins + 7}", game.Read("CoinCounter"));
        Assert.Contains("LVL 2", game.Texts());
        // Only the Worlds profile pays a unit of MetaCurrency for the win.
        Assert.Equal(
            profile == Profile.Worlds ? 1 : 0,
            game.Systems.CurrencySystem.GetCurrency(CurrencyType.MetaCurrency)
        );
    }

    [Fact]
    public void A_win_whose_report_fails_still_pays_and_brings_its_screen()
    {
        using var game = Start(
            Options(Profile.Saga, new([Level(coins: 7), Level()], []))
                .Serving(services => services with { Analytics = new WinsUnreported() })
        );
        game.Win();
        game.WaitFor(Views.LevelComplete);

        // The failure has to reach the log once; it may be neither swallowed nor repeated.
        Assert.Single(game.TakeErrors(), e => e.Contains(WinsUnreported.Failure));
        game.Click("NextButton");
        game.Run(6);
        Assert.Equal(StartingCoins + 7, game.Coins);
        Assert.Contains("LVL 2", game.Texts());
    }

    /// <summary>Analytics that fail to take the report of a win.</summary>
    private sealed class WinsUnreported : AnalyticsSystem
    {
        public const string Failure = "the win report was refused";

        /// <summary>
        /// Throws in the course of the win, so the test fails if payment or the closing screen
        /// depends on the report going through.
        /// </summary>
        public override void LogLevelComplete() => throw new InvalidOperationException(Failure);
    }

    [Theory]
    [InlineData(Profile.Saga, 0)]
    [InlineData(Profile.Worlds, 0)]
    [InlineData(Profile.Worlds, 2)]
    [InlineData(Profile.Worlds, 8)]
    public void A_crash_at_any_moment_after_a_win_leaves_its_rewards_paid_once(Profile profile, float secondsAfter)
    {
        using var game = Start(profile, Level(coins: 7));
        // This drag wins the level by itself, so nothing but secondsAfter lies between the win and
        // the crash, and 0 means a crash straight away.
        game.Drag((2, 0), (3, 0), (3, 1));
        game.Run(secondsAfter);

        game.KillAndRelaunch();

        Assert.Equal((StartingCoins + 7, profile == Profile.Worlds ? 1 : 0), (game.Coins, game.Bricks));
    }

    [Theory]
    [InlineData(Profile.Saga)]
    [InlineData(Profile.Worlds)]
    public void Coins_bought_while_the_wins_are_still_owed_leave_both_safe_from_a_crash(Profile profile)
    {
        using var game = Start(profile, Level(coins: 7));
        game.Drag((2, 0), (3, 0), (3, 1));
        game.WaitFor(Views.LevelComplete);
        game.Click("LevelComplete/MarketButton");
        game.BuyOnTheSheet("Shop/500 Coins");
        // The purchase is complete once the processing view has gone.
        game.WaitUntil(() => !game.IsShowing(Views.ProcessingView));
        // The 7 coins of the win are still owed here, so the balance has grown by the purchase
        // alone; the relaunch below has to bring both.
        Assert.Equal(StartingCoins + 500, game.Coins);

        game.KillAndRelaunch();

        Assert.Equal(StartingCoins + 7 + 500, game.Coins);
    }

    [Theory]
    [InlineData(null, 7)]
    [InlineData("WarningCloseButton", 7)]
    [InlineData("ReplayButton", 0)]
    public void A_crash_after_a_replay_offer_leaves_the_win_paid_unless_the_replay_was_taken(string? choice, int coins)
    {
        // Ten seconds left brings the replay offer. Leaving it unanswered (null) or closing it
        // keeps the win's 7 coins, while taking the replay gives them up.
        using var game = Start(Profile.Saga, Level(coins: 7));
        game.Win(secondsLeft: 10);
        if (choice is not null)
            game.Click(choice);

        game.KillAndRelaunch();

        Assert.Equal(StartingCoins + coins, game.Coins);
    }

    [Fact]
    public void A_win_left_for_the_editors_play_while_its_replay_is_offered_pays_its_coins_there_and_then_once()
    {
        using var game = Start(Profile.Saga, Level(coins: 7));
        game.Win(secondsLeft: 10);

        game.PlayFromEditorAndClose();
        game.Run(2);
        Assert.Equal(StartingCoins + 7, game.Coins);
        Assert.Equal($"{StartingCoins + 7}", game.Read("CoinCounter"));
        game.KillAndRelaunch();

        Assert.Equal(StartingCoins + 7, game.Coins);
        // The balance alone could hide a payment reported twice, so the analytics line is counted
        // as well.
        Assert.Single(game.Analytics.Events, line => line == "item level_complete coin 7");
    }

    [Fact]
    public void The_video_bonus_pays_once_and_moves_on_by_itself()
    {
        using var game = WatchTheVideoBonus();
        // Once the video has been watched the screen leaves by itself, so none of these presses,
        // nor the market's below, may start a second bonus, another way out or the shop.
        foreach (var button in new[] { "CoinMultiplierButtonRV", "HomeButton", "NextButton" })
            game.Click(button);
        game.Click("LevelComplete/MarketButton");
        Assert.True(game.IsShowing(Views.LevelComplete));
        game.Run(6);

        Assert.False(game.IsShowing(Views.Shop));
        Assert.Equal(["coins_multiplier"], game.Ads.Shown);
        // The win's own 7 coins and the bonus of 33 make 40.
        Assert.Equal(StartingCoins + 7 + 33, game.Coins);
        Assert.Contains("LVL 2", game.Texts());
    }

    [Fact]
    public void The_video_bonus_moving_home_takes_down_a_shop_asked_for_twice()
    {
        using var game = WatchTheVideoBonus();
        // The lives popup over the shop asks for the shop once more, so it stands listed twice.
        game.Click("LevelComplete/MarketButton");
        game.Run(0.1f);
        game.Click("Shop/Lives/LivesButton");
        game.Click("LivesPopup/CoinCounter");
        game.Run(6);

        Assert.False(game.IsShowing(Views.Shop));
        // The list of open views is checked too, since taking down one of the shop's two entries
        // would leave the other behind.
        Assert.DoesNotContain(game.Systems.UISystem.OpenViews, view => view.ViewType == Views.Shop);
    }

    [Theory]
    [InlineData(Profile.Saga)]
    [InlineData(Profile.Worlds)]
    public void The_home_button_stands_inside_the_panel_off_its_ribbon_and_clear_of_its_texts(Profile profile)
    {
        using var game = Start(Options(profile, new([Level()], []), """ "LevelToForceStartGame": 0 """));
        // Short of three stars, so that the stars panel offers its way home too.
        game.Win(secondsLeft: 10);
        game.Run(4);

        var button = (UiNode)game.Find("LevelComplete/HomeButton");
        // The intersection equals the button's own rectangle only when the button lies wholly
        // inside the panel.
        var (home, panel) = (button.WorldRect, ((UiNode)button.Parent!).WorldRect);
        // The ribbon's tails reach past the panel's sides, so a button inside the panel is off them.
        Assert.True(panel.Intersect(home) == home, $"The home button at {home} leaves the panel at {panel}.");
        // Labels without text are left out, since nothing of them can be seen under the button.
        var labels = game.Find("LevelComplete").GetAllBelow<Label>().Where(label => label.Text != "");
        Assert.All(labels, label => Assert.True(label.Node.WorldRect.Intersect(home).IsEmpty, label.Text));
    }

    [Fact]
    public void The_start_and_end_screens_keep_their_times_while_the_game_stands_still()
    {
        using var game = Start(Profile.Worlds, Level(edit: level => level.Difficulty = LevelDifficultyType.Hard));
        // With the scale at 0, game time stands still, so both screens must be timed by a clock
        // that ignores it: the announcement is gone after 1.8 seconds and the closing screen is up
        // 1.1 seconds after the win.
        Time.Scale = 0;

        game.Run(1.8f);
        Assert.False(game.IsShowing(Views.LevelDifficultyView));
        game.Systems.GameSystem.LevelComplete();
        game.Run(1.1f);

        Assert.True(game.IsShowing(Views.LevelComplete));
    }

    [Theory]
    [InlineData(Profile.NoMeta)]
    [InlineData(Profile.Saga)]
    public void On_a_forced_home_level_next_says_so_and_leads_home(Profile profile)
    {
        // With the rule at 1, winning the first level already forces the way home.
        using var game = Start(Options(profile, new([Level()], []), "LevelToForceStartGame: 1"));
        game.Win();
        Assert.Equal("HOME", game.Read("NextButton"));

        game.Click("NextButton");

        Assert.False(game.Systems.GameSystem.IsLevelInProgress || game.IsShowing(Views.GameplayView));
        Assert.Equal(GameApp.MainScene, Scenes.Active.Name);
    }

    /// <summary>A won level of 7 coins whose video bonus of 33 has just been watched.</summary>
    private static TestGame WatchTheVideoBonus()
    {
        // The bonus is offered from level 1 on, so the only level of this catalogue has it.
        const string rules =
            """ "MinLevelForRVOnLevelComplete": 1, "CoinsOnRVLevelComplete": 33, "LevelToForceStartGame": 0 """;
        var game = Start(Options(Profile.NoMeta, new([Level(coins: 7)], []), rules));
        // The video has to be ready before the win, so that the closing screen can offer it.
        game.HaveVideo();
        game.Win();
        game.Run(1);
        game.Click("CoinMultiplierButtonRV");
        game.WatchAd();
        // The game is handed over undisposed; the callers hold it with using.
        return game;
    }
}
