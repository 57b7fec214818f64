/*
 * Works the debug console in a headless game as a developer would, and checks what each option
 * does to the game, its save and its screens. Most tests follow one path: start a game, open the
 * console, type into a field or press an option, let some frames or seconds pass, then read the
 * state and the texts shown. A press often closes the console, so tests that go on open it again.
 * DebugOptions.Current, StarTimerLevelSystem.Current and the remote configs are reached
 * statically, so they are read while the game that set them is alive. Relaunching separates what
 * is saved from what lasts for one run.
 */
using System.Globalization;
using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

public sealed class DebugConsoleTests
{
    [Fact]
    public void The_console_lists_every_option_and_takes_the_pointer_until_it_is_closed()
    {
        using var game = TestHome.Start();
        game.OpenConsole();

        // The home behind stays visible but must not take clicks while the console is up; the same
        // check is reversed after Close.
        Assert.False(game.CanClick("HomeTab"));
        // The nodes found are dropped: the check fails only if a lookup does.
        Assert.All(["Add1000Coins", "MeshYOffset", "GoToLevel", "Close"], name => game.Find($"DebugConsole/{name}"));
        Assert.Contains("FullVersion: 2.0.0", game.Texts());

        game.PressOption("Close");
        Assert.False(game.IsConsoleOpen);
        Assert.True(game.CanClick("HomeTab"));
    }

    [Fact]
    public void A_number_that_is_not_one_is_refused_and_the_old_value_kept()
    {
        using var game = TestHome.Start();
        game.OpenConsole();

        game.TypeOption("MeshYOffset", "1.5");
        Assert.Equal(1.5f, DebugOptions.Current.MeshYOffset);
        // A lone minus sign is the start of a number but not one, so both the option and the text
        // in its field must stay at 1.
        game.TypeOption("LevelToStart", "-");
        Assert.Equal(1, DebugOptions.Current.LevelToStart);
        Assert.Equal("1", game.Read("DebugConsole/LevelToStart"));
    }

    /// <summary>
    /// 16777217 is the first whole number a float can't hold: passed through one it would come back
    /// as 16777216. The other two are the ends of the int range.
    /// </summary>
    [Theory]
    [InlineData("16777217")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    public void A_whole_number_is_kept_and_shown_as_typed(string typed)
    {
        using var game = TestHome.Start();
        game.OpenConsole();

        game.TypeOption("TimeToDecrease", typed);

        Assert.Equal(int.Parse(typed, CultureInfo.InvariantCulture), DebugOptions.Current.TimeToDecrease);
        Assert.Equal(typed, game.Read("DebugConsole/TimeToDecrease"));
    }

    /// <summary>
    /// The last value in each row is what the field held before, since a refused number leaves it
    /// as it was. The largest int is refused for both options, though it parses.
    /// </summary>
    [Theory]
    [InlineData("TotalStars", "-1", "0")]
    [InlineData("TotalStars", "2147483647", "0")]
    [InlineData("LevelToStart", "0", "1")]
    [InlineData("LevelToStart", "2147483647", "1")]
    public void A_number_that_its_button_could_not_carry_out_is_refused_as_it_is_typed(
        string option,
        string typed,
        string kept
    )
    {
        using var game = TestHome.Start();
        game.OpenConsole();

        game.TypeOption(option, typed);

        Assert.Equal(kept, game.Read($"DebugConsole/{option}"));
    }

    /// <summary>
    /// The first two numbers are refused, so the field still shows 1 and the button goes to level
    /// 1, with no level behind it to give stars.
    /// </summary>
    [Theory]
    [InlineData("0", 1, 0)]
    [InlineData("2147483647", 1, 0)]
    [InlineData("12", 12, 3)]
    public void Go_to_level_offers_the_level_its_field_shows_with_its_stars(string typed, int offered, int stars)
    {
        using var game = TestHome.Start(Profile.Saga);
        game.OpenConsole();

        game.TypeOption("LevelToStart", typed);
        game.PressOption("GoToLevel");
        game.Run(2);

        Assert.Equal(offered, game.Level.ActiveLevelForView);
        Assert.Equal(stars, StarTimerLevelSystem.Current.TotalStars);
    }

    /// <summary>
    /// 4 and -1 are refused and leave the field at its 3, while 0 is a valid choice and must be
    /// kept.
    /// </summary>
    [Theory]
    [InlineData("4", 3)]
    [InlineData("-1", 3)]
    [InlineData("0", 0)]
    public void Go_to_level_takes_only_stars_a_level_can_give_and_the_next_start_keeps_them(string typed, int stars)
    {
        using var game = TestHome.Start(Profile.Saga);
        game.OpenConsole();

        game.TypeOption("StarsToAdd", typed);
        Assert.Equal(stars.ToString(CultureInfo.InvariantCulture), game.Read("DebugConsole/StarsToAdd"));
        game.TypeOption("LevelToStart", "6");
        game.PressOption("GoToLevel");
        game.Run(2);
        // The relaunch makes the totals below come from the save and not from what the button left
        // in memory.
        game.QuitAndRelaunch();

        var mode = StarTimerLevelSystem.Current;
        // Five levels lie before level 6, so 3 stars each make 15 and 0 each make 0. One level is
        // read by itself too, so that a right total can't hide a wrong spread.
        Assert.Equal((5 * stars, stars), (mode.TotalStars, mode.Progression.GetLevelStars(4)));
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("impossible results"));
    }

