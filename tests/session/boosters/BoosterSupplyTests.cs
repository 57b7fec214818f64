/*
 * Checks how boosters are introduced, bought and given: unlock screens with their tutorial masks,
 * the buy popup, the shop, videos, remote prices and rewards. A test enters a game from a prepared
 * save, drives it with clicks, taps and simulated time, and then compares stock, coins, the
 * booster in hand and the clock. SoldOut builds the start for tests that need an empty stock,
 * while WithPurchasePopup and BuyInTheShop carry the longer routes to a popup and through a
 * purchase. Simulated time has to run between an input and the check of what it sets moving, so
 * the waits belong to the scenarios.
 */
using static Tintrove.Tests.TestBoosters;

namespace Tintrove.Tests;

public sealed class BoosterSupplyTests
{
    /// <summary>
    /// Level 13 lies past the unlocking levels 6, 9 and 12, so the three boosters are on offer
    /// while the hammer and the fetch have a count of 0. The freeze count is not touched, which
    /// lets tests use a booster that is still in stock. The switches are pasted between the braces
    /// of Boosters_Configs, so they must be comma-separated JSON members with their own quotes. The
    /// caller disposes the game.
    /// </summary>
    private static TestGame SoldOut(string switches = "", int coins = 1000) =>
        Enter(
            At(13, topics: $$""" "Boosters_Configs": { {{switches}} }""")
                .KnowingBoosters()
                .Saving("PunchCount", 0)
                .Saving("PickTrainCount", 0)
                .Saving("Coins", coins)
        );

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_unlock_screens_claim_stands_clear_of_the_dimmed_bar(int width, int height)
    {
        // The with expression applies to the whole chain before it, so the screen size is part of
        // the setup and the level is laid out at that size from the start.
        using var game = Enter(
            At(6).KnowingBoosters().Saving("TimeFreezeUnlockShown", false) with
            {
                ScreenSize = new(width, height),
            }
        );
        game.WaitFor(Views.BoosterUnlock);
        // A further second passes before the rectangles are read, so that they are compared after
        // the screen has had time to open.
        game.Run(1);

        var claim = ((UiNode)game.Find("BoosterUnlock/ClaimButton")).WorldRect;
        Assert.All(
            [BoosterType.TimeFreeze, BoosterType.Punch, BoosterType.PickTrain],
            booster => Assert.True(claim.Intersect(((UiNode)game.Find($"{booster}Button")).WorldRect).IsEmpty)
        );
    }

