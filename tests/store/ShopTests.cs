/*
 * Plays the shop through a running TestGame, by clicking nodes by path, letting game time pass and
 * reading back texts, rectangles, the level's clock or the analytics lines. The shop appears in
 * two forms: a view over other screens, whose paths start with Shop, and a tab of the home, whose
 * paths start with Market. Tests wait with Run after opening or closing something, so that what
 * they read has settled. Each test owns its game and disposes of it, including the one that
 * ClaimingBothGifts hands over.
 */
using static Tintrove.Tests.TestBoosters;

namespace Tintrove.Tests;

public sealed class ShopTests
{
    /// <summary>The width of a card's dark rim.</summary>
    private const float Rim = 6;

    [Fact]
    public void Asking_for_coins_opens_the_shop_which_calls_back_once_when_it_is_left()
    {
        using var game = new TestGame();
        game.Run(3);
        var closings = 0;

        game.Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
            new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.Revive, () => closings++)
        );
        Assert.True(game.IsShowing("500 Coins/BuyButton"));
        Assert.Equal(0, closings);
        game.Click("Shop/CloseButton");
        game.Run(1);
        Assert.False(game.IsShowing(Views.Shop));
        // This second opening passes no callback, so leaving it shows whether the first one was
        // dropped after use; had it been kept, closings would reach 2.
        game.Systems.UISystem.ShowView(Views.Shop);
        game.Click("Shop/CloseButton");
        game.Run(1);

        Assert.Equal(1, closings);
    }

    [Fact]
    public void A_shop_on_its_way_out_sells_nothing_more()
    {
        using var game = new TestGame();
        game.Run(3);
        game.Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
            new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.Revive)
        );
        game.Run(1);
        // The position is taken while the shop is still open, because the later tap aims at a
        // point on the screen and not at a named node.
        var card = ((UiNode)game.Find("500 Coins/BuyButton")).ScreenCenter();

        game.Click("Shop/CloseButton");
        // No Run stands between the close click and this tap, so the tap falls while the shop is
        // leaving. A sale would show itself by the ConfirmButton.
        game.Tap(card);
        game.Run(1);

        Assert.False(game.IsShowing("ConfirmButton"));
        Assert.False(game.IsShowing(Views.Shop));
    }

    [Fact]
    public void The_shops_daily_gift_counts_the_time_the_game_spent_minimised()
    {
        using var game = new TestGame(TestHome.Options());
        game.Click("ShopTab");
        game.Run(3);
        game.Click("Market/DailyGift/BuyButton");
        game.Run(2);
        // The wait is a full day and the display drops the seconds, so two seconds after the claim
        // it already reads 23h 59m.
        Assert.Equal("23h 59m", game.Read("Market/DailyGift/Timer"));

        void Away(double hours)
        {
            game.PauseFor(TimeSpan.FromHours(hours));
            game.Run(1);
        }

        Away(2);
        Assert.Equal("21h 59m", game.Read("Market/DailyGift/Timer"));
        // Together with the first two hours this makes 24 hours away, plus the seconds run in
        // between, so the wait is just over.
        Away(22);
        Assert.True(game.CanClick("Market/DailyGift/BuyButton"));
    }

    [Fact]
    public void The_shops_gifts_wait_no_longer_than_after_a_claim_when_the_clock_is_set_back_a_year()
    {
        using var game = ClaimingBothGifts();

        void Away(TimeSpan time)
        {
            game.PauseFor(time);
            game.Run(1);
        }

        // A negative pause moves the clock back. Counted plainly from the claim, the daily gift
        // would now be about 366 days off; the expected texts show waits of at most one day and
        // one hour.
        Away(-TimeSpan.FromDays(365));
        // A second after the waits began again in full.
        Assert.Equal(
            ("23h 59m", "59m 59s"),
            (game.Read("Market/DailyGift/Timer"), game.Read("Market/VideoGift/Timer"))
        );
        Away(TimeSpan.FromDays(1));
        Assert.True(game.CanClick("Market/DailyGift/BuyButton"));
        Assert.True(game.CanClick("Market/VideoGift/BuyButton"));
    }

    [Fact]
    public void The_shops_gifts_are_there_again_when_the_clock_is_set_seventy_years_ahead()
    {
        using var game = ClaimingBothGifts();

        // 70 × 365 days are 2,207,520,000 seconds, more than the 2,147,483,647 a signed 32-bit
        // integer holds, so a time away kept in one would overflow and could leave the gifts
        // waiting.
        game.PauseFor(TimeSpan.FromDays(70 * 365));
        game.Run(1);

        Assert.True(game.CanClick("Market/DailyGift/BuyButton"));
        Assert.True(game.CanClick("Market/VideoGift/BuyButton"));
    }

    [Fact]
    public void The_shops_gifts_show_their_amounts_inside_their_cards_clear_of_the_rim()
    {
        using var game = new TestGame(TestHome.Options());
        game.Click("ShopTab");
        game.Run(3);

        foreach (var gift in new[] { "Market/DailyGift", "Market/VideoGift" })
        {
            var card = ((UiNode)game.Find(gift)).WorldRect;
            // Single makes the test fail if a gift card holds more or fewer than one reward, or
            // the reward more or fewer than one label.
            var amount = game.Find(gift).GetAllBelow<RewardView>().Single().Node.GetAllBelow<Label>().Single();
            // The rectangle is built from the size of the text itself, centred on its label, since
            // the label's own rectangle need not match what is drawn.
            var shown = Rect.Around(((UiNode)amount.Node).WorldRect.Center, amount.TextSize);
            Assert.True(
                shown.Min.Y >= card.Min.Y + Rim,
                $"{gift}'s \"{amount.Text}\" at {shown} runs into the rim of {card}."
            );
        }
    }

    [Fact]
    public void The_shops_cards_line_up_down_the_column_with_the_coin_packs_inside_theirs()
    {
        using var game = new TestGame(TestHome.Options());
        game.Click("ShopTab");
        game.Run(3);

        var group = (UiNode)game.Find("Market/PackGroup");
        // The coin packs' card is among its parent's children, so it is compared with itself too;
        // the count check below keeps the loop from passing on a nearly empty column.
        var cards = group.Parent!.Children.OfType<UiNode>().Where(card => card.ActiveInScene).ToList();
        Assert.True(cards.Count > 3, $"The shop shows only {string.Join(", ", cards.Select(card => card.Name))}.");
        foreach (var card in cards)
        {
            var (edges, groups) = (card.WorldRect, group.WorldRect);
            Assert.True(
                MathF.Abs(edges.Min.X - groups.Min.X) < 1 && MathF.Abs(edges.Max.X - groups.Max.X) < 1,
                $"{card.Name} runs from {edges.Min.X} to {edges.Max.X}, the coin packs' card from {groups.Min.X} to {groups.Max.X}."
            );
        }
        foreach (var pack in game.Find("Market/PackGroup/Packs").Children.OfType<UiNode>())
        {
            // Growing by a negative amount shrinks the rectangle: a card running from 0 to 100
            // leaves 6 to 94 for the packs.
            var (edges, inside) = (pack.WorldRect, group.WorldRect.Grow(-Rim));
            Assert.True(
                edges.Min.X >= inside.Min.X && edges.Max.X <= inside.Max.X,
                $"{pack.Name}, from {edges.Min.X} to {edges.Max.X}, runs into its card's rim."
            );
        }
    }

    [Fact]
    public void The_shops_tab_keeps_the_homes_band_along_the_top_at_its_height()
    {
        using var game = new TestGame(TestHome.Options());
        game.Run(3);
        // The home's band is measured before the tab is clicked, while the home itself is showing,
        // to be compared with the shop's own Header node.
        var home = ((UiNode)game.Find("Header")).WorldRect;
        game.Click("ShopTab");
        game.Run(3);

        var shop = ((UiNode)game.Find("Market/Header")).WorldRect;
        Assert.True(
            MathF.Abs(shop.Min.Y - home.Min.Y) < 1,
            $"The home's band ends at {home.Min.Y}, the shop's at {shop.Min.Y}."
        );
    }

    [Fact]
    public void The_shops_coin_packs_show_their_prices_at_one_size_that_fits_them_all()
    {
        using var game = new TestGame(TestHome.Options());
        game.Click("ShopTab");
        game.Run(3);

        // The dollar sign tells prices from the other labels in the packs. The query is lazy, so
        // the list and the loop below each walk the labels anew.
        var prices = game.Find("Market/PackGroup/Packs")
            .GetAllBelow<Label>()
            .Where(label => label.Text.StartsWith('$'));
        var shown = prices.Select(price => (price.Text, Size: price.ShownFontSize)).ToList();
        Assert.True(shown.Count == 5 && shown.All(price => price.Size == shown[0].Size), string.Join(", ", shown));
        foreach (var price in prices)
            Assert.True(price.TextSize.X <= ((UiNode)price.Node).Rect.Width, $"{price.Text} runs out of its button.");
    }

    [Fact]
    public void The_home_and_its_shop_make_no_garbage_once_they_have_settled()
    {
        using var game = new TestGame(TestHome.Options());
        // The wait leaves out what opening a screen allocates. The home and the shop tab are
        // measured apart, as either could allocate on its own.
        game.Run(3);
        Assert.Equal(0, game.GarbageOfTheQuietestFrame());

        game.Click("ShopTab");
        game.Run(3);
        Assert.Equal(0, game.GarbageOfTheQuietestFrame());
    }

    [Fact]
    public void The_limited_offer_booped_again_before_its_boop_ends_comes_back_to_its_own_size()
    {
        // With contextual offers switched off, asking for coins leads to the shop, and the live
        // offers give it the TimedBundle card whose scale is checked.
        using var game = TestSession.Start(
            TestSession
                .Options(
                    Profile.NoMeta,
                    new([TestSession.Level()], []),
                    topics: """ "FullScreenOffers_System": {"CanShowContextualFullScreenOffer": false} """
                )
                .Saving("Coins", 0)
                .WithLiveOffers()
        );
        void AskForCoins() =>
            game.Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
                new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.BoosterClick)
            );

        AskForCoins();
        // Halfway through its first growth, the shop is asked for again from over itself.
        game.Run(0.8f);
        AskForCoins();
        game.Run(3);

        // A second boop that took the half-grown scale for the resting one would settle above one,
        // so the scale must be exactly one on each axis.
        Assert.Equal(Vector3.One, game.Find("Shop/TimedBundle").LocalScale);
    }

    [Fact]
    public void The_shop_asked_for_again_from_over_itself_gives_the_level_its_clock_back_when_it_is_left()
    {
        // With no punches left, clicking the booster offers to sell one, and 179 coins do not
        // cover it, so PayButton leads to the shop.
        using var game = Enter(At(13).KnowingBoosters().Saving("PunchCount", 0).Saving("Coins", 179));
        game.TouchTheDog();
        game.ClickBooster(BoosterType.Punch);
        game.Click("PayButton");
        // The lives popup over the shop asks for the shop once more.
        game.Click("Shop/Lives/LivesButton");
        game.Click("LivesPopup/CoinCounter");
        Assert.True(game.IsShowing(Views.Shop));

        // One click is enough to leave the shop although it was asked for twice; the lives popup
        // then needs its own close before the clock may run.
        game.Click("Shop/CloseButton");
        game.Click("LivesPopup/CloseButton");
        game.Run(1);

        Assert.True(game.ClockRuns());
        // Nothing of the shop stays listed as open, which would keep the level from counting as bare.
        Assert.Equal(1, game.Systems.UISystem.GetOpenViewsCount());
    }

    [Fact]
    public void The_lives_popup_that_the_shop_over_a_level_brings_back_holds_the_clock_until_it_is_closed()
    {
        using var game = Enter(
            At(13).KnowingBoosters().Saving("PunchCount", 0).Saving("Coins", 179).Saving("Lives", 2)
        );
        game.TouchTheDog();
        game.ClickBooster(BoosterType.Punch);
        game.Click("PayButton");
        game.Click("Shop/Lives/LivesButton");
        // Too few coins for the refill: the popup makes way for the shop, and comes back when it closes.
        game.Click("LivesPopup/CoinLiveRefillButton");
        game.Click("Shop/CloseButton");
        game.Run(2);
        Assert.True(game.IsShowing(Views.LivesPopup));
        // Closing the shop must not release the clock by itself, or the level would run on beneath
        // the popup that has just returned.
        Assert.False(game.ClockRuns());

        game.Click("LivesPopup/CloseButton");
        game.Run(1);

        Assert.True(game.ClockRuns());
    }

    [Fact]
    public void A_purchase_in_the_shop_is_reported_under_what_opened_the_shop_this_time()
    {
        // With one life and no coins the refill is on offer but cannot be paid for, so its button
        // opens the shop on behalf of the lives popup.
        using var game = new TestGame(TestHome.Options().WithLives(1).Saving("Coins", 0));
        game.Click("LivesButton");
        game.Click("CoinLiveRefillButton");
        game.Run(2);
        game.Click("Shop/500 Coins/BuyButton");
        // The purchase is called off and its failure view closed, which leaves the shop free to be
        // closed and opened again from elsewhere.
        game.Click("CancelButton");
        game.Click("PurchaseFailedView/CloseButton");
        game.Click("Shop/CloseButton");
        game.Run(1);

        game.Click("LivesPopup/CoinCounter");
        game.Run(2);
        game.Click("Shop/500 Coins/BuyButton");

        // The two lines differ only in what opened the shop. Had the first origin been kept, both
        // would say LivesPopup.
        Assert.Equal(
            ["ui coins_500 purchase_clicked LivesPopup Market", "ui coins_500 purchase_clicked CoinsClick Market"],
            game.Analytics.Events.FindAll(line => line.Contains("purchase_clicked"))
        );
    }

    [Fact]
    public void The_homes_shop_stops_selling_the_starter_bought_from_the_offer_that_pops_up_over_it()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Click("ShopTab");
        game.Run(2);
        Assert.Equal("Starter Bundle", game.Read("Market/TimedBundle"));

        // Back after the offer's cool-down, it pops up over the shop.
        game.PauseFor(TimeSpan.FromHours(5));
        game.WaitFor(Views.BasicFullScreenOffer);
        // The bundle is bought on the popup and not on the shop's card, so the open shop beneath
        // has to change its own offer without being reopened.
        game.BuyOnTheSheet("BasicFullScreenOffer");
        game.Run(2);

        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));
        Assert.Equal("Picnic Bundle", game.Read("Market/TimedBundle"));
        Assert.Equal("$4.99", game.Read("Market/TimedBundle/BuyButton"));
    }

    /// <summary>A home whose shop has had its daily gift and its video gift claimed.</summary>
    private static TestGame ClaimingBothGifts()
    {
        // The game is returned undisposed, so the caller must hold it in a using.
        var game = new TestGame(TestHome.Options());
        // The video is made available before the shop opens, so the video gift can be clicked; its
        // claim completes only once WatchAd has played the ad.
        game.HaveVideo();
        game.Click("ShopTab");
        game.Run(3);
        game.Click("Market/DailyGift/BuyButton");
        game.Click("Market/VideoGift/BuyButton");
        game.WatchAd();
        game.Run(1);
        return game;
    }
}
