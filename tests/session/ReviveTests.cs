/*
 * Checks the offer made when time runs out: its price, the ways to accept it, what a decline does,
 * and how it shares the screen with the shop and the lives popup. Most tests start from TimedOut,
 * which plays a level until the offer shows, optionally under remote terms, then press its buttons
 * and compare coins, time and visible texts. Paying takes a while, as the price counts down first,
 * so tests wait for the revive to close before reading the clock. The default terms seen here are
 * a first price of 100 and 20 seconds.
 */
using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

public sealed class ReviveTests
{
    /// <summary>
    /// Paid revives within one attempt cost 100, 200 and then 400. Losing and retrying starts a new
    /// attempt, so the price falls back to 100 and the clock to its full 100 seconds.
    /// </summary>
    [Fact]
    public void Each_revive_costs_more_until_the_level_is_retried()
    {
        using var game = Start(Profile.Worlds, Level());
        foreach (var price in new[] { 100, 200, 400 })
        {
            game.TimeOut();
            // Read anew each round, since the earlier revives have already taken their prices.
            var coins = game.Coins;
            Assert.Contains($"{price}", game.Texts());

            game.Click("ReviveWithCoinsButton");
            game.WaitUntil(() => !game.IsShowing(Views.Revive));

            Assert.Equal(coins - price, game.Coins);
            // The clock stood at zero, so what it shows just after the close is the revive's 20
            // seconds, give or take a tenth.
            Assert.Equal(20, game.Timer.Time, 0.1f);
        }

        game.TimeOut();
        game.Click("Revive/CloseButton");
        game.Click("LevelFail/NextButton");
        Assert.Equal(100, game.Timer.Time);
        game.TimeOut();

        Assert.Contains("100", game.Texts());
    }

    [Fact]
    public void A_restart_from_the_pause_after_a_revive_starts_again_from_the_first_price()
    {
        using var game = Start(Profile.Worlds, Level());
        game.TimeOut();
        game.Click("ReviveWithCoinsButton");
        game.WaitUntil(() => !game.IsShowing(Views.Revive));

        game.Click("PauseButton");
        game.Click("GamePause/ReplayButton");
        // Replay from the pause asks for confirmation first, as it costs a life; only this second
        // button restarts the level.
        game.Click("LifeDeduction/ReplayButton");
        Assert.Equal(100, game.Timer.Time);
        game.TimeOut();

        Assert.Contains("100", game.Texts());
    }

    [Fact]
    public void While_the_price_counts_down_no_other_answer_is_taken()
    {
        using var game = TimedOut();
        // A video is made ready so that the last click is refused because of the countdown and not
        // for want of an advert.
        game.HaveVideo();
        game.Run(1);

        // The first click starts the payment. The second coin click, the close and the video must
        // then all be ignored.
        foreach (
            var button in new[]
            {
                "ReviveWithCoinsButton",
                "Revive/CloseButton",
                "ReviveWithCoinsButton",
                "ReviveWithRVButton",
            }
        )
            game.Click(button);
        game.Run(2);

        Assert.False(game.IsShowing(Views.LevelFail));
        // One price paid and one grant of time: 100 seconds of the level plus 20 makes 120.
        Assert.Equal((StartingCoins - 100, 120f), (game.Coins, game.Timer.TimeAllowed));
        Assert.Empty(game.Ads.Shown);
        Assert.Equal(
            ["step soft_fail", "spent OutOfTime revive 1 revive_view 100", "step revive"],
            game.Analytics.Events.TakeLast(3)
        );
    }

    [Fact]
    public void While_the_price_counts_down_the_offers_below_it_sell_nothing()
    {
        using var game = TimedOut();
        game.Run(1);
        // The spot is noted before paying starts, so the tap lands where the offer stood even if
        // its button no longer takes clicks.
        var offer = game.RestingPointOf("LevelEndBundle/BuyButton");

        game.Click("ReviveWithCoinsButton");
        game.Tap(offer);
        game.WaitUntil(() => !game.IsShowing(Views.Revive));
        game.Run(1);

        Assert.False(game.Purchasing.IsSheetOpen);
        Assert.Equal(StartingCoins - 100, game.Coins);
        // Twenty seconds from the revive less the one just run; a purchase counted as well would
        // have changed this.
        Assert.Equal(19, game.Timer.Time, 0.2f);
    }

