using Tintrove.Tools;
using static Tintrove.Tests.TestClosing;

namespace Tintrove.Tests;

/// <summary>The home's screens stand while they go, so the second tap of a double tap on their button lands on them.</summary>
public sealed class ClosingHomeScreenTests
{
    /// <summary>The home's ways out, each a path to its button under the screen that it closes.</summary>
    public static TheoryData<string> Closes =>
        new(
            "BasicFullScreenOffer/CloseButton",
            "TreasureQuestJoinView/CloseButton",
            "TreasureQuestInfoView/CloseButton",
            "BattlePassJoinView/CloseButton",
            "BattlePassView/CloseButton",
            "BattlePassInfoView/CloseButton",
            "BattlePassPurchaseView/CloseBtn",
            "BattlePassFinishView/CloseButton",
            "BattlePassClaimBankView/CloseButton",
            "SagaGateInfoView/CloseButton",
            "MetaScrollView/CloseButton",
            "PurchaseFailedView/CloseButton"
        );

    /// <summary>
    /// A tap on the button and a second as the screen goes: the second lands on the screen, not on Settings, Play or a
    /// home button beneath, and the screen is gone a moment later.
    /// </summary>
    [Theory]
    [MemberData(nameof(Closes))]
    public void A_second_tap_on_a_home_screen_s_close_lands_on_the_screen_as_it_goes(string button)
    {
        using var game = OnTheScreenOf(button);
        AssertASecondTapLandsOnTheScreenAsItGoes(game, button);
    }

    /// <summary>
    /// The pass bought by a double tap on the store's Confirm: the second tap lands on the sale as it goes, not on the
    /// pass page's golden cards beneath, and the sale is gone a moment later.
    /// </summary>
    [Fact]
    public void A_second_tap_on_the_store_s_confirm_lands_on_the_golden_pass_s_sale_as_it_goes()
    {
        using var game = OnTheScreenOf("BattlePassPurchaseView/BuyButton");
        var sale = game.Find(nameof(Views.BattlePassPurchaseView));
        game.Click("BattlePassPurchaseView/BuyButton");
        game.Run(1);
        var confirm = game.RestingPointOf("ConfirmButton");

        game.Tap(confirm);
        game.PointerDown(confirm);
        var hit = Ui.HitTest(confirm);
        game.PointerUp();
        game.Run(1);

        Assert.True(game.PassAccess.IsPremium);
        Assert.True(hit?.IsWithin(sale) == true, $"The second tap landed on {hit?.Path}.");
        Assert.False(game.IsShowing(Views.BattlePassPurchaseView));
    }

    private static TestGame OnTheScreenOf(string button)
    {
        var screen = ScreenOf(button);
        switch (screen)
        {
            case Views.BasicFullScreenOffer:
            {
                var options = TestHome
                    .Options()
                    .Saving("CurrentLevel", 8)
                    .Saving("PreDefinedLevel", 8)
                    .WithLiveOffers();
                var game = new TestGame(options);
                game.WaitFor(screen);
                game.Run(1);
                return game;
            }
            case Views.TreasureQuestJoinView or Views.TreasureQuestInfoView:
            {
                var game = new TestGame(TestQuest.Options());
                game.WaitFor(Views.TreasureQuestJoinView);
                game.Run(1);
                if (screen == Views.TreasureQuestInfoView)
                {
                    game.JoinQuest();
                    game.WaitUntil(() => game.ProgressView.IsSettled);
                    game.Click("TreasureQuestView/InfoButton");
                }
                game.WaitFor(screen);
                game.Run(1);
                return game;
            }
            case Views.PurchaseFailedView:
            {
                var game = new TestGame(TestHome.Options().WithLives(1).Saving("Coins", 0));
                game.Click("LivesButton");
                game.Click("CoinLiveRefillButton");
                game.Run(2);
                game.Click("Shop/500 Coins/BuyButton");
                game.Click("CancelButton");
                game.WaitFor(screen);
                game.Run(1);
                return game;
            }
            case Views.MetaScrollView:
            {
                var game = TestWorlds.AtHome(world: 1, built: 2);
                game.Click("MetaButton");
                game.WaitFor(screen);
                game.Run(1);
                return game;
            }
            case Views.SagaGateInfoView:
            {
                var game = TestSaga.AtHome(
                    TestSaga.Options(rules: """ "LevelToForceTakeHome": 1 """).WithStars(0, 1, 2)
                );
                game.PlayAndWin();
                game.Click("NextButton");
                game.WaitFor(screen);
                game.Run(1);
                return game;
            }
        }

        var pass = new TestGame(TestPass.Options());
        if (screen == Views.BattlePassJoinView)
        {
            pass.WaitFor(screen);
            pass.Run(1);
            return pass;
        }
        pass.JoinPass();
        if (screen is Views.BattlePassFinishView or Views.BattlePassClaimBankView)
        {
            if (screen == Views.BattlePassClaimBankView)
            {
                pass.BuyPass();
                pass.Pass.UpdateEventProgress(40);
            }
            pass.ComeBackAfterTheSeason();
            if (screen == Views.BattlePassClaimBankView)
                pass.Click("BattlePassFinishView/CloseButton");
            pass.WaitFor(screen);
            pass.Run(1);
            return pass;
        }
        pass.OpenThePass();
        pass.Run(3);
        if (screen == Views.BattlePassInfoView)
            pass.Click("BattlePassView/InfoButton");
        if (screen == Views.BattlePassPurchaseView)
            pass.Click("BattlePassView/BuyButton");
        pass.WaitFor(screen);
        pass.Run(1);
        return pass;
    }
}
