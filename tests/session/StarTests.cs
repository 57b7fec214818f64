/*
 * Plays whole games on tiny levels to check how the time left on a win becomes stars, how those
 * stars are recorded, and what the level-complete screen then offers, charges and pays. Most tests
 * start a game, win with a chosen number of seconds left, press a button and compare the stars,
 * the coins or the next active level. The star system is read through a static property, so a game
 * has to be running first, and what is kept for good is read after a relaunch.
 */
using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

public sealed class StarTests
{
    /// <summary>
    /// On the default level of 100 seconds, 40 left lies between the marks at 50 and 25, so this
    /// win earns two stars: one short of three, which brings the replay offer instead of the next
    /// button.
    /// </summary>
    private const float SlowWin = 40;

    private static StarTimerLevelSystem Stars => StarTimerLevelSystem.Current;

    [Fact]
    public void A_fast_replay_of_a_slow_win_adds_one_star_for_good()
    {
        BaseLevelData[] levels = [Level(), Level(seconds: 300)];
        using var game = Start(Profile.Saga, levels);
        game.Win(SlowWin);
        Assert.Equal(2, Stars.TotalStars);
        Assert.False(game.IsShowing("NextButton"));

        game.Click("ReplayButton");
        Assert.Same(levels[0], game.Level.ActiveLevelData);
        game.WinAndGoOn();
        Assert.Same(levels[1], game.Level.ActiveLevelData);
        game.QuitAndRelaunch();

        // The total is 3 and not 5 because a better run raises the record of level 0 from 2 to 3.
        // The coins show the reward of 20 once for both wins.
        Assert.Equal((3, 3, 1), (Stars.TotalStars, Stars.Progression.GetLevelStars(0), game.Level.MaxUnlockedLevel));
        Assert.Equal(StartingCoins + 20, game.Coins);
    }

    [Fact]
    public void A_worse_replay_changes_nothing_and_skipping_the_offer_pays_once()
    {
        using var game = Start(Profile.Saga, Level(), Level());
        game.Win(SlowWin);
        game.Click("ReplayButton");
        game.Win(secondsLeft: 0);
        game.Run(2);

        game.Click("WarningCrossButton");
        // These taps go to the places of the other two buttons straight after the cross, so a
        // press that still got through would pay again or start a replay.
        game.Tap(((UiNode)game.Find("WarningCloseButton")).ScreenCenter());
        game.Tap(((UiNode)game.Find("ReplayButton")).ScreenCenter());
        game.Run(5);

        Assert.True(game.CanClick("NextButton"));
        Assert.Equal((1, 2), (Stars.LastLevelInfo.LevelStars, Stars.TotalStars));
        Assert.Equal(StartingCoins + 20, game.Coins);
    }

    [Fact]
    public void Stars_fall_at_their_marks_and_return_with_extra_time()
    {
        using var game = Start(Profile.Saga, Level(seconds: 100));
        game.TouchTheDog();

        int[] lost = [LostAt(51), LostAt(49), LostAt(24), LostAt(0)];
        Assert.Equal([0, 1, 2, 2], lost);
        // TimeOut has to wait for the revive view after the clock reaches zero, so two frames on
        // neither view is up and the level can still take extra time.
        Assert.False(game.IsShowing(Views.Revive) || game.IsShowing(Views.LevelFail));

        game.Timer.AddExtraTime(60);
        // The extra 60 seconds also move the marks: the counts fit a half and a quarter of 160,
        // that is 80 and 40, with 59 between them and 39 below both. Against marks of 50 and 25,
        // 59 would have lost no star.
        Assert.Equal((1, 2), (LostAt(59), LostAt(39)));

        int LostAt(float secondsLeft)
        {
            game.SkipTo(secondsLeft);
            return game.Find("GameplayView").GetAllBelow<LevelStarView>().Count(star => star.IsLost);
        }
    }