    [Fact]
    public void A_win_while_the_price_counts_down_costs_nothing()
    {
        using var game = TimedOut();
        game.Click("ReviveWithCoinsButton");

        game.Systems.GameSystem.LevelComplete();
        // Six seconds give the interrupted payment time to finish if the win had not cancelled it.
        game.Run(6);

        // The 20 extra coins are the win's reward. The time allowed is still 100, so no revive was
        // granted either.
        Assert.Equal((StartingCoins + 20, 100f), (game.Coins, game.Timer.TimeAllowed));
    }

    [Fact]
    public void Only_a_watched_video_revives_and_it_leaves_the_price_alone()
    {
        using var game = TimedOut();
        // With no video ready the button only brings up a floating message.
        game.Click("ReviveWithRVButton");
        Assert.True(game.IsShowing(Views.GameFloaterView));
        game.HaveVideo();
        game.Click("ReviveWithRVButton");
        // An advert closed before its end earns nothing, so the offer must still be open a second
        // later.
        game.CloseAdEarly();
        game.Run(1);
        Assert.True(game.IsShowing(Views.Revive));

        game.HaveVideo();
        game.Click("ReviveWithRVButton");
        game.WatchAd();
        game.Run(0.75f);

        // A second has run since the close, a quarter of it while the advert faded.
        Assert.False(game.IsShowing(Views.Revive));
        Assert.Equal(19, game.Timer.Time, 0.1f);
        // The next price is still 100: a revive by video does not count towards the rise.
        Assert.Equal((StartingCoins, 100), (game.Coins, game.Systems.ReviveSystem.GetCost()));
    }

    [Fact]
    public void A_purchase_revives_once_its_rewards_have_flown()
    {
        using var game = TimedOut();

        // Reports the purchase straight to the view, without going through the shop's sheet.
        game.Find("Revive").Require<ReviveView>().PurchaseSucess([new(RewardType.Currency1, 500)], Vector3.Zero);
        game.Run(2);
        // Two seconds in, the rewards are still flying and the offer cannot be closed, so the
        // player cannot decline what has been paid for.
        Assert.False(game.CanClick("Revive/CloseButton"));
        game.Run(2);

        // The clock restarts only after the flight: of the four seconds run, about one has come
        // off the 20.
        Assert.Equal(19, game.Timer.Time, 0.1f);
    }

    [Fact]
    public void A_revive_brings_back_a_bomb_that_went_off_with_the_time_it_gives()
    {
        // The bomb has 3 seconds, and the 4 run below are enough to set it off while the level
        // itself still has time.
        var level = Level(edit: level => level.Block((0, 1), edit: SketchBlocks.TimeBomb(3)));
        using var game = Start(Options(Profile.Worlds, new([level], [])));
        var bomb = game.BlockAt<BombBlock>((0, 1));
        game.TouchTheDog();
        game.Run(4);
        Assert.False(bomb.Node.Find("Count")!.ActiveInScene);

        game.TimeOut();
        game.Click("ReviveWithCoinsButton");
        game.WaitUntil(() => !game.IsShowing(Views.Revive));
        game.Run(1);

        Assert.True(bomb.Node.Find("Count")!.ActiveInScene);
        // The bomb gets the revive's 20 seconds, not its own 3 again, and one of them has run.
        Assert.Equal(19, bomb.SecondsLeft, 0.2f);
    }

    [Fact]
    public void Too_few_coins_open_the_shop_over_the_offer()
    {
        using var game = TimedOut("""{"Cost": [5000]}""");

        game.Click("ReviveWithCoinsButton");

        Assert.True(game.IsShowing(Views.Revive));
        // The offer still counts as showing, but the shop lies over it and its button cannot be
        // reached.
        Assert.False(game.CanClick("ReviveWithCoinsButton"));
        Assert.Equal(StartingCoins, game.Coins);
    }

