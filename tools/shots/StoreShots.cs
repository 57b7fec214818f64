/*
 * Each entry launches a game, opens one selling or advertising view and saves it once it has
 * settled. Three helpers give the starting points: AtHome for a saved level with no offers,
 * WithOffers for one with offers due, and OpenShop for the shop reached from the coins counter.
 * The purchase shots go on from OpenShop and stop at different steps of the simulated store's
 * sheet. Some views are opened by a click and others by calling the system behind them.
 */
using Tintrove.Content;

namespace Tintrove.Tools;

/// <summary>The shop, the simulated store's sheet and covers, and the house adverts.</summary>
internal sealed class StoreShots : IShotSeries
{
    public IEnumerable<Shot> Shots =>
        [
            new("shop", Shop),
            new("shop-home", HomeShop),
            new("purchase-sheet", Sheet),
            new("purchase-processing", Processing),
            new("purchase-failed", Failed),
            new("house-advert", Advert),
            new("house-banner", Banner),
            new("offer-starter", StarterOffer),
            new("offer-remove-ads", RemoveAdsOffer),
            new("offer-buttons", OfferButtons),
            new("level-end-offers", LevelEndOffers),
            new("ad-loading", AdLoading),
        ];

    /// <summary>
    /// The view is shown directly, with no advert being requested, so it stays up for the picture.
    /// </summary>
    private static void AdLoading(Studio studio)
    {
        var game = studio.Launch();
        game.Run(2);
        game.Systems.UISystem.ShowView(Views.AdLoading);
        game.Run(1);
        studio.Snap();
    }

    private static void LevelEndOffers(Studio studio)
    {
        var level = Sketch.Board(
            """
            . . . . r
            R R R . .
            """
        );
        var game = studio.Launch(new HeadlessOptions { Profile = Profile.Worlds }.WithLevel(level));
        game.EnterLevel();
        // One move is made before the clock is emptied, so the level is lost after play has begun.
        game.Drag((1, 0));
        var timer = game.Systems.LevelSystem.LevelMode.TimerSystem;
        // Takes exactly what is left, whatever the level's time limit, so the clock reaches zero
        // at once and the revive view follows.
        timer.DecreaseTime(timer.Time);
        game.WaitFor(Views.Revive);
        game.Run(1.5f);
        studio.Snap();
    }

    /// <summary>
    /// Differs from AtHome in the two extra saved entries, StarterBought and RotatingIndex, both 0.
    /// With them the full-screen offer comes up by itself, and callers wait for it.
    /// </summary>
    private static HeadlessGame WithOffers(Studio studio) =>
        studio.Launch(
            new HeadlessOptions
            {
                Profile = Profile.NoMeta,
                Saved =
                {
                    ["CurrentLevel"] = 8,
                    ["PreDefinedLevel"] = 8,
                    [HeadlessOptions.StarterBought] = 0,
                    [HeadlessOptions.RotatingIndex] = 0,
                },
            }
        );

    private static void StarterOffer(Studio studio)
    {
        var game = WithOffers(studio);
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Run(1.5f);
        studio.Snap();
    }

    private static void RemoveAdsOffer(Studio studio)
    {
        var game = AtHome(studio);
        game.Run(2);
        // This offer is not waited for: the view is opened by hand with data fetched from the
        // offers system, so the shot does not depend on what would trigger it.
        game.Systems.UISystem.ShowView(
            Views.RemoveAdsFullScreenOffer,
            new FullScreenOfferViewData(
                null,
                game.Systems.IAPOffersSystem.GetRemoveAdsFullScreenOffer(),
                FullScreenOfferContext.Default,
                IAPOfferTriggerContext.InterWatched
            )
        );
        game.Run(1.5f);
        studio.Snap();
    }

    private static void OfferButtons(Studio studio)
    {
        var game = WithOffers(studio);
        game.WaitFor(Views.BasicFullScreenOffer);
        // The full-screen offer covers the home screen and must be closed before its buttons can
        // be seen.
        game.Click("BasicFullScreenOffer/CloseButton");
        game.Run(2);
        studio.Snap();
    }

    private static HeadlessGame OpenShop(Studio studio)
    {
        var game = studio.Launch();
        game.Run(2);
        // Calls the handler for a tap on the coins, marked as coming from outside the main menu.
        // HomeShop reaches the shop through its tab instead.
        game.Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
            new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.CoinsClick)
        );
        game.Run(1.5f);
        return game;
    }

    private static void Shop(Studio studio)
    {
        OpenShop(studio);
        studio.Snap();
    }

    /// <summary>
    /// Saves the level exactly as given, so 8 is stored as 8.
    /// </summary>
    private static HeadlessGame AtHome(Studio studio, int level = 8) =>
        studio.Launch(
            new HeadlessOptions
            {
                Profile = Profile.NoMeta,
                Saved = { ["CurrentLevel"] = level, ["PreDefinedLevel"] = level },
            }
        );

    private static void HomeShop(Studio studio)
    {
        var game = AtHome(studio);
        game.Run(2);
        game.Click("ShopTab");
        game.Run(2);
        studio.Snap();
    }

    private static void Sheet(Studio studio)
    {
        var game = OpenShop(studio);
        game.Click("500 Coins/BuyButton");
        // Stops half a second after the buy button, with the sheet open and unanswered.
        game.Run(0.5f);
        studio.Snap();
    }

    private static void Processing(Studio studio)
    {
        var game = OpenShop(studio);
        // The store is made silent before the purchase is confirmed. No answer then arrives, and
        // the processing cover is still there 0.6 seconds later.
        game.Purchasing.Behaviour = Desktop.SimulatedStoreBehaviour.Silent;
        game.Click("500 Coins/BuyButton");
        game.Click("ConfirmButton");
        game.Run(0.6f);
        studio.Snap();
    }

    private static void Failed(Studio studio)
    {
        var game = OpenShop(studio);
        game.Click("500 Coins/BuyButton");
        // Cancelling on the sheet is how the purchase is made to fail; the second that follows
        // brings up the shop's response.
        game.Click("CancelButton");
        game.Run(1);
        studio.Snap();
    }

    private static void Advert(Studio studio)
    {
        var game = studio.Launch();
        game.Run(2);
        // A video has to be available before the rewarded advert is requested.
        game.HaveVideo();
        game.Systems.AdSystem.ShowRewardedAd(new AdData("shots"));
        game.Run(1.5f);
        studio.Snap();
        // The second picture falls about 11.5 seconds after the advert was requested, when it has
        // played out.
        game.Run(10);
        studio.Snap("ended");
    }

    private static void Banner(Studio studio)
    {
        var game = studio.Playing(
            Sketch.Board(
                """
                . . . . r
                R R R . .
                """
            )
        );
        // Filling is switched on before the banner is created, so that the request has an advert
        // to receive.
        game.Ads.Fill = true;
        game.Run(2);
        game.Ads.CreateBanner(Configs.AppConfigs.BannerAdUnitIdAndroid, BannerPosition.BottomCenter);
        game.Run(0.2f);
        // The banner is shown twice over, in the advert service under its unit id and then through
        // the game's own advert system, after a short run that lets the creation finish.
        game.Ads.ShowBanner(Configs.AppConfigs.BannerAdUnitIdAndroid);
        game.Systems.AdSystem.ShowBannerAd(default);
        game.Run(1);
        studio.Snap();
    }
}