    /// <summary>
    /// A row names the level that unlocks the booster, and the test starts one level below it. For
    /// the hammer that is level 8: the button is still locked there, and winning leads into level
    /// 9, where the introduction is due.
    /// </summary>
    [Theory]
    [InlineData(6, BoosterType.TimeFreeze, "TIME FREEZE")]
    [InlineData(9, BoosterType.Punch, "HAMMER")]
    [InlineData(12, BoosterType.PickTrain, "FETCH")]
    public void Each_booster_introduces_itself_once_with_the_mask(int level, BoosterType booster, string name)
    {
        using var game = Enter(
            At(level - 1)
                .KnowingBoosters()
                .Saving($"{booster}UnlockShown", false)
                .Saving($"{booster}TutorialShown", false)
        );
        // A click on a locked booster must neither arm it nor spend from the 3 in stock; the texts
        // checked next name the level that will unlock it.
        game.ClickBooster(booster);
        Assert.Equal((BoosterType.None, 3), (game.InHand, game.Owned(booster)));
        Assert.Contains($"LEVEL {level}", game.Texts());
        Assert.Contains($"LVL{level}", game.Texts());

        game.WinAndGoOn();
        game.WaitFor(Views.BoosterUnlock);
        Assert.Contains(name, game.Texts());
        game.Click("BoosterUnlock/ClaimButton");
        game.WaitUntil(() => !game.IsShowing(Views.BoosterUnlock));
        game.TouchTheDog();
        game.WaitFor(Views.TutorialMaskView);
        // The touch has started the clock, so some time has passed, but the mask holds it still.
        // Both halves matter: a clock that never started would also stand still.
        Assert.Equal((true, false), (game.Timer.TimePassed > 0, game.ClockRuns()));
        Assert.False(game.CanClick("PauseButton"));

        // Resizing while the mask is up moves the button. The tap aims at its new centre, so it
        // only gets through if the opening in the mask has moved along.
        Screen.Resize(420, 1000);
        game.Step();
        game.Tap(((UiNode)game.Find($"{booster}Button")).ScreenCenter());
        Assert.Equal((false, false), (game.IsShowing(Views.TutorialMaskView), game.ClockRuns()));
        // The freeze works from the tap alone, while the other two wait for a target: the block at
        // (0, 2) for the hammer, the dog at (2, 0) for the fetch. After this step one of the 3 is
        // spent in each of the cases, which the next check relies on.
        if (booster != BoosterType.TimeFreeze)
            game.Drag(booster == BoosterType.Punch ? (0, 2) : (2, 0));
        Assert.Equal((2, false), (game.Owned(booster), game.Systems.BoostersSystem.CanShowTutorial(booster)));

        // The relaunch drops what was only in memory, so a clickable button after three seconds
        // shows that the finished tutorial was saved and no mask lies over it again.
        game.KillAndRelaunch();
        game.Systems.GameSystem.LoadGame();
        game.Run(3);
        Assert.True(game.CanClick($"{booster}Button"));
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("close")]
    [InlineData("home")]
    public void A_game_ended_or_a_level_left_between_a_booster_s_unlock_and_its_mask_brings_both_back_at_the_next_start(
        string ending
    )
    {
        using var game = Enter(
            At(8).KnowingBoosters().Saving("PunchUnlockShown", false).Saving("PunchTutorialShown", false)
        );
        game.WinAndGoOn();
        game.Click("BoosterUnlock/ClaimButton");
        // The gap between claim and mask is the moment under test: 0.2 seconds is short enough
        // that the mask is not up yet, as the next check confirms. A longer wait could let the
        // tutorial begin and change the case.
        game.Run(0.2f);
        Assert.False(game.IsShowing(Views.TutorialMaskView));

        // The branches leave by different routes, a killed process, an orderly quit and a walk
        // home, but they must meet at the main menu, from where the rest of the test is shared.
        switch (ending)
        {
            case "kill":
                game.KillAndRelaunch();
                break;
            case "close":
                game.QuitAndRelaunch();
                break;
            default:
                game.QuitLevel();
                break;
        }
        game.WaitFor(Views.GameMenu);
        game.Click("StartButton");
        game.WaitFor(Views.BoosterUnlock);
        Assert.Contains("HAMMER", game.Texts());
        game.Click("BoosterUnlock/ClaimButton");
        game.TouchTheDog();
        game.WaitFor(Views.TutorialMaskView);
        game.Tap(((UiNode)game.Find("PunchButton")).ScreenCenter());
        // The tap allowed by the mask arms the hammer and nothing more; it is not aimed or spent
        // here. That is enough for the unlock screen to stay away after the relaunch below.
        Assert.Equal((false, BoosterType.Punch), (game.IsShowing(Views.TutorialMaskView), game.InHand));

        game.KillAndRelaunch();
        game.Systems.GameSystem.LoadGame();
        game.Run(3);
        Assert.False(game.IsShowing(Views.BoosterUnlock));
    }

    [Fact]
    public void The_fetch_that_its_introduction_asks_for_starts_no_clock()
    {
        // The last line of a sketch is y = 0, so the red dog's cell at x = 2 is (2, 0) and the
        // blue one's is (2, 2). Two dogs are needed: one for the fetch to take, and one left to
        // touch afterwards.
        var level = Sketch.Board("B B B . b\n_ _ _ _ _\nR R R . r");
        level.LevelTime = 60;
        using var game = Enter(
            At(11, level)
                .KnowingBoosters()
                .Saving("PickTrainUnlockShown", false)
                .Saving("PickTrainTutorialShown", false)
        );
        // The level is completed directly through the system, without playing it, because only the
        // step from level 11 to 12 counts here.
        game.Systems.GameSystem.LevelComplete();
        game.WaitFor(Views.LevelComplete);
        game.Click("NextButton");
        game.Click("BoosterUnlock/ClaimButton");
        game.WaitFor(Views.TutorialMaskView);

        game.Tap(((UiNode)game.Find("PickTrainButton")).ScreenCenter());
        game.Drag((2, 0));
        game.Run(3);
        // Three seconds after the fetch, not a moment may have been counted. Its aiming tap is no
        // first touch of the level; the plain touch on the blue dog below is, and it starts the
        // clock.
        Assert.Equal((0, false), (game.Timer.TimePassed, game.ClockRuns()));

        game.Drag((2, 2));
        Assert.True(game.ClockRuns());
    }

