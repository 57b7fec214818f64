/*
 * Checks the star gates of the saga map, each of which closes a zone of levels until the player
 * holds its price in stars. A test saves some stars, plays on to the gate, and then compares the
 * dog's level, the star total and the number of gates opened. Where the map itself is under test,
 * WaitForMap lets its animations end first. The default options price the first gate, after level
 * 3, at 7 stars and the second, after level 6, at 6. Opening a gate spends every star held,
 * surplus included. The last tests question the gate table directly, without a map.
 */
using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSaga;

namespace Tintrove.Tests;

public sealed class SagaGateTests
{
    [Fact]
    public void OneStarShortTheGateExplainsItselfOnceAndPointsToALevelThatLacksStars()
    {
        // Levels 1 and 2 hold 1 and 2 stars, and winning level 3 adds 3: 6 of the 7 the gate asks
        // for.
        using var game = AtHome(Options(rules: """ "LevelToForceTakeHome": 1 """).WithStars(0, 1, 2));
        game.PlayAndWin();
        game.Click("NextButton");

        game.WaitFor(Views.SagaGateInfoView);
        Assert.Equal((3, 1), (game.StarsOn(3), game.Audio.Count(SoundType.Star3MainMenu)));
        Assert.Equal(SagaGateView.WobbleClip, game.Find("SagaMap/Gate").Require<Animator>().CurrentClip);
        Assert.Equal("6/7", game.Read("SagaMap/Gate"));
        game.Click("SagaGateInfoView/CloseButton");
        game.WaitUntil(() => game.IsShowing("GateInfo"));
        Assert.StartsWith("1 more", game.Read("GateInfo"));
        game.WaitForMap();
        // The dog goes back to level 2, the nearest one before the gate with fewer than three
        // stars, and that is also the level Play would start.
        Assert.Equal(("2", 2, 0), (game.DogsLevel, game.Level.ActiveLevelForView, game.GatesOpened));
        Assert.Contains("Replay", game.Read("LevelInfo"));

        game.Click("Level3/Button");
        game.Click("ReplayOnCoinsButton");
        // A poorer replay takes nothing away: level 3 keeps its three stars, so the total is still
        // 6 and the gate is still shut. This time only the short GateInfo appears, not the full
        // explanation.
        game.WinLevel(OneStar);
        game.GoHome();
        game.WaitUntil(() => game.IsShowing("GateInfo"));
        game.WaitForMap();
        Assert.Equal(("2", 6), (game.DogsLevel, Stars.TotalStars));
    }

    [Fact]
    public void LevelsThatGoToLevelPassedWithoutStarsReadOnTheMapAsPlayedAndTheShutGateAsksForTheirReplay()
    {
        using var game = AtHome(Options(rules: """ "LevelToForceTakeHome": 1 """));
        game.OpenConsole();
        // Moves the player on to level 3 with no stars for the levels skipped, a state that
        // ordinary play doesn't reach.
        game.TypeOption("StarsToAdd", "0");
        game.TypeOption("LevelToStart", "3");
        game.PressOption("GoToLevel");
        game.WaitForMap();
        Assert.Equal(("3", 0), (game.DogsLevel, game.StarsOn(2)));
        var played = Theme.OutlineOn(Theme.Warm).Color;
        // Both skipped levels must wear the outline of played ones, although neither holds a star.
        Assert.Equal([played, played], [ToneOf(game, 1), ToneOf(game, 2)]);

        game.PlayAndWin();
        game.Click("NextButton");
        game.WaitFor(Views.SagaGateInfoView);
        game.Click("SagaGateInfoView/CloseButton");
        game.WaitForMap();

        // Level 3 brings 3 of 7 stars. Levels 1 and 2 both lack stars, and the later of them is
        // chosen.
        Assert.Equal(("2", "Replay for more stars!"), (game.DogsLevel, game.Read("LevelInfo")));
        game.Click("Level2/Button");
        game.WaitFor(Views.PreLevelProgressionPopUp);

        static Color ToneOf(HeadlessGame game, int level) =>
            game.Find($"SagaMap/Level{level}/Button").GetAllBelow<Label>().Single().Outline.Color;
    }