    /// <summary>
    /// The fractions catch rounding: cut to whole seconds, 50.9 would become 50, which sits on the
    /// mark and earns two stars instead of three.
    /// </summary>
    [Theory]
    [InlineData(50.9f, 3)]
    [InlineData(25.9f, 2)]
    [InlineData(0.9f, 1)]
    public void A_win_earns_the_stars_that_the_bar_shows(float secondsLeft, int expected)
    {
        using var game = Start(Profile.Saga, Level(seconds: 100), Level());
        game.TouchTheDog();
        game.SkipTo(secondsLeft);
        var shown =
            StarTimerLevelSystem.StarsCount
            - game.Find("GameplayView").GetAllBelow<LevelStarView>().Count(star => star.IsLost);
        game.Win();

        Assert.Equal((expected, expected), (shown, Stars.LastLevelInfo.LevelStars));
        Assert.Equal(expected, Stars.TotalStars);
    }

    [Fact]
    public void A_result_on_a_mark_gets_the_lower_count()
    {
        using var game = Start(Profile.Saga, Level());

        // A result must be above a mark to earn the higher count, so of 100 seconds 51 gives 3 but
        // 50 gives 2, and zero still gives 1.
        Assert.Equal([3, 2, 2, 1, 1], new[] { 51, 50, 26, 25, 0 }.Select(left => Stars.CalculateStars(100, left)));
    }

    [Theory]
    [InlineData("ReplayOnCoinsButton", 30, LevelReplayType.Coin, 30)]
    [InlineData("ReplayOnRVButton", 30, LevelReplayType.Rv, 0)]
    [InlineData("ReplayOnLifeButton", 30, LevelReplayType.Life, 0)]
    [InlineData("ReplayOnCoinsButton", 5000, null, 0)]
    public void A_paid_replay_takes_its_price_first_and_brings_no_perks(
        string button,
        int price,
        LevelReplayType? expected,
        int spent
    )
    {
        var rules = $$"""
            LevelCompleteReplayData: {CanReplayOnCoins: true, CanReplayOnRv: true, CanReplayOnLife: true,
                ReplayCostOnCoins: {{price}}, PerkCountOnCoins: 2, PerkCountOnRv: 2, PerkCountOnLife: 2}
            """;
        using var game = Start(Options(Profile.Saga, new([Level(), Level()], []), rules));
        game.HaveVideo();
        game.Win(SlowWin);
        Assert.DoesNotContain("x2", game.Texts());

        game.Click(button);
        if (expected == LevelReplayType.Rv)
            game.WatchAd();
        game.Step(2);

        // A level-complete screen that still shows means no replay has started, so the result is
        // null and matches the row whose price of 5000 can't be paid.
        var replay = game.IsShowing(Views.LevelComplete)
            ? default(CustomLevelData?)
            : game.Level.LastLevelInfo.CustomData;
        Assert.Equal((expected, StartingCoins - spent), (replay?.ReplayType, game.Coins));
        Assert.Equal(0, replay?.Perk ?? 0);
    }

    [Theory]
    [InlineData("ReplayButton")]
    [InlineData("ReplayOnCoinsButton")]
    [InlineData("ReplayOnRVButton")]
    [InlineData("ReplayOnLifeButton")]
    public void With_no_life_left_every_replay_offers_the_lives_and_takes_nothing(string button)
    {
        var rules = "LevelCompleteReplayData: {CanReplayOnCoins: true, CanReplayOnRv: true, CanReplayOnLife: true}";
        // The save holds a single life, which the replay on a life below uses up. The next life is
        // set far ahead so that none returns during the test.
        var options = Options(Profile.Saga, new([Level(), Level()], []), rules);
        (options.Saved["Lives"], options.Saved["NextLifeTime"]) = (1, (long)int.MaxValue);
        using var game = Start(options);
        game.HaveVideo();
        game.Win(SlowWin);
        game.Click("ReplayOnLifeButton");
        game.Step(2);
        game.Win(SlowWin);
        // Taken after the second win, so that only a charge by the pressed button can change the
        // result.
        var coins = game.Coins;

        game.Click(button);
        game.Step(2);

        Assert.True(game.IsShowing(Views.LivesPopup) && game.IsShowing(Views.LevelComplete));
        Assert.Equal(
            (0, coins, false),
            (game.Systems.LivesSystem.LivesCount, game.Coins, game.Systems.GameSystem.IsLevelInProgress)
        );
    }

