/*
 * Checks the home screen: where its buttons, logo and fence lie at several window sizes, how the
 * nav bar and the menu slide, when the market's badge lights, what the play button says and does,
 * and in which order waiting popups and rewards appear. Layout tests compare rectangles on the
 * canvas or count painted pixels. Slides need game time, so tests run the game before they measure
 * a resting place and skip that wait where the start of a movement matters. The popup tests share
 * two helpers: QueueTwoPopupsAndAReward fills the queues and returns a list that grows as popups
 * open, and AssertPopupsThenReward closes them one by one against that list.
 */
using SkiaSharp;
using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class GameMenuTests
{
    /// <summary>
    /// Built from the enum, so a profile added there joins the popup test without a change here.
    /// </summary>
    public static TheoryData<Profile> AllProfiles => [.. Enum.GetValues<Profile>()];

    [Fact]
    public void The_yards_logo_stands_clear_of_the_buttons_down_both_sides()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Run(2);

        var logo = Assert.IsType<UiNode>(game.Find("Logo")).WorldRect;
        string[] buttons = ["RemoveAdsOfferButton", "LimitedOfferButton", "TreasureQuestButton"];
        foreach (var button in buttons)
        {
            var rect = Assert.IsType<UiNode>(game.Find(button)).WorldRect;
            Assert.True(rect.Intersect(logo).IsEmpty, $"{button} at {rect} overlaps the logo at {logo}.");
        }
    }

    [Fact]
    public void The_buttons_down_both_sides_come_back_under_the_bar_in_a_window_that_has_turned_taller()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Run(2);
        var before = BelowTheTop("RemoveAdsOfferButton", "TreasureQuestButton");

        // The window changes while the menu is up, and the trip into a level and back then brings
        // the home screen in again at the new size.
        Screen.Resize(300, 1000);
        game.EnterLevel();
        game.QuitLevel();
        game.Run(2);

        Assert.Equal(before, BelowTheTop("RemoveAdsOfferButton", "TreasureQuestButton"));

        (int, int) BelowTheTop(string left, string right) => (Depth(left), Depth(right));
        // Measured down from the top of the window, since heights on the canvas would differ
        // between the two window shapes. The cast drops fractions of a unit.
        int Depth(string button) => (int)(Ui.Window.Max.Y - Assert.IsType<UiNode>(game.Find(button)).WorldRect.Max.Y);
    }

    /// <summary>
    /// In the first two rows the second resize keeps the width. The third widens the window from
    /// 540 to 1280 after the buttons have left, when a distance worked out for the narrow window
    /// could leave them in view.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540)]
    [InlineData(1280, 720, 1280)]
    [InlineData(540, 960, 1280)]
    public void The_buttons_down_both_sides_leave_the_window_while_a_world_is_built(
        int width,
        int height,
        int widenedTo
    )
    {
        using var game = TestWorlds.AtHome();
        Screen.Resize(width, height);
        game.Run(2);

        game.OpenUpgradeView(addedBricks: 5);
        game.Run(1);
        Screen.Resize(widenedTo, height);
        game.Run(1);

        foreach (var button in new[] { "RemoveAdsOfferButton", "TreasureQuestButton" })
        {
            var rect = Assert.IsType<UiNode>(game.Find(button)).WorldRect;
            Assert.True(rect.Intersect(Ui.Window).IsEmpty, $"{button} at {rect} is still in the window {Ui.Window}.");
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1890, 810)]
    [InlineData(1920, 540)]
    public void The_yards_fence_runs_from_one_edge_of_the_window_to_the_other(int width, int height)
    {
        using var game = TestHome.Start();
        Screen.Resize(width, height);
        game.Run(2);
        using var picture = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(picture))
            Ui.Paint(canvas);

        var window = Ui.Window;
        // The outer points lie 60 units in from the edges because each sample reaches 60 units to
        // both sides. In a window that starts at -500, the sample about -440 covers -500 to -380,
        // so a fence that stops short of the edge lowers the share.
        foreach (var x in new[] { window.Min.X + 60, 0, window.Max.X - 60 })
            Assert.True(Pickets(x) > 0.3f, $"Hardly a picket at {x} of a window {window.Width} wide: {Pickets(x)}.");

        // The share of light pixels across the fence's rails, 120 units wide about a point of the lawn.
        float Pickets(float x)
        {
            // The band from 70 to 130 holds the rails. Below, the rows are counted from the
            // bitmap's top, hence the height less the upper edge.
            var (from, to) = (Ui.ToScreen(new Vector2(x - 60, 70)), Ui.ToScreen(new Vector2(x + 60, 130)));
            var pixels = Enumerable
                .Range((int)from.X, (int)(to.X - from.X))
                .SelectMany(px => Enumerable.Range(height - (int)to.Y, (int)(to.Y - from.Y)), (px, py) => (px, py))
                .Select(p => picture.GetPixel(p.px, p.py))
                .ToList();
            // Blue has a lower limit than red and green, so a yellowish white counts as well:
            // (230, 225, 180) does, a lawn green such as (90, 180, 60) does not. The cast to float
            // keeps the division from rounding down to zero.
            return pixels.Count(c => c is { Red: > 200, Green: > 200, Blue: > 170 }) / (float)pixels.Count;
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_coming_soon_bubble_stands_clear_of_the_play_button_and_the_raised_tab(int width, int height)
    {
        using var game = new TestGame(TestHome.Options() with { ScreenSize = new(width, height) });
        game.Click("ComingSoonTab");
        // The bubble goes away by itself, and the nav bar test finds it gone after 1.5 seconds, so
        // it is measured well before that.
        game.Run(0.7f);

        var bubble = ((UiNode)game.Find("ComingSoon")).WorldRect;
        // Takes the visible parts below each button as well, because a part can reach beyond the
        // rectangle of its parent.
        var covered = new[] { "StartButton", "HomeTab" }.SelectMany(name =>
            game.Find(name).SelfAndDescendants().OfType<UiNode>().Where(part => part.ActiveInScene)
        );
        Assert.All(covered, part => Assert.True(bubble.Intersect(part.WorldRect).IsEmpty, part.Name));
    }

    [Fact]
    public void The_nav_bar_slides_between_the_pages_and_every_button_answers()
    {
        using var game = TestHome.Start();

        game.Click("ShopTab");
        game.Run(0.1f);
        // A tenth of a second into the slide the page must be on its way in from the left: neither
        // at rest at 0 nor still more than 1000 units out.
        Assert.InRange(game.Find("Market").Position.X, -1000, -100);
        AssertRestsOn(game, "Market");
        Assert.Single(game.Analytics.Events, "shop GameMenu");

        // This tab shows a bubble and leaves the page where it is. The 1.5 seconds that
        // AssertRestsOn runs are also what lets the bubble vanish before the next check.
        game.Click("ComingSoonTab");
        Assert.True(game.IsShowing("ComingSoon"));
        AssertRestsOn(game, "Market");
        Assert.False(game.IsShowing("ComingSoon"));

        game.Click("HomeTab");
        AssertRestsOn(game, "WorldMainMenu");

        game.Click("CoinCounter/MarketButton");
        AssertRestsOn(game, "Market");
    }

    [Fact]
    public void The_nav_bar_still_works_after_a_level_was_started_on_the_way_to_the_market()
    {
        using var game = TestHome.Start();
        game.Click("ShopTab");
        // Entered without waiting for the slide to the market to end. The way home must drop that
        // unfinished move, or the menu would rest off centre or the tabs would stop answering.
        game.EnterLevel();
        game.QuitLevel();
        AssertRestsOn(game, "WorldMainMenu");

        game.Click("ShopTab");
        AssertRestsOn(game, "Market");
        game.Click("HomeTab");
        AssertRestsOn(game, "WorldMainMenu");
    }

    [Theory]
    [MemberData(nameof(AllProfiles))]
    public void Pending_popups_show_one_after_the_other_and_then_the_rewards_fly_in(Profile profile)
    {
        using var game = TestHome.Start(profile);
        game.PressPlay();
        // Queued during the level, so nothing can show until the return to the home screen works
        // through the queue.
        var shown = QueueTwoPopupsAndAReward(game);

        game.QuitLevel();

        AssertPopupsThenReward(game, shown);
    }

    [Fact]
    public void Pending_popups_wait_for_the_upgrade_view()
    {
        using var game = TestWorlds.AtHome();
        var shown = QueueTwoPopupsAndAReward(game);

        game.OpenUpgradeView(addedBricks: 2);
        game.Run(2);
        // Two seconds would be enough for a popup to open on a free home screen. The empty list
        // shows that the upgrade view holds the queue back.
        Assert.Empty(shown);
        game.HoldUntilTheViewCloses();

        AssertPopupsThenReward(game, shown);
    }

    [Fact]
    public void The_markets_badge_lights_only_away_from_the_market()
    {
        using var game = TestHome.Start();

        game.Systems.GameMenuSystem.ShowMarketNotification();
        Assert.True(game.IsShowing("ShopTab/Badge"));
        game.Click("ShopTab");
        Assert.False(game.IsShowing("ShopTab/Badge"));
        // The same call that lit the badge a moment ago must have no effect while the market is
        // the open page.
        game.Systems.GameMenuSystem.ShowMarketNotification();
        Assert.False(game.IsShowing("ShopTab/Badge"));
    }

    [Fact]
    public void The_markets_badge_stays_dark_across_a_relaunch_once_the_daily_gift_is_taken_until_it_is_due()
    {
        using var game = TestHome.Start();
        game.Run(2);
        Assert.True(game.IsShowing("ShopTab/Badge"));

        game.Click("ShopTab");
        game.Run(2);
        game.ScrollIntoView("Market/DailyGift/BuyButton", "Market/List");
        game.Click("Market/DailyGift/BuyButton");
        game.Run(1);
        // The game is killed rather than quit, so the taken gift must already have been saved by
        // then.
        game.KillAndRelaunch();
        game.Run(3);
        Assert.False(game.IsShowing("ShopTab/Badge"));

        game.KillAndRelaunch(TimeSpan.FromDays(1));
        game.Run(3);
        Assert.True(game.IsShowing("ShopTab/Badge"));
    }

    [Fact]
    public void The_menu_slides_in_again_but_not_for_the_home_tab()
    {
        using var game = TestHome.Start();
        game.Run(1);
        var rest = Heights();

        game.Systems.GameMenuSystem.MoveOut();
        game.Run(0.6f);
        Assert.Equal(rest[0] - 500, Heights()[0], 0.01f);
        game.Systems.GameMenuSystem.MainMenuSystem.AnimateInMainMenu();
        // Read with no game time in between, so the slide has to begin away from the resting
        // places. A menu that jumped straight back would fail here, though it would pass the check
        // after 0.6 seconds.
        Assert.All(Heights().Zip(rest), pair => Assert.NotEqual(pair.Second, pair.First));
        game.Run(0.6f);
        Assert.Equal(rest, Heights());

        game.Click("ShopTab");
        game.Click("HomeTab");
        // No time runs after the click, so a slide-in would show as a difference. The first height
        // belongs to a tab of the nav bar, and the range leaves it out.
        Assert.Equal(rest[1..], Heights()[1..]);

        float[] Heights() => [Y("ComingSoonTab"), Y("SettingsButton"), Y("StartButton")];
        float Y(string name) => MathF.Round(game.Find(name).Position.Y);
    }

    /// <summary>
    /// Both saga profiles still name the level just won until their map has moved on. NoMeta reads
    /// LEVEL 5 from the start.
    /// </summary>
    [Theory]
    [InlineData(Profile.Saga, "LEVEL 4")]
    [InlineData(Profile.BasicSaga, "LEVEL 4")]
    [InlineData(Profile.NoMeta, "LEVEL 5")]
    public void After_a_win_the_play_button_moves_on_once_the_map_has(Profile profile, string atFirst)
    {
        using var game = TestHome.Start(profile);
        game.PressPlay();
        game.Win();

        game.Systems.UISystem.HideView(Views.LevelComplete);
        game.Systems.GameSystem.LoadHomeView(LoadHomeContextType.LevelComplete);
        Assert.Equal(atFirst, game.Read("CurrentLevel"));
        // Waits for both texts together, as the new level's name alone does not show that the
        // button is back to offering play.
        game.WaitUntil(() => game.Read("CurrentLevel") == "LEVEL 5" && game.Texts().Contains("PLAY"));

        game.PressPlay();
        Assert.Equal((5, false), (game.Level.ActiveLevelForView, game.IsShowing("GameMenu")));
    }

    [Theory]
    [InlineData(Profile.Worlds)]
    [InlineData(Profile.NoMeta)]
    [InlineData(Profile.Saga)]
    [InlineData(Profile.BasicSaga)]
    public void Play_without_a_life_offers_lives_and_no_advert(Profile profile)
    {
        // The settings unlock adverts from level 0 without delay, and one is loaded before the
        // press. That leaves the missing life as the reason why none is shown.
        using var game = new TestGame(
            TestHome
                .Options(profile, """ "Ads_Configs": {"InterstitialUnlockingLevel": 0, "InterstitialAdDelay": 0} """)
                .WithLives(0)
        );
        game.Ads.Fill = true;
        game.Systems.AdSystem.LoadInterstitialAd();
        game.Run(1);

        game.Click("StartButton");
        game.Run(1);

        Assert.True(game.IsShowing(Views.LivesPopup));
        Assert.Equal((false, 0), (game.Systems.GameSystem.IsLevelInProgress, game.Ads.Shown.Count));
    }

    /// <summary>
    /// Winning with 90 seconds left earns all the stars, so there is nothing to replay for. With 10
    /// seconds left some are missing.
    /// </summary>
    [Theory]
    [InlineData(90, false)]
    [InlineData(10, true)]
    public void The_play_button_offers_a_replay_only_of_a_level_that_lacks_stars(float secondsLeft, bool isOffered)
    {
        using var game = TestHome.Start(Profile.Saga);
        game.PressPlay();
        game.Win(secondsLeft);
        game.QuitAndRelaunch();

        // The argument 3 stands for the level that the button calls LEVEL 4, which is the one won
        // above.
        game.Level.LoadCustomLevel(new(true, 3, Context: CustomLevelContext.MainMenu));
        game.Systems.GameMenuSystem.UpdatePlayButton(forced: true);

        Assert.Equal(("LEVEL 4", isOffered), (game.Read("CurrentLevel"), game.Texts().Contains("REPLAY")));
    }

    [Theory]
    [InlineData(Profile.Saga, LevelDifficultyType.Hard, "HARD")]
    [InlineData(Profile.NoMeta, LevelDifficultyType.SuperHard, "SUPER HARD")]
    public void The_play_button_wears_its_levels_difficulty(Profile profile, LevelDifficultyType difficulty, string tag)
    {
        var level = TestSession.Level(edit: level => level.Difficulty = difficulty);
        using var game = new TestGame(
            TestHome.Options(profile).Serving(services => services with { Levels = new([level], []) })
        );

        game.Run(2);

        // Both tags contain HARD, so the filter catches either. Comparing the whole list also
        // fails on a second tag or on the wrong one.
        Assert.Equal([tag], game.Texts().Where(text => text.Contains("HARD")));
    }

    [Fact]
    public void Rewards_fly_on_the_home_screen_though_the_level_closed_after_it_opened()
    {
        using var game = TestHome.Start();
        game.PressPlay();
        game.QuitLevel();

        game.Systems.RewardAnimationSystem.PlayRewardsAnimation([new(RewardType.Currency1, 5)], Vector3.Zero);

        // The path asks for the flying coin under the home screen's own view. One that was
        // attached to the closing level would not be found.
        game.WaitUntil(() => game.IsShowing("GameMenu/FlyingCurrency1"), seconds: 1);
    }

    [Fact]
    public void The_blocker_stops_the_buttons_and_the_nav_bar()
    {
        using var game = TestHome.Start();
        game.Run(1);

        game.Systems.GameMenuSystem.SetBlockerState(true);

        Assert.DoesNotContain(["StartButton", "SettingsButton", "ShopTab"], name => game.CanClick(name));
    }

    /// <summary>Gives the list that the popups join as they open.</summary>
    private static List<Views> QueueTwoPopupsAndAReward(TestGame game)
    {
        var shown = new List<Views>();
        game.Systems.GameMenuSystem.MainMenuSystem.AddPopup(
            new([Pending(Views.BattlePassView), Pending(Views.TreasureQuestView)])
        );
        game.Systems.LiveOpsSystem.RewardsToShow.Add(new(RewardType.Currency1, 50));
        return shown;

        PopupEntry Pending(Views view) =>
            new()
            {
                ViewType = view,
                PopupAction = () =>
                {
                    shown.Add(view);
                    // The third argument runs when the shop is closed and moves the queue on;
                    // without it the second popup would not open. Both entries open the shop in
                    // place of their own view, so one close button serves for both, and the list
                    // records which entry it was.
                    var model = new MarketViewModel(false, default, game.Systems.PopupSystem.ExecutePopupsQueue);
                    game.Systems.UISystem.ShowView(Views.Shop, model);
                },
            };
    }

    private static void AssertPopupsThenReward(TestGame game, List<Views> shown)
    {
        // Each round gives the reward two seconds in which it must not fly, and in that time the
        // next popup opens. The count is therefore 1 and then 2, and closing the second popup
        // releases the reward.
        for (var count = 1; count <= 2; count++)
        {
            Assert.False(game.TryWaitUntil(() => game.IsShowing("FlyingCurrency1"), seconds: 2));
            Assert.Equal(count, shown.Count);
            game.Click("Shop/CloseButton");
        }
        game.WaitUntil(() => game.IsShowing("FlyingCurrency1"), seconds: 2);
    }

    private static void AssertRestsOn(TestGame game, string page)
    {
        // The wait outlasts the slide. A page at rest in view has its X at 0.
        game.Run(1.5f);
        Assert.Equal(0, game.Find(page).Position.X, 0.01f);
    }
}
