/*
 * Drives a headless game through its offers, shop gifts, revive bundles and interstitials, and
 * checks what is shown, paid and called back. Each test builds its own game, brings it to a state
 * by clicks, adverts and clock changes, and lets it run before asserting, so no state passes
 * between tests. Private helpers claim a gift in the shop, show a number of interstitials, or
 * begin a level with the remove-ads offer due. The shop tests at the end follow a request's
 * callback through closing, buying and relaunching, and tell a drag from a click.
 */
using Newtonsoft.Json.Linq;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class OfferFlowTests
{
    /// <summary>
    /// A JSON member without outer braces, meant to be placed inside a larger object. Both levels
    /// are 0, so a test needs no progress in the game before adverts can show.
    /// </summary>
    private const string Unlocked = """ "Ads_Configs": {"InterstitialUnlockingLevel": 0, "BannerUnlockingLevel": 0} """;

    /// <summary>A video from the home's shop, or the interstitial that a win's Home brings.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coming_back_to_an_advert_opens_no_offer_under_it_and_later_one_opens_as_before(bool isInterstitial)
    {
        using var game = TestHome.PastTheStarterOffer(Unlocked, knowingBoosters: true);
        // Three days make an offer due again. Without them, the check under the advert would pass
        // simply because there was nothing to open.
        game.Clock.Advance(TimeSpan.FromDays(3));
        game.HaveVideo();
        if (isInterstitial)
        {
            game.Systems.AdSystem.LoadInterstitialAd();
            game.Run(1);
            game.Click("StartButton");
            // The Play button brings an interstitial of its own. It is watched here so that the
            // one awaited below is the one that Home brings after the win.
            game.WatchAd();
            game.PassStartScreens();
            game.Win();
            game.Clock.Advance(TimeSpan.FromMinutes(1));
            game.Click("HomeButton");
        }
        else
        {
            game.Click("ShopTab");
            game.Run(2);
            game.Click("Market/VideoGift/BuyButton");
        }
        game.WaitUntil(() => game.IsAdvertShowing, what: "an advert");

        // The return from this pause is the moment when a due offer could open. The advert is
        // still up, so the offer has to hold back.
        game.PauseFor(TimeSpan.FromMinutes(1));
        game.Step(3);
        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));
        game.WatchAd();
        // After a win, the home's own popups follow the advert.
        foreach (var popup in new[] { "BasicFullScreenOffer", "TreasureQuestJoinView" })
        {
            game.Run(3);
            // Either popup may be absent, so each is closed only if it shows. An offer left open
            // here would satisfy the last assertion without a new one having opened.
            if (game.IsShowing(popup))
                game.Click($"{popup}/CloseButton");
        }
        game.Run(1);

        // The same three days and one-minute pause as before, now with no advert up. It proves
        // that holding the offer back did not switch offers off for good.
        game.Clock.Advance(TimeSpan.FromDays(3));
        game.PauseFor(TimeSpan.FromMinutes(1));
        game.Step(3);
        Assert.True(game.IsShowing(Views.BasicFullScreenOffer));
    }

    /// <summary>The shut gate's first explanation is one of the home's own scenes, which open a popup by themselves.</summary>
    [Fact]
    public void Coming_back_while_the_home_plays_its_scenes_opens_no_offer_and_once_they_end_one_opens_as_before()
    {
        // Past the level of the offers, at the end of a zone that asks for more stars than a win can bring.
        var levels = Enumerable.Range(1, 12).Select(uid => TestSession.Level(edit: level => level.LevelUId = uid));
        var gates = """ "GatesData": [{"Level": 10, "Stars": 30}, {"Level": 12, "Stars": 6}] """;
        // These values add up to 9 stars, against the 30 that the gate at level 10 asks for, so
        // one more win leaves it shut.
        var options = TestSaga.Options([.. levels], saga: gates).WithStars(0, 1, 1, 1, 1, 1, 1, 1, 1, 1);
        using var game = new TestGame(options.WithLiveOffers());
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        game.WaitForMap();
        game.PlayAndWin();
        game.Click("NextButton");
        game.Run(1);
        // Guards the test's own premise: the map takes no input while its scene plays. If the
        // scene had already ended, the pause below would no longer test a return in the middle of
        // it.
        Assert.False(game.Find("SagaMap").Require<UiGroup>().Interactable, "The map's scene is over already.");

        // Past the cool-down of the starter offer that the launch showed.
        game.PauseFor(TimeSpan.FromHours(5));
        game.WaitFor(Views.SagaGateInfoView);
        // The whole list of open views is compared, so an offer opened above or below the gate's
        // explanation fails here too.
        Assert.Equal([Views.GameMenu, Views.SagaGateInfoView], game.OpenViews());
        game.Click("SagaGateInfoView/CloseButton");
        game.WaitForMap();

        // With the scenes over and the popup closed, a short pause is enough for the offer that
        // was held back to open.
        game.PauseFor(TimeSpan.FromMinutes(1));
        game.Step(3);
        Assert.Equal([Views.GameMenu, Views.BasicFullScreenOffer], game.OpenViews());
    }

    /// <summary>
    /// Covers the purchase path of the revive: the second card is paged to and bought, its rewards
    /// fly, and only then does the revive close and the level go on.
    /// </summary>
    [Fact]
    public void The_revive_pages_through_the_level_fail_bundles_and_a_bought_one_revives_after_its_flight()
    {
        using var game = TestSession.Start(TestSession.Options(Profile.Worlds, new([TestSession.Level()], [])));
        game.TimeOut();
        game.Run(1);
        Assert.Equal(["Rescue Bundle", "Big Rescue"], Cards(game));
        Assert.Equal(2, game.Find("Dots").Children.Count(dot => dot.Active));

        game.TurnThePage((UiNode)game.Find("Pager"));
        game.Run(1);
        game.BuyOnTheSheet("LevelEndBundle");
        game.Run(1);
        // Bought, but still open: the view has to stay while the rewards fly. The longer run that
        // follows outlasts the flight.
        Assert.True(game.IsShowing(Views.Revive));
        game.Run(3);

        Assert.False(game.IsShowing(Views.Revive));
        Assert.Equal(TestSession.StartingCoins + 3000, game.Coins);
        // A revive gives 20 of time. The lower bound of 18.5 allows for what has already run down
        // since the level went on.
        Assert.InRange(game.Timer.Time, 18.5f, 20);
    }

    /// <summary>
    /// Revives once with coins, runs out of time again, and counts the pieces of the revive view.
    /// The counts show whether the second opening reused the cards and badges or added to them.
    /// </summary>
    [Fact]
    public void A_second_revive_shows_the_cards_and_badges_of_the_first_again_and_makes_none()
    {
        using var game = TestSession.Start(TestSession.Options(Profile.Worlds, new([TestSession.Level()], [])));
        game.TimeOut();
        game.Run(1);
        game.Click("ReviveWithCoinsButton");
        // The first revive must be gone before time runs out again, or the checks below could be
        // reading its first opening.
        game.WaitUntil(() => !game.IsShowing(Views.Revive));
        game.TimeOut();
        game.Run(1);

        var revive = game.Find("Revive");
        Assert.Equal(["Rescue Bundle", "Big Rescue"], Cards(game));
        // A second set made on reopening would give 4 here, and likewise 4 badges in the next
        // check.
        Assert.Equal(2, revive.GetAllBelow<BasicIAPBundleView>().Count());
        Assert.Equal(2, revive.SelfAndDescendants().Count(node => node.Name == "ReviveFloater"));
        Assert.Equal(2, game.Find("Dots").Children.Count(dot => dot.Active));
    }

    /// <summary>
    /// Follows one claim through two shops: the one opened over a level and the home's own. Both
    /// have to show the same wait, and the badge on the home's tab has to agree with them.
    /// </summary>
    [Fact]
    public void The_daily_gift_claimed_in_a_level_waits_at_home_too_with_no_badge_and_comes_back_a_day_later()
    {
        using var game = TestSession.Start(TestSession.Options(Profile.NoMeta, new([TestSession.Level()], [])));
        ClaimInTheShop(game, "DailyGift");
        Assert.Equal(TestSession.StartingCoins + 50, game.Coins);
        Assert.True(game.IsShowing("Shop/DailyGift/Timer"));
        // A free item is told as a free gift; bought or watched ones are told by their own events.
        var gift = Assert.Single(game.Recorded("attribution"), line => (string?)line["name"] == "ka_item_collected");
        // The reward is a JSON text held as a string inside the event, so it has to be parsed a
        // second time before its fields can be read.
        var reward = JObject.Parse((string)gift["reward"]!);
        Assert.Equal("free_gift", (string?)reward["Name"]);
        Assert.Equal(50, (int)reward["Product"]!["Items"]![0]!["Amount"]!);
        game.Click("Shop/CloseButton");
        game.Run(1);

        game.QuitLevel();
        game.Run(3);
        Assert.False(game.IsShowing("ShopTab/Badge"));
        game.Click("ShopTab");
        game.Run(2);
        Assert.True(game.IsShowing("Market/DailyGift/Timer"));
        // The timer must stand in place of the button. Checking the timer alone would miss a gift
        // that shows its wait and can still be claimed.
        Assert.False(game.IsShowing("Market/DailyGift/BuyButton"));

        game.MoveClock(TimeSpan.FromDays(1));
        game.Click("HomeTab");
        // The home is loaded again after the clock has moved, so the badge is judged on a fresh
        // load rather than on what was drawn a day earlier.
        game.Systems.GameMenuSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        game.Run(2);
        Assert.True(game.IsShowing("ShopTab/Badge"));
        game.Click("ShopTab");
        game.Run(3);
        Assert.True(game.IsShowing("Market/DailyGift/BuyButton"));
    }

    /// <summary>
    /// The first video is asked for and neither shows nor reports an end, which leaves its request
    /// open. A second claim, made from the other shop, must still be paid.
    /// </summary>
    [Fact]
    public void A_video_gift_whose_video_never_ends_leaves_the_next_video_gift_its_pay()
    {
        using var game = new TestGame(TestHome.Options());
        game.HaveVideo();
        game.Click("ShopTab");
        game.Run(2);
        game.Ads.IsSilent = true;
        game.Click("Market/VideoGift/BuyButton");
        game.Run(1);
        // Confirms that the silent request really brought no advert, so nothing below can be the
        // late end of a first video.
        Assert.False(game.IsAdvertShowing);

        game.Ads.IsSilent = false;
        ClaimInTheShop(game, "VideoGift");

        // Exactly one payment of 100: 0 would mean that the open request blocked the second, and
        // 200 that both were paid by one video.
        Assert.Equal(TestSession.StartingCoins + 100, game.Coins);
        Assert.True(game.IsShowing("Shop/VideoGift/Timer"));
    }

    /// <summary>
    /// The home's shop lies beneath the one where the gift is claimed, so it could still offer a
    /// claim that is already spent. The test tries to take the gift there as well and then compares
    /// the coins.
    /// </summary>
    [Theory]
    [InlineData("DailyGift", 50)]
    [InlineData("VideoGift", 100)]
    public void A_gift_claimed_in_a_shop_over_the_home_is_not_paid_again_on_the_home_shop_swiped_to(
        string gift,
        int coins
    )
    {
        using var game = new TestGame(TestHome.Options());
        game.HaveVideo();
        ClaimInTheShop(game, gift);
        game.Click("Shop/CloseButton");
        game.Run(1);

        game.SwipeToTheShop();
        // A video is made ready again, so that a missing second payment cannot be put down to
        // there being no video to watch.
        game.HaveVideo();
        // The click is made only if the button takes one. A hidden button and one that pays
        // nothing both pass, since the total decides: for the daily gift, 50 more coins and not
        // 100.
        if (game.CanClick($"Market/{gift}/BuyButton"))
            game.Click($"Market/{gift}/BuyButton");
        game.Run(1);
        if (game.IsAdvertShowing)
            game.WatchAd();
        game.Run(1);

        Assert.Equal(TestSession.StartingCoins + coins, game.Coins);
        Assert.True(game.IsShowing($"Market/{gift}/Timer"));
    }

    /// <summary>
    /// Watches the same gift's video twice, first closed early and then to the end, so that only
    /// the way the advert ends differs between no pay and 100 coins.
    /// </summary>
    [Fact]
    public void The_video_gift_pays_only_a_video_watched_to_its_end()
    {
        using var game = new TestGame(TestHome.Options());
        game.HaveVideo();
        game.Click("ShopTab");
        game.Run(2);

        game.Click("Market/VideoGift/BuyButton");
        game.CloseAdEarly();
        Assert.Equal(TestSession.StartingCoins, game.Coins);
        // An early close must not start the wait either: the gift can be asked for again at once.
        Assert.True(game.CanClick("Market/VideoGift/BuyButton"));

        game.HaveVideo();
        game.Click("Market/VideoGift/BuyButton");
        game.WatchAd();
        game.Run(1);
        Assert.Equal(TestSession.StartingCoins + 100, game.Coins);
        Assert.True(game.IsShowing("Market/VideoGift/Timer"));
    }

    /// <summary>
    /// Two ways lead to owning remove-ads: buying it from the queued offer, or a purchase made
    /// before the home loads, which must drop that offer. Both then meet in the same checks after a
    /// relaunch.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_third_interstitial_queues_remove_ads_for_home_unless_it_was_bought_meanwhile(bool boughtMeanwhile)
    {
        using var game = new TestGame(TestHome.Options(topics: Unlocked));
        game.Ads.Fill = true;
        game.Run(2);
        for (var shown = 0; shown < 3; shown++)
        {
            // The condition itself shows the advert: the call is repeated until it returns true,
            // so each round of the loop stands for one interstitial shown.
            game.WaitUntil(() =>
                game.Systems.AdSystem.ShowInterstitialAd(
                    new AdData(InterstitialPlacement: InterstitialPlacement.Home, ForceShow: true)
                )
            );
            game.WatchAd();
        }
        if (boughtMeanwhile)
            game.Systems.AdSystem.RemoveAdsPurchased();

        game.Systems.GameMenuSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        game.Run(2);
        Assert.Equal(!boughtMeanwhile, game.IsShowing(Views.RemoveAdsFullScreenOffer));
        if (!boughtMeanwhile)
            game.BuyOnTheSheet("RemoveAdsFullScreenOffer/RemoveAds");
        game.Run(1);

        game.QuitAndRelaunch();
        // Adverts are made available again and given a long run to load, so the refusals below
        // come from the purchase kept across the relaunch and not from a lack of adverts.
        game.Ads.Fill = true;
        game.Run(40);
        Assert.False(game.Systems.AdSystem.ShowBannerAd(default));
        // Even a forced interstitial is refused once adverts are removed, although the same flag
        // was enough to show three of them above.
        Assert.False(game.Systems.AdSystem.ShowInterstitialAd(new AdData(ForceShow: true)));
        Assert.False(game.Systems.IAPOffersSystem.HasAvailableOffer(OfferType.RemoveAds));
        Assert.False(game.IsShowing("RemoveAdsOfferButton"));
    }

    /// <summary>
    /// An offer opened by a coin click and put away without an answer can leave its request behind.
    /// Closing a different offer later must not be taken as the answer to it, which would lead on
    /// to the shop.
    /// </summary>
    [Fact]
    public void The_remove_ads_offer_closed_opens_no_shop_for_a_coin_click_whose_offer_was_put_away_unanswered()
    {
        using var game = TestHome.PastTheStarterOffer(Unlocked);
        game.OpenAnOfferAsTheWinMovesOn();
        game.WaitFor(Views.GameplayView);
        game.PassStartScreens();
        for (var shown = 0; shown < 3; shown++)
        {
            game.WaitUntil(() =>
                game.Systems.AdSystem.ShowInterstitialAd(
                    new AdData(InterstitialPlacement: InterstitialPlacement.Home, ForceShow: true)
                )
            );
            game.WatchAd();
        }
        game.QuitLevel();
        game.WaitFor(Views.RemoveAdsFullScreenOffer);

        game.Click("RemoveAdsFullScreenOffer/CloseButton");
        game.Run(2);

        Assert.False(game.IsShowing(Views.Shop));
        // A start button that takes clicks shows that nothing else was opened over the home
        // either.
        Assert.True(game.CanClick("StartButton"));
    }

    /// <summary>
    /// The third interstitial comes between the home and the level, so the offer falls due when the
    /// home is already gone. It must neither open over the level nor be lost.
    /// </summary>
    [Fact]
    public void The_remove_ads_offer_due_after_the_play_buttons_interstitial_waits_for_the_next_home()
    {
        using var game = PlayingWithTheRemoveAdsOfferDue();
        Assert.False(game.IsShowing(Views.RemoveAdsFullScreenOffer));
        game.QuitLevel();
        game.Run(2);

        Assert.True(game.IsShowing(Views.RemoveAdsFullScreenOffer));
    }

    /// <summary>The third interstitial shows as a level of the player's starts, or in the level played from the editor.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_remove_ads_offer_due_waits_on_the_editors_way_back_until_the_editor_closes(
        bool isDueInTheEditorsLevel
    )
    {
        // The Play button adds one to the count. Two at home make 3 before the editor opens; one
        // makes 2, and the third is then shown inside the editor's level.
        using var game = PlayingWithTheRemoveAdsOfferDue(interstitialsAtHome: isDueInTheEditorsLevel ? 1 : 2);

        // The home loads beneath the editor as its level comes back to it, and its popups wait for the editor to close:
        // the editor's next Play would put the offer away unanswered.
        game.OpenEditor();
        game.LoadLevel("001");
        game.PlayInTheEditor();
        game.PassStartScreens();
        if (isDueInTheEditorsLevel)
            ShowInterstitials(game, 1);
        game.AskToLeave("HomeButton");
        game.WaitForTheEditorAgain();
        game.Run(2);
        Assert.False(game.IsShowing(Views.RemoveAdsFullScreenOffer));

        // Closes the editor. The offer has to come now without another load of the home being
        // asked for here.
        game.Click("CloseButton");
        game.WaitFor(Views.RemoveAdsFullScreenOffer);
    }

    /// <summary>The revive's bundles have two and three rewards; the lives popup's second has five.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bundles_texts_stay_on_its_card_and_clear_of_each_other(bool outOfLives)
    {
        using var game = TestSession.Start(TestSession.Options(Profile.Worlds, new([TestSession.Level()], [])));
        if (outOfLives)
        {
            // Takes all the lives there are, so that asking to replay leads to the lives popup
            // instead of a new try.
            game.Systems.LivesSystem.DeductLives(game.Systems.LivesSystem.LivesCount);
            game.AskToLeave("ReplayButton");
            game.Click("LifeDeduction/ReplayButton");
            game.WaitFor(Views.LivesPopup);
        }
        else
            game.TimeOut();
        game.Run(1);

        // Checked before the loop, because a loop over no cards would pass without comparing
        // anything.
        Assert.Equal(2, game.FindAll("LevelEndBundle").Count());
        foreach (var card in game.FindAll("LevelEndBundle").Cast<UiNode>())
        {
            var rewards = card.GetAllBelow<RewardView>().Select(reward => ((UiNode)reward.Node).WorldRect);
            Assert.All(rewards, reward => Assert.True(Holds(card.WorldRect, reward), $"{reward} leaves its card."));
            // Hidden pieces are left out, since where they lie cannot be seen, and so is the time
            // tag, which reaches over the edge.
            var pieces = card.Children.OfType<UiNode>().Where(piece => piece.Active && piece.Name != "ReviveFloater");
            Assert.All(
                pieces,
                piece => Assert.True(Holds(card.WorldRect, piece.WorldRect), $"{piece.WorldRect} leaves its card.")
            );
            // The time tag straddles the card's edge on purpose.
            var rects = card.GetAllBelow<Label>()
                .Where(label => label.Text != "" && !label.Node.Path.Contains("ReviveFloater"))
                .Select(label => label.Node.WorldRect)
                .ToList();
            Assert.All(rects, text => Assert.True(Holds(card.WorldRect, text), $"{text} leaves {card.WorldRect}."));
            // Each text is compared only with those after it. Three texts give the pairs 1-2, 1-3
            // and 2-3, so no text is compared with itself and no pair twice.
            foreach (var (first, index) in rects.Select((rect, index) => (rect, index)))
                Assert.All(
                    rects.Skip(index + 1),
                    other => Assert.True(first.Intersect(other).IsEmpty, $"{first} meets {other}.")
                );
        }
    }

    /// <summary>
    /// Compares rectangles in world space, which lets pieces under different parents be checked
    /// against each other while the bundles take up part of the screen.
    /// </summary>
    [Fact]
    public void The_revive_with_offers_keeps_its_title_clear_of_the_lives_and_its_panel_clear_of_the_offers()
    {
        using var game = TestSession.Start(TestSession.Options(Profile.Worlds, new([TestSession.Level()], [])));
        game.TimeOut();
        game.Run(2);

        // The title is found by its text, and Single fails the test if there is none or more than
        // one. Its parent is the ribbon, whose wider rectangle is the one that must clear the
        // lives.
        var title = game.Find("Revive").GetAllBelow<Label>().Single(label => label.Text == "Out of time!");
        var ribbon = Assert.IsType<UiNode>(title.Node.Parent).WorldRect;
        var lives = Assert.IsType<UiNode>(game.Find("Revive/Lives")).WorldRect;
        var (panel, offers) = (
            ((UiNode)game.Find("Revive/Container")).WorldRect,
            ((UiNode)game.Find("LevelEndOffers")).WorldRect
        );
        Assert.Contains("CONTINUE WITH\n<size=140%>+20 </size><size=115%>TIME</size>", game.Texts());
        Assert.True(ribbon.Intersect(lives).IsEmpty, $"The title at {ribbon} meets the lives at {lives}.");
        Assert.True(panel.Intersect(offers).IsEmpty, $"The panel at {panel} meets the offers at {offers}.");
    }

    /// <summary>
    /// A level begun behind the interstitial that its Play button brings, after so many at home: after two, it is the
    /// third, which makes the remove-ads offer due.
    /// </summary>
    private static TestGame PlayingWithTheRemoveAdsOfferDue(int interstitialsAtHome = 2)
    {
        var game = new TestGame(TestHome.Options(topics: Unlocked));
        // The caller's using takes hold of the game only once it is returned. If a step in here
        // throws, the game has to be disposed on the spot or nobody would do it.
        try
        {
            game.Ads.Fill = true;
            game.Run(2);
            ShowInterstitials(game, interstitialsAtHome);
            // Waits out the configured delay after the last interstitial; otherwise the Play
            // button might bring none and the count would stay one short.
            game.Run(Configs.RemoteAppConfigs.InterstitialAdDelay);
            game.Click("StartButton");
            game.WatchAd();
            game.WaitFor(Views.GameplayView);
            game.PassStartScreens();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Each advert is watched to its end before the next is asked for, so on return none is left
    /// open and exactly the given number has been shown. A count of 0 does nothing.
    /// </summary>
    private static void ShowInterstitials(HeadlessGame game, int count)
    {
        for (var shown = 0; shown < count; shown++)
        {
            game.WaitUntil(() =>
                game.Systems.AdSystem.ShowInterstitialAd(
                    new AdData(InterstitialPlacement: InterstitialPlacement.Home, ForceShow: true)
                )
            );
            game.WatchAd();
        }
    }

    /// <summary>
    /// True when taking the inner corners into account does not widen the outer rectangle; touching
    /// edges count as inside. On one axis, outer 0 to 10 and inner 2 to 12 give a maximum of 12,
    /// not 10, so the result is false. No tolerance is needed, as Min and Max return one of their
    /// inputs unchanged.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        Vector2.Min(outer.Min, inner.Min) == outer.Min && Vector2.Max(outer.Max, inner.Max) == outer.Max;

    /// <summary>
    /// Takes the first label below each card as its name, so the order of labels within a card
    /// matters. A card without any label throws.
    /// </summary>
    private static List<string> Cards(HeadlessGame game) =>
        [.. game.FindAll("LevelEndBundle").Select(card => card.GetAllBelow<Label>().First().Text)];

    /// <summary>In the shop that a click for coins opens over whatever is on screen; the video gift's video is watched.</summary>
    private static void ClaimInTheShop(HeadlessGame game, string gift)
    {
        // The request carries no callback. The shop is still open when this method returns, so a
        // caller that wants to go on beneath it has to close it.
        game.Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
            new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.CoinsClick)
        );
        game.Run(1);
        // The gifts may lie below the visible part of the list, where a click could not reach
        // them.
        ScrollToEnd(game);
        game.Click($"Shop/{gift}/BuyButton");
        if (gift == "VideoGift")
            game.WatchAd();
        game.Run(1);
    }

    private static void ScrollToEnd(HeadlessGame game)
    {
        var list = game.Find("Shop/List").GetAllBelow<ScrollView>().First();
        // At most ten swipes, so a list that does not move cannot hang the test. The method then
        // returns without an error, and it is left to the caller's click to fail.
        for (var swipe = 0; swipe < 10 && list.Position < list.MaxPosition; swipe++)
        {
            var start = ((UiNode)list.Node).ScreenCenter();
            game.PointerDown(start);
            // Ten moves of 30 make a drag of 300 for each swipe, sent in steps like a finger's
            // path rather than as one jump.
            for (var step = 1; step <= 10; step++)
                game.PointerMove(start + new Vector2(0, 30 * step));
            game.PointerUp();
            // Lets the list settle before its position is compared with the end again.
            game.Run(1);
        }
    }
}

