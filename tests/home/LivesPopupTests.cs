/*
 * Drives the lives popup in a headless game and checks what a coin refill, a watched video or a
 * bought offer does to the lives, the coins, the views around it and the ad banner. A test saves a
 * starting state, opens the popup from the home, the revive, the shop or a level, acts on it, and
 * reads the result. Opened and OpenFromHomeOrRevive hold the common ways in. Flights and view
 * changes take game time, so a check belongs after the Run, WaitUntil or WaitFor that lets them
 * happen. The starting numbers rest on a refill price of 900 coins and a maximum of five lives.
 */
using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class LivesPopupTests
{
    [Fact]
    public void A_refill_flies_five_hearts_and_charges_once_also_on_a_double_click()
    {
        // 2000 coins would pay for two refills, so a second charge would show as 200 left instead
        // of 1100.
        using var game = Opened(TestHome.Options().WithLives(1).Saving("Coins", 2000));

        game.Click("CoinLiveRefillButton");
        game.Click("CoinLiveRefillButton");
        game.Click("LivesPopup/CloseButton");
        game.WaitUntil(() => game.FindAll("FlyingHeart").Count == 5, seconds: 0.7f);
        // With the hearts still in the air nothing is booked yet: lives and coins both hold their
        // starting values.
        Assert.Equal((1, 2000), (game.Lives.LivesCount, game.Coins));

        game.WaitUntil(() => game.Lives.IsFull);
        // This click comes after the lives are full but before the popup has gone, and must not
        // start another refill.
        game.Click("CoinLiveRefillButton");
        game.WaitUntil(() => !game.IsShowing(Views.LivesPopup), seconds: 1);

        // The label, the counter and the stored balance are compared together, so a display that
        // lags behind the balance fails too. Assert.Single then demands that the spending was
        // reported exactly once.
        Assert.Equal(("5", "1100", 1100), (game.Read("Lives/Count"), game.Read("CoinCounter"), game.Coins));
        Assert.Single(game.Analytics.Events, "spent life life 5 revive_view 900");
    }

    [Theory]
    [InlineData(false, "Header/CoinCounter")]
    [InlineData(true, "Revive/CoinCounter")]
    public void A_refill_counts_the_coins_down_on_the_popup_and_on_its_host(bool isOverRevive, string hostCounter)
    {
        var options = TestHome.Options(Profile.Worlds).WithLives(1).Saving("Coins", 1270);
        using var game = new TestGame(options);
        OpenFromHomeOrRevive(game, isOverRevive);
        game.Run(1);

        game.Tap(game.RestingPointOf("CoinLiveRefillButton"));
        var shown = new List<(int Popup, int Host)>();
        // Samples both counters frame by frame until the popup's counter is gone, so the last pair
        // is what the player saw last.
        for (; game.IsShowing("LivesPopup/CoinCounter"); game.Step())
            shown.Add((int.Parse(game.Read("LivesPopup/CoinCounter")), int.Parse(game.Read(hostCounter))));

        Assert.Equal(370, game.Coins);
        foreach (var counter in new[] { shown.Select(pair => pair.Popup), shown.Select(pair => pair.Host) })
        {
            var values = counter.ToList();
            Assert.Equal((1270, 370), (values[0], values[^1]));
            // Pairs each value with its successor: 1270, 800, 370 gives (1270, 800) and (800,
            // 370). A counter that jumps back up, even for one frame, fails here.
            Assert.All(values.Zip(values.Skip(1)), step => Assert.True(step.Second <= step.First, $"{step}"));
            // A value strictly between the two ends shows that the coins were counted down and did
            // not switch in one step.
            Assert.Contains(values, value => value is > 370 and < 1270);
        }
    }

    [Fact]
    public void While_the_hearts_fly_the_offers_below_sell_nothing()
    {
        using var game = Opened(TestHome.Options().WithLives(1).Saving("Coins", 2000));
        // The point is taken while the popup is at rest, so the tap below needs no lookup once the
        // hearts are flying.
        var offer = game.RestingPointOf("LevelEndBundle/BuyButton");

        game.Click("CoinLiveRefillButton");
        game.Tap(offer);
        game.WaitUntil(() => !game.IsShowing(Views.LivesPopup));

        // A tap that got through to the offer would have opened the purchase sheet.
        Assert.False(game.Purchasing.IsSheetOpen);
        Assert.Equal((5, 1100), (game.Lives.LivesCount, game.Coins));
    }

    [Fact]
    public void A_refill_starts_the_wait_for_the_next_life_afresh()
    {
        // Only five minutes remain of the saved wait. If the refill kept that clock, the life lost
        // below would come back after five minutes and not after thirty.
        using var game = Opened(TestHome.Options().WithLives(1, nextInMinutes: 5).Saving("Coins", 2000));

        game.Click("CoinLiveRefillButton");
        game.WaitUntil(() => game.Lives.IsFull);
        game.PressPlay();
        game.QuitLevel();
        game.WaitFor(Views.GameMenu);

        Assert.Equal("4", game.Read("Lives/Count"));
        // The label reads minutes and seconds. The leading "0:" supplies the hours, without which
        // TimeSpan.Parse would take the minutes for hours.
        Assert.InRange(TimeSpan.Parse($"0:{game.Read("Lives/Time")}").TotalMinutes, 29, 30);
    }

    [Fact]
    public void Too_few_coins_open_the_shop_and_charge_nothing()
    {
        // One coin short of the price of 900, the closest case that must be turned down.
        using var game = Opened(TestHome.Options().WithLives(1).Saving("Coins", 899));

        game.Click("CoinLiveRefillButton");
        game.Run(2);

        Assert.Equal((true, false), (game.IsShowing(Views.Shop), game.IsShowing(Views.LivesPopup)));
        Assert.Equal((1, 899), (game.Lives.LivesCount, game.Coins));
    }

    [Fact]
    public void Unlimited_lives_bought_in_the_shop_that_a_refill_opened_leave_the_popup_closed()
    {
        // Without a grant, closing the shop brings the popup back, so the reward has to arrive
        // while the shop is still open.
        using var game = Opened(TestHome.Options().WithLives(1).Saving("Coins", 0));
        game.Click("CoinLiveRefillButton");
        game.WaitFor(Views.Shop);

        // What a bundle of the shop with two hours of them grants.
        game.Systems.RewardSystem.GiveReward(new(RewardType.Lives, 120), RewardSourceType.none);
        game.Click("Shop/CloseButton");
        game.Run(2);

        Assert.False(game.IsShowing(Views.LivesPopup));
        Assert.True(game.CanClick("StartButton"));
    }

    [Fact]
    public void Unlimited_lives_bought_on_the_offer_that_a_refill_brought_leave_the_popup_closed()
    {
        using var game = new TestGame(
            TestHome
                .Options()
                .Saving("CurrentLevel", 8)
                .Saving("PreDefinedLevel", 8)
                .WithLiveOffers()
                .WithLives(1)
                .Saving("Coins", 0)
        );
        // This offer comes up by itself at home and must be closed before the lives button can be
        // used.
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        game.Click("LivesButton");
        // The first refill short of coins opens the shop, the second the starter offer, with an hour of lives.
        game.Click("CoinLiveRefillButton");
        // Closing the shop without a purchase returns the player to the popup, which the second
        // refill click relies on.
        game.Click("Shop/CloseButton");
        game.Run(2);
        game.Click("CoinLiveRefillButton");
        game.BuyOnTheSheet("BasicFullScreenOffer/TimedBundle");
        game.Run(4);

        // The first check makes sure the purchase did grant lives. Otherwise a popup closed for
        // another reason would pass.
        Assert.True(game.Lives.IsInfiniteLivesActive);
        Assert.False(game.IsShowing(Views.LivesPopup));
        Assert.True(game.CanClick("StartButton"));
    }

    [Fact]
    public void Unlimited_lives_bought_on_the_popup_are_not_read_as_the_wait_for_the_next_life()
    {
        using var game = Opened(TestHome.Options().WithLives(0).Saving("Coins", 0));
        game.Run(1);
        // The wait has to be on show before the purchase, or its absence at the end would prove
        // nothing.
        Assert.Contains("Next life in", game.Texts());

        // The second card of the strip below is the Mega Bundle, with two hours of them.
        game.TurnThePage((UiNode)game.Find("LivesPopup/LevelEndOffers/Pager"));
        game.Run(1);
        game.BuyOnTheSheet("LevelEndBundle");
        game.Run(1.5f);

        Assert.True(game.Lives.IsInfiniteLivesActive);
        // Here the popup was never replaced by another view, so it stays open and has to change
        // its wording in place.
        Assert.True(game.IsShowing(Views.LivesPopup));
        var texts = game.Texts();
        Assert.DoesNotContain("Next life in", texts);
        Assert.Contains("Unlimited for", texts);
    }

    /// <summary>
    /// With two lives to a video, 1 becomes 3 when it is watched to the end and stays 1 when it is
    /// closed early. At five lives the button starts no video.
    /// </summary>
    [Theory]
    [InlineData(1, false, 3)]
    [InlineData(1, true, 1)]
    [InlineData(5, false, 5)]
    public void A_watched_video_gives_the_remote_number_of_lives(int before, bool isClosedEarly, int after)
    {
        using var game = Opened(TestHome.Options(topics: """ "Lives_Configs": {"LivesOnRv": 2} """).WithLives(before));
        game.HaveVideo();

        game.Click("AdLiveRefillButton");
        // With full lives no video is open, so there is none to close or to watch.
        if (before < 5 && isClosedEarly)
            game.CloseAdEarly();
        else if (before < 5)
            game.WatchAd();
        game.Run(2);

        // The popup closes exactly when lives were gained: 3 goes with closed, while an unchanged
        // 1 or 5 goes with open.
        Assert.Equal((after, after == before), (game.Lives.LivesCount, game.IsShowing(Views.LivesPopup)));
        // A video closed early still counts as shown; only its reward is missing.
        Assert.Equal(before < 5 ? ["purchase_life"] : [], game.Ads.Shown);
    }

    /// <summary>
    /// The label is the smaller of the video's two lives and the room left below five. In the last
    /// row a life comes back during the wait, 3 becomes 4, and "+2" has to shrink to "+1".
    /// </summary>
    [Theory]
    [InlineData(1, 5, "+2", "+2")]
    [InlineData(3, 5, "+2", "+2")]
    [InlineData(4, 5, "+1", "+1")]
    [InlineData(3, 1, "+2", "+1")]
    public void The_video_says_the_lives_it_brings_as_they_stand_when_it_is_watched(
        int before,
        double nextLifeInMinutes,
        string atOpening,
        string atWatching
    )
    {
        var options = TestHome.Options(topics: """ "Lives_Configs": {"LivesOnRv": 2} """);
        using var game = Opened(options.WithLives(before, nextLifeInMinutes));
        game.HaveVideo();
        var shown = game.Read("AdLiveRefillButton");

        // Just past one minute: long enough for the life due in the last row, too short for those
        // due in five.
        game.Run(61);
        Assert.Equal((atOpening, atWatching), (shown, game.Read("AdLiveRefillButton")));
        // Read after the wait, since a life may have come back by itself. In the last row this is
        // 4, and 4 + 1 gives 5.
        var held = game.Lives.LivesCount;
        game.Click("AdLiveRefillButton");
        game.WatchAd();
        game.Run(2);

        Assert.Equal(held + int.Parse(atWatching), game.Lives.LivesCount);
    }

    [Fact]
    public void A_watched_videos_life_is_kept_by_a_game_ended_while_its_heart_flies()
    {
        using var game = Opened(TestHome.Options().WithLives(1));
        game.HaveVideo();

        game.Click("AdLiveRefillButton");
        game.WatchAd();
        // Makes sure the game is killed in mid-flight. The life must therefore be saved before its
        // heart lands.
        Assert.True(game.FindAll("FlyingHeart").Count > 0);
        game.KillAndRelaunch();

        Assert.Equal(2, game.Lives.LivesCount);
    }

    [Fact]
    public void Over_a_level_with_its_offers_the_popup_leaves_the_coins_room_above_its_title()
    {
        using var game = TestSession.Start(TestSession.Options(Profile.Worlds, new([TestSession.Level()], [])));
        // With no life left the replay can't be paid for, so the button on the life deduction view
        // leads to the popup.
        game.Systems.LivesSystem.DeductLives(game.Systems.LivesSystem.LivesCount);
        game.AskToLeave("ReplayButton");
        game.Click("LifeDeduction/ReplayButton");
        game.WaitFor(Views.LivesPopup);
        game.Run(1);

        var title = game.Find("LivesPopup").GetAllBelow<Label>().Single(label => label.Text == "Lives");
        // The title label's parent is the ribbon behind it, whose edge lies closer to the coins
        // than that of the text.
        var ribbon = Assert.IsType<UiNode>(title.Node.Parent).WorldRect;
        var coins = ((UiNode)game.Find("LivesPopup/CoinCounter")).WorldRect;
        var offers = ((UiNode)game.Find("LivesPopup/LevelEndOffers")).WorldRect;
        var panel = ((UiNode)game.Find("LivesPopup/Container")).WorldRect;
        // Y grows upwards here, so the gap runs from the ribbon's top edge to the bottom edge of
        // the coins.
        Assert.True(coins.Min.Y - ribbon.Max.Y >= 60, $"The title at {ribbon} nearly meets the coins at {coins}.");
        Assert.True(coins.Max.Y <= Ui.Window.Max.Y, $"The coins at {coins} leave the window.");
        Assert.True(panel.Min.Y > offers.Max.Y, $"The panel at {panel} meets the offers at {offers}.");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(360, 800)]
    public void At_home_the_offers_below_the_panel_keep_off_the_navigation_bar_which_comes_back_on_close(
        int width,
        int height
    )
    {
        using var game = Opened(TestHome.Options() with { ScreenSize = new(width, height) });
        game.Run(1);

        var offers = ((UiNode)game.Find("LivesPopup/LevelEndOffers")).WorldRect;
        var tabs = new[] { "ShopTab", "HomeTab", "ComingSoonTab" };
        foreach (var tab in tabs)
        {
            var rect = ((UiNode)game.Find(tab)).WorldRect;
            // The top of the tab has to lie below the bottom of the offers, or a tap meant for one
            // could land on the other.
            Assert.True(rect.Max.Y < offers.Min.Y, $"The offers at {offers} meet the {tab} at {rect}.");
        }

        game.Click("LivesPopup/CloseButton");
        game.Run(1);
        Assert.All(tabs, tab => Assert.True(game.CanClick(tab), $"The {tab} is out of reach."));
        // Being clickable isn't enough: the bar must also be back at rest, flush with the window's
        // bottom edge.
        Assert.Equal(Ui.Window.Min.Y, ((UiNode)game.Find("HomeTab")).WorldRect.Min.Y, 1);
    }

    [Theory]
    [InlineData(Profile.Saga, 360, 640)]
    [InlineData(Profile.Worlds, 540, 960)]
    [InlineData(Profile.Saga, 1280, 720)]
    public void At_home_the_popups_coins_sit_on_the_bars_and_read_as_one_counter(Profile profile, int width, int height)
    {
        using var game = Opened(TestHome.Options(profile) with { ScreenSize = new(width, height) });
        game.Run(1);

        var ours = (UiNode)game.Find("LivesPopup/CoinCounter");
        // The shop's counter stands on the page beside, out of the window.
        var bar = game.FindAll("CoinCounter")
            .Cast<UiNode>()
            .Where(counter => counter != ours)
            .Select(counter => counter.WorldRect)
            .Single(rect => Ui.Window.Contains(rect.Center));
        var popup = ours.WorldRect;
        // Centre and size must both agree to within one unit. With the centre alone, a larger or
        // smaller counter would show its edges around the other.
        Assert.True(
            Vector2.Distance(popup.Center, bar.Center) < 1 && Vector2.Distance(popup.Size, bar.Size) < 1,
            $"The popup's coins at {popup} stand off the bar's at {bar}."
        );
    }

    /// <summary>Laid out over the home's bar, they stood on the level's clock and on the shop's title.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    public void Over_the_revive_and_the_shop_the_popups_coins_cover_no_text_and_still_lead_to_the_shop(
        int width,
        int height
    )
    {
        var options = TestSession.Options(Profile.Worlds, new([TestSession.Level()], [])) with
        {
            ScreenSize = new(width, height),
        };
        // Two lives leave the popup something to refill; the time that runs out next brings up the
        // revive with its own lives button.
        using var game = TestSession.Start(options.WithLives(2));
        game.TimeOut();
        game.Click("Revive/Lives/LivesButton");
        game.WaitFor(Views.LivesPopup);
        game.Run(1);

        var revive = ((UiNode)game.Find("Revive/CoinCounter")).WorldRect;
        var popup = ((UiNode)game.Find("LivesPopup/CoinCounter")).WorldRect;
        Assert.True(Vector2.Distance(popup.Center, revive.Center) < 1, $"The coins at {popup} stand off {revive}.");
        CoversNoTextBeneath(game);

        // The counter doubles as the way to the shop, whose lives button then opens the popup
        // again over a different layout beneath.
        game.Click("LivesPopup/CoinCounter");
        game.WaitFor(Views.Shop);
        game.Click("Shop/Lives/LivesButton");
        game.WaitFor(Views.LivesPopup);
        game.Run(1);
        Assert.True(game.CanClick("LivesPopup/CoinCounter") && game.CanClick("LivesPopup/CloseButton"));
        CoversNoTextBeneath(game);
    }

    /// <summary>But that of the counter the popup's stands on.</summary>
    private static void CoversNoTextBeneath(TestGame game)
    {
        // Gathers the visible, non-empty labels of the other open views and keeps those whose
        // rectangle overlaps the popup's counter. Labels inside a counter of coins are left out,
        // as the popup's is meant to lie on one. A failure lists the covered texts.
        var ours = (UiNode)game.Find("LivesPopup/CoinCounter");
        var popup = game.Find("LivesPopup");
        var covered = game
            .Systems.UISystem.OpenViews.Where(view => view.Node != popup)
            .SelectMany(view => view.Node.GetAllBelow<Label>())
            .Where(label => label is { Text: not "", Node.ActiveInScene: true })
            .Where(label => !InCoinCounter(label.Node))
            .Where(label => !((UiNode)label.Node).WorldRect.Intersect(ours.WorldRect).IsEmpty)
            .Select(label => label.Text);
        Assert.Empty(covered);

        // Climbs from the label to the root, so text nested at any depth in a counter is
        // recognised; a null parent ends the climb.
        static bool InCoinCounter(Node? node) =>
            node is not null && (node.Name == "CoinCounter" || InCoinCounter(node.Parent));
    }

    [Fact]
    public void A_refill_works_though_the_home_screen_was_never_shown()
    {
        using var game = TestSession.Start(Profile.Saga, TestSession.Level());

        // The session starts inside a level, so no home button is there to click and the popup is
        // asked for directly.
        game.Systems.GameMenuSystem.MainMenuSystem.ShowLivesPopup();
        game.Click("CoinLiveRefillButton");
        game.Run(3);

        Assert.Equal((5, 100), (game.Lives.LivesCount, game.Coins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_that_made_way_for_the_shop_stays_away_from_the_level_that_the_editor_s_play_starts(
        bool isOverRevive
    )
    {
        // With no coins the refill sends the player to the shop, and the popup would come back
        // once the shop closes. Starting a level from the editor has to cancel that return.
        using var game = new TestGame(TestHome.Options(Profile.Worlds).WithLives(1).Saving("Coins", 0));
        OpenFromHomeOrRevive(game, isOverRevive);
        game.WaitFor(Views.LivesPopup);
        game.Click("CoinLiveRefillButton");
        game.WaitFor(Views.Shop);

        game.OpenEditor();
        game.DrawARedDogAndItsHole();
        game.PlayInTheEditor();
        game.Run(1);

        // Compares the whole list of open views, so a leftover shop or revive fails as well as a
        // returning popup.
        Assert.Equal([Views.GameplayView], game.OpenViews());
    }

    [Fact]
    public void A_purchase_closes_the_popup_once_its_rewards_have_flown()
    {
        using var game = Opened(TestHome.Options());

        // Calls the popup's own handler for a finished purchase, which leaves the store out and
        // tests just the flight of the rewards and the closing.
        game.Find("LivesPopup")
            .Require<LivesPopupView>()
            .PurchaseSucess([new(RewardType.Currency1, 500)], Vector3.Zero);
        game.Run(2);
        // Two seconds in, the close button can't be clicked; after 3.4 seconds in all the popup
        // has closed by itself.
        Assert.False(game.CanClick("LivesPopup/CloseButton"));
        game.Run(1.4f);

        Assert.False(game.IsShowing(Views.LivesPopup));
    }

    [Fact]
    public void Its_offers_promise_no_extra_time_which_only_the_revive_gives()
    {
        var options = TestHome.Options().WithLives(2).Saving("CurrentLevel", 8).Saving("PreDefinedLevel", 8);
        using var game = Opened(options);
        game.Run(2);

        // The offers must be on show first, or the search for "TIME" would pass on an empty strip.
        Assert.True(game.IsShowing("LivesPopup/LevelEndOffers"));
        Assert.DoesNotContain(game.Texts(), text => text.Contains("TIME"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Over_a_level_the_popup_puts_the_banner_away_until_it_is_gone_also_past_the_shop_it_opens(
        bool isUnlimitedBought
    )
    {
        using var game = new TestGame(TestHome.Options(topics: BannerUnlocked).WithLives(1).Saving("Coins", 0));
        game.Ads.Fill = true;
        game.PressPlay();
        game.WaitUntil(() => game.Ads.IsBannerShowing);
        game.AskToLeave("HomeButton");
        game.Click("LifeDeduction/Lives/LivesButton");
        game.WaitFor(Views.LivesPopup);
        // The banner was showing before the popup opened, so it is the way through the popup that
        // put it away.
        Assert.False(game.Ads.IsBannerShowing);

        game.Click("CoinLiveRefillButton");
        game.WaitFor(Views.Shop);
        Assert.False(game.Ads.IsBannerShowing);
        // Unlimited lives keep the popup from returning, so the banner has to come back when the
        // shop closes. Without them the popup returns first, and the banner waits for that to
        // close.
        if (isUnlimitedBought)
            game.Systems.RewardSystem.GiveReward(new(RewardType.Lives, 120), RewardSourceType.none);
        game.Click("Shop/CloseButton");
        game.Run(1);
        if (!isUnlimitedBought)
        {
            Assert.True(game.IsShowing(Views.LivesPopup));
            Assert.False(game.Ads.IsBannerShowing);
            game.Click("LivesPopup/CloseButton");
            game.WaitUntil(() => !game.IsShowing(Views.LivesPopup));
        }

        Assert.False(game.IsShowing(Views.LivesPopup));
        Assert.True(game.Ads.IsBannerShowing);
    }

    [Fact]
    public void Over_the_revive_the_popup_leaves_the_banner_away_as_it_found_it()
    {
        using var game = new TestGame(TestHome.Options(Profile.Worlds, BannerUnlocked));
        game.Ads.Fill = true;
        game.PressPlay();
        game.WaitUntil(() => game.Ads.IsBannerShowing);
        game.TimeOut();
        // The revive has already put the banner away. Closing the popup must restore what it
        // found, which here is no banner.
        Assert.False(game.Ads.IsBannerShowing);

        game.Click("Revive/Lives/LivesButton");
        game.WaitFor(Views.LivesPopup);
        game.Click("LivesPopup/CloseButton");
        game.WaitUntil(() => !game.IsShowing(Views.LivesPopup));
        game.Run(1);
        Assert.False(game.Ads.IsBannerShowing);
    }

    [Fact]
    public void A_pass_bought_on_the_popup_over_a_level_keeps_the_banner_away_until_its_page_is_closed()
    {
        // Two dollar signs make single braces literal JSON and doubled ones an insertion, so the
        // shared member ends up wrapped in an object.
        using var game = new TestGame(TestPass.Options() with { RemoteConfig = $$"""{ {{BannerUnlocked}} }""" });
        game.Ads.Fill = true;
        game.JoinPass();
        game.PressPlay();
        game.WaitUntil(() => game.Ads.IsBannerShowing);
        game.AskToLeave("HomeButton");
        game.Click("LifeDeduction/Lives/LivesButton");
        game.WaitFor(Views.LivesPopup);
        game.Run(1);

        game.BuyOnTheSheet("LevelEndPass");
        game.WaitFor(Views.BattlePassView);
        game.Run(4);
        // The popup is gone by now, yet the page of the pass it opened still covers the level and
        // takes over keeping the banner away.
        Assert.False(game.IsShowing(Views.LivesPopup));
        Assert.False(game.Ads.IsBannerShowing);

        game.Click("BattlePassView/CloseButton");
        game.Run(1);
        Assert.True(game.Ads.IsBannerShowing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_popup_makes_no_garbage_once_it_has_settled(bool isOverRevive)
    {
        using var game = new TestGame(TestHome.Options(Profile.Worlds).WithLives(1));
        OpenFromHomeOrRevive(game, isOverRevive);
        // Opening animations may allocate, so they get three seconds to finish before a frame is
        // measured.
        game.Run(3);

        Assert.Equal(0, game.GarbageOfTheQuietestFrame());
    }

    /// <summary>
    /// A bare JSON member without outer braces. It can be passed as a topic or be wrapped in an
    /// object by the caller.
    /// </summary>
    private const string BannerUnlocked = """ "Ads_Configs": {"BannerUnlockingLevel": 0} """;

    /// <summary>
    /// Returns right after the click, without waiting for the popup to settle; tests that measure
    /// positions or read texts run on first. The caller owns the game and disposes it.
    /// </summary>
    private static TestGame Opened(HeadlessOptions options)
    {
        var game = new TestGame(options);
        game.Click("LivesButton");
        return game;
    }

    // The home's lives button, or the revive's once the first level's time has run out.
    private static void OpenFromHomeOrRevive(TestGame game, bool isOverRevive)
    {
        if (isOverRevive)
        {
            game.PressPlay();
            game.TimeOut();
            game.Click("Revive/Lives/LivesButton");
        }
        else
            game.Click("LivesButton");
    }
}
