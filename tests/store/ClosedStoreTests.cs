/*
 * Checks that a shop opened by a request for coins says it is closed and runs the request's
 * callback once, whichever button leaves it.
 */
namespace Tintrove.Tests;

public sealed class ClosedStoreTests
{
    [Theory]
    [InlineData("Shop/CloseButton")]
    [InlineData("Shop/OkButton")]
    public void Asking_for_coins_opens_the_closed_shop_which_calls_back_once_when_it_is_left(string button)
    {
        using var game = new TestGame();
        game.Run(3);
        var closings = 0;

        game.Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
            new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.Revive, () => closings++)
        );
        Assert.Contains(game.Texts(), text => text.Contains("closed"));
        Assert.Equal(0, closings);
        game.Click(button);
        Assert.False(game.IsShowing(Views.Shop));
        // Shown directly, this second shop has no request behind it, so leaving it must keep the
        // count at 1.
        game.Systems.UISystem.ShowView(Views.Shop);
        game.Click(button);

        Assert.Equal(1, closings);
    }
}
