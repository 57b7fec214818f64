using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class PassViewTests
{
    [Fact]
    public void Claimed_coins_bring_the_counter_in_for_their_flight_and_any_other_reward_pops_up_from_its_card()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.Pass.UpdateEventProgress(30);
        game.Click("PassButton");
        game.WaitFor(Views.BattlePassView);
        game.Run(3);
        var counter = (UiNode)game.Find("BattlePassView/CoinCounter");
        Assert.False(OnScreen(counter));

        game.Click("Tier3/FreeClaim");
        game.Run(0.3f);
        Assert.True(game.IsShowing("Tier3/FreeCard/RewardPopUp"));
        game.Run(3);
        Assert.False(game.IsShowing("Tier3/FreeCard/RewardPopUp"));
        Assert.False(OnScreen(counter));

        var coins = game.Coins;
        game.Click("Tier2/FreeClaim");
        game.Run(0.5f);
        Assert.True(OnScreen(counter));
        Assert.False(game.IsShowing("Tier2/FreeCard/RewardPopUp"));
        game.WaitUntil(() => game.Read("BattlePassView/CoinCounter") == $"{coins + 100}");
        game.Run(1);
        Assert.False(OnScreen(counter));
    }

    private static bool OnScreen(UiNode node) => Ui.Window.Contains(node.WorldRect.Center);
}