    [Fact]
    public void Boosters_that_are_due_together_come_one_to_a_start()
    {
        // Without KnowingBoosters the save has no introductions behind it, so at level 9 both the
        // freeze, due from 6, and the hammer, due from 9, are waiting. The freeze comes first and
        // the hammer has to wait for the next level start.
        using var game = Enter(At(9));
        Assert.Contains("TIME FREEZE", game.Texts());
        game.PassStartScreens();
        game.WinAndGoOn();
        Assert.Contains("HAMMER", game.Texts());
    }

    [Fact]
    public void The_buy_popup_sells_the_booster_that_was_clicked_and_the_clock_stays_paused_for_its_aim()
    {
        using var game = SoldOut();
        game.TouchTheDog();
        game.ClickBooster(BoosterType.PickTrain);
        Assert.Equal((false, false), (game.ClockRuns(), game.IsShowing("ViewRVButton")));
        // A tap in the corner lands on the dim outside the panel and closes the popup, which gives
        // the clock back.
        game.Tap(new(10, 10));
        Assert.True(game.ClockRuns());

        game.ClickBooster(BoosterType.Punch);
        Assert.Contains("GET HAMMER BOOSTER!", game.Texts());
        // 240 is the price of the fetch, whose popup was open just before. Finding it here would
        // mean that the popup kept the earlier booster's price.
        Assert.DoesNotContain("240", game.Find("PayButton").GetAllBelow<Label>().Select(label => label.Text));
        game.Click("PayButton");
        // The second press, the close button and the coin counter all come while the first payment
        // is under way and must be ignored. One hammer pack costs 180, so 1000 - 180 leaves 820
        // coins and 3 hammers; a second payment would leave 640. The shop must not have opened
        // either.
        game.Click("PayButton");
        game.Click("BuyBoosterPopup/CloseButton");
        game.Click("BuyBoosterPopup/CoinCounter");
        game.WaitFor(Views.BoosterExecutionView);
        Assert.Equal((820, 3, false), (game.Coins, game.Owned(BoosterType.Punch), game.ClockRuns()));
        Assert.False(game.IsShowing(Views.Shop));
    }

