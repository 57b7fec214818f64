using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class OfferOverLevelTests
{
    [Fact]
    public void An_offer_opened_as_a_won_level_moves_on_by_itself_closes_with_it()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.OpenAnOfferAsTheWinMovesOn();
        Assert.True(game.IsShowing(Views.BasicFullScreenOffer));

        game.WaitFor(Views.GameplayView);
        game.Run(1);

        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));
    }

    /// <summary>The third interstitial is the one on the way into the level again, from the pause menu or the fail screen.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_remove_ads_offer_that_a_restart_brings_waits_for_the_next_home_and_the_new_attempt_starts(
        bool afterAFail
    )
    {
        using var game = new TestGame(
            TestHome.Options(
                topics: """ "Ads_Configs": {"InterstitialUnlockingLevel": 0, "BannerUnlockingLevel": 0} """
            )
        );
        game.Ads.Fill = true;
        game.PressPlay();
        for (var shown = 0; shown < 2; shown++)
        {
            game.WaitUntil(() => game.Systems.AdSystem.ShowInterstitialAd(new AdData(ForceShow: true)));
            game.WatchAd();
        }
        // The least gap between two interstitials.
        game.Run(30);

        if (afterAFail)
        {
            game.TimeOut();
            game.Click("Revive/CloseButton");
            game.Click("LevelFail/NextButton");
        }
        else
        {
            game.AskToLeave("ReplayButton");
            game.Click("LifeDeduction/ReplayButton");
        }
        game.WatchAd();
        game.WaitFor(Views.GameplayView);
        game.PassStartScreens();
        game.Run(1);
        Assert.False(game.IsShowing(Views.RemoveAdsFullScreenOffer));
        Assert.True(game.Ads.IsBannerShowing);
        Assert.False(game.Systems.PopupSystem.IsRestartFlowActive);

        game.QuitLevel();
        game.WaitFor(Views.RemoveAdsFullScreenOffer);
    }
}