    [Fact]
    public void Coins_bought_in_that_shop_pay_for_the_revive_kept_behind_it_while_the_clock_waits()
    {
        // A price of 1200 is more than the starting coins but less than they come to with the 500
        // bought, so the first click opens the shop and the second one pays.
        using var game = TimedOut("""{"Cost": [1200]}""");
        game.Click("ReviveWithCoinsButton");
        game.ScrollIntoView("500 Coins/BuyButton", "Shop/List");
        game.BuyOnTheSheet("500 Coins");
        game.WaitUntil(() => game.Coins == StartingCoins + 500);
        game.Run(5);
        game.Click("Shop/CloseButton");
        game.Run(1);
        // Time is still exactly zero after the shopping: the clock has not moved and the offer has
        // not lapsed.
        Assert.Equal((true, 0f), (game.IsShowing(Views.Revive), game.Timer.Time));

        game.Click("ReviveWithCoinsButton");
        game.WaitUntil(() => !game.IsShowing(Views.Revive));
        Assert.Equal(StartingCoins + 500 - 1200, game.Coins);
        Assert.True(game.ClockRuns());
    }

    [Fact]
    public void Remote_terms_apply_but_an_empty_price_list_does_not()
    {
        using var game = TimedOut("""{"Cost": [], "ReviveReward": 45, "IsRVDriven": false}""");

        // An empty price list falls back to 100, while the 45 seconds sent with it are used.
        // Superset only asks that both texts be among those on screen.
        Assert.Superset(new HashSet<string> { "100", "+45" }, game.Texts().ToHashSet());
        Assert.False(game.IsShowing("ReviveWithRVButton"));
    }

    /// <summary>
    /// The reminder above the offers was written once, at the popup's first showing, so remote terms that came later
    /// left it promising the old time beside a panel, and a purchase, that gave the new.
    /// </summary>
    [Fact]
    public void Remote_terms_that_come_after_the_first_offer_reach_the_reminder_above_the_offers_too()
    {
        // Holds back its answer until Answer is called, so the first offer is built on the default
        // terms.
        var remote = new HeldRemoteClient();
        using var game = Start(
            Options(Profile.Worlds, new([Level()], [])).Serving(services => services with { RemoteConfig = remote })
        );
        game.TimeOut();
        game.Click("ReviveWithCoinsButton");
        game.WaitUntil(() => !game.IsShowing(Views.Revive));

        remote.Answer("Revive_Configs", """{"ReviveReward": 45}""");
        game.TimeOut();
        game.Run(1);

        Assert.Contains("Get 45 more seconds and keep going!", game.Texts());
        // The first label under the offers is the reminder; it must name the same 45 seconds as
        // the panel.
        Assert.Equal(
            "CONTINUE WITH\n<size=140%>+45 </size><size=115%>TIME</size>",
            game.Find("Revive/LevelEndOffers").GetAllBelow<Label>().First().Text
        );
    }

    [Theory]
    [InlineData(1, "Get 1 more second and keep going!")]
    [InlineData(20, "Get 20 more seconds and keep going!")]
    public void The_offer_says_its_seconds_in_words_that_fit_the_count(int seconds, string message)
    {
        // With two dollar signs only doubled braces insert a value, so the JSON keeps its single
        // ones: 1 gives {"ReviveReward": 1}.
        using var game = TimedOut($$"""{"ReviveReward": {{seconds}}}""");

        Assert.Contains(message, game.Texts());
    }

    /// <summary>
    /// With a warning registered, one press of close shows the streak at risk and a second one
    /// fails the level. Without one, the first press declines, as other tests here rely on.
    /// </summary>
    [Fact]
    public void The_first_close_only_shows_what_is_at_stake()
    {
        using var game = TimedOut();
        game.Systems.WarningSystem.AddWarning(WarningType.Streak);

        game.Click("Revive/CloseButton");
        game.WaitUntil(() => game.IsShowing("Revive/Warnings"));
        game.Click("Revive/CloseButton");

        Assert.True(game.IsShowing(Views.LevelFail));
    }

