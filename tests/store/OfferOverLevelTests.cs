using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class OfferOverLevelTests
{
    [Fact]
    public void An_offer_opened_as_a_won_level_moves_on_by_itself_closes_with_it()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.PressPlay();
        game.HaveVideo();
        game.Systems.GameSystem.LevelComplete();
        game.WaitFor(Views.LevelComplete);
        game.Run(2);
        // The coins' first click opens the shop, the second the offer of the day.
        game.Click("LevelComplete/MarketButton");
        game.Click("Shop/CloseButton");
        game.Run(1);
        // The video's coins take the screen on to the next level by themselves.
        game.Click("CoinMultiplierButtonRV");
        game.WatchAd();
        game.Click("LevelComplete/MarketButton");
        Assert.True(game.IsShowing(Views.BasicFullScreenOffer));

        game.WaitFor(Views.GameplayView);
        game.Run(1);

        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));
    }
}