    [Fact]
    public void The_replay_on_a_life_asks_for_one_once_infinite_lives_run_out_on_the_screen()
    {
        var rules = "LevelCompleteReplayData: {CanReplayOnLife: true}";
        using var game = Start(Options(Profile.Saga, new([Level(), Level()], []), rules));
        game.Systems.LivesSystem.ActivateInfiniteLives(60);
        game.Win(SlowWin);
        var free = game.AsksForALifeToReplay();

        // Two minutes outlast the 60 of infinite lives given above. The offer isn't opened again,
        // so it has to change its own button during the run that follows.
        game.MoveClock(TimeSpan.FromMinutes(2));
        game.Run(2.1f);

        Assert.Equal((false, true), (free, game.AsksForALifeToReplay()));
    }

    [Theory]
    [InlineData("WarningCrossButton")]
    [InlineData("HomeButton")]
    public void With_something_at_stake_the_offer_warns_before_it_can_be_left(string leave)
    {
        using var game = Start(Profile.Saga, Level());
        game.Win(SlowWin);
        // Added when the offer is already up, so the screen has to look for warnings at the press
        // and not only when it opens.
        game.Systems.WarningSystem.AddWarning(WarningType.Streak);

        game.Click($"LevelComplete/{leave}");
        game.Run(1);
        Assert.True(game.IsShowing("LevelComplete/Warnings") && game.CanClick("ReplayButton"));
        game.Click($"LevelComplete/{leave}");
        game.Run(1);

        Assert.False(game.IsShowing("LevelComplete/Warnings"));
        Assert.Equal(leave == "HomeButton", Scenes.Active.Name == GameApp.MainScene);
        Assert.Equal(leave != "HomeButton", game.CanClick("NextButton"));
    }

    [Theory]
    [InlineData("WarningCloseButton")]
    [InlineData("WarningCrossButton")]
    [InlineData("HomeButton")]
    public void A_quick_second_press_waits_for_the_warning_it_would_accept(string leave)
    {
        using var game = Start(Profile.Saga, Level(), Level());
        game.Win(SlowWin);
        game.Systems.WarningSystem.AddWarning(WarningType.Streak);
        game.Run(2);

        var button = ((UiNode)game.Find($"LevelComplete/{leave}")).ScreenCenter();
        game.Tap(button);
        // A tenth of a second is too short to read the warning, so the second tap must not accept
        // it.
        game.Run(0.1f);
        game.Tap(button);
        game.Run(1);
        Assert.True(game.IsShowing("LevelComplete/Warnings") && game.CanClick("ReplayButton"));
        Assert.NotEqual(GameApp.MainScene, Scenes.Active.Name);
    }

    [Fact]
    public void Continue_then_a_tap_where_next_comes_replays_nothing_while_the_warning_shows()
    {
        using var game = Start(Profile.Saga, Level(), Level());
        game.Win(SlowWin);
        game.Systems.WarningSystem.AddWarning(WarningType.Streak);
        game.Run(2);
        var offered = Center("LevelComplete/ReplayButton");
        var (skip, cross) = (Center("LevelComplete/WarningCloseButton"), Center("LevelComplete/WarningCrossButton"));
        var foot = Foot();

        game.Tap(skip);
        game.Run(1);
        // The next button will come up where the replay was offered, so a hasty player taps here.
        // The replay button can still be pressed during the warning, yet this tap must not start
        // it.
        game.Tap(offered);
        game.Run(1);
        Assert.True(game.IsShowing("LevelComplete/Warnings") && game.CanClick("ReplayButton"));
        Assert.Equal(
            (skip, cross),
            (Center("LevelComplete/WarningCloseButton"), Center("LevelComplete/WarningCrossButton"))
        );
        // The lower bound of zero keeps the replay button from hanging out below the panel, and
        // the upper one keeps the gap from growing.
        Assert.InRange(Foot(), 0, foot);
        var replay = ((UiNode)game.Find("LevelComplete/ReplayButton")).WorldRect;
        Assert.All(
            game.Find("LevelComplete/Warnings").GetAllBelow<Label>().Where(label => label.Node.ActiveInScene),
            label => Assert.True(label.Node.WorldRect.Intersect(replay).IsEmpty, label.Text)
        );

        game.Tap(skip);
        game.Run(1);
        Assert.Equal(offered, Center("LevelComplete/NextButton"));
        Assert.Equal(1, game.Level.ActiveLevelInfo.LevelId);

        Vector2 Center(string path) => ((UiNode)game.Find(path)).ScreenCenter();

        // The panel ends as far below the replay while the warning shows as while the offer does.
        float Foot() =>
            ((UiNode)game.Find("LevelComplete/ReplayButton")).WorldRect.Min.Y
            - ((UiNode)game.Find("LevelComplete/Panel")).WorldRect.Min.Y;
    }