    /// <summary>
    /// Uses each kind of revive once, then relaunches. The video allowance returns to 1 and the
    /// price to 100, while the free revive stays spent because it is saved.
    /// </summary>
    [Fact]
    public void Ad_revives_are_counted_per_attempt_and_the_free_one_for_good()
    {
        using var game = TimedOut();
        game.Systems.ReviveSystem.AdReviveUsed();
        game.Systems.ReviveSystem.FreeReviveUsed();
        game.Systems.ReviveSystem.PurchaseRevive();
        Assert.False(game.Systems.ReviveSystem.IsAdReviveAvailable());

        game.QuitAndRelaunch();

        // Fetched again, because the relaunch replaces the systems of the earlier run.
        var revive = game.Systems.ReviveSystem;
        Assert.Equal((1, true, 100), (revive.GetRemainingAdRevives(), revive.IsFreeReviveAvailed, revive.GetCost()));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1280, 720)]
    public void The_lives_stay_clear_of_the_pause_button_and_the_popup(int width, int height)
    {
        using var game = Start(Options(Profile.Worlds, new([Level()], [])) with { ScreenSize = new(width, height) });
        game.TimeOut();
        game.Run(1);

        var lives = ((UiNode)game.Find("Revive/Lives")).WorldRect;
        // An empty intersection means that the two rectangles do not overlap; the three screen
        // sizes cover portrait and landscape.
        foreach (var other in new[] { "PauseButton", "Revive/CloseButton" })
            Assert.True(lives.Intersect(((UiNode)game.Find(other)).WorldRect).IsEmpty, $"The lives cover {other}.");
    }

    /// <summary>
    /// The panel alone hid, so the offers under it showed through round the lives popup and the shop, and the revive's
    /// lives beside the shop's own.
    /// </summary>
    [Fact]
    public void The_offers_and_lives_of_a_popup_are_out_of_sight_while_another_covers_it()
    {
        using var game = Start(Profile.Worlds, Level());
        game.TimeOut();
        game.Run(1);
        Assert.True(InSight("Revive/LevelEndOffers"));
        Assert.True(InSight("Revive/Lives"));

        game.Click("Revive/Lives/LivesButton");
        game.Run(1);
        Assert.False(InSight("Revive/LevelEndOffers"));
        Assert.True(InSight("LivesPopup/LevelEndOffers"));

        game.Click("LivesPopup/CoinCounter");
        game.WaitFor(Views.Shop);
        game.Run(1);
        Assert.False(InSight("LivesPopup/LevelEndOffers"));
        Assert.False(InSight("Revive/Lives"));

        game.Click("Shop/CloseButton");
        game.Click("LivesPopup/CloseButton");
        game.Run(1);
        Assert.True(InSight("Revive/LevelEndOffers"));
        Assert.True(InSight("Revive/Lives"));

        // Walks from the node up to the root and answers false if a group on the way has an alpha
        // of 0. A node without a group does not hide anything, and a partly faded one still counts
        // as in sight.
        bool InSight(string path)
        {
            for (Node? node = game.Find(path); node is not null; node = node.Parent)
                if (node.Get<UiGroup>() is { Alpha: 0 })
                    return false;
            return true;
        }
    }

    [Fact]
    public void The_revive_stays_in_sight_after_the_lives_popup_was_opened_twice_over_it_and_closed()
    {
        using var game = Start(Profile.Worlds, Level());
        game.TimeOut();

        // The shop that the lives' coins open has lives of its own, which open the same popup a second time.
        foreach (
            var click in (string[])["Revive/Lives/LivesButton", "LivesPopup/CoinCounter", "Shop/Lives/LivesButton"]
        )
            game.Click(click);
        // One close must be enough for the lives popup, although it was opened twice; the shop is
        // closed after it.
        game.Click("LivesPopup/CloseButton");
        game.Click("Shop/CloseButton");
        game.Run(1);

        Assert.False(game.IsShowing(Views.LivesPopup));
        // Also holds when the container has no group at all, since a missing group cannot hide it.
        Assert.True(game.Find("Revive/Container").Get<UiGroup>() is not { Alpha: 0 });
        Assert.True(game.CanClick("ReviveWithCoinsButton"));
    }

    /// <summary>
    /// The terms are the JSON served as Revive_Configs, and the default {} changes nothing. The
    /// game comes back with the clock at zero and the offer made; the caller disposes of it.
    /// </summary>
    private static TestGame TimedOut(string terms = "{}")
    {
        var game = Start(Options(Profile.Worlds, new([Level()], []), topics: $"Revive_Configs: {terms}"));
        game.TimeOut();
        return game;
    }
}