    [Theory]
    [InlineData("Boosters/TimeFreezeButton")]
    [InlineData("PauseButton")]
    public void A_double_tap_on_the_dim_round_the_buy_popup_closes_it_and_reaches_nothing_beneath(string beneath)
    {
        using var game = SoldOut();
        game.TouchTheDog();
        // The point and the freeze count are taken before the popup opens, while the button
        // beneath is still uncovered.
        var (point, freezes) = (game.RestingPointOf(beneath), game.Owned(BoosterType.TimeFreeze));
        game.ClickBooster(BoosterType.Punch);

        // The first tap closes the popup, and the other two fall while it is going away. They must
        // not pass through to the button at the same point, which would spend a freeze or open the
        // pause popup. The last second gives such a stray press time to show its effect.
        game.Tap(point);
        game.Tap(point);
        game.Run(0.1f);
        game.Tap(point);
        game.Run(1);

        Assert.Equal(freezes, game.Owned(BoosterType.TimeFreeze));
        Assert.False(game.IsShowing(Views.BuyBoosterPopup) || game.IsShowing(Views.FreezeTimeView));
        Assert.False(game.IsShowing(Views.GamePause));
        Assert.True(game.ClockRuns());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_tap_on_the_buy_popup_s_ribbon_above_its_panel_leaves_it_open(int width, int height)
    {
        using var game = SoldOut();
        Screen.Resize(width, height);
        game.ClickBooster(BoosterType.Punch);
        game.Run(1);
        var panel = ((UiNode)game.Find("BuyBoosterPopup/Container")).WorldRect;
        var ribbon = game.Find("BuyBoosterPopup/Container").GetAllBelow<Label>().Single(l => l.Text == "GET BOOSTER");
        // The label's parent is the ribbon itself, whose rectangle is larger than the text. It
        // must rise more than 20 units above the panel, or the tap below would have no strip to
        // hit.
        var top = ((UiNode)ribbon.Node.Parent!).WorldRect;
        Assert.True(top.Max.Y > panel.Max.Y + 20);

        // The tap goes halfway between the two upper edges. With the panel ending at 300 and the
        // ribbon at 340 it would land at 320, which is on the ribbon but outside the panel.
        game.Tap(Ui.ToScreen(new Vector2(top.Center.X, (top.Max.Y + panel.Max.Y) / 2)));
        game.Run(1);

        Assert.True(game.IsShowing(Views.BuyBoosterPopup));
    }

    /// <summary>
    /// The badges depend on the stock: the sold-out hammer carries a tag and a plus, the freeze a
    /// count. The press therefore has two outcomes, the buy popup for the hammer and a running
    /// freeze for the other.
    /// </summary>
    [Theory]
    [InlineData("PunchButton", "Tag")]
    [InlineData("PunchButton", "Plus")]
    [InlineData("TimeFreezeButton", "Count")]
    public void A_tap_where_a_badge_stands_out_over_its_booster_s_button_presses_the_button(string button, string badge)
    {
        using var game = SoldOut();
        game.TouchTheDog();
        game.Run(1);

        game.Tap(game.BeyondTheEdgeOf(button, badge));
        game.Run(1);

        Assert.Equal(
            (button == "PunchButton", button == "TimeFreezeButton"),
            (game.IsShowing(Views.BuyBoosterPopup), game.IsShowing("FreezeTimeView"))
        );
    }

    [Fact]
    public void Only_a_watched_video_gives_a_booster()
    {
        using var game = SoldOut("\"CanPurchaseFromRv\": true, \"CanPurchaseFromCoins\": false");
        Assert.True(game.IsShowing("PunchButton/Video"));
        game.ClickBooster(BoosterType.Punch);
        // No video is ready at this point, so the click must give nothing. Only after HaveVideo
        // does the same button lead to an ad, and one viewing gives a single hammer, not the 3 of
        // a coin purchase.
        game.Click("ViewRVButton");
        Assert.Equal((0, false), (game.Owned(BoosterType.Punch), game.IsShowing("PayButton")));

        game.HaveVideo();
        game.Click("ViewRVButton");
        game.WatchAd();
        Assert.Equal(["booster_Punch"], game.Ads.Shown);
        Assert.Equal((1, BoosterType.Punch, 1000), (game.Owned(BoosterType.Punch), game.InHand, game.Coins));
    }

    /// <summary>
    /// With the popup on, the tag shows a video and a tap merely opens the popup, so no coins go
    /// and nothing is owned. With it off, the tag shows the price and the tap itself buys 3
    /// hammers.
    /// </summary>
    [Theory]
    [InlineData(true, "PunchButton/Video", "PunchButton/Price", 0)]
    [InlineData(false, "PunchButton/Price", "PunchButton/Video", 3)]
    public void A_sold_out_booster_shows_the_way_its_tap_pays(bool hasPopup, string tag, string otherTag, int owned)
    {
        var popup = hasPopup ? "true" : "false";
        using var game = SoldOut($"\"CanPurchaseFromRv\": true, \"CanShowPurchasePopup\": {popup}");
        Assert.Equal((true, false), (game.IsShowing(tag), game.IsShowing(otherTag)));
        // The price is read from the tag before the click, since the purchase fills the stock and
        // the tag goes with the sold-out state. The check thus ties the amount charged to the
        // amount shown.
        var price = hasPopup ? 0 : int.Parse(game.Read(tag));

        game.ClickBooster(BoosterType.Punch);

        Assert.Equal(
            (hasPopup, 1000 - price, owned),
            (game.IsShowing(Views.BuyBoosterPopup), game.Coins, game.Owned(BoosterType.Punch))
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Too_few_coins_lead_to_the_shop_with_the_clock_paused(bool hasPopup)
    {
        // A hammer pack costs 180, so 179 is one coin short, the tightest case that must be
        // refused.
        using var game = SoldOut($"\"CanShowPurchasePopup\": {(hasPopup ? "true" : "false")}", coins: 179);
        game.TouchTheDog();
        game.ClickBooster(BoosterType.Punch);
        // Without the popup the tap on the booster leads to the shop at once; with it, the shop
        // comes only after the pay button.
        if (hasPopup)
            game.Click("PayButton");
        Assert.False(game.ClockRuns());

        game.Click("Shop/CloseButton");
        Assert.Equal(
            (179, 0, BoosterType.None, true, true),
            (
                game.Coins,
                game.Owned(BoosterType.Punch),
                game.InHand,
                game.ClockRuns(),
                game.Systems.AdSystem.IsBannerShowing
            )
        );
    }

    [Theory]
    [InlineData("BuyBoosterPopup")]
    [InlineData("BuyPrelevelPowerupPopup")]
    public void A_purchase_popup_counts_the_coins_bought_through_its_own_counter(string popup)
    {
        // Starting from 100 coins, the 500 bought make 600. The wait below is on the wallet, so
        // the final check is about the popup's own counter, which has been covered by the shop
        // meanwhile.
        using var game = WithPurchasePopup(popup, coins: 100);

        game.Click($"{popup}/CoinCounter");
        game.BuyOnTheSheet("500 Coins");
        game.WaitUntil(() => game.Coins == 600);
        game.Click("Shop/CloseButton");

        Assert.Equal("600", game.Read($"{popup}/CoinCounter"));
    }

    [Theory]
    [InlineData("BuyBoosterPopup")]
    [InlineData("BuyPrelevelPowerupPopup")]
    public void A_purchase_popup_makes_no_garbage_once_it_has_settled(string popup)
    {
        using var game = WithPurchasePopup(popup);
        game.Run(3);

        // Without this check a popup that had closed would pass as well, since an empty scene may
        // allocate nothing.
        Assert.True(game.IsShowing(Enum.Parse<Views>(popup)));
        Assert.Equal(0, game.GarbageOfTheQuietestFrame());
    }

    [Fact]
    public void A_bundle_bought_in_the_shop_over_the_buy_popup_puts_its_booster_in_hand_and_nothing_is_paid()
    {
        using var game = SoldOut();
        game.TouchTheDog();
        game.ClickBooster(BoosterType.Punch);
        game.Click("BuyBoosterPopup/CoinCounter");
        BuyInTheShop(game, "Booster Bundle");
        // The goods arrive some time after the confirmation, so the stock is awaited. The popup
        // stays open under the shop even though the hammer is no longer sold out.
        game.WaitUntil(() => game.Owned(BoosterType.Punch) == 2);
        Assert.True(game.IsShowing(Views.BuyBoosterPopup));

        game.Click("Shop/CloseButton");
        game.Run(1.3f);

        Assert.False(game.IsShowing(Views.BuyBoosterPopup));
        // The bundle brings 600 coins and 2 hammers. 1600 coins means that the 180 of the popup
        // was not taken on top, and the clock stays paused because the hammer is being aimed.
        Assert.Equal((1600, 2, BoosterType.Punch), (game.Coins, game.Owned(BoosterType.Punch), game.InHand));
        Assert.False(game.ClockRuns());
    }

    [Fact]
    public void A_level_that_ends_while_the_coins_count_down_charges_nothing()
    {
        using var game = SoldOut();
        game.ClickBooster(BoosterType.Punch);
        game.Click("PayButton");
        // The restart comes right after the pay click, before the payment is settled. Two seconds
        // later the full 1000 must still be there, so an unfinished count must not charge the new
        // level.
        game.Systems.GameSystem.RestartGame();
        game.Run(2);

        Assert.Equal((1000, BoosterType.None, false), (game.Coins, game.InHand, game.IsShowing(Views.BuyBoosterPopup)));
    }

    [Fact]
    public void Remote_entries_go_by_name_and_bad_ones_keep_the_previous_values()
    {
        using var game = SoldOut();
        // Three entries are bad: an unknown name, a null and a negative cost. Each is reported
        // once, the fetch keeps its price of 240, and the valid entry after them still applies.
        // Since the popup is switched off too, the click buys at once and 1000 - 75 leaves 925.
        game.Systems.RemoteConfigSystem.ApplyConfig(
            Newtonsoft.Json.Linq.JObject.Parse(
                """
                {"Boosters_Configs": {"CanShowPurchasePopup": false, "BoosterData": [
                    {"BoosterType": "Shovel", "Cost": 1}, null,
                    {"BoosterType": "PickTrain", "Cost": -5, "UnlockingLevel": 99},
                    {"BoosterType": "Punch", "Cost": 75}]}}
                """
            )
        );
        Assert.Equal(3, game.TakeErrors().Count);
        Assert.Equal(("75", "240"), (game.Read("PunchButton/Price"), game.Read("PickTrainButton/Price")));

        game.ClickBooster(BoosterType.Punch);
        Assert.Equal((925, 3, BoosterType.Punch), (game.Coins, game.Owned(BoosterType.Punch), game.InHand));
    }

    [Fact]
    public void Rewards_reach_the_inventories_of_their_names()
    {
        using var game = Equipped();
        var (rewards, boosters) = (game.Systems.RewardSystem, game.Systems.BoostersSystem);
        // The counts are functions, not numbers, because they must be read after the rewards have
        // been given. The order of the rows fixes the amounts given below.
        var powerups = game.Systems.PreLevelPowerupsSystem;
        (RewardType Kind, string Name, Func<int> Count)[] stocks =
        [
            (
                RewardType.Booster1,
                boosters.GetBooster(BoosterType.TimeFreeze).ViewConfig.BoosterName,
                () => game.Owned(BoosterType.TimeFreeze)
            ),
            (
                RewardType.Booster2,
                boosters.GetBooster(BoosterType.PickTrain).ViewConfig.BoosterName,
                () => game.Owned(BoosterType.PickTrain)
            ),
            (
                RewardType.Booster3,
                boosters.GetBooster(BoosterType.Punch).ViewConfig.BoosterName,
                () => game.Owned(BoosterType.Punch)
            ),
            (
                RewardType.Booster4,
                powerups.GetPowerup(PowerupTypes.Rocket).PowerupName,
                () => game.Owned(PowerupTypes.Rocket)
            ),
            (
                RewardType.Booster5,
                powerups.GetPowerup(PowerupTypes.ExtraTime).PowerupName,
                () => game.Owned(PowerupTypes.ExtraTime)
            ),
        ];

        foreach (var (index, stock) in stocks.Index())
        {
            // The amounts differ, 1 to 5, on top of 3 in each stock. That gives 4, 5, 6, 7 and 8,
            // so a reward that went to the wrong inventory shows up as two wrong numbers.
            rewards.GiveReward(new GameReward(stock.Kind, index + 1), default);
            Assert.Equal(stock.Name, rewards.GetRewardData(stock.Kind).Name, ignoreCase: true);
        }

        Assert.Equal([4, 5, 6, 7, 8], stocks.Select(stock => stock.Count()));
        Assert.Equal("6", game.Read("PunchButton/Count"));
    }

    /// <summary>The hammer's buy popup over a level, or the extra time's before it, both sold out.</summary>
    private static TestGame WithPurchasePopup(string popup, int coins = TestSession.StartingCoins)
    {
        var rvDriven = """ "PrelevelPowerup_Configs": {"IsRVDriven": true}""";
        var game = Enter(
            At(16, topics: rvDriven)
                .KnowingBoosters()
                .Saving("Coins", coins)
                .Saving("PunchCount", 0)
                .Saving("ExtraTimeCount", 0)
        );
        // The screen before the level offers the extra time, so that popup opens from here. The
        // hammer's needs the level itself to be started first.
        game.WaitFor(Views.PrelevelBoosters);
        if (popup == "BuyPrelevelPowerupPopup")
        {
            game.Click("ExtraTimeButton");
        }
        else
        {
            game.Click("PrelevelBoosters/StartButton");
            game.ClickBooster(BoosterType.Punch);
        }
        return game;
    }

    /// <summary>Scrolls the shop until the card is in reach, and buys it on the store's sheet.</summary>
    private static void BuyInTheShop(TestGame game, string card)
    {
        var list = game.Find("Shop/List").GetAllBelow<ScrollView>().First();
        // The card is found by its label, then its button below it. The button may still lie
        // outside the visible list, which is why it is looked up in the tree and not among the
        // reachable widgets.
        var button = game.FindAll("Shop/Bundle")
            .First(bundle => bundle.GetAllBelow<Label>().Any(label => label.Text == card))
            .SelfAndDescendants()
            .First(node => node.Name == "BuyButton");
        // A swipe moves 10 times by 20, so 200 in all, and then a second passes for the list to
        // come to rest before the button is tried again. After 10 swipes the loop gives up and the
        // tap is made regardless, so the caller must check that the goods arrived.
        for (var swipe = 0; swipe < 10 && !game.ReachableWidgets().Contains(button); swipe++)
        {
            var start = ((UiNode)list.Node).ScreenCenter();
            game.PointerDown(start);
            for (var step = 1; step <= 10; step++)
                game.PointerMove(start + new Vector2(0, 20 * step));
            game.PointerUp();
            game.Run(1);
        }
        game.Tap(((UiNode)button).ScreenCenter());
        game.Click("ConfirmButton");
    }
}
