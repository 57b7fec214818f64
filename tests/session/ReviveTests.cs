using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

public sealed class ReviveTests
{
    [Fact]
    public void EachReviveCostsMoreUntilTheLevelIsRetried()
    {
        using var game = Start(Profile.Worlds, Level());
        foreach (var price in new[] { 100, 200, 400 })
        {
            game.TimeOut();
            var coins = game.Coins;
            Assert.Contains($"{price}", game.Texts());

            game.Click("ReviveWithCoinsButton");
            game.WaitUntil(() => !game.IsShowing(Views.Revive));

            Assert.Equal(coins - price, game.Coins);
            Assert.Equal(20, game.Timer.Time, 0.1f);
        }

        game.TimeOut();
        game.Click("Revive/CloseButton");
        game.Click("LevelFail/NextButton");
        Assert.Equal(100, game.Timer.Time);
        game.TimeOut();

        Assert.Contains("100", game.Texts());
    }

    [Fact]
    public void WhileThePriceCountsDownNoOtherAnswerIsTaken()
    {
        using var game = TimedOut();
        game.Ads.IsRewardedLoaded = true;
        game.Run(1);

        foreach (
            var button in new[]
            {
                "ReviveWithCoinsButton",
                "Revive/CloseButton",
                "ReviveWithCoinsButton",
                "ReviveWithRVButton",
            }
        )
            game.Click(button);
        game.Run(2);

        Assert.False(game.IsShowing(Views.LevelFail));
        Assert.Equal((StartingCoins - 100, 120f), (game.Coins, game.Timer.TimeAllowed));
        Assert.Empty(game.Ads.Shown);
    }

    [Fact]
    public void AWinWhileThePriceCountsDownCostsNothing()
    {
        using var game = TimedOut();
        game.Click("ReviveWithCoinsButton");

        game.Systems.GameSystem.LevelComplete();
        game.Run(6);

        Assert.Equal((StartingCoins + 20, 100f), (game.Coins, game.Timer.TimeAllowed));
    }

    [Fact]
    public void OnlyAWatchedVideoRevivesAndItLeavesThePriceAlone()
    {
        using var game = TimedOut();
        game.Click("ReviveWithRVButton");
        Assert.True(game.IsShowing(Views.GameFloaterView));
        game.Ads.IsRewardedLoaded = game.Ads.IsClosedEarly = true;
        game.Click("ReviveWithRVButton");
        game.Run(1);
        Assert.True(game.IsShowing(Views.Revive));

        game.Ads.IsClosedEarly = false;
        game.Click("ReviveWithRVButton");
        game.Run(1);

        Assert.False(game.IsShowing(Views.Revive));
        Assert.Equal(19, game.Timer.Time, 0.1f);
        Assert.Equal((StartingCoins, 100), (game.Coins, game.Systems.ReviveSystem.GetCost()));
    }

    [Fact]
    public void APurchaseRevivesOnceItsRewardsHaveFlown()
    {
        using var game = TimedOut();

        game.Find("Revive").Require<ReviveView>().PurchaseSucess([new(RewardType.Currency1, 500)], Vector3.Zero);
        game.Run(2);
        Assert.False(game.CanClick("Revive/CloseButton"));
        game.Run(2);

        Assert.Equal(19, game.Timer.Time, 0.1f);
    }

    [Fact]
    public void TooFewCoinsOpenTheShopOverTheOffer()
    {
        using var game = TimedOut("""{"Cost": [5000]}""");

        game.Click("ReviveWithCoinsButton");

        Assert.True(game.IsShowing(Views.Revive));
        Assert.False(game.CanClick("ReviveWithCoinsButton"));
        Assert.Equal(StartingCoins, game.Coins);
    }

    [Fact]
    public void RemoteTermsApplyButAnEmptyPriceListDoesNot()
    {
        using var game = TimedOut("""{"Cost": [], "ReviveReward": 45, "IsRVDriven": false}""");

        Assert.Superset(new HashSet<string> { "100", "+45" }, game.Texts().ToHashSet());
        Assert.False(game.IsShowing("ReviveWithRVButton"));
    }

    [Fact]
    public void TheFirstCloseOnlyShowsWhatIsAtStake()
    {
        using var game = TimedOut();
        game.Systems.WarningSystem.AddWarning(WarningType.Streak);

        game.Click("Revive/CloseButton");
        game.WaitUntil(() => game.IsShowing("Revive/Warnings"));
        game.Click("Revive/CloseButton");

        Assert.True(game.IsShowing(Views.LevelFail));
    }

    private static TestGame TimedOut(string terms = "{}")
    {
        var game = Start(Options(Profile.Worlds, new([Level()], []), topics: $"Revive_Configs: {terms}"));
        game.TimeOut();
        return game;
    }
}
