using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class OfferTests
{
    /// <summary>The starter, or the ladder's first rung, shown again at a launch twelve seconds before its period ends.</summary>
    private static TestGame ShownTwelveSecondsBeforeItsEnd(bool isLadder)
    {
        // Below the Pool Party's level, so the offer is the first popup of the launch.
        var game = new TestGame(BelowTheQuest(Offering(starterBought: isLadder ? 1 : 0)));
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        game.QuitAndRelaunch(TimeSpan.FromDays(isLadder ? 1 : 2) - TimeSpan.FromSeconds(12));
        game.WaitFor(Views.BasicFullScreenOffer);
        return game;
    }

    private static HeadlessOptions Offering(int starterBought = 0) =>
        TestHome
            .Options()
            .Saving("CurrentLevel", 8)
            .Saving("PreDefinedLevel", 8)
            .Saving(HeadlessOptions.StarterBought, starterBought)
            .Saving(HeadlessOptions.RotatingIndex, 0);

    /// <summary>The offers' game a level short of the Pool Party, whose invitation would pop up first on each new day.</summary>
    private static HeadlessOptions BelowTheQuest(HeadlessOptions options) =>
        options
            .Saving("CurrentLevel", LiveOpsWiring.QuestUnlockingLevel - 2)
            .Saving("PreDefinedLevel", LiveOpsWiring.QuestUnlockingLevel - 2);

    private static RotatingOfferSystem Ladder(HeadlessGame game) =>
        game.Systems.IAPOffersSystem.Get<RotatingOfferSystem>();

    /// <summary>The boosters that fly in over the next five seconds.</summary>
    private static IEnumerable<string> FlownBoosters(HeadlessGame game)
    {
        var flown = new HashSet<string>();
        for (var frame = 0; frame < 5 / HeadlessGame.FrameTime; frame++)
        {
            game.Step();
            foreach (var booster in new[] { RewardType.Booster1, RewardType.Booster2, RewardType.Booster3 })
                if (game.IsShowing($"Flying{booster}"))
                    flown.Add(booster.ToString());
        }
        return flown.Order();
    }

    [Theory]
    [InlineData("LimitedOfferButton/Timer", 0.2f, 0)]
    [InlineData("TimedBundle/Timer", 0.2f, 0)]
    [InlineData("Market/DailyGift/Timer", 0.2f, 0)]
    // Minimised, the game runs no frame; the first one back measures the time away, which each takes off once.
    [InlineData("LimitedOfferButton/Timer", 1 / 60f, 10)]
    [InlineData("TimedBundle/Timer", 1 / 60f, 10)]
    [InlineData("Market/DailyGift/Timer", 1 / 60f, 10)]
    public void The_offers_and_the_gifts_count_down_the_seconds_that_pass_when_frames_come_slowly(
        string timer,
        float frameTime,
        int minutesAway
    )
    {
        var end = HeadlessGame.FirstLaunch.AddMinutes(30).ToUnixTimeSeconds();
        using var game = new TestGame(Offering().Saving("StarterEnd", end).Saving("FreeGiftEnd", end));
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        if (!timer.StartsWith("Limited", StringComparison.Ordinal))
            game.Click("ShopTab");
        game.Run(1);

        // At five frames a second the game's own time, which a frame advances by at most a tenth of one, runs at half
        // the clock's pace.
        var frames = Maths.RoundToInt(30 / frameTime);
        game.Step(frames, frameTime);
        if (minutesAway > 0)
            game.PauseFor(TimeSpan.FromMinutes(minutesAway));
        game.Step(frames, frameTime);

        var shown = TimeSpan.ParseExact(game.Read(timer), @"mm\m\ ss\s", null).TotalSeconds;
        // The starter and the gift end together.
        var left = game.Systems.IAPOffersSystem.Get<StarterOfferSystem>().TimeLeft;
        // A tick comes every two seconds at the slower pace.
        Assert.InRange(shown - left, 0, 2);
    }

    [Theory]
    [InlineData("LimitedOfferButton/Timer", 0)]
    [InlineData("TimedBundle/Timer", 0)]
    [InlineData("Market/DailyGift/Timer", 0)]
    // In a game left open so long, a float of its time moves in half seconds.
    [InlineData("LimitedOfferButton/Timer", 50)]
    [InlineData("Market/DailyGift/Timer", 50)]
    public void The_offers_and_the_gifts_read_the_second_under_way_and_end_with_the_clock(string timer, int daysOpen)
    {
        // A launch part of the way into a second, as a real clock's is.
        var launch = HeadlessGame.FirstLaunch.AddSeconds(0.6);
        var end = HeadlessGame.FirstLaunch.AddSeconds(70);
        using var game = new TestGame(
            Offering().Saving("StarterEnd", end.ToUnixTimeSeconds()).Saving("FreeGiftEnd", end.ToUnixTimeSeconds()) with
            {
                Start = launch,
                Uptime = TimeSpan.FromDays(daysOpen),
            }
        );
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        if (!timer.StartsWith("Limited", StringComparison.Ordinal))
            game.Click("ShopTab");
        // What each shows once its wait is over: the ladder's first rung, no card, the gift to take.
        Func<bool> isOver = timer switch
        {
            "LimitedOfferButton/Timer" => () => game.Read(timer).EndsWith('m'),
            "TimedBundle/Timer" => () => !game.IsShowing("TimedBundle"),
            _ => () => game.IsShowing("Market/DailyGift/BuyButton") && !game.IsShowing(timer),
        };
        game.RunUntil(66);

        while (game.Clock.GetUtcNow() < end.AddSeconds(2))
        {
            game.Step();
            var left = (end - game.Clock.GetUtcNow()).TotalSeconds;
            // The frame just after a whole second may still show the one before.
            if (Math.Abs(left - Math.Round(left)) < 2 * HeadlessGame.FrameTime)
                continue;
            if (left > 0)
                Assert.Equal(
                    (Utility.GetTimeInDaysFormat((int)Math.Ceiling(left)), false),
                    (game.Read(timer), isOver())
                );
            else
                Assert.True(isOver(), $"{timer} hasn't moved on {-left:F2} s after its end.");
        }
    }

    [Fact]
    public void The_starter_pops_at_launch_once_and_when_bought_the_home_button_walks_the_ladder()
    {
        using var game = new TestGame(Offering());
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        game.QuitAndRelaunch(TimeSpan.FromHours(1));
        game.Run(3);
        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));

        game.Click("LimitedOfferButton");
        game.BuyOnTheSheet("BasicFullScreenOffer/TimedBundle");
        game.Run(3);
        Assert.Equal(1000 + TestSession.StartingCoins, game.Coins);
        game.Systems.GameMenuSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        game.Run(1);
        game.Click("LimitedOfferButton");
        Assert.Contains("Picnic Bundle", game.Texts());
        // Bought out, the starter stays gone after a relaunch, whose offer is the ladder's.
        game.Click("BasicFullScreenOffer/CloseButton");
        game.QuitAndRelaunch(TimeSpan.FromMinutes(1));
        game.WaitFor(Views.BasicFullScreenOffer);
        Assert.Contains("Picnic Bundle", game.Texts());
        game.Click("BasicFullScreenOffer/CloseButton");
        game.Run(1);
        game.Click("LimitedOfferButton");
        game.BuyOnTheSheet("BasicFullScreenOffer/TimedBundle");
        game.Run(3);

        Assert.Equal(1, Ladder(game).OfferIndex);
        game.Run(2);
        var timer = game.Find("LimitedOfferButton").GetAllBelow<Label>().First(label => label.Text.Contains("h "));
        var shown = new List<string>();
        for (var second = 0; second < 3; second++)
        {
            game.Run(1);
            shown.Add(timer.Text);
        }
        Assert.Equal(["23h 59m", "23h 59m", "23h 59m"], shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_starter_bought_as_a_kill_cut_it_off_is_paid_at_the_next_launch_and_stands_no_more(
        bool isBehindThePass
    )
    {
        var options = isBehindThePass
            ? TestPass.Options()
            : TestHome.Options().Saving("CurrentLevel", 8).Saving("PreDefinedLevel", 8);
        using var game = new TestGame(
            options.Saving(HeadlessOptions.StarterBought, 0).Saving(HeadlessOptions.RotatingIndex, 0)
        );
        if (isBehindThePass)
            game.Click("BattlePassJoinView/CloseButton");
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Purchasing.AnswerDelay = 60;
        game.BuyOnTheSheet("BasicFullScreenOffer/TimedBundle");
        game.Run(3);
        var coins = game.Coins;

        // Past the starter's cool-down, the launch pops it up, or queues it behind the pass's join, before the store
        // has paid it.
        game.KillAndRelaunch(TimeSpan.FromHours(4));
        game.Run(1);
        if (isBehindThePass)
            game.Click("BattlePassJoinView/CloseButton");
        game.Run(1);

        Assert.Equal(coins + 1000, game.Coins);
        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));
    }

    [Fact]
    public void A_purchase_on_an_offer_is_reported_under_what_opened_the_offer_this_time()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Click("LimitedOfferButton");
        game.Click("BasicFullScreenOffer/TimedBundle/BuyButton");

        Assert.Equal(
            ["ui starter_bundle purchase_clicked OfferButtonClick FullScreenOffer"],
            game.Analytics.Events.FindAll(line => line.Contains("purchase_clicked"))
        );
    }

    [Fact]
    public void A_starter_left_open_past_its_window_closes_at_a_tap_and_the_next_offer_shows_its_card()
    {
        using var game = new TestGame(Offering());
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + TimeSpan.FromDays(3));
        game.Run(1.5f);
        game.Click("BasicFullScreenOffer/TimedBundle/BuyButton");
        game.Run(1);
        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));

        game.Systems.GameMenuSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        game.Run(1);
        game.Click("LimitedOfferButton");
        game.WaitFor(Views.BasicFullScreenOffer);
        Assert.Contains("Picnic Bundle", game.Texts());
        Assert.True(game.CanClick("BasicFullScreenOffer/TimedBundle/BuyButton"));
    }

    [Fact]
    public void A_ladder_offer_left_open_past_its_period_shows_the_next_rung_whole_and_sells_it()
    {
        using var game = new TestGame(Offering(starterBought: 1));
        game.WaitFor(Views.BasicFullScreenOffer);
        Assert.Equal("50% \nOFF", game.Read("BasicFullScreenOffer/Discount"));
        game.MoveClock(TimeSpan.FromHours(25));
        game.Run(1.5f);
        game.Click("BasicFullScreenOffer/TimedBundle/BuyButton");
        game.Run(1);

        Assert.False(game.Purchasing.IsSheetOpen);
        Assert.Equal("Garden Bundle", game.Read("BasicFullScreenOffer/TimedBundle"));
        Assert.Equal("60% \nOFF", game.Read("BasicFullScreenOffer/Discount"));
        game.BuyOnTheSheet("BasicFullScreenOffer/TimedBundle");
        game.Run(3);
        Assert.Equal(6000 + TestSession.StartingCoins, game.Coins);
        Assert.Equal(2, Ladder(game).OfferIndex);
    }

    [Fact]
    public void A_home_button_whose_offers_are_bought_out_counts_no_more_out_of_sight()
    {
        // The starter alone, past the ladder's last rung.
        using var game = new TestGame(Offering().Saving(HeadlessOptions.RotatingIndex, 3));
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        var timers = game.Find("LimitedOfferButton").GetAllBelow<Label>().ToList();
        game.Click("LimitedOfferButton");
        game.BuyOnTheSheet("BasicFullScreenOffer/TimedBundle");
        game.Run(3);
        Assert.False(game.IsShowing("LimitedOfferButton"));

        var shown = timers.Select(label => label.Text).ToList();
        // Past the hour that the button's time reads in.
        game.Step(frames: 40, frameTime: 100);

        Assert.Equal(shown, timers.Select(label => label.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_limited_offer_whose_countdown_runs_out_on_screen_gives_way_to_the_next_rung_or_goes(bool isLadder)
    {
        using var game = ShownTwelveSecondsBeforeItsEnd(isLadder);
        Assert.Equal("12s", game.Read("BasicFullScreenOffer/TimedBundle/Timer"));
        game.Run(15);

        Assert.Equal(isLadder, game.IsShowing(Views.BasicFullScreenOffer));
        if (!isLadder)
            return;
        Assert.Equal("Garden Bundle", game.Read("BasicFullScreenOffer/TimedBundle"));
        Assert.Equal("60% \nOFF", game.Read("BasicFullScreenOffer/Discount"));
        Assert.True(game.CanClick("BasicFullScreenOffer/TimedBundle/BuyButton"));
    }

    /// <summary>The frame back from the background counts as the longest frame, which puts the card's count ahead.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_limited_offer_left_open_while_away_gives_way_on_screen_at_its_end_to_the_next_rung_or_goes(
        bool isLadder
    )
    {
        using var game = new TestGame(BelowTheQuest(Offering(starterBought: isLadder ? 1 : 0)));
        game.WaitFor(Views.BasicFullScreenOffer);
        game.PauseFor(TimeSpan.FromDays(isLadder ? 1 : 2) - TimeSpan.FromSeconds(5));
        game.Run(8);

        Assert.Equal(isLadder, game.IsShowing(Views.BasicFullScreenOffer));
        if (isLadder)
            Assert.Equal("Garden Bundle", game.Read("BasicFullScreenOffer/TimedBundle"));
    }

    /// <summary>The starter gives way to the ladder's first rung, the first rung to the second.</summary>
    [Theory]
    [InlineData(false, "50% \nOFF")]
    [InlineData(true, "60% \nOFF")]
    public void A_home_buttons_countdown_that_runs_out_on_the_home_gives_way_to_the_next_offer(
        bool isLadder,
        string nextDiscount
    )
    {
        using var game = ShownTwelveSecondsBeforeItsEnd(isLadder);
        game.Click("BasicFullScreenOffer/CloseButton");
        game.Run(1);
        Assert.Contains(ButtonTexts(game), text => text.EndsWith('s'));
        game.Run(15);

        Assert.Equal([nextDiscount, "23h 59m"], ButtonTexts(game));
        game.Click("LimitedOfferButton");
        game.WaitFor(Views.BasicFullScreenOffer);
        Assert.Equal(nextDiscount, game.Read("BasicFullScreenOffer/Discount"));
    }

    private static List<string> ButtonTexts(HeadlessGame game) =>
        [.. Assert.Single(game.FindAll("LimitedOfferButton")).GetAllBelow<Label>().Select(label => label.Text)];

    [Fact]
    public void A_bundles_counts_stand_clear_of_its_coin_and_of_its_price_button()
    {
        using var game = new TestGame(Offering());
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Run(1);

        var main = game.Find("TimedBundle/MainReward");
        var coin = Assert.Single(main.GetAllBelow<Image>()).Node.WorldRect;
        var amount = Assert.Single(main.GetAllBelow<Label>()).Node.WorldRect;
        // A label's box has room above its letters, so it is enough that the letters' middle is below the art.
        Assert.True(amount.Center.Y < coin.Min.Y, $"The amount at {amount} runs into its coin at {coin}.");
        var button = ((UiNode)game.Find("TimedBundle/BuyButton")).WorldRect;
        foreach (var count in game.Find("TimedBundle/Rewards").GetAllBelow<Label>())
            Assert.True(
                count.Node.WorldRect.Intersect(button).IsEmpty,
                $"\"{count.Text}\" at {count.Node.WorldRect} meets the price button at {button}."
            );
    }

    [Fact]
    public void The_home_buttons_countdown_follows_the_time_spent_away()
    {
        using var game = new TestGame(Offering());
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        game.Run(1);
        var timer = game.Find("LimitedOfferButton").GetAllBelow<Label>().First(label => label.Text.Contains("d "));
        Assert.Equal("1d 23h", timer.Text);

        game.PauseFor(TimeSpan.FromHours(30));
        game.Run(2);
        Assert.Equal("17h 59m", timer.Text);

        game.Systems.GameMenuSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        game.Run(2);
        Assert.Equal("17h 59m", timer.Text);

        // The starter runs out while the app is away: its button gives way to the ladder's.
        game.PauseFor(TimeSpan.FromHours(20));
        game.Run(2);
        var ladder = Assert
            .Single(game.FindAll("LimitedOfferButton"))
            .GetAllBelow<Label>()
            .First(label => label.Text.Contains("h "));
        Assert.Equal("23h 59m", ladder.Text);
    }

    [Fact]
    public void A_clock_set_back_a_year_leaves_the_ladder_s_offer_a_day_at_most_after_which_it_steps_up()
    {
        using var game = new TestGame(Offering(starterBought: 1));
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        game.Run(1);

        void Away(TimeSpan time)
        {
            game.PauseFor(time);
            game.Run(2);
        }

        Away(-TimeSpan.FromDays(365));
        Assert.Contains("23h 59m", game.Find("LimitedOfferButton").GetAllBelow<Label>().Select(label => label.Text));
        Away(TimeSpan.FromDays(1));
        Assert.Equal(1, Ladder(game).OfferIndex);
    }

    [Theory]
    [InlineData(false, "1d 23h")]
    [InlineData(true, "23h 59m")]
    public void A_clock_set_back_while_away_leaves_an_open_limited_offer_its_own_length_at_most(
        bool isLadder,
        string left
    )
    {
        using var game = new TestGame(BelowTheQuest(Offering(starterBought: isLadder ? 1 : 0)));
        game.WaitFor(Views.BasicFullScreenOffer);
        game.PauseFor(-TimeSpan.FromDays(3));
        game.Run(2);

        Assert.Equal(left, game.Read("BasicFullScreenOffer/TimedBundle/Timer"));
    }

    [Fact]
    public void A_ladder_offer_open_through_a_clock_set_back_and_a_period_ended_while_away_shows_the_next_rung()
    {
        using var game = new TestGame(BelowTheQuest(Offering(starterBought: 1)));
        game.WaitFor(Views.BasicFullScreenOffer);
        game.PauseFor(-TimeSpan.FromDays(3));
        game.Run(2);
        game.PauseFor(TimeSpan.FromDays(1) + TimeSpan.FromMinutes(1));
        game.Run(2);

        Assert.Equal("Garden Bundle", game.Read("BasicFullScreenOffer/TimedBundle"));
        Assert.Equal("23h 59m", game.Read("BasicFullScreenOffer/TimedBundle/Timer"));
    }

    [Fact]
    public void A_clock_set_back_a_year_leaves_the_starter_its_own_window_at_most()
    {
        using var game = new TestGame(Offering());
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        game.PauseFor(-TimeSpan.FromDays(365));
        game.Run(2);

        Assert.Contains("1d 23h", game.Find("LimitedOfferButton").GetAllBelow<Label>().Select(label => label.Text));
        game.PauseFor(TimeSpan.FromDays(2));
        game.Run(2);
        Assert.False(game.Systems.IAPOffersSystem.HasAvailableOffer(OfferType.Starter));
    }

    [Fact]
    public void A_cool_down_that_remote_tuning_made_a_day_long_outlasts_the_relaunches_within_it()
    {
        // Begun four hours ago, when the remote day was in force.
        var end = HeadlessGame.FirstLaunch.AddHours(20).ToUnixTimeSeconds();
        using var game = new TestGame(
            BelowTheQuest(Offering()).Saving("StarterOfferCooldownEnd", end) with
            {
                RemoteConfig = """{"StarterOffer_System": {"AutoFullScreenOfferCoolDownDuration": 86400}}""",
            }
        );

        foreach (var away in new[] { 1, 5, 15 })
        {
            game.Run(3);
            Assert.False(game.IsShowing(Views.BasicFullScreenOffer));
            game.QuitAndRelaunch(TimeSpan.FromHours(away));
        }

        game.WaitFor(Views.BasicFullScreenOffer);
        Assert.Equal("Starter Bundle", game.Read("BasicFullScreenOffer/TimedBundle"));
    }

    [Fact]
    public void A_cool_down_saved_on_a_clock_far_ahead_is_cut_to_the_authored_one_when_the_remote_one_is_refused()
    {
        const string error = "\"StarterOffer_System\" can't be applied";
        var end = HeadlessGame.FirstLaunch.AddDays(30).ToUnixTimeSeconds();
        using var game = new TestGame(
            BelowTheQuest(Offering()).Saving("StarterOfferCooldownEnd", end) with
            {
                RemoteConfig = """{"StarterOffer_System": {"AutoFullScreenOfferCoolDownDuration": "a day"}}""",
            }
        );
        game.Run(3);
        Assert.Contains(error, Assert.Single(game.TakeErrors()));
        // Back from the background, the home asks for its offers again.
        game.PauseFor(TimeSpan.FromSeconds(1));
        game.Run(1);
        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));

        game.QuitAndRelaunch(TimeSpan.FromHours(5));

        game.WaitFor(Views.BasicFullScreenOffer);
        Assert.Contains(error, Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void A_launch_offer_shown_on_a_clock_far_ahead_pops_up_again_a_cool_down_after_the_clock_is_set_right()
    {
        using var game = new TestGame(
            BelowTheQuest(Offering()) with
            {
                Start = new(2100, 1, 1, 12, 0, 0, TimeSpan.Zero),
            }
        );
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");

        game.QuitAndRelaunch(HeadlessGame.FirstLaunch - game.Clock.GetUtcNow());
        game.Run(3);
        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));
        game.QuitAndRelaunch(TimeSpan.FromHours(4));

        game.WaitFor(Views.BasicFullScreenOffer);
        Assert.Equal("Starter Bundle", game.Read("BasicFullScreenOffer/TimedBundle"));
    }

    [Fact]
    public void The_offers_counts_hang_below_their_icons_clear_of_the_next_row_and_the_price()
    {
        using var game = new TestGame(Offering());
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Run(1);

        var card = game.Find("BasicFullScreenOffer/TimedBundle");
        var buy = ((UiNode)game.Find("BasicFullScreenOffer/TimedBundle/BuyButton")).WorldRect;
        var rewards = card.GetAllBelow<RewardView>().Select(reward => reward.Node).ToList();
        Assert.Equal(4, rewards.Count);
        foreach (var reward in rewards)
        {
            var count = reward.GetAllBelow<Label>().Single().Node.WorldRect;
            var others = rewards.Where(other => other != reward).Select(other => ((UiNode)other.Children[0]).WorldRect);
            Assert.All(others, icon => Assert.True(count.Intersect(icon).IsEmpty, $"{count} meets an icon at {icon}."));
            Assert.True(count.Intersect(buy).IsEmpty, $"{count} meets the price at {buy}.");
        }
    }

    [Fact]
    public void A_starter_that_ran_out_and_came_back_with_the_clock_leaves_one_limited_button_when_bought()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Run(1);
        // Away past the starter's end, its button gives way to the ladder's; then the device's clock is put back.
        foreach (var days in new[] { 2, -2 })
        {
            game.PauseFor(TimeSpan.FromDays(days));
            game.Run(2);
        }
        game.Click("BasicFullScreenOffer/CloseButton");
        game.Run(1);

        game.Click("ShopTab");
        game.Run(2);
        game.ScrollIntoView("Market/TimedBundle/BuyButton", "Market/List");
        Assert.Contains(
            "Starter Bundle",
            game.Find("Market/TimedBundle").GetAllBelow<Label>().Select(label => label.Text)
        );
        game.BuyOnTheSheet("Market/TimedBundle");
        game.Run(3);
        game.Click("HomeTab");
        game.Run(2);

        Assert.Single(game.FindAll("LimitedOfferButton"));
    }

    [Fact]
    public void Each_day_s_limited_offer_takes_the_place_of_the_last_one_s_button_on_the_home()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Run(1);
        for (var day = 0; day < 4; day++)
        {
            game.MoveClock(TimeSpan.FromDays(1));
            game.Click("ShopTab");
            game.Run(2);
            game.Click("HomeTab");
            game.Run(2);
        }

        Assert.Equal("23h 59m", game.Read("LimitedOfferButton/Timer"));
        // Shown or not.
        Assert.Single(
            Scenes.All.SelectMany(scene => scene.Root.SelfAndDescendants()),
            node => node.Name == "LimitedOfferButton"
        );
    }

    [Fact]
    public void A_limited_button_tapped_after_its_offer_ended_gives_way_to_the_next_offer()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Run(1);
        game.MoveClock(TimeSpan.FromDays(2));
        game.Run(1);

        game.Click("LimitedOfferButton");
        game.Run(1);
        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));
        game.Click("LimitedOfferButton");
        game.Run(1);

        Assert.Contains("Picnic Bundle", game.Texts());
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith('-'));
    }

    [Fact]
    public void A_ladder_offer_bought_flies_its_own_boosters_not_those_of_the_offer_that_follows()
    {
        using var game = new TestGame(Offering(starterBought: 1));
        game.WaitFor(Views.BasicFullScreenOffer);
        game.BuyOnTheSheet("BasicFullScreenOffer/TimedBundle");

        var flown = FlownBoosters(game);

        // The picnic gives freezes and magnets; the garden after it would give freezes and hammers.
        Assert.Equal(1, Ladder(game).OfferIndex);
        Assert.Equal(["Booster1", "Booster2"], flown);
    }

    [Fact]
    public void A_ladder_offer_whose_period_ends_while_it_is_being_paid_for_stays_on_its_card_and_flies_its_own_rewards()
    {
        using var game = new TestGame(BelowTheQuest(Offering(starterBought: 1)));
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        game.QuitAndRelaunch(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(5));
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/TimedBundle/BuyButton");
        // The player is still on the store's sheet as the period ends.
        game.Run(8);
        Assert.Equal("Picnic Bundle", game.Read("BasicFullScreenOffer/TimedBundle"));
        game.Click("ConfirmButton");

        var flown = FlownBoosters(game);

        // The picnic gives freezes and magnets; the garden after it would give freezes and hammers.
        Assert.Equal(2500 + TestSession.StartingCoins, game.Coins);
        Assert.Equal(["Booster1", "Booster2"], flown);
    }

    [Fact]
    public void A_starter_left_on_the_stores_sheet_while_away_past_its_end_is_paid_as_the_starter_and_leaves_the_ladder()
    {
        using var game = new TestGame(BelowTheQuest(Offering()));
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        game.Click("ShopTab");
        game.Run(2);
        game.ScrollIntoView("Market/TimedBundle/BuyButton", "Market/List");
        game.Click("Market/TimedBundle/BuyButton");
        game.Run(1);

        // A phone's store sheet sends the game away; the starter's two days end while it stands.
        game.PauseFor(TimeSpan.FromDays(3));
        game.Run(2);
        Assert.Equal("Starter Bundle", game.Read("Market/TimedBundle"));
        game.Click("ConfirmButton");
        game.Run(3);

        Assert.Equal(1000 + TestSession.StartingCoins, game.Coins);
        Assert.Equal(0, game.Systems.IAPOffersSystem.Get<StarterOfferSystem>().LimitLeft);
        // The ladder's first rung, never bought, is still the one on sale.
        Assert.Equal(0, Ladder(game).OfferIndex);
    }

    [Theory]
    [InlineData(0, "Picnic Bundle", 1)]
    [InlineData(2, "Park Bundle", 3)]
    public void A_ladder_offer_paid_for_as_its_period_ends_steps_the_ladder_up_from_itself(
        int rung,
        string name,
        int next
    )
    {
        using var game = PaidForAsItsPeriodEnds(rung, name);

        // The garden follows the picnic, rather than the park; the park, the top, is not sold again.
        game.QuitAndRelaunch();
        game.Run(3);
        Assert.Equal(next, Ladder(game).OfferIndex);
        Assert.Equal(next < 3, Ladder(game).HasAvailableOffers());
    }

    [Fact]
    public void A_ladder_offer_paid_for_as_its_period_ends_clears_the_count_of_periods_gone_unbought()
    {
        using var game = PaidForAsItsPeriodEnds(0, "Picnic Bundle");
        Assert.Equal(1, Ladder(game).OfferIndex);

        // The garden's period ends unbought: the first since the purchase steps up, not back.
        game.MoveClock(TimeSpan.FromDays(1.5));
        game.Systems.GameMenuSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        game.Run(1);
        Assert.Equal(2, Ladder(game).OfferIndex);
    }

    /// <summary>The ladder's rung bought on its pop-up at a launch, its period ending under the store's sheet.</summary>
    private static TestGame PaidForAsItsPeriodEnds(int rung, string name)
    {
        var game = new TestGame(BelowTheQuest(Offering(starterBought: 1)).Saving(HeadlessOptions.RotatingIndex, rung));
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        game.QuitAndRelaunch(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(5));
        game.WaitFor(Views.BasicFullScreenOffer);
        Assert.Equal(name, game.Read("BasicFullScreenOffer/TimedBundle"));
        game.Click("BasicFullScreenOffer/TimedBundle/BuyButton");
        // The period ends under the sheet, and the ladder moves on from the offer being bought.
        game.Run(8);
        game.Click("ConfirmButton");
        game.Run(3);
        return game;
    }

    [Fact]
    public void A_starter_bought_at_launch_is_not_sold_again_by_the_home_shop_swiped_to()
    {
        using var game = new TestGame(Offering());
        game.WaitFor(Views.BasicFullScreenOffer);
        game.BuyOnTheSheet("BasicFullScreenOffer/TimedBundle");
        game.Run(3);
        var coins = game.Coins;

        game.SwipeToTheShop();
        game.ScrollIntoView("Market/TimedBundle/BuyButton", "Market/List");
        // The page heard of the purchase: its card sells the ladder's first rung, which follows the starter.
        Assert.Equal("Picnic Bundle", game.Read("Market/TimedBundle"));
        game.Click("Market/TimedBundle/BuyButton");
        game.Run(1);

        Assert.Equal("$4.99", game.Read("PurchaseSheet/Price"));
        game.Click("CancelButton");
        game.WaitFor(Views.PurchaseFailedView);
        Assert.Equal(coins, game.Coins);
        Assert.Equal(0, game.Systems.IAPOffersSystem.Get<StarterOfferSystem>().LimitLeft);
    }

    [Fact]
    public void A_limited_button_put_away_on_the_way_home_from_the_shop_hears_no_more_purchases()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Run(1);
        // The starter ends under the shop, and back home its button gives way to the ladder's; then the clock goes back.
        foreach (var days in new[] { 2, -2 })
        {
            game.MoveClock(TimeSpan.FromDays(days));
            game.Click("ShopTab");
            game.Run(2);
            game.Click("HomeTab");
            game.Run(2);
        }

        game.Click("ShopTab");
        game.Run(2);
        game.ScrollIntoView("Market/TimedBundle/BuyButton", "Market/List");
        game.BuyOnTheSheet("Market/TimedBundle");
        game.Run(3);
        game.Click("HomeTab");
        game.Run(2);

        Assert.Single(game.FindAll("LimitedOfferButton"));
    }

    [Fact]
    public void Unbought_periods_step_the_ladder_up_and_back_one_step_per_home_load()
    {
        using var game = new TestGame(Offering(starterBought: 1));
        game.Run(2);
        Assert.Equal(0, Ladder(game).OfferIndex);

        var indexes = new List<int>();
        for (var period = 0; period < 3; period++)
        {
            game.MoveClock(TimeSpan.FromDays(1.5));
            game.Systems.GameMenuSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
            game.Run(1);
            indexes.Add(Ladder(game).OfferIndex);
        }

        Assert.Equal([1, 0, 1], indexes);
    }

    [Theory]
    [InlineData("", "shop offer shop shop shop offer")]
    [InlineData(
        """ "FullScreenOffers_System": {"CanShowContextualFullScreenOffer": false} """,
        "shop shop shop shop shop shop"
    )]
    public void Coin_clicks_in_a_level_show_the_limited_offer_at_the_thresholds_and_the_shop_otherwise(
        string topics,
        string expected
    )
    {
        using var game = TestSession.Start(
            TestSession
                .Options(Profile.NoMeta, new([TestSession.Level()], []), topics: topics)
                .Saving("Coins", 0)
                .WithLiveOffers()
        );
        var seen = new List<string>();
        for (var click = 1; click <= 6; click++)
        {
            game.Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
                new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.BoosterClick)
            );
            game.Run(1);
            seen.Add(game.IsShowing(Views.BasicFullScreenOffer) ? "offer" : "shop");
            Assert.False(game.ClockRuns());
            if (game.IsShowing(Views.BasicFullScreenOffer))
            {
                game.Click("BasicFullScreenOffer/CloseButton");
                game.Run(1);
                Assert.True(game.IsShowing(Views.Shop));
            }
            game.Click("Shop/CloseButton");
            game.Run(1);
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void A_click_due_an_offer_opens_the_shop_when_no_limited_offer_runs()
    {
        using var game = new TestGame(TestHome.Options());
        game.Run(2);
        for (var click = 1; click <= 2; click++)
            game.Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
                new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.CoinsClick)
            );
        game.Run(1);

        Assert.True(game.IsShowing(Views.Shop));
        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));
    }
}