    [Fact]
    public void WhileATappedGateExplainsItselfPlayNamesAndStartsTheLevelItPointsTo()
    {
        using var game = AtHome(Options(rules: """ "LevelToForceTakeHome": 1 """).WithStars(0, 1, 2));
        game.PlayAndWin();
        game.Click("NextButton");
        game.WaitFor(Views.SagaGateInfoView);
        game.Click("SagaGateInfoView/CloseButton");
        game.WaitForMap();
        // Dragging level 3 to where level 2 stood makes Play name level 3, so the gate's tap below
        // has something to change back.
        game.DragMap(3, toPlaceOf: 2);
        Assert.Contains("LEVEL 3", game.Texts());

        game.Click("GateButton");
        // Half a second falls within the gate's explanation, so Play must already name and start
        // level 2 before the map comes to rest.
        game.Run(0.5f);
        Assert.Contains("LEVEL 2", game.Texts());
        game.Click(PlayButton);
        game.WaitFor(Views.PreLevelProgressionPopUp);
        Assert.Equal(2, game.Level.ActiveLevelForView);
    }

    [Fact]
    public void TheFirstWinThatStopsAtAShutGateLeadsHomeToItsTutorialAndLaterOnesPlayOn()
    {
        using var game = AtHome(Options().WithStars(0, 1, 2));
        game.PlayAndWin();
        // The same button reads Home after the first win that meets the shut gate and Next after
        // later ones.
        Assert.Equal(TextConstants.Home, game.Read("NextButton"));
        game.Click("NextButton");
        game.WaitFor(Views.SagaGateInfoView);
        game.Click("SagaGateInfoView/CloseButton");
        game.WaitForMap();

        game.Click("Level3/Button");
        game.Click("ReplayOnCoinsButton");
        // Level 3 already holds three stars, so the total stays at 6 and the gate stays shut for
        // this second win too.
        game.WinLevel();
        Assert.Equal(TextConstants.Next, game.Read("NextButton"));
        game.Click("NextButton");
        game.WaitFor(Views.GameplayView);
        // Next goes straight to level 2, which still lacks a star, without passing through the
        // home.
        Assert.Equal((2, false), (game.Level.ActiveLevelForView, game.IsShowing(Views.GameMenu)));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void EnoughStarsFlyIntoTheGateAndAreAllSpent(int starsOnLevel2)
    {
        using var game = AtHome(Options().WithStars(0, 3, starsOnLevel2));
        game.PlayAndWin(TwoStars);
        game.GoHome();

        // The counter spends what the gate takes: every star held, one more than its price of 7 with three on level 2.
        Assert.Equal($"{3 + starsOnLevel2 + 2}", game.Read("StarCounter"));
        // While the stars are in flight Play can't be clicked, and the gate's number counts down
        // to 0 before the map moves on.
        game.WaitUntil(() => game.IsShowing("FlyingStars"));
        Assert.False(game.CanClick(PlayButton));
        game.WaitUntil(() => game.Read("SagaMap/Gate") == "0");
        game.WaitForMap();

        // The next gate starts from 0 of its own 6: the eighth star in the second case is not
        // carried over.
        Assert.Equal(("4", "0/6", "0"), (game.DogsLevel, game.Read("SagaMap/Gate"), game.Read("StarCounter")));
        Assert.False(game.IsShowing("Level3") || Stars.Progression.HasPlayedLevel(2));
        Assert.Equal(["gate 0"], game.Analytics.Events.Where(logged => logged.StartsWith("gate")));
        Assert.Contains("gate_unlock_0", game.Recorded("app-analytics").ConvertAll(line => (string?)line["name"]));
        game.PlayAndWin(TwoStars);
        // Stars won in the new zone count from zero, so level 4 adds its 2 to nothing.
        Assert.Equal((2, 1, 4), (Stars.TotalStars, game.GatesOpened, game.Level.MaxUnlockedLevel));
    }

    [Theory]
    [InlineData(540, 960, 420, 1000)]
    [InlineData(420, 1000, 540, 960)]
    public void StarsOnTheirWayToTheGateLandOnItsPriceInAWindowResizedMeanwhile(
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        // 3 + 2 + 2 stars meet the price of 7 exactly, so the gate opens and the flight begins.
        using var game = AtHome(Options().WithStars(0, 3, 2) with { ScreenSize = new(width, height) });
        game.PlayAndWin(TwoStars);
        game.GoHome();
        game.WaitUntil(() => game.IsShowing("FlyingStars"));

        Screen.Resize(newWidth, newHeight);
        game.WaitUntil(() => game.Read("SagaMap/Gate") == "0");

        // Each star rests where it landed, out of sight until the next flight.
        var price = game.Find("SagaMap/Gate/GatePrice").Position;
        var stars = Scenes.All.SelectMany(scene => scene.Root.SelfAndDescendants()).Where(n => n.Name == "FlyingStars");
        // Each star must have landed within one unit of the price, where it stands after the
        // resize rather than where it stood at take-off.
        Assert.All(stars, star => Assert.InRange(Vector3.Distance(star.Position, price), 0, 1));
    }

    [Fact]
    public void AnOpeningCutShortByTheEditorsPlayLeavesNoBannerAtHome()
    {
        // 3 + 3 + 2 = 8 stars open the gate, and the editor's play then interrupts the
        // celebration.
        using var game = AtHome(Options().WithStars(0, 3, 3));
        game.PlayAndWin(TwoStars);
        game.GoHome();
        game.WaitUntil(() => game.IsShowing("ZoneCompleted"));

        game.PlayFromEditorAndClose();
        game.WaitForMap();
        // Gives a banner left waiting three seconds in which to appear before its absence is
        // checked.
        game.Run(3);

        Assert.Equal(("4", false), (game.DogsLevel, game.IsShowing("ZoneCompleted")));
    }

    [Fact]
    public void AReplayFarFromTheGateThatWinsTheMissingStarOpensIt()
    {
        const string FarGate = """ "GatesData": [{"Level": 8, "Stars": 23}, {"Level": 16, "Stars": 9}] """;
        // Level 1 holds one star and levels 2 to 8 three each, 22 of the 23 needed. Replaying
        // level 1 for two stars adds the missing one, as only the gain over its old result counts.
        var options = Options(saga: FarGate).WithStars(0, 1, 3, 3, 3, 3, 3, 3, 3);
        // The saved level counts from 0, so 7 is level 8, the last one before the gate.
        options.Saved["CurrentLevel"] = options.Saved["PreDefinedLevel"] = 7;
        using var game = AtHome(options);
        Assert.False(game.IsShowing("SagaMap/Gate"));

        game.Click(PlayButton);
        game.Click("ReplayOnLifeButton");
        game.WinLevel(TwoStars);
        game.GoHome();
        game.WaitUntil(() => game.IsShowing("FlyingStars"));
        game.WaitForMap();

        Assert.Equal(("9", 1, 0), (game.DogsLevel, game.GatesOpened, Stars.TotalStars));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WinningAgainBeforeTheMapOpensTheGateOnceAndKeepsTheNewStars(bool quitsBeforeTheMap)
    {
        // 3 + 3 + 3 = 9 stars pay for the gate as soon as level 3 is won. The two stars of level 4
        // come after that and must survive the map's later showing of the opening.
        using var game = AtHome(Options().WithStars(0, 3, 3));
        game.PlayAndWin();
        game.Click("NextButton");
        game.WinLevel(TwoStars);
        // One case sees the flight and checks the progress before and after a relaunch; the other
        // quits first, so the relaunch alone must restore the same progress.
        if (!quitsBeforeTheMap)
        {
            game.GoHome();
            game.WaitUntil(() => game.IsShowing("FlyingStars"));
            AssertProgress();
        }

        game.QuitAndRelaunch();
        AssertProgress();

        void AssertProgress()
        {
            game.WaitForMap();
            Assert.Equal((1, 2, 2, "5"), (game.GatesOpened, Stars.TotalStars, game.StarsOn(4), game.DogsLevel));
            Assert.Equal("2", game.Read("StarCounter"));
        }
    }

    [Fact]
    public void TwoGatesOpenedBeforeTheMapIsSeenCountTwiceAndTheMapMovesOnTwoZones()
    {
        using var game = AtHome(Options().WithStars(0, 3, 3));
        game.PlayAndWin();
        // Level 3 opens the first gate with 9 stars. Levels 4, 5 and 6 then bring 3 + 3 + 2 = 8,
        // enough for the second gate's 6, and both payments leave 0.
        for (var win = 1; win <= 3; win++)
        {
            game.Click("NextButton");
            game.WinLevel(win == 3 ? TwoStars : null);
        }
        game.GoHome();
        game.WaitForMap();

        Assert.Equal((2, 0, "7"), (game.GatesOpened, Stars.TotalStars, game.DogsLevel));
        Assert.Equal(["gate 0", "gate 1"], game.Analytics.Events.Where(logged => logged.StartsWith("gate")));
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(1280, 720)]
    public void OnASmallAndAWideScreenTheGateStopsThePlayerAndThenOpens(int width, int height)
    {
        var options = Options(rules: """ "LevelToForceTakeHome": 1 """).WithStars(0, 1, 2);
        using var game = AtHome(options with { ScreenSize = new(width, height) });
        game.PlayAndWin();
        game.Click("NextButton");
        game.WaitFor(Views.SagaGateInfoView);
        game.Click("SagaGateInfoView/CloseButton");
        game.WaitForMap();
        Assert.Equal(("2", 0), (game.DogsLevel, game.GatesOpened));

        // The dog suggests level 2, but any level of the zone will do: level 1 goes from one star
        // to three, which lifts the total from 6 to 8 and opens the gate.
        game.Click("Level1/Button");
        game.Click("ReplayOnCoinsButton");
        game.WinLevel();
        game.Click("NextButton");
        game.WaitForMap();

        Assert.Equal(("4", 1, 0), (game.DogsLevel, game.GatesOpened, Stars.TotalStars));
    }

    [Fact]
    public void AGateThatAsksForNothingOpensWithoutAFlight()
    {
        const string FreeGate = """ "GatesData": [{"Level": 1, "Stars": 0}, {"Level": 2, "Stars": 2}] """;
        // The second literal starts with a comma because both are joined into the members of one
        // JSON object. Showing a single level ahead keeps level 2 hidden until the free gate has
        // opened.
        using var game = AtHome(Options(saga: FreeGate + """, "LevelsToShowAhead": 1"""));
        Assert.False(game.IsShowing("Level2"));
        game.PlayAndWin(OneStar);
        game.GoHome();
        game.WaitForMap();

        Assert.Equal("2", game.DogsLevel);
    }

    [Fact]
    public void AfterTheEditorsPlayAShutGatePointsToALevelOfItsOwnZone()
    {
        // Levels 4 to 6, the second zone, hold one star each: 3 of the 6 its gate asks for.
        var options = Options().WithStars(3, 1, 1, 1);
        options.Saved["CurrentLevel"] = options.Saved["PreDefinedLevel"] = 5;
        options.Saved["CanPlayGateFtue"] = 0;
        using var game = AtHome(options);
        game.PlayFromEditorAndClose();
        game.WaitForMap();

        game.Click("GateButton");
        game.WaitForMap();
        // The editor has just played level 001 of the first zone, yet the gate must choose level
        // 6, within the zone it closes.
        Assert.Equal(("6", 6), (game.DogsLevel, game.Level.ActiveLevelForView));
        game.Click(PlayButton);
        game.Click("ReplayOnCoinsButton");
        game.WinLevel();
        // Level 6 rises from one star to three, which makes 1 + 1 + 3 = 5, one short of the gate's
        // price.
        Assert.Equal((0, 5), (game.GatesOpened, Stars.TotalStars));
    }

    [Fact]
    public void TheLevelAShutGateChoseIsStillTheOneToPlayAfterTheEditorsPlay()
    {
        using var game = AtHome(Options().WithStars(0, 1, 2));
        game.PlayAndWin();
        game.Click("NextButton");
        game.WaitFor(Views.SagaGateInfoView);
        game.Click("SagaGateInfoView/CloseButton");
        game.WaitForMap();
        Assert.Equal(("2", 2), (game.DogsLevel, game.Level.ActiveLevelForView));

        game.PlayFromEditorAndClose();
        game.WaitForMap();
        Assert.Equal(("2", 2), (game.DogsLevel, game.Level.ActiveLevelForView));
        game.Click(PlayButton);
        game.Click("ReplayOnCoinsButton");
        game.WaitFor(Views.GameplayView);
        // Checks the level really loaded, not only the number on show.
        Assert.Equal(2, game.Systems.LevelSystem.ActiveLevelData.LevelUId);
    }

    [Fact]
    public void ARelaunchKeepsTheStarsOfAZoneThatTheRemoteGatesMadeLonger()
    {
        const string LongZone = """ "GatesData": [{"Level": 20, "Stars": 30}, {"Level": 40, "Stars": 30}] """;
        // Eleven levels hold stars, one more than the ten of the first zone without remote gates.
        // Level 11 must keep its stars because the remote zone runs to level 20.
        using var game = AtHome(Options(saga: LongZone).WithStars(0, [.. Enumerable.Repeat(2, 11)]));

        Assert.Equal((2, 2), (game.StarsOn(10), game.StarsOn(11)));
    }

    /// <summary>
    /// Too few gates, two gates at the same level, and no level shown ahead. In the last case the
    /// gates alone would do, but the settings are refused as a whole, so the zone still ends at 10.
    /// </summary>
    [Theory]
    [InlineData(""" "GatesData": [{"Level": 3, "Stars": 1}] """)]
    [InlineData(""" "GatesData": [{"Level": 3, "Stars": 1}, {"Level": 3, "Stars": 1}] """)]
    [InlineData(""" "GatesData": [{"Level": 3, "Stars": 1}, {"Level": 6, "Stars": 1}], "LevelsToShowAhead": 0 """)]
    public void UnusableRemoteSettingsChangeNothing(string saga)
    {
        using var game = AtHome(Options(saga: saga));

        Assert.Contains("SagaMeta_System", Assert.Single(game.TakeErrors()));
        Assert.Equal((10, 6), (Saga.ZoneData.EndLevel, Saga.LevelsToShowAhead));
    }

    [Theory]
    [InlineData(20, 9, 1, 10, 20)]
    [InlineData(20, 10, 11, 20, 45)]
    [InlineData(20, 20, 21, 30, 45)]
    [InlineData(20, 37, 31, 40, 45)]
    [InlineData(25, 26, 16, 30, 45)]
    public void TheLastZoneRepeats(int lastGate, int levelId, int start, int end, int stars)
    {
        // Level ids count from 0 and the zone's bounds from 1, so id 9 is level 10. Past the last
        // gate, zones are blocks of the last zone's length counted from the first level: with
        // gates at 10 and 20 the length is 10, and id 37 falls in 31 to 40. With 10 and 25 it is
        // 15, and id 26 falls in block 26 / 15 = 1, levels 16 to 30.
        var zone = new SagaGateTable(new(10, 20), new(lastGate, 45)).ZoneOf(levelId);

        Assert.Equal((start, end, stars), (zone.StartLevel, zone.EndLevel, zone.StarsRequired));
    }

    [Fact]
    public void EveryShippedGateOpensForTwoStarsALevelAndZonesNeverOverlap()
    {
        for (var (levelId, index) = (0, 0); levelId < 300; index++)
        {
            var zone = SagaWiring.Gates.ZoneOf(levelId);
            Assert.Equal((index, levelId), (zone.Index, zone.FirstLevelId));
            // The price may not exceed two stars for each level of the zone: ten levels cost at
            // most 20, which a player who wins two stars on each can pay.
            Assert.InRange(zone.StarsRequired, 1, 2 * (zone.EndLevel - levelId));
            // The end counts from 1 and ids from 0, so a zone's last level number is also the id
            // of the next zone's first level. The check above on FirstLevelId thus finds both gaps
            // and overlaps.
            levelId = zone.EndLevel;
        }
    }
}
