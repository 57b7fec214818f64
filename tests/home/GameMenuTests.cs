using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class GameMenuTests
{
    public static TheoryData<Profile> AllProfiles => [.. Enum.GetValues<Profile>()];

    [Fact]
    public void TheNavBarSlidesBetweenThePagesAndEveryButtonAnswers()
    {
        using var game = TestHome.Start();

        game.Click("ShopTab");
        game.Run(0.1f);
        Assert.InRange(game.Find("Market").Position.X, -1000, -100);
        AssertRestsOn(game, "Market");
        Assert.Single(game.Analytics.Events, "shop GameMenu");

        game.Click("ComingSoonTab");
        Assert.True(game.IsShowing("ComingSoon"));
        AssertRestsOn(game, "Market");
        Assert.False(game.IsShowing("ComingSoon"));

        game.Click("HomeTab");
        AssertRestsOn(game, "WorldMainMenu");

        game.Click("CoinCounter/MarketButton");
        AssertRestsOn(game, "Market");
    }

    [Fact]
    public void TheNavBarStillWorksAfterALevelWasStartedOnTheWayToTheMarket()
    {
        using var game = TestHome.Start();
        game.Click("ShopTab");
        game.EnterLevel();
        game.QuitLevel();
        AssertRestsOn(game, "WorldMainMenu");

        game.Click("ShopTab");
        AssertRestsOn(game, "Market");
        game.Click("HomeTab");
        AssertRestsOn(game, "WorldMainMenu");
    }

    [Theory]
    [InlineData(60, 5, "Market")]
    [InlineData(60, 40, "WorldMainMenu")]
    [InlineData(350, 40, "Market")]
    [InlineData(-60, 5, "WorldMainMenu")]
    public void AFlickOrALongDragTurnsThePage(float pixels, int frames, string page)
    {
        using var game = TestHome.Start();
        var start = new Vector2(100, 500);

        game.PointerDown(start);
        for (var frame = 1; frame <= frames; frame++)
            game.PointerMove(start + Vector2.UnitX * pixels * frame / frames);
        game.PointerUp();

        AssertRestsOn(game, page);
    }

    [Theory]
    [MemberData(nameof(AllProfiles))]
    public void PendingPopupsShowOneAfterTheOtherAndThenTheRewardsFlyIn(Profile profile)
    {
        using var game = TestHome.Start(profile);
        game.PressPlay();
        var shown = new List<Views>();
        game.Systems.PopupSystem.AddPopups(new([Pending(Views.BattlePassView), Pending(Views.TreasureQuestView)]));
        game.Systems.LiveOpsSystem.RewardsToShow.Add(new(RewardType.Currency1, 50));
        game.QuitLevel();

        for (var count = 1; count <= 2; count++)
        {
            Assert.False(game.TryWaitUntil(() => game.IsShowing("FlyingCurrency1"), seconds: 2));
            Assert.Equal(count, shown.Count);
            game.Click("Shop/OkButton");
        }
        game.WaitUntil(() => game.IsShowing("FlyingCurrency1"), seconds: 2);

        PopupEntry Pending(Views view) =>
            new()
            {
                ViewType = view,
                PopupAction = () =>
                {
                    shown.Add(view);
                    var model = new MarketViewModel(false, default, game.Systems.PopupSystem.ExecutePopupsQueue);
                    game.Systems.UISystem.ShowView(Views.Shop, model);
                },
            };
    }

    [Theory]
    [InlineData(Profile.Saga, "LEVEL 4")]
    [InlineData(Profile.BasicSaga, "LEVEL 4")]
    [InlineData(Profile.NoMeta, "LEVEL 5")]
    public void AfterAWinThePlayButtonMovesOnOnceTheMapHas(Profile profile, string atFirst)
    {
        using var game = TestHome.Start(profile);
        game.PressPlay();
        game.Win();

        game.Systems.UISystem.HideView(Views.LevelComplete);
        game.Systems.GameSystem.LoadHomeView(LoadHomeContextType.LevelComplete);
        Assert.Equal(atFirst, game.Read("CurrentLevel"));
        game.WaitUntil(() => game.Read("CurrentLevel") == "LEVEL 5" && game.Texts().Contains("PLAY"));

        game.PressPlay();
        Assert.Equal((5, false), (game.Level.ActiveLevelForView, game.IsShowing("GameMenu")));
    }

    [Theory]
    [InlineData(Profile.Worlds, Views.LivesPopup)]
    [InlineData(Profile.NoMeta, Views.LivesPopup)]
    [InlineData(Profile.Saga, Views.GameplayView)]
    public void OnlyAMapLetsAPlayerWithoutLivesPlay(Profile profile, Views opened)
    {
        using var game = new TestGame(TestHome.Options(profile).WithLives(0));

        game.Click("StartButton");

        Assert.True(game.IsShowing(opened));
        Assert.Equal(opened == Views.GameplayView, game.Systems.GameSystem.IsLevelInProgress);
    }

    [Theory]
    [InlineData(90, false)]
    [InlineData(10, true)]
    public void ThePlayButtonOffersAReplayOnlyOfALevelThatLacksStars(float secondsLeft, bool isOffered)
    {
        using var game = TestHome.Start(Profile.Saga);
        game.PressPlay();
        game.Win(secondsLeft);
        game.QuitAndRelaunch();

        game.Level.LoadCustomLevel(new(true, 3, Context: CustomLevelContext.MainMenu));
        game.Systems.GameMenuSystem.UpdatePlayButton(forced: true);

        Assert.Equal(("LEVEL 4", isOffered), (game.Read("CurrentLevel"), game.Texts().Contains("REPLAY")));
    }

    [Fact]
    public void RewardsFlyOnTheHomeScreenThoughTheLevelClosedAfterItOpened()
    {
        using var game = TestHome.Start();
        game.PressPlay();
        game.QuitLevel();

        game.Systems.RewardAnimationSystem.PlayRewardsAnimation([new(RewardType.Currency1, 5)], Vector3.Zero);

        game.WaitUntil(() => game.IsShowing("GameMenu/FlyingCurrency1"), seconds: 1);
    }

    [Fact]
    public void TheBlockerStopsTheButtonsAndTheNavBar()
    {
        using var game = TestHome.Start();
        game.Run(1);

        game.Systems.GameMenuSystem.SetBlockerState(true);

        Assert.DoesNotContain(["StartButton", "SettingsButton", "ShopTab"], name => game.CanClick(name));
    }

    private static void AssertRestsOn(TestGame game, string page)
    {
        game.Run(1.5f);
        Assert.Equal(0, game.Find(page).Position.X, 0.01f);
    }
}