/// <summary>
/// Follows what a click for a resource leads to: the shop or an offer, the callback that must run
/// once for each request, and a drag over the shop's list that must buy nothing.
/// </summary>
public sealed class ShopFlowTests
{
    [Fact]
    public void A_booster_click_s_offer_bought_runs_its_callback_at_once_and_opens_no_shop()
    {
        using var game = TestHome.PastTheStarterOffer();
        var closings = 0;
        // Both requests add to the same counter, so the expected values are running totals: 1
        // after the first and 2 after the second.
        void Click() =>
            game.Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
                new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.BoosterClick, () => closings++)
            );
        Click();
        game.Click("Shop/CloseButton");
        game.Run(1);
        Assert.Equal(1, closings);

        // The same request brought the shop the first time and brings an offer now. Buying that
        // offer completes the request, so the shop must not follow it.
        Click();
        game.Run(1);
        game.BuyOnTheSheet("BasicFullScreenOffer/TimedBundle");
        game.Run(2);

        // A total of 3 would mean that the purchase and the closing of the offer had each run the
        // callback.
        Assert.Equal(2, closings);
        Assert.False(game.IsShowing(Views.Shop));
    }

    /// <summary>
    /// The callback belongs to a request that closing the shop has already settled. A purchase from
    /// an offer that the home opens by itself must not run it again.
    /// </summary>
    [Fact]
    public void A_later_offer_bought_at_home_runs_no_callback_of_an_old_booster_click()
    {
        using var game = TestHome.PastTheStarterOffer();
        var closings = 0;
        game.Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
            new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.BoosterClick, () => closings++)
        );
        game.Click("Shop/CloseButton");
        game.Run(1);
        Assert.Equal(1, closings);

        // Past the offer's cool-down, within the day of the quest.
        game.QuitAndRelaunch(TimeSpan.FromHours(5));
        game.WaitFor(Views.BasicFullScreenOffer);
        game.BuyOnTheSheet("BasicFullScreenOffer/TimedBundle");
        game.Run(2);

        // The counter lives in the test and outlasts the relaunch, so a callback kept from the old
        // request would raise it to 2.
        Assert.Equal(1, closings);
        Assert.False(game.IsShowing(Views.Shop));
    }

    /// <summary>
    /// A press on a button inside a scrolling list can become a click or a drag. Once the pointer
    /// has moved far enough to scroll, its release must not count as a click on the button.
    /// </summary>
    [Fact]
    public void A_drag_that_starts_on_a_buy_button_only_scrolls()
    {
        using var game = new TestGame(TestHome.Options());
        game.Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
            new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.CoinsClick)
        );
        game.Run(1);
        var list = game.Find("Shop/List").GetAllBelow<ScrollView>().First();
        var start = ((UiNode)game.Find("500 Coins/BuyButton")).ScreenCenter();

        game.PointerDown(start);
        // Eight moves of 25 carry the pointer 200 away from the button's centre before it is
        // released.
        for (var step = 1; step <= 8; step++)
            game.PointerMove(start + new Vector2(0, 25 * step));
        game.PointerUp();
        game.Run(1);

        Assert.True(list.Position > 0);
        // The purchase sheet is what a click on this button would open, so a closed sheet shows
        // that the release bought nothing.
        Assert.False(game.Purchasing.IsSheetOpen);
    }
}
