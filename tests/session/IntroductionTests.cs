/*
 * Checks what is explained to the player before or between levels: the tutorial of a fresh save,
 * the screen and progress bar of a new mechanic, and the announcement of a hard level. Most tests
 * build a short row of levels with a MechanicType or Difficulty set on some, play or win their way
 * along it, and read the texts on the screen. Several of them pin an order: an advert before the
 * announcement, the announcement before the mechanic, and the mechanic's screen only once.
 * WinAndReadTheBar and AuthorTwoSteps serve the bar and the tutorial.
 */
using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

public sealed class IntroductionTests
{
    // The top of the wooden frame, above the floor.
    private const float FrameHeight = 0.22f;

    [Fact]
    public void A_fresh_save_opens_the_tutorial_with_one_dog_to_drag_and_a_waiting_clock()
    {
        // The sketch is written from the top down while rows count from the bottom, so the red dog
        // on the second line lies in row 3 with its head at (2, 3), and the blue head is at (2,
        // 1).
        var level = Sketch.Board(
            """
            .  .  . . r
            R> R> R . .
            .  .  . . .
            .  .  B B B
            b  .  . . .
            """
        );
        level.IsFtueLevel = true;
        using var game = Start(Options(Profile.Saga, new([level], [])) with { BeforeFirstFrame = AuthorTwoSteps });
        Assert.Equal("Red first", game.Read("Tip"));
        // The centre of the red head's cell, where the first authored step puts the hand.
        var start = game.ScreenPointOf(new(2.5f, 3.5f));
        Assert.True(Vector2.Distance(start, Ui.ToScreen(game.Find("Hand").Position)) < 1);
        game.Run(2);
        // The clock waits for the first dog to move, however long the player reads.
        Assert.Equal(0, game.Timer.TimePassed);

        // Blue is dragged out of turn and both dogs must remain; the same drag works at the end,
        // when its step has come.
        game.Drag((2, 1), (1, 1), (0, 1));
        Assert.Equal(2, game.Board.Trains.Trains.Count);
        game.Drag((2, 3), (3, 3), (4, 3));
        Assert.Equal("Then blue", game.Read("Tip"));
        // The second step asks for no hand.
        Assert.False(game.IsShowing("Hand"));
        Assert.True(game.Timer.TimePassed > 0);
        game.Drag((2, 1), (1, 1), (0, 1));

        game.WaitFor(Views.LevelComplete);
        Assert.False(game.IsShowing(Views.GameplayTutorialView));
    }

