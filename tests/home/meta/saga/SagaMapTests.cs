/*
 * Plays the saga map through its buttons, drags and window sizes, and checks which level starts,
 * what a replay costs, where the dog stands and whether texts and taps are blocked. A test
 * prepares options, opens a game, acts, and lets time pass with Run, Step or a Wait call where the
 * map or a view needs frames to change. Stars, Screen and Ui are static and speak for the running
 * game, so each test disposes its own game before another starts.
 */
using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSaga;

namespace Tintrove.Tests;

public sealed class SagaMapTests
{
    /// <summary>
    /// Has to equal the coin price of a replay under MidZone's rules, because the test saves one
    /// coin less and then grants one: 29 coins lead to the shop, 30 buy the replay and leave 0.
    /// </summary>
    private const int Price = 30;

    [Fact]
    public void AnOldLevelDraggedIntoFocusIsReplayedOnItsOwnBoardForItsExactPrice()
    {
        var levels = Levels();
        var options = MidZone(levels);
        options.Saved["Coins"] = Price - 1;
        using var game = AtHome(options);

        game.DragMap(2, toPlaceOf: 4);
        Assert.Equal("2", game.DogsLevel);
        game.Click(PlayButton);
        Assert.Equal("LEVEL 2", game.Texts().Last(text => text.StartsWith("LEVEL")));
        game.Click("ReplayOnCoinsButton");
        game.Click("Shop/CloseButton");
        Assert.Equal(Price - 1, game.Coins);

        game.Systems.RewardSystem.GiveReward(new GameReward(RewardType.Currency1, 1), RewardSourceType.none);
        game.Click("ReplayOnCoinsButton");
        game.WaitFor(Views.GameplayView);
        Assert.Equal(0, game.Coins);
        Assert.Same(levels[1], game.Level.ActiveLevelData);

        game.WinLevel(TwoStars);
        game.GoHome();
        game.WaitForMap();
        // The total grows from 7 to 8 because level 2 goes from one star to two and only the gain
        // counts. The dog and the active level return to 4, which is levels[3], so a replay does
        // not move progress.
        Assert.Equal((8, 2, "4"), (Stars.TotalStars, game.StarsOn(2), game.DogsLevel));
        Assert.Same(levels[3], game.Level.ActiveLevelData);
    }

    [Fact]
    public void AVideoPaysForAReplayOnlyWhenWatchedAndBringsItsPerks()
    {
        using var game = AtHome(
            MidZone(rules: """ "LevelStartReplayData": {"CanGivePerk": true, "PerkCountOnRv": 2} """)
        );
        game.HaveVideo();
        game.Click("Level3/Button");
        game.Click("ReplayOnRVButton");
        game.CloseAdEarly();
        game.Run(1);
        Assert.False(game.IsShowing(Views.GameplayView));

        game.HaveVideo();
        game.Click("ReplayOnRVButton");
        game.WatchAd();
        game.WaitFor(Views.GameplayView);
        Assert.Equal(
            new(true, 2, 2, CustomLevelContext.MainMenu, LevelReplayType.Rv),
            game.Level.ActiveLevelInfo.CustomData
        );
    }

    [Fact]
    public void TheLastLifeBuysOneReplayAndNoSecond()
    {
        // The next life's time is set far ahead, so no life comes back during the test and the
        // replay spends the only one.
        var options = MidZone();
        (options.Saved["Lives"], options.Saved["NextLifeTime"]) = (1, (long)int.MaxValue);
        using var game = AtHome(options);
        game.Click("Level3/Button");
        game.Click("ReplayOnLifeButton");
        game.WinLevel(OneStar);
        game.GoHome();
        game.WaitForMap();

        game.Click("Level3/Button");
        Assert.True(game.IsShowing(Views.LivesPopup));
        Assert.False(game.IsShowing(Views.PreLevelProgressionPopUp));
        // MidZone starts with 7 stars, and a one-star win on a level already won neither adds to
        // them nor takes any away.
        Assert.Equal(7, Stars.TotalStars);
    }

