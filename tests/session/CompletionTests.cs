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
    public void A_win_pays_its_own_coins_once_however_fast_next_is_pressed(Profile profile, float secondsOnTheScreen)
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
    public void Quitting_before_the_coins_land_loses_none()
    {
        using var game = Start(Profile.Worlds, Level(coins: 7));
        game.Win();

        game.QuitAndRelaunch();

        Assert.Equal(StartingCoins + 7, game.Coins);
    }

    [Fact]
    public void The_video_bonus_pays_once_and_moves_on_by_itself()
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
    public void On_a_forced_home_level_next_leads_home()
    {
        using var game = Start(Options(Profile.NoMeta, new([Level()], []), "LevelToForceStartGame: 1"));
        game.Win();
        Assert.Equal("HOME", game.Read("NextButton"));

        game.Click("NextButton");

        Assert.False(game.Systems.GameSystem.IsLevelInProgress || game.IsShowing(Views.GameplayView));
        Assert.Equal(GameApp.MainScene, Scenes.Active.Name);
    }
}