    [Fact]
    public void Go_to_level_from_the_settings_closes_them_and_the_next_level_starts_clear()
    {
        using var game = TestHome.Start(Profile.Saga);
        game.Click("SettingsButton");
        // Ten taps on this button open the console, which is why the next line can type without
        // opening it.
        for (var tap = 0; tap < 10; tap++)
            game.Click("DebugButton");

        game.TypeOption("LevelToStart", "6");
        game.PressOption("GoToLevel");
        game.Run(2);
        Assert.False(game.IsShowing(Views.GameSettings));
        // The home came back over itself, listed once, or it would never count as bare for the resume offer.
        Assert.Equal([Views.GameMenu], game.OpenViews());

        // Starting a level would bring the settings back into sight if they had only been covered.
        game.PressPlay();
        Assert.False(game.IsShowing(Views.GameSettings));
    }

    [Fact]
    public void Go_to_level_past_the_events_levels_draws_their_buttons_as_they_now_stand_from_the_first_frame()
    {
        // Both events still locked: the pass waits for level 12, the Pool Party for level 8.
        using var game = new TestGame(
            TestHome.Options(Profile.Saga).Saving(HeadlessOptions.PassState, (int)LiveOpsStates.Unavailable)
        );
        game.OpenConsole();

        // Level 30 is past both unlocking levels, so one jump has to move both events on from
        // locked.
        game.TypeOption("LevelToStart", "30");
        // TapOption stops at the first frame drawn after the tap, so a button that is put right
        // only a frame later fails the asserts below. PressOption makes no such promise.
        game.TapOption("GoToLevel");

        // Both ask to be joined: the pass by its popup alone, the Pool Party on its button too, which has no time to show.
        Assert.Equal(
            (false, false, LiveOpsStates.Available, LiveOpsStates.Available),
            (game.IsShowing("PassButton"), game.IsShowing("QuestButton/Timer"), game.Pass.State, game.Quest.State)
        );
        Assert.True(game.IsShowing("QuestButton"));
        Assert.DoesNotContain("Finished", game.Texts());
        // The pass's invitation comes on this visit, not on the next.
        game.WaitFor(Views.BattlePassJoinView);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Go_to_level_over_an_end_that_came_under_the_console_puts_its_screen_away(bool isLost)
    {
        // A dog walled off from its hole is left once the other has gone home.
        var level = isLost
            ? Sketch.Board(
                """
                B  B  B # b
                #  #  # # #
                .  .  . . r
                R> R> R . .
                """
            )
            : Level();
        using var game = Start(Profile.Worlds, level, Level());
        // The dog is on its way in when the pause opens.
        game.Press((2, 0));
        game.PointerMove(game.ScreenPointOf(BoardActions.CentreOf((3, 1))));
        // The level must not end before the pause and the console are open, yet must be certain to
        // end, so the test waits until the dog is on its way out.
        game.WaitUntil(() => game.Board.Trains.Trains.Any(train => train.IsExiting));
        game.Release();
        game.Click("PauseButton");
        game.OpenConsole();
        // The end arrives while the console is on top, and the console has to stay open over it.
        game.WaitFor(isLost ? Views.LevelFail : Views.LevelComplete);
        Assert.True(game.IsConsoleOpen);

        game.PressOption("GoToLevel");
        game.Run(2);
        // A new level is entered because an end screen left behind would lie over it and block its
        // pause button.
        game.PressPlay();

        Assert.False(game.IsShowing(Views.LevelComplete) || game.IsShowing(Views.LevelFail));
        Assert.True(game.CanClick("PauseButton"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Go_to_level_loses_the_pool_party_and_the_streak_only_when_it_leaves_a_level(bool isInLevel)
    {
        var options = TestQuest.Options().Saving("Streak", 1) with
        {
            RemoteConfig = """{ "Streak_System": {"StreakUnlockLevel": 1} }""",
        };
        using var game = new TestGame(options);
        game.JoinQuest();
        game.CloseProgressView();
        game.WinFromHome();
        game.CloseProgressView();
        // Read after the win, so the case at home can show that the jump left the streak exactly
        // as it was.
        var streak = game.Systems.StreakSystem.StreakIndex;
        // The one difference between the cases: the jump is made either from a running level,
        // which counts as giving it up, or from home.
        if (isInLevel)
            game.PressPlay();
        game.OpenConsole();

        game.TypeOption("LevelToStart", "20");
        game.PressOption("GoToLevel");
        game.Run(3);

        Assert.Equal(isInLevel, game.Texts().Contains("You fell in!"));
        // Leaving a level puts the Pool Party into its cool-down and wipes both streaks. From home
        // the party goes on with the one win it had.
        Assert.Equal(
            isInLevel ? (LiveOpsStates.CoolDown, 0, StreakSystem.NoStreak) : (LiveOpsStates.InProgress, 1, streak),
            (game.Quest.State, game.Quest.Streak, game.Systems.StreakSystem.StreakIndex)
        );
    }

    [Fact]
    public void The_level_options_act_on_a_running_level()
    {
        using var game = Start(Profile.Worlds, Level(seconds: 100), Level());
        game.TouchTheDog();
        game.OpenConsole();
        game.TypeOption("TimeToDecrease", "30");
        // The level's time and the game's clock are read together, because the level may go on
        // running while the option is scrolled to and pressed.
        var (left, at) = (game.Timer.Time, game.Clock.GetUtcNow());
        game.PressOption("DecreaseTime");
        Assert.False(game.IsConsoleOpen);
        var ran = (float)(game.Clock.GetUtcNow() - at).TotalSeconds;
        // The time that passed is taken off before comparing, to one decimal. With 95 seconds left
        // and half a second spent on the press, 64.5 remain: 95 - 64.5 - 0.5 is 30.
        Assert.Equal(30, left - game.Timer.Time - ran, 1);

        game.OpenConsole();
        game.PressOption("EndLevelTime");
        game.Run(1);
        Assert.True(game.IsShowing(Views.Revive));
    }

    [Theory]
    [InlineData("PlayLevel")]
    [InlineData("DecreaseTime")]
    public void A_level_option_reached_through_the_pause_gives_the_level_back_to_play(string option)
    {
        using var game = Start(Profile.Worlds, Level(seconds: 100), Level());
        game.Click("PauseButton");
        for (var tap = 0; tap < 10; tap++)
            game.Click("GamePause/DebugButton");
        Assert.True(game.IsConsoleOpen);

        game.PressOption(option);
        game.Run(1);

        Assert.False(game.IsShowing(Views.GamePause));
        // The dog was never touched, so the level's clock hasn't started. PlayLevel sets it going,
        // while DecreaseTime gives the level back with the clock still at rest.
        Assert.Equal(option == "PlayLevel", game.Timer.IsRunning);
        Assert.True(game.CanClick("PauseButton"));
    }

    /// <summary>
    /// Two ways to the same end: one option ends the time outright, the other takes 1000 seconds
    /// from a level of 100, which must stop at nothing left.
    /// </summary>
    [Theory]
    [InlineData("EndLevelTime", "0")]
    [InlineData("DecreaseTime", "1000")]
    public void A_clock_run_out_at_a_press_empties_the_bar_and_drops_every_star_it_passed_as_the_win_counts(
        string option,
        string seconds
    )
    {
        using var game = Start(Profile.Saga, Level(seconds: 100), Level());
        game.TouchTheDog();
        game.OpenConsole();

        game.TypeOption("TimeToDecrease", seconds);
        game.PressOption(option);
        game.Run(1);
        var stars = game.Find("GameplayView").GetAllBelow<LevelStarView>().ToList();
        // The stars on show are counted as all of them less those marked lost, to be compared with
        // what the win then awards.
        var shown = StarTimerLevelSystem.StarsCount - stars.Count(star => star.IsLost);
        // The bar is found by its place: the first image among the nodes that share a parent with
        // the stars.
        var bar = stars[0].Node.Parent!.Children.Select(node => node.Get<Image>()).First(image => image is not null)!;
        Assert.Equal(0, bar.FillAmount);
        game.Win();

        // One star survives even with no time left, and the screen and the recorded result must
        // agree on it.
        Assert.Equal((1, 1), (shown, StarTimerLevelSystem.Current.LastLevelInfo.LevelStars));
    }

    [Fact]
    public void End_level_time_under_a_freeze_ends_the_freeze_with_the_clock()
    {
        using var game = TestBoosters.Enter(TestBoosters.At(13, profile: Profile.Saga).KnowingBoosters());
        game.TouchTheDog();
        game.ClickBooster(BoosterType.TimeFreeze);
        game.Run(1);
        Assert.True(game.IsShowing("FreezeBar"));
        game.OpenConsole();

        game.PressOption("EndLevelTime");
        // The freeze must be gone for good and the clock at zero, so some time is let pass before
        // looking.
        game.Run(15);

        Assert.Equal(
            (false, false, 0f),
            (game.IsShowing("FreezeBar"), game.IsShowing("FreezeTimeView"), game.Timer.Time)
        );
        game.Win();
    }

    /// <summary>
    /// Only 9 is taken. The other two leave the total at 0, the negative one and the one too large
    /// alike.
    /// </summary>
    [Theory]
    [InlineData("9", 9)]
    [InlineData("-1", 0)]
    [InlineData("2147483647", 0)]
    public void Force_update_stars_sets_a_total_a_player_could_have_and_ignores_any_other(string typed, int total)
    {
        using var game = Start(Profile.Saga, Level(), Level());
        game.OpenConsole();

        game.TypeOption("TotalStars", typed);
        game.PressOption("ForceUpdateStars");
        // Kept before the win, which adds three stars of its own: 9 becomes 12, and a refused
        // number gives 0 and then 3.
        var forced = StarTimerLevelSystem.Current.TotalStars;
        game.PressOption("Close");
        game.Win();

        Assert.Equal((total, total + 3), (forced, StarTimerLevelSystem.Current.TotalStars));
    }

    [Fact]
    public void Force_update_stars_at_home_shows_the_new_total_on_the_maps_gate()
    {
        // Three levels with 0, 1 and 2 stars make the 3 on the gate, which asks for 7. The 9 typed
        // later is enough to pass it.
        using var game = TestSaga.AtHome(TestSaga.Options().WithStars(0, 1, 2));
        Assert.Equal("3/7", game.Read("SagaMap/Gate"));
        game.OpenConsole();

        game.TypeOption("TotalStars", "9");
        game.PressOption("ForceUpdateStars");
        game.PressOption("Close");
        game.WaitForMap();

        Assert.Equal("9/7", game.Read("SagaMap/Gate"));
        game.PlayAndWin();
        game.Click("NextButton");
        // Showing 9/7 isn't proof that the gate opens, so a level is won and the saga must then
        // report gate 1.
        game.WaitUntil(() => TestSaga.Saga.GetMetaAnalyticsData() is SagaGateAnalyticsData { GateId: 1 });
    }

    [Theory]
    [InlineData(Profile.Worlds)]
    [InlineData(Profile.BasicSaga)]
    [InlineData(Profile.NoMeta)]
    public void Force_update_stars_in_a_game_without_stars_says_so(Profile profile)
    {
        using var game = TestHome.Start(profile);
        game.OpenConsole();

        game.TypeOption("TotalStars", "9");
        game.PressOption("ForceUpdateStars");
        // The total can't be set under these profiles, and the press must be answered with a
        // message and not with silence.
        game.Step(2);

        Assert.Contains(DebugOptions.NoStarsText, game.Texts());
    }

    [Fact]
    public void Complete_level_wins_the_running_level()
    {
        using var game = Start(Profile.Saga, Level(), Level());
        game.TouchTheDog();
        game.OpenConsole();

        game.PressOption("CompleteLevel");

        game.WaitFor(Views.LevelComplete);
    }

    [Theory]
    [InlineData("PlayLevel")]
    [InlineData("DecreaseTime")]
    [InlineData("EndLevelTime")]
    [InlineData("CompleteLevel")]
    public void At_home_the_level_options_change_nothing_but_close_the_panel_and_say_why(string option)
    {
        using var game = TestHome.Start(Profile.Saga);
        // Taken before the press, so the comparison at the end shows that an option meant for a
        // running level changed none of them.
        var (level, stars, coins) = (game.Level.MaxUnlockedLevel, StarTimerLevelSystem.Current.TotalStars, game.Coins);
        game.OpenConsole();

        game.PressOption(option);
        // The message is looked for a couple of frames after the press. The longer run that
        // follows lets anything the option set off take effect before the state is compared.
        game.Step(2);
        Assert.Contains(DebugOptions.NoLevelText, game.Texts());
        game.Run(2);

        Assert.False(game.IsConsoleOpen);
        Assert.Equal(
            (level, stars, coins),
            (game.Level.MaxUnlockedLevel, StarTimerLevelSystem.Current.TotalStars, game.Coins)
        );
        Assert.True(game.IsShowing(Views.GameMenu));
    }

    [Fact]
    public void Load_level_in_the_game_says_that_boards_load_in_the_sandbox_only()
    {
        using var game = TestHome.Start();
        game.OpenConsole();

        game.PressOption("LoadLevel");
        game.Step(2);

        Assert.Contains(DebugOptions.SandboxOnlyText, game.Texts());
    }

    [Fact]
    public void Coins_are_added_and_the_ad_switches_are_forgotten_at_the_next_start()
    {
        using var game = TestHome.Start();
        // The switches start as the configs have them, and the option that reverses each one is
        // chosen from that, so both presses make a change whatever the configs say.
        var authored = Switches();
        game.OpenConsole();

        game.PressOption("Add1000Coins");
        game.PressOption(authored.Banner ? "DisableBanner" : "EnableBanner");
        game.PressOption(authored.Inters ? "DisableInters" : "EnableInters");
        Assert.Equal(StartingCoins + 1000, game.Coins);
        Assert.Equal((!authored.Banner, !authored.Inters), Switches());

        game.QuitAndRelaunch();
        // Coins belong to the save and outlive the relaunch, whereas the switches must return to
        // their configured values.
        Assert.Equal(StartingCoins + 1000, game.Coins);
        Assert.Equal(authored, Switches());
    }

    [Theory]
    [InlineData("EnableBanner", "Banners on until the next start")]
    [InlineData("DisableBanner", "Banners off until the next start")]
    [InlineData("EnableInters", "Interstitials on until the next start")]
    [InlineData("DisableInters", "Interstitials off until the next start")]
    [InlineData("EnableTestIAPEvents", "Test purchase events on until the next start")]
    public void A_switch_says_what_it_switched_and_for_how_long(string option, string said)
    {
        using var game = TestHome.Start();
        game.OpenConsole();

        game.PressOption(option);
        game.Step(2);

        Assert.Contains(said, game.Texts());
    }

    /// <summary>
    /// The console is opened from the settings, or from the pause in a level, and what it says as it closes back onto
    /// either leaves it readable.
    /// </summary>
    [Theory]
    [InlineData("GameSettings", "ToggleAmazonTestAds")]
    [InlineData("GameSettings", "CompleteLevel")]
    [InlineData("GamePause", "ToggleAmazonTestAds")]
    public void What_the_console_says_over_the_settings_or_the_pause_leaves_their_captions_readable(
        string view,
        string option
    )
    {
        // The pause exists only in a level, so that case starts in one; the settings are opened
        // from home.
        using var game = view == "GamePause" ? Start(Profile.Worlds, Level()) : TestHome.Start();
        game.Click(view == "GamePause" ? "PauseButton" : "SettingsButton");
        for (var tap = 0; tap < 10; tap++)
            game.Click($"{view}/DebugButton");

        game.PressOption(option);
        game.Step(2);

        Assert.False(game.IsConsoleOpen);
        SettingsTests.AssertFloaterClearOfTheSettings(game, view);
        // The switch's report is its log.
        Assert.Equal(option == "ToggleAmazonTestAds" ? ["Amazon TestAdsStatus True"] : [], game.TakeErrors());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Show_inter_plays_an_interstitial_or_says_that_none_can_come(bool isUnlocked)
    {
        // With the unlocking level at 0 an interstitial may come at once. Without the topic the
        // game's own setting applies, which keeps it locked in a new game.
        var topics = isUnlocked ? """ "Ads_Configs": {"InterstitialUnlockingLevel": 0} """ : "";
        using var game = new TestGame(TestHome.Options(topics: topics));
        game.Ads.Fill = true;
        game.RunUntil(31);
        // Asked for by hand and given a second to arrive, so that the press finds an advertisement
        // ready in the unlocked case.
        game.Systems.AdSystem.LoadInterstitialAd();
        game.Run(1);
        game.OpenConsole();

        game.PressOption("ShowInter");
        game.Step(2);

        Assert.Equal(isUnlocked ? ["LevelStart"] : [], game.Ads.Shown);
        // Either the interstitial plays or the message appears, never both and never neither.
        Assert.Equal(!isUnlocked, game.Texts().Contains(DebugOptions.NoInterstitialText));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Show_banner_shows_the_banner_or_says_that_none_can_come(bool isUnlocked, bool isSwitchedOff)
    {
        var topics = isUnlocked ? """ "Ads_Configs": {"BannerUnlockingLevel": 0} """ : "";
        using var game = new TestGame(TestHome.Options(topics: topics));
        game.Ads.Fill = true;
        game.OpenConsole();
        if (isSwitchedOff)
            game.PressOption("DisableBanner");
        game.Run(3);

        game.PressOption("ShowBanner");
        game.Step(3);

        // Of the three cases only the unlocked one left switched on shows a banner. The switch
        // wins over the unlocking level, and the message appears in exactly the other two.
        var shows = isUnlocked && !isSwitchedOff;
        Assert.Equal(shows, game.Ads.IsBannerShowing);
        Assert.Equal(!shows, game.Texts().Contains(DebugOptions.NoBannerText));
    }

    [Fact]
    public void Show_rv_plays_a_house_video_that_pays_nothing_and_the_ads_page_tells_of_it()
    {
        using var game = TestHome.Start();
        game.HaveVideo();
        game.OpenConsole();

        game.PressOption("ShowRv");
        game.WatchAd();
        // The video was watched to its end, yet the coins stand where they started: this placement
        // carries no reward.
        Assert.Equal(StartingCoins, game.Coins);
        Assert.Equal("debugger", game.Ads.Shown[^1]);

        game.PressOption("OpenMaxDebugger");
        Assert.False(game.IsConsoleOpen);
        Assert.Contains(game.Texts(), text => text.EndsWith("rewarded shown at debugger", StringComparison.Ordinal));
        game.Click("CloseAdsStatus");
        Assert.False(game.IsShowing("AdsStatus"));

        // The page is opened a second time to check that Escape closes it as its own button does.
        game.OpenConsole();
        game.PressOption("OpenMaxDebugger");
        game.PressKey(KeyboardKey.Escape);
        game.Step();
        Assert.False(game.IsShowing("AdsStatus"));
    }

    [Fact]
    public void The_test_ads_switch_flips_its_saved_state_and_says_so_each_time()
    {
        using var game = TestHome.Start();

        // The first press must report True and the second False. As the game is relaunched in
        // between, the second can come out right only if the state was saved.
        foreach (var (state, said) in new[] { ("True", "on"), ("False", "off") })
        {
            game.OpenConsole();
            game.PressOption("ToggleAmazonTestAds");
            game.Step(2);
            Assert.False(game.IsConsoleOpen);
            Assert.Equal([$"Amazon TestAdsStatus {state}"], game.TakeErrors());
            Assert.Contains($"Amazon test ads {said}", game.Texts());
            game.QuitAndRelaunch();
        }
    }

    /// <summary>
    /// A development run and a clipboard are both needed. Each of the other cases lacks one of them
    /// and has a message of its own.
    /// </summary>
    [Theory]
    [InlineData(false, true, DebugOptions.TokenUnavailableText)]
    [InlineData(true, true, DebugOptions.TokenCopiedText)]
    [InlineData(true, false, DebugOptions.NoClipboardText)]
    public void The_installation_token_reaches_the_clipboard_only_in_a_development_run_and_says_so(
        bool isDevelopment,
        bool hasClipboard,
        string said
    )
    {
        using var game = new TestGame(TestHome.Options() with { IsDevelopment = isDevelopment });
        game.Device.HasClipboard = hasClipboard;
        game.OpenConsole();

        game.PressOption("PrintFirebaseDeviceID");
        game.Step(3);

        var isCopied = game.Device.Clipboard.StartsWith("stand-in-token-", StringComparison.Ordinal);
        Assert.Equal(isDevelopment && hasClipboard, isCopied);
        Assert.Contains(said, game.Texts());
        // Once copied, the token is known and can be searched for: it may reach the clipboard but
        // must not appear in the log.
        if (isCopied)
            Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(game.Device.Clipboard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_token_answered_on_another_thread_reaches_the_game_and_a_failure_says_so(bool fails)
    {
        // Lets the test decide when the token arrives, from which thread, and whether it comes as
        // a value or as an exception.
        var answer = new TaskCompletionSource<string>();
        using var game = new TestGame(
            (TestHome.Options() with { IsDevelopment = true }).WithSdks(
                (_, _, sdks) => sdks with { AppAnalytics = new TokenFrom(sdks.AppAnalytics, answer.Task) }
            )
        );
        game.OpenConsole();
        game.PressOption("PrintFirebaseDeviceID");

        var service = new Thread(() =>
        {
            if (fails)
                answer.SetException(new InvalidOperationException("offline"));
            else
                answer.SetResult("token-from-afar");
        });
        service.Start();
        // The answer is certain to be in before the game steps, so three frames are enough for it
        // to be carried over to the game's thread.
        service.Join();
        game.Step(3);

        Assert.Equal(fails ? "" : "token-from-afar", game.Device.Clipboard);
        Assert.Equal(fails, game.Texts().Contains(DebugOptions.TokenFailedText));
        // A failure is told twice: in general words on the screen, and with the service's own
        // reason in the log.
        Assert.Equal(fails, game.Log.Any(entry => entry.Message.Contains("could not be fetched: offline")));
    }

    [Fact]
    public void Test_purchase_events_are_switched_on_for_the_run()
    {
        using var game = TestHome.Start();
        game.OpenConsole();

        game.PressOption("EnableTestIAPEvents");

        Assert.True(AnalyticsSystem.CanLogTestAdjustEvents);
        // The flag is static, so the new start has to put it back itself; it isn't cleared merely
        // because the game was closed.
        game.QuitAndRelaunch();
        Assert.False(AnalyticsSystem.CanLogTestAdjustEvents);
    }

    /// <summary>
    /// The typed number is added twice: 5 gives 10, -5 can't take the count below 0, and twice the
    /// largest int, which would overflow a plain sum, stops at DBInt.LargestCount.
    /// </summary>
    [Theory]
    [InlineData("5", 10)]
    [InlineData("-5", 0)]
    [InlineData("2147483647", DBInt.LargestCount)]
    public void Add_balloons_twice_gives_the_pass_twice_as_many_keys_within_what_a_count_holds(string typed, int keys)
    {
        using var game = TestHome.Start();
        Assert.Equal(0, game.Preferences.GetInt("BattlePassProgress"));
        game.OpenConsole();
        game.TypeOption("BalloonsToAdd", typed);

        // Each press closes the console, so it is opened anew for the second. The number is typed
        // only once, before the loop, and the field must still hold it.
        foreach (var _ in new[] { 1, 2 })
        {
            game.OpenConsole();
            game.PressOption("AddBalloons");
            Assert.False(game.IsConsoleOpen);
        }

        Assert.Equal(keys, game.Preferences.GetInt("BattlePassProgress"));
    }

    [Fact]
    public void Balloons_taken_away_bring_the_pass_back_to_the_tier_its_keys_reach()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        // 25 keys carry the pass beyond its first tiers and taking 20 away leaves 5, so the tier
        // has to be worked out again downwards, not only upwards.
        foreach (var keys in new[] { "25", "-20" })
        {
            game.OpenConsole();
            game.TypeOption("BalloonsToAdd", keys);
            game.PressOption("AddBalloons");
        }

        // Five keys lie halfway to the second tier's ten, as a relaunch would work them out.
        var pass = game.PassAccess;
        Assert.Equal((1, 5, 10), (pass.GetCurrentTierToFocus(), pass.CurrentTierProgress(), pass.CurrentTierTarget()));
    }

    [Fact]
    public void Balloons_given_at_home_show_on_the_pass_button_at_once()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.Run(1);
        // Shows that nothing was waiting to be claimed beforehand, so the mark on the button
        // afterwards can come only from the keys just given.
        Assert.False(game.IsShowing("BattlePassButton/Notification"));
        game.OpenConsole();

        game.TypeOption("BalloonsToAdd", "25");
        game.PressOption("AddBalloons");
        game.Run(1);

        // Open for the claim, where its timer stood.
        Assert.Equal(
            ("1", false),
            (game.Read("BattlePassButton/Notification"), game.IsShowing("BattlePassButton/Timer"))
        );
    }

    [Fact]
    public void Clear_prefs_quits_and_the_next_start_is_a_first_install()
    {
        using var game = TestHome.Start();
        game.OpenConsole();

        game.PressOption("ClearPrefs");
        Assert.True(game.Device.HasQuit);
        // Carries the quit through after the save was cleared. A game that wrote its state as it
        // closed would fill the file again, and it must still be an empty object.
        game.Runtime.Quit();
        Assert.Equal("{}", game.SaveFolder.Read(Preferences.FileName).Trim());
        // A kill, unlike a quit, gives the old game no further chance to save before the next
        // start.
        game.KillAndRelaunch();

        Assert.Equal(0, game.Level.MaxUnlockedLevel);
        game.Step(10);
        // The record spans both launches: one first session from the original start and one from
        // the start after clearing.
        Assert.Equal(2, game.Recorded("game-analytics").Count(line => (string?)line["name"] == "first_session"));
    }

    /// <summary>
    /// Reads both switches in one go, so that a test can compare the pair before a press, after it
    /// and after a relaunch.
    /// </summary>
    private static (bool Banner, bool Inters) Switches() =>
        (Configs.RemoteAppConfigs.CanShowBannerAd, Configs.RemoteAppConfigs.CanShowInterstitialAds);

    /// <summary>
    /// Hands the calls on to the inner service except for the token, which comes from the task the
    /// test completes. It ignores forceRefresh, so repeated requests get the same answer.
    /// </summary>
    private sealed class TokenFrom(IAppAnalyticsSdk inner, Task<string> token) : IAppAnalyticsSdk
    {
        public Task<DependencyStatus> CheckDependenciesAsync() => inner.CheckDependenciesAsync();

        public Task FixDependenciesAsync() => inner.FixDependenciesAsync();

        public void EnableCollection() => inner.EnableCollection();

        public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
            inner.LogEvent(name, parameters);

        public Task<string> GetInstallationTokenAsync(bool forceRefresh) => token;
    }
}