    [Fact]
    public void TheReplayOfferAsksForALifeOnceInfiniteLivesRunOutUnderIt()
    {
        using var game = AtHome(MidZone());
        game.Lives.ActivateInfiniteLives(60);
        game.Click("Level3/Button");
        var free = game.AsksForALifeToReplay();

        // The first answer was read while infinite lives held. The clock now jumps past the 60
        // seconds granted, and the popup stays open for 2.1 seconds so that it has to notice the
        // change without being reopened.
        game.MoveClock(TimeSpan.FromMinutes(2));
        game.Run(2.1f);

        Assert.Equal((false, true), (free, game.AsksForALifeToReplay()));
    }

    [Fact]
    public void AReplayOnTheLastLifeRestartsOnlyOnANewOne()
    {
        var options = MidZone();
        (options.Saved["Lives"], options.Saved["NextLifeTime"]) = (1, (long)int.MaxValue);
        using var game = AtHome(options);
        game.Click("Level3/Button");
        game.Click("ReplayOnLifeButton");
        game.WaitFor(Views.GameplayView);

        // Starting the replay has already spent the only life, so the dialog has none to warn
        // about and a restart must first get a new one. Until that happens the running level does
        // not count as abandoned.
        game.AskToLeave("ReplayButton");
        game.Run(1);
        Assert.DoesNotContain("You will lose a life!", game.Texts());
        game.Click("LifeDeduction/ReplayButton");
        game.Run(1);
        Assert.True(game.IsShowing(Views.LivesPopup));
        Assert.DoesNotContain("abandoned", game.Analytics.Events);

        game.Lives.AddLives(1);
        game.Click("LivesPopup/CloseButton");
        game.Click("LifeDeduction/ReplayButton");
        game.WaitUntil(() => game.Lives.LivesCount == 0 && game.IsShowing(Views.GameplayView));
        Assert.Single(game.Analytics.Events, "abandoned");
    }

