using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

public sealed class CompletionTests
{
    [Theory]
    [InlineData(Profile.Saga, 0)]
    [InlineData(Profile.Saga, 6)]
    [InlineData(Profile.Worlds, 0)]
    [InlineData(Profile.Worlds, 2.2f)]
    [InlineData(Profile.BasicSaga, 6)]
    [InlineData(Profile.NoMeta, 6)]
    public void AWinPaysItsOwnCoinsOnceHoweverFastNextIsPressed(Profile profile, float secondsOnTheScreen)
    {
        using var game = Start(profile, Level(coins: 7), Level(coins: 500));
        game.Win();

        game.Run(secondsOnTheScreen);
        game.Click("NextButton");
        Assert.Equal(StartingCoins + 7, game.Coins);
        game.Run(6);

        Assert.Equal($"{StartingCoins + 7}", game.Read("CoinCounter"));
        Assert.Contains("LVL 2", game.Texts());
        Assert.Equal(
            profile == Profile.Worlds ? 1 : 0,
            game.Systems.CurrencySystem.GetCurrency(CurrencyType.MetaCurrency)
        );
    }

    [Fact]
    public void QuittingBeforeTheCoinsLandLosesNone()
    {
        using var game = Start(Profile.Worlds, Level(coins: 7));
        game.Win();

        game.QuitAndRelaunch();

        Assert.Equal(StartingCoins + 7, game.Coins);
    }

    [Fact]
    public void TheVideoBonusPaysOnceAndMovesOnByItself()
    {
        const string rules =
            """ "MinLevelForRVOnLevelComplete": 1, "CoinsOnRVLevelComplete": 33, "LevelToForceStartGame": 0 """;
        using var game = Start(Options(Profile.NoMeta, new([Level(coins: 7)], []), rules));
        game.Ads.IsRewardedLoaded = true;
        game.Win();
        game.Run(1);

        foreach (var button in new[] { "CoinMultiplierButtonRV", "CoinMultiplierButtonRV", "HomeButton", "NextButton" })
            game.Click(button);
        Assert.True(game.IsShowing(Views.LevelComplete));
        game.Run(6);

        Assert.Equal(["coins_multiplier"], game.Ads.Shown);
        Assert.Equal(StartingCoins + 7 + 33, game.Coins);
        Assert.Contains("LVL 2", game.Texts());
    }

    [Fact]
    public void OnAForcedHomeLevelNextLeadsHome()
    {
        using var game = Start(Options(Profile.NoMeta, new([Level()], []), "LevelToForceStartGame: 1"));
        game.Win();
        Assert.Equal("HOME", game.Read("NextButton"));

        game.Click("NextButton");

        Assert.False(game.Systems.GameSystem.IsLevelInProgress || game.IsShowing(Views.GameplayView));
        Assert.Equal(GameApp.MainScene, Scenes.Active.Name);
    }
}