    [Fact]
    public void A_fresh_save_plays_the_first_level_with_its_tutorial_and_pays_it_once()
    {
        using var game = new TestGame();
        game.WaitFor(Views.GameplayTutorialView);
        game.Run(2);
        // Noted before the win, because the active level's data is the next level's once Next has
        // been pressed.
        var (coins, reward) = (game.Coins, (int)game.Level.ActiveLevelData.RewardData.RewardAmount);
        Assert.Equal((1, "Drag the dog to the hole of its colour!"), (game.Level.ActiveLevelForView, game.Read("Tip")));
        Assert.True(game.IsShowing("Hand"));
        Assert.Equal(0, game.Timer.TimePassed);

        // The blue dog is tried first and has to stay put, since the tutorial asks for the other
        // one. The try still starts the clock.
        game.Drag((3, 2), (3, 3), (3, 4));
        Assert.Equal((3, 2), game.Board.Trains.Trains[1].HeadCell);
        Assert.True(game.Timer.TimePassed > 0);
        game.Drag((1, 2), (1, 3), (1, 4));
        Assert.Equal("Now bring the blue dog home!", game.Read("Tip"));
        game.Drag((3, 2), (3, 3), (3, 4));
        game.WaitFor(Views.LevelComplete);
        game.Run(8);
        game.Click("NextButton");
        game.Run(2);

        // Paid once: the eight seconds on the closing screen and the press of Next add nothing
        // more.
        Assert.Equal(coins + reward, game.Coins);
        Assert.Equal(2, game.Level.ActiveLevelForView);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_tip_hangs_clear_of_the_board_in_every_window(int width, int height)
    {
        using var game = new TestGame();
        // The window changes size after the game is built but before the tip appears.
        Screen.Resize(width, height);
        game.WaitFor(Views.GameplayTutorialView);
        game.Run(2);

        var tiles = game.Board.Tiles.TileDataCache;
        // The middle of the frame's far edge: half the columns across, the frame's height up, and
        // the border's thickness beyond the last row.
        var frameTop = game.Systems.CameraSystem.Camera!.WorldToScreen(
            new Vector3(tiles.ColumnCount / 2f, FrameHeight, tiles.RowCount + BorderModels.Thickness)
        );
        var tip = Assert.IsType<UiNode>(game.Find("Tip")).WorldRect;
        var tipBottom = Ui.ToScreen(tip.Min).Y;
        // Heights grow upwards here, so the tip's lower edge has to have the larger value.
        Assert.True(tipBottom > frameTop.Y, $"The tip reaches down to {tipBottom}, the frame up to {frameTop.Y}.");
    }

    [Fact]
    public void A_mechanics_bar_fills_level_by_level_and_its_introduction_shows_once()
    {
        var frozen = Level(edit: level => level.MechanicType = MechanicTypes.FrozenDog);
        var rope = Level(edit: level => level.MechanicType = MechanicTypes.RopeObstacle);
        // The frozen dog comes after two levels, so each win fills half the bar. The rope comes
        // four levels after the frozen dog, so each win then fills a quarter.
        using var game = Start(Profile.Worlds, Level(), Level(), frozen, frozen, frozen, frozen, rope);

        Assert.Equal(("Next: Frozen Dog", "50%"), WinAndReadTheBar(game));
        game.Click("NextButton");
        Assert.Equal(("Next: Frozen Dog", "100%"), WinAndReadTheBar(game));
        game.Click("NextButton");
        Assert.Contains("FROZEN DOG", game.Texts());
        game.Click("ClaimButton");

        // The level is left unwon, so this relaunch shows that a claimed introduction stays away
        // even when its level starts again.
        game.QuitAndRelaunch();
        game.WaitFor(Views.GameplayView);
        Assert.False(game.IsShowing(Views.MechanicsUnlock));
        Assert.Equal(0, game.Systems.MechanicUnlockSystem.FillAmountUnlockValue);
        Assert.Equal(("Next: Rope", "25%"), WinAndReadTheBar(game));

        // The quarter just won has to come back from the save.
        game.QuitAndRelaunch();
        Assert.Equal(25, game.Systems.MechanicUnlockSystem.FillAmountUnlockValue);
    }

    /// <summary>
    /// A new mechanic's or booster's button lies where the home's Play was, so the second click of a double click there
    /// must not put its screen away unread.
    /// </summary>
    [Theory]
    [InlineData(Views.MechanicsUnlock)]
    [InlineData(Views.BoosterUnlock)]
    public void A_double_click_on_play_leaves_the_introduction_up_to_be_read(Views introduction)
    {
        var levels = TestSaga.Levels();
        var options = TestSaga.MidZone(levels);
        // The levels and the save are arranged before the home opens, so that Play leads to a new
        // mechanic in one case and to a booster not yet introduced in the other.
        if (introduction == Views.MechanicsUnlock)
            levels[3].MechanicType = MechanicTypes.RopeObstacle;
        else
            options = options.WithStars(0, 3, 3, 3, 3, 3).Saving($"{BoosterType.TimeFreeze}UnlockShown", false);
        using var game = TestSaga.AtHome(options);
        // The point is measured at home and used again for the second tap, when the introduction
        // is already up.
        var play = game.RestingPointOf(TestSaga.PlayButton);

        game.Tap(play);
        // The short limit keeps the second tap within the time of a double click.
        game.WaitFor(introduction, seconds: 0.2f);
        game.Run(0.1f);
        game.Tap(play);
        game.Run(1);

        Assert.True(game.IsShowing(introduction));
        Assert.False(game.Timer.IsRunning);
        var claim = game.RestingPointOf($"{introduction}/ClaimButton");
        // Shows that the second tap really fell where the introduction's button is; further apart,
        // the test would pass without proving anything.
        Assert.True(
            Vector2.Distance(play, claim) < 40,
            $"Play stood at {play}, and the introduction's button is at {claim}."
        );
        // A later click does put the screen away, so the button ignores just the early one.
        game.Click($"{introduction}/ClaimButton");
        game.WaitUntil(() => !game.IsShowing(introduction), 1);
    }

    [Fact]
    public void A_replay_does_not_fill_the_bar_again()
    {
        var frozen = Level(edit: level => level.MechanicType = MechanicTypes.FrozenDog);
        using var game = Start(Profile.Saga, Level(), Level(), frozen);
        // Forty seconds left brings the replay offer, which is closed here so that the win stands
        // and fills the bar by one level of two.
        game.Win(secondsLeft: 40);
        game.Click("WarningCloseButton");
        game.Run(4);
        Assert.True(game.IsShowing("LevelComplete/MechanicProgress") && game.Texts().Contains("50%"));
        game.Click("NextButton");

        // Loads the level already won and begins it by the restart, so its second win must neither
        // show the bar nor move it from 50.
        game.Level.LoadCustomLevel(new(IsCustomLevel: true, LevelId: 0, Context: CustomLevelContext.MainMenu));
        game.Systems.GameSystem.RestartGame();
        game.Win();
        game.Run(4);

        Assert.False(game.IsShowing("LevelComplete/MechanicProgress"));
        Assert.Equal(50, game.Systems.MechanicUnlockSystem.FillAmountUnlockValue);
    }

    [Fact]
    public void A_bar_that_spans_no_levels_is_full()
    {
        var frozen = Level(edit: level => level.MechanicType = MechanicTypes.FrozenDog);
        var options = Options(Profile.Worlds, new([Level(), Level(), frozen], []));
        // The last unlock is saved at 2, which is also the index of the frozen level, so the bar
        // spans 2 - 2 = 0 levels and no share can be worked out by division.
        options.Saved["LastMechanicUnlockLevel"] = 2;
        using var game = Start(options);

        Assert.Equal("100%", WinAndReadTheBar(game).Percent);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(360, 800)]
    public void Every_introductions_button_stands_clear_of_the_booster_row(int width, int height)
    {
        foreach (var mechanic in MechanicIntroductions.All)
        {
            var level = Level(edit: level => level.MechanicType = mechanic.MechanicType);
            // A game for each mechanic, disposed before the next one starts.
            using var game = Start(Options(Profile.Saga, new([level], [])) with { ScreenSize = new(width, height) });
            game.WaitFor(Views.MechanicsUnlock);
            game.Run(1);

            var claim = ((UiNode)game.Find("MechanicsUnlock/ClaimButton")).WorldRect;
            // The highest upper edge among the three booster buttons, which the lower edge of the
            // claim button has to clear.
            var boosters = new[] { "TimeFreezeButton", "PunchButton", "PickTrainButton" }.Max(button =>
                ((UiNode)game.Find($"Boosters/{button}")).WorldRect.Max.Y
            );
            Assert.True(claim.Min.Y > boosters, $"{mechanic.MechanicType}: the button at {claim} meets the boosters.");
        }
    }

    [Fact]
    public void A_level_started_from_the_home_reads_no_other_level()
    {
        var levels = TestSaga.Levels();
        // The mechanic stands three levels past the one played, so looking ahead for it on the way
        // into play would show up as a read of index 6.
        levels[6].MechanicType = MechanicTypes.FrozenDog;
        var catalogue = new ReadOnDemand(levels);
        using var game = new TestGame(
            new()
            {
                Profile = Profile.Worlds,
                Services = services => services with { Levels = new(catalogue, []) },
                Saved = { ["CurrentLevel"] = 3 },
            }
        );
        game.WaitFor(Views.GameMenu);
        // A copy, since the catalogue goes on recording its reads during the launch of the level.
        var readBefore = catalogue.Read.ToHashSet();

        game.Click(TestSaga.PlayButton);
        game.WaitFor(Views.GameplayView);

        var played = game.Level.ActiveLevelInfo.LevelId;
        // Between the home and play, the only index newly read may be that of the level being
        // played.
        Assert.All(catalogue.Read.Except(readBefore), index => Assert.Equal(played, index));
        game.Win();
        game.Run(4);
        // The search for the next mechanic does take place, but after the win.
        Assert.Contains("Next: Frozen Dog", game.Texts());
    }

    [Fact]
    public void Every_mechanic_has_its_own_introduction()
    {
        var all = MechanicIntroductions.All;

        // The first value of the enum is left out. The rest must match the introductions in order,
        // so a missing, doubled or misplaced one fails.
        Assert.Equal(Enum.GetValues<MechanicTypes>().Skip(1), all.Select(mechanic => mechanic.MechanicType));
        Assert.All(all, mechanic => Assert.NotNull(mechanic.MechanicSprite.Aspect));
    }

    [Theory]
    [InlineData(LevelDifficultyType.Hard, "HARD LEVEL", "SUPER HARD")]
    [InlineData(LevelDifficultyType.SuperHard, "SUPER HARD", "HARD LEVEL")]
    public void A_hard_level_announces_itself_before_its_mechanic(
        LevelDifficultyType difficulty,
        string shown,
        string hidden
    )
    {
        using var game = Start(
            Profile.Saga,
            Level(edit: level => (level.Difficulty, level.MechanicType) = (difficulty, MechanicTypes.OffDog))
        );

        game.WaitUntil(() => game.Texts().Contains(shown));
        Assert.DoesNotContain(hidden, game.Texts());
        // While the announcement stands, the mechanic has to wait and the pause button can't be
        // pressed.
        Assert.False(game.IsShowing(Views.MechanicsUnlock) || game.CanClick("PauseButton"));

        game.WaitFor(Views.MechanicsUnlock);
        Assert.False(game.IsShowing(Views.LevelDifficultyView));
    }

    [Fact]
    public void A_hard_level_keeps_its_announcement_for_after_the_advert_on_the_way()
    {
        var hard = Level(edit: level => level.Difficulty = LevelDifficultyType.Hard);
        var adverts = """ "Ads_Configs": {"InterstitialUnlockingLevel": 0} """;
        using var game = Start(Options(Profile.Worlds, new([Level(), hard], []), topics: adverts));
        game.Ads.Fill = true;
        game.RunUntil(31);
        // Loaded before the win, so that an advert is ready on the way to the next level.
        game.Systems.AdSystem.LoadInterstitialAd();

        game.WinAndGoOn();
        game.Run(3);
        Assert.True(game.IsAdvertShowing);
        // Shown now, the announcement would run its time behind the advert unread.
        Assert.DoesNotContain("HARD LEVEL", game.Texts());

        game.WatchAd();
        game.WaitUntil(() => game.Texts().Contains("HARD LEVEL"));
        game.WaitUntil(() => !game.IsShowing(Views.LevelDifficultyView));
    }

    private static void AuthorTwoSteps()
    {
        // The steps are changed in place on the loaded config, so this has to run before the first
        // frame and relies on the game being given the same object.
        var systems = Resources.Load<SystemConfig>(Configs.PathOf(nameof(Configs.SystemConfigs)));
        var steps = systems
            .GameplayTutorialSystem.TutorialConfigs.LevelTutorials.Single(t => t.LevelID == 1)
            .TutorialSteps;
        steps.Clear();
        // The hand goes from the centre of cell (2, 3) to that of cell (4, 3), along the red dog's
        // way to its hole.
        steps.Add(
            new()
            {
                TutorialText = "Red first",
                ActiveDogIndex = 0,
                HasHand = true,
                HandMoveSpeed = 2,
                HandPositions = [new(2.5f, 0, 3.5f), new(4.5f, 0, 3.5f)],
            }
        );
        steps.Add(new() { TutorialText = "Then blue" });
    }

    private static (string Caption, string Percent) WinAndReadTheBar(TestGame game)
    {
        game.Win();
        // The percentage is read once the closing screen has had time to fill the bar.
        game.Run(3.2f);
        // Single throws unless exactly one text on the screen ends in a percent sign, so no other
        // percentage can be read by mistake.
        return (game.Read("MechanicProgress"), game.Texts().Single(text => text.EndsWith('%')));
    }
}