    /// <summary>
    /// Level 3 is already won and level 4 is the newest, so one tap takes the replay path and the
    /// other the ordinary start; both must stop at the lives popup.
    /// </summary>
    [Theory]
    [InlineData("Level3/Button")]
    [InlineData("Level4/Button")]
    public void WithoutALifeAWonLevelOrTheNewestOffersLivesInstead(string level)
    {
        using var game = AtHome(MidZone().WithLives(0));
        game.Click(level);

        Assert.True(game.IsShowing(Views.LivesPopup));
        Assert.False(game.IsShowing(Views.PreLevelProgressionPopUp) || game.Systems.GameSystem.IsLevelInProgress);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheDogWhereThePathSwingsWidestStandsClearOfTheButtonsDownTheSides(int width, int height)
    {
        var options = TestHome.Options(Profile.Saga).Saving("CurrentLevel", 13).Saving("PreDefinedLevel", 13);
        using var game = new TestGame(options.WithLiveOffers() with { ScreenSize = new(width, height) });
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        game.WaitForMap();
        game.Run(1);

        var dog = game.Find("SagaMap/Dog").SelfAndDescendants().OfType<UiNode>().Select(part => part.WorldRect);
        var sides = game.Find("LimitedOfferButton").GetAbove<MainMenuButtonsController>()!.Node;
        var shown = sides.SelfAndDescendants().OfType<UiNode>().Where(part => part.ActiveInScene && part != sides);
        // Assert.All passes on an empty sequence, so this first makes sure that the offer button
        // is up; without it the overlap check could pass with nothing to compare.
        Assert.Contains(shown, part => part.Name == "LimitedOfferButton");
        Assert.All(shown, part => Assert.True(dog.All(head => head.Intersect(part.WorldRect).IsEmpty), part.Name));
    }

    [Fact]
    public void AReplayWonWithTheLastLifeLeadsHomeRatherThanIntoTheNextLevel()
    {
        var options = MidZone();
        (options.Saved["Lives"], options.Saved["NextLifeTime"]) = (1, (long)int.MaxValue);
        using var game = AtHome(options);
        game.Click("Level3/Button");
        game.Click("ReplayOnLifeButton");
        game.WinLevel();

        Assert.Equal(TextConstants.Home, game.Read("NextButton"));
        game.Click("NextButton");
        game.WaitForMap();
        Assert.Equal((0, false), (game.Lives.LivesCount, game.Systems.GameSystem.IsLevelInProgress));
    }

    [Fact]
    public void APaidReplayCannotBeBackedOutOfAtThePowerups()
    {
        using var game = AtHome(Options(saga: "").WithStars(10, 3, 3, 3, 3, 3, 3, 1));
        game.Click("Level17/Button");
        game.Click("ReplayOnCoinsButton");

        // Waiting for a clickable start button makes sure that the booster screen has opened. A
        // check made earlier would find no close button simply because the screen was not there
        // yet.
        game.WaitUntil(() => game.CanClick("PrelevelBoosters/StartButton"));

        Assert.False(game.IsShowing("PrelevelBoosters/CloseButton"));
    }

    [Fact]
    public void AReplayWithoutAPriceStartsAtOnceAndALockedLevelNever()
    {
        using var game = AtHome(MidZone(rules: """ "LevelStartReplayData": {"CanReplay": false} """));
        // Level 5 lies beyond the newest level, so neither tapping it nor dragging it into focus
        // may start it or move the dog from 4.
        game.Click("Level5/Button");
        game.DragMap(5, toPlaceOf: 4);
        Assert.Equal("4", game.DogsLevel);

        game.Click("ScrollBackButton");
        game.WaitForMap();
        Assert.False(game.IsShowing("ScrollBackButton"));
        game.Click("Level3/Button");
        game.WaitFor(Views.GameplayView);
        Assert.Equal(3, game.Level.ActiveLevelForView);
    }

    [Fact]
    public void ATapOnTheGateLeadsBackToTheNextLevel()
    {
        using var game = AtHome(MidZone());
        game.DragMap(6, toPlaceOf: 4);
        game.Click("GateButton");
        // The gate wants 12 stars and MidZone has 7, hence 5 more. The text is read before the
        // wait, since the tap also sends the map back to level 4.
        Assert.StartsWith("5 more", game.Read("GateInfo"));
        game.WaitForMap();

        Assert.Equal("4", game.DogsLevel);
        Assert.True(game.CanClick("Level4/Button") && game.IsShowing("LevelInfo"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void AGateTappedJustUnderTheHeaderSaysWhatItWantsBelowItselfInFullView(int width, int height)
    {
        using var game = AtHome(MidZone().WithStars(0, 3, 1, 3, 2) with { ScreenSize = new(width, height) });
        game.Click("GateButton");
        game.Run(0.4f);

        Assert.StartsWith("3 more", game.Read("GateInfo"));
        AssertGateInfoInFullView(game);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void AGateOnTheLeftSaysWhatItWantsClearOfTheButtonsDownTheSides(int width, int height)
    {
        var levels = Enumerable.Range(1, 30).Select(uid => TestSession.Level(edit: level => level.LevelUId = uid));
        var gates = """ "GatesData": [{"Level": 10, "Stars": 16}, {"Level": 20, "Stars": 18}] """;
        // Eight levels of one star each are ten short of the 18 that the gate at level 20 wants.
        // The gate at level 10 would ask for 8 more, so the text also proves which gate was
        // tapped.
        var options = Options([.. levels], saga: gates).WithStars(10, 1, 1, 1, 1, 1, 1, 1, 1);
        using var game = AtHome(options with { ScreenSize = new(width, height) });
        game.Click("GateButton");
        game.Run(0.4f);

        Assert.StartsWith("10 more", game.Read("GateInfo"));
        AssertGateInfoInFullView(game);
    }

    [Fact]
    public void GivingUpAReplayFromTheCompletionScreenLeavesTheNextLevelToPlay()
    {
        using var game = AtHome(MidZone());
        // Level 4 is won, then its replay is dropped by loading the home view directly. The win
        // must still count: level 5 is next and level 4 keeps its two stars.
        game.PlayAndWin(TwoStars);
        game.Click("ReplayButton");
        game.Systems.GameSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        game.WaitForMap();

        Assert.Equal(("5", 5, 2), (game.DogsLevel, game.Level.ActiveLevelForView, game.StarsOn(4)));
    }

    [Fact]
    public void PlayingOnInTheMiddleOfAnAnimationLeavesTheMapWorking()
    {
        using var game = AtHome(MidZone());
        game.PlayAndWin(TwoStars);
        game.GoHome();
        // There is no WaitForMap before this click on purpose of the test: Play is pressed while
        // the map may still be showing the win of level 4. After the second win the map must still
        // show level 5 first and then move on to 6.
        game.Click(PlayButton);
        game.WinLevel(OneStar);
        game.GoHome();
        game.Run(1);
        Assert.Contains("LEVEL 5", game.Texts());
        game.WaitForMap();

        Assert.Contains("LEVEL 6", game.Texts());
        Assert.Equal(("6", 2, 1), (game.DogsLevel, game.StarsOn(4), game.StarsOn(5)));
    }

    [Theory]
    [InlineData(Profile.Saga)]
    [InlineData(Profile.BasicSaga)]
    public void TheLevelInFocusKeepsItsPlaceWhileTheWindowTurnsTallWideAndBack(Profile profile)
    {
        using var game = AtHome(MidZone(TwelveLevels()) with { Profile = profile });
        game.DragMap(2, toPlaceOf: 4);
        var before = HeightOf(game, 2);

        // So tall that the whole map fits, so wide that little of it shows.
        foreach (var (width, height) in new[] { (300, 1100), (1900, 500), (540, 960) })
        {
            Screen.Resize(width, height);
            game.Run(0.5f);
        }

        // The last argument is a number of decimal places, not a tolerance, so the two heights
        // must agree once rounded to a tenth.
        Assert.Equal(before, HeightOf(game, 2), 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMapInAWindowThatHoldsItAllHasTheDogsLevelInFocusOnceTheWindowShrinks(bool walksOnAfterAWin)
    {
        // The reference game opens at the final size. The other opens in a window that holds the
        // whole map, where there is nothing to scroll, so the focus has to be found when the
        // window shrinks.
        var focus = DogsHeight(new Cell(540, 960), walksOn: false);

        Assert.Equal(focus, DogsHeight(new Cell(300, 1100), walksOnAfterAWin), 1);

        // The basic saga's dog walks on to the next level after a win, as the map scrolls.
        static float DogsHeight(Cell firstWindow, bool walksOn)
        {
            var rules = walksOn ? """ "LevelToForceTakeHome": 1 """ : "";
            var profile = walksOn ? Profile.BasicSaga : Profile.Saga;
            using var game = AtHome(
                MidZone(TwelveLevels(), rules) with
                {
                    ScreenSize = firstWindow,
                    Profile = profile,
                }
            );
            if (walksOn)
            {
                game.PlayAndWin();
                game.Click("NextButton");
                game.WaitForMap();
            }
            Screen.Resize(540, 960);
            game.Run(0.5f);
            return HeightOf(game, int.Parse(game.DogsLevel));
        }
    }

    [Fact]
    public void AJumpIntoAnotherZoneRedrawsTheMap()
    {
        using var game = AtHome(MidZone());
        game.Level.JumptoLevel(8, starsToAdd: 2);

        // Jumping to 8 puts the dog on 9, the level after. A total of 4 fits two stars each on
        // levels 7 and 8, so the 7 stars from before the jump are not in it.
        Assert.Equal(("9", 2, 4), (game.DogsLevel, game.StarsOn(7), Stars.TotalStars));
    }

    [Fact]
    public void TheBasicSagaWalksOnAfterAWinAndItsButtonsStartNothing()
    {
        // Under this rule the next button leads to the map after the win. Without it the same
        // button goes straight on to gameplay, as the test of a jump after a win shows.
        using var game = AtHome(Options(rules: """ "LevelToForceTakeHome": 1 """) with { Profile = Profile.BasicSaga });
        game.Click("Level1/Button");
        game.Run(1);
        Assert.False(game.IsShowing(Views.GameplayView));

        game.PlayAndWin();
        game.Click("NextButton");
        Assert.Equal("1", game.DogsLevel);
        game.WaitForMap();
        Assert.Equal("2", game.DogsLevel);
    }

    [Fact]
    public void AJumpFarAheadRedrawsTheBasicSagasMapAroundTheNewLevel()
    {
        var levels = Enumerable.Range(1, 30).Select(uid => TestSession.Level(edit: level => level.LevelUId = uid));
        using var game = AtHome(Options([.. levels]) with { Profile = Profile.BasicSaga });

        game.Level.JumptoLevel(24, starsToAdd: 0);
        game.Systems.GameSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        game.WaitForMap();

        Assert.Equal("25", game.DogsLevel);
        // Nothing uses the node: the lookup itself is the check, and it relies on Find failing
        // when the map has not drawn level 24.
        game.Find("SagaMap/Level24");
    }

    /// <summary>The dog stands on the jump's level from the first frame home, far off the map or on it.</summary>
    [Theory]
    [InlineData(24)]
    [InlineData(3)]
    public void AJumpAfterAWinTheMapHasNotShownYetRedrawsTheBasicSagasMapAroundTheNewLevel(int jumpedTo)
    {
        var levels = Enumerable.Range(1, 30).Select(uid => TestSession.Level(edit: level => level.LevelUId = uid));
        using var game = AtHome(Options([.. levels]) with { Profile = Profile.BasicSaga });
        game.PlayAndWin();
        game.Click("NextButton");
        game.WaitFor(Views.GameplayView);

        game.Level.JumptoLevel(jumpedTo, starsToAdd: 0);
        game.Systems.GameSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        // Only one frame passes before the first check, so a dog that began on its old level and
        // walked over would fail here, even if it stood right after WaitForMap.
        game.Step(1);
        Assert.Equal($"{jumpedTo + 1}", game.DogsLevel);
        game.WaitForMap();

        Assert.Equal($"{jumpedTo + 1}", game.DogsLevel);
        game.Find($"SagaMap/Level{jumpedTo}");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void AGateWhereThePathSwingsRightShowsItsPriceClearOfTheButtonsDownTheSide(int width, int height)
    {
        // The starter offer's button stands down the right side, beside the gate after level 50.
        var options = new HeadlessOptions
        {
            ScreenSize = new(width, height),
            Saved = { [HeadlessOptions.StarterBought] = 0 },
        };
        using var game = new TestGame(options);
        game.WaitFor(Views.GameplayView);
        game.Level.JumptoLevel(49, starsToAdd: 1);
        game.Systems.GameSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        game.WaitForMap();

        // Single throws if this exact text is missing or shown twice, so a change to the gate's
        // price or to the stars counted breaks the test here, before the layout is checked.
        var price = game.Find("SagaMap").GetAllBelow<Label>().Single(label => label.Text == "14/29");
        AssertInFullView(game, price.Node.WorldRect);
    }

    [Fact]
    public void TwoDigitNumbersKeepOneSize_AndAThreeDigitOneShrinksToTheirWidthClearOfItsFlame()
    {
        using var game = new TestGame();
        game.WaitFor(Views.GameplayView);
        // 40 is as wide as two digits get, 41 among the narrowest.
        MapAround(40);
        // A jump to 40 puts the dog on 41, so both numbers are on the map. Font size and width are
        // stored now because the next jump redraws it around 100.
        var (font, width) = (Number(game, 40).ShownFontSize, Number(game, 40).TextSize.X);
        Assert.Equal(Number(game, 41).ShownFontSize, font);

        MapAround(99);
        // The width matters only if level 100 carries the flame, so its mark is looked up first.
        // The lower bound of 1 below then rules out a number with no width.
        game.Find("SagaMap/Level100/SuperHardMark");
        // The flame begins where two digits end.
        Assert.InRange(Number(game, 100).TextSize.X, 1, width);

        void MapAround(int level)
        {
            game.Level.JumptoLevel(level, starsToAdd: 3);
            game.Systems.GameSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
            game.WaitForMap();
        }
    }

    [Fact]
    public void EveryShippedReplayOfferHasAWayThatNeedsNoVideo()
    {
        using var game = new TestGame();
        // The game is opened without test rules, so these are the ones it loads by default. Each
        // offer needs CanReplay and at least one of Free, Coin or Life; an offer with a video as
        // its only way fails.
        var rules = Stars.Rules;

        Assert.All(
            new[] { rules.LevelStartReplayData, rules.LevelCompleteReplayData },
            offer =>
                Assert.True(
                    offer.CanReplay
                        && new[] { LevelReplayType.Free, LevelReplayType.Coin, LevelReplayType.Life }.Any(offer.Offers)
                )
        );
    }

    private static BaseLevelData[] TwelveLevels() =>
        [.. Enumerable.Range(1, 12).Select(uid => TestSession.Level(edit: level => level.LevelUId = uid))];

    private static float HeightOf(HeadlessGame game, int level) =>
        Ui.ToScreen(game.Find($"SagaMap/Level{level}").Position).Y;

    private static Label Number(HeadlessGame game, int level) =>
        game.Find($"SagaMap/Level{level}").GetAllBelow<Label>().Single(label => label.Text == $"{level}");

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(700, 1000)]
    public void ATapOnTheRaisedHomeTabOpensNoLevelOfTheMapBeneathIt(int width, int height)
    {
        using var game = AtHome(MidZone() with { ScreenSize = new(width, height) });
        game.Run(1);
        var tab = (UiNode)game.Find("HomeTab");
        var raised = tab.SelfAndDescendants()
            .OfType<UiNode>()
            .Where(part => part.Get<Image>() is not null)
            .MaxBy(part => part.WorldRect.Width)!
            .WorldRect;
        // World y grows upwards, so Max.Y is a top edge. The taps go into the strip where the
        // raised part stands above the tab's own rectangle: with tops at 100 and 140 they lie at
        // height 120, from 10% to 90% of the raised width.
        var (over, above) = (tab.WorldRect.Max.Y, raised.Max.Y);
        Assert.True(above > over + 30, $"The tab stands only {above - over} above the bar.");
        var band = Enumerable
            .Range(1, 9)
            .Select(step => new Vector2(raised.Min.X + raised.Width * step / 10, (over + above) / 2))
            .ToList();
        // The first level lies under the tab, so a tap that went through it would open its replay.
        var first = (UiNode)game.Find("Level1/Button");
        Assert.Contains(band, first.WorldRect.Contains);

        foreach (var point in band)
        {
            game.Tap(Ui.ToScreen(point));
            game.Run(0.5f);
            Assert.Equal([Views.GameMenu], game.OpenViews());
        }
    }

    /// <summary>
    /// Measures the one node in GateInfo that has a label, so the text itself must be uncovered.
    /// Call it while the info is up, as the callers do 0.4 seconds after the tap.
    /// </summary>
    private static void AssertGateInfoInFullView(HeadlessGame game) =>
        AssertInFullView(
            game,
            game.Find("GateInfo")
                .SelfAndDescendants()
                .OfType<UiNode>()
                .Single(node => node.Get<Label>() is not null)
                .WorldRect
        );

    /// <summary>Each corner of the text is the map's to show, and no bar or button stands over it.</summary>
    private static void AssertInFullView(HeadlessGame game, Rect text)
    {
        var map = game.Find("SagaMap");
        Assert.All(
            [new(0.02f, 0.02f), new(0.98f, 0.02f), new(0.02f, 0.98f), new Vector2(0.98f, 0.98f)],
            corner =>
            {
                // Hitting nothing fails as well: covering is then null, the ?. gives a null bool,
                // and Assert.True rejects that. The corners lie 2% inside the rectangle, so a
                // neighbour that just touches its edge does not count.
                var covering = Ui.HitTest(Ui.ToScreen(text.At(corner)));
                Assert.True(covering?.IsWithin(map), $"{text.At(corner)} is covered by {covering}");
            }
        );
    }
}
