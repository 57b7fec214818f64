/*
 * Checks what follows a purchase that fails or is cancelled: the failure popup shows, closes by
 * its own button, and leaves the views beneath it usable. One test does so over the pass sale, the
 * other while the screen moves from a won level to the home.
 */
using Tintrove.Desktop;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class PurchaseFailedTests
{
    /// <summary>
    /// In the first row the player confirms and the store refuses; in the second the store would
    /// answer, but the player cancels.
    /// </summary>
    [Theory]
    [InlineData(SimulatedStoreBehaviour.Fails, "ConfirmButton")]
    [InlineData(SimulatedStoreBehaviour.Answers, "CancelButton")]
    public void A_golden_pass_that_is_not_bought_says_so_over_its_sale_which_still_sells_it(
        SimulatedStoreBehaviour store,
        string answer
    )
    {
        using var game = new TestGame(TestPass.Options() with { StoreBehaviour = store });
        game.JoinPass();
        game.OpenThePassSale();
        game.Click("PassCard/BuyButton");
        game.Run(1);
        game.Click(answer);

        game.WaitFor(Views.PurchaseFailedView);
        game.Click("PurchaseFailedView/CloseButton");
        game.Run(1);
        Assert.False(game.IsShowing(Views.PurchaseFailedView));
        Assert.False(game.PassAccess.IsPremium);
        Assert.True(game.CanClick("PassCard/BuyButton"));
    }

    [Fact]
    public void A_purchase_cancelled_as_the_win_moves_home_closes_its_own_popup_and_leaves_the_quest_open()
    {
        using var game = new TestGame(TestQuest.Options());
        game.JoinQuest();
        game.CloseProgressView();
        game.PressPlay();
        game.HaveVideo();
        game.Win();
        game.Run(1);
        // The video's coins take the screen home by themselves, under the shop and its sheet.
        game.Click("CoinMultiplierButtonRV");
        game.WatchAd();
        game.Click("LevelComplete/MarketButton");
        // Kept to a tenth of a second so that the sheet is already open when the screen goes home
        // beneath it.
        game.Run(0.1f);
        game.Click("15000 Coins/BuyButton");
        game.Run(0.1f);
        game.Click("CancelButton");
        game.WaitFor(Views.TreasureQuestView);
        game.Run(1);

        // The quest view has opened meanwhile, so the close must reach the popup alone.
        game.Click("PurchaseFailedView/CloseButton");
        game.Run(1);

        Assert.False(game.IsShowing(Views.PurchaseFailedView));
        Assert.True(game.IsShowing(Views.TreasureQuestView) && game.IsShowing(Views.GameMenu));
    }
}