    /// <summary>
    /// The alternatives are split at the bar and any one of them is enough. The rows for 20 and 0
    /// both earn one star, so the text must depend on the clock and not on the stars alone.
    /// </summary>
    [Theory]
    [InlineData(SlowWin, "So close|One star to go")]
    [InlineData(20, "Go for three|another run")]
    [InlineData(0, "clock ran out|Out of time")]
    public void The_offer_consoles_by_how_the_level_went(float secondsLeft, string expected)
    {
        using var game = Start(Profile.Saga, Level());
        game.Win(secondsLeft);

        var said = game.Read("LevelComplete/ConsolationText");
        Assert.Contains(expected.Split('|'), said.Contains);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Home_from_the_offer_pays_the_win_once(bool atStake)
    {
        using var game = Start(Profile.Saga, Level(), Level());
        game.Win(SlowWin);
        if (atStake)
        {
            game.Systems.WarningSystem.AddWarning(WarningType.Streak);
            game.Click("LevelComplete/HomeButton");
            game.Run(1);
        }

        game.Click("LevelComplete/HomeButton");
        game.Run(3);
        Assert.Equal(GameApp.MainScene, Scenes.Active.Name);
        Assert.Equal(StartingCoins + 20, game.Coins);

        game.QuitAndRelaunch();
        Assert.Equal(StartingCoins + 20, game.Coins);
    }

    /// <param name="savedUid">0 when the record doesn't know the level, as after a jump.</param>
    [Theory]
    [InlineData(8, 1)]
    [InlineData(0, 0)]
    public void A_replay_loads_the_level_that_was_played_even_if_the_list_has_changed(int savedUid, int expected)
    {
        // The uids 7, 8 and 9 sit at places 0, 1 and 2. A record that level 0 was played as uid 8
        // must therefore load place 1, while a uid of 0 matches none and falls back to place 0.
        BaseLevelData[] levels = [.. new[] { 7, 8, 9 }.Select(uid => Level(edit: level => level.LevelUId = uid))];
        var options = Options(Profile.Saga, new(levels, []));
        options.Saved["CurrentLevel"] = options.Saved["PreDefinedLevel"] = 2;
        options.Saved["StarsInLevelProgress"] = $$"""[{"LevelID":0,"LevelUID":{{savedUid}},"StarsEarned":1}]""";
        using var game = Start(options);

        game.Level.LoadCustomLevel(new(IsCustomLevel: true, LevelId: 0, Context: CustomLevelContext.MainMenu));
        game.Systems.GameSystem.RestartGame();
        Assert.Same(levels[expected], game.Level.ActiveLevelData);
        game.Win();

        Assert.Equal(
            $$"""[{"LevelID":0,"LevelUID":{{savedUid}},"StarsEarned":3}]""",
            new DBString("StarsInLevelProgress").Value
        );
        Assert.Same(levels[2], game.Level.ActiveLevelData);
    }

    /// <summary>
    /// The saved streak is 0, so 1 means the win counted, 0 that the replay left it waiting, and
    /// NoStreak that leaving broke it. With breaking switched off, a two-star win counts as well.
    /// </summary>
    [Theory]
    [InlineData(90, true, null, 1)]
    [InlineData(SlowWin, true, "ReplayButton", 0)]
    [InlineData(SlowWin, true, "HomeButton", StreakSystem.NoStreak)]
    [InlineData(SlowWin, true, "WarningCloseButton", StreakSystem.NoStreak)]
    [InlineData(SlowWin, false, "WarningCloseButton", 1)]
    public void Short_of_three_stars_only_a_replay_keeps_a_breakable_streak(
        float secondsLeft,
        bool canBreak,
        string? answer,
        int expected
    )
    {
        var rules =
            $"CanShowWarningOnLevelComplete: false, CanBreakLiveOpsOnLevelComplete: {(canBreak ? "true" : "false")}";
        var options = Options(Profile.Saga, new([Level()], []), rules, "Streak_System: {StreakUnlockLevel: 1}");
        options.Saved["Streak"] = 0;
        using var game = Start(options);
        game.PassStartScreens();

        game.Win(secondsLeft);
        if (answer is not null)
            game.Click($"LevelComplete/{answer}");

        Assert.Equal(expected, game.Systems.StreakSystem.StreakIndex);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void A_jump_records_its_zone_up_to_the_level_for_good(int stars)
    {
        using var game = Start(Profile.Saga, Level());

        game.Level.JumptoLevel(25, stars);
        game.QuitAndRelaunch();

        // Level 25 lies in the zone that begins at 20, so five levels are recorded. The search
        // from 0 to 29 also shows that earlier levels and 25 itself are not.
        Assert.Equal([20, 21, 22, 23, 24], Enumerable.Range(0, 30).Where(Stars.Progression.HasPlayedLevel));
        Assert.Equal((5 * stars, 25), (Stars.TotalStars, game.Level.ActiveLevelInfo.LevelId));
    }

    /// <summary>
    /// Level 0 is saved with two stars. At level 4 the unrecorded levels 1 to 3 get three each, so
    /// 2 + 9 = 11. At level 12 only 10 and 11 lie in the zone, and the total of 6 leaves out the
    /// two stars of level 0.
    /// </summary>
    [Theory]
    [InlineData(4, 2 + 3 * 3)]
    [InlineData(12, 2 * 3)]
    public void Syncing_gives_three_stars_for_each_unrecorded_level_of_the_zone(int level, int total)
    {
        var options = Options(Profile.Saga, new([Level()], [])).WithStars(0, 2);
        options.Saved["CurrentLevel"] = level;
        using var game = new TestGame(options);

        Stars.Progression.SyncLevels();
        Stars.Progression.SyncLevels();

        Assert.Equal((total, 3), (Stars.TotalStars, Stars.Progression.GetLevelStars(level - 1)));
        Assert.False(Stars.Progression.HasPlayedLevel(level));
    }

    /// <summary>
    /// Level 4 is replayed to three stars, and the search starts from there. In the first row 3 and
    /// 5 are equally near and the higher wins; in the second 5 and 6 are full, so 3 at distance 1
    /// beats 7 at distance 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 3, 1, 2, 1, 3, 1, 1, 1 }, 5)]
    [InlineData(new[] { 1, 1, 1, 1, 2, 3, 3, 1, 1, 1 }, 3)]
    [InlineData(new[] { 3, 3, 3, 3, 1, 2, 3, 3, 3, 1 }, 5)] // Two stars still lack one.
    [InlineData(new[] { 1, 1, 1, 1, 2, 3, 3, 1, 1 }, 9)] // The zone's last level, not played yet, comes first.
    public void At_a_shut_gate_the_nearest_level_that_lacks_stars_follows_the_higher_first(int[] stars, int expected)
    {
        // Ten levels can give 30 stars at most, so a single missing star keeps the gate at 10
        // shut.
        const string Gates = """ "SagaMeta_System": {"GatesData": [{"Level": 10, "Stars": 30}, {"Level": 20}]} """;
        var options = Options(Profile.Saga, new([Level()], []), topics: Gates).KnowingBoosters().WithStars(0, stars);
        options.Saved["CurrentLevel"] = 9;
        using var game = new TestGame(options);
        game.Level.LoadCustomLevel(new(IsCustomLevel: true, LevelId: 4, Context: CustomLevelContext.MainMenu));
        game.Systems.GameSystem.LoadGame();
        game.WaitFor(Views.GameplayView);

        game.Win();

        Assert.Equal((expected, 9), (game.Level.ActiveLevelInfo.LevelId, game.Level.MaxUnlockedLevel));
    }
}
