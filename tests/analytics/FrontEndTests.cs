/*
 * Plays whole sessions through the game's own screens and checks which events reach three recorded
 * channels, "attribution", "app-analytics" and "game-analytics", and what is saved under
 * "LifetimeJourney". A test starts a game, drives it by clicks, runs it on until the events have
 * come, then reads the lines back with game.Recorded. Library narrows the attribution channel to
 * one event name, and Attempts and CoinsOfWins build on it, while Lifetime takes the newest status
 * told there. The record goes on across a relaunch, so a test that kills or quits the game can
 * check that something was told once over all its launches. Several fields hold JSON as a string
 * inside the JSON line and need a second parse.
 */
using Newtonsoft.Json.Linq;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class FrontEndTests
{
    /// <summary>
    /// Two restarts and a win give four starts. As attempt and level they read (1, 1), (2, 1), (3,
    /// 1), (1, 2): the attempt grows with each restart and falls back to 1 on the next level.
    /// </summary>
    [Fact]
    public void Restarts_count_as_abandoned_attempts_and_a_win_reports_the_level_that_was_won()
    {
        using var game = TestSession.Start(
            TestSession.Options(Profile.NoMeta, new([TestSession.Level(), TestSession.Level()], []))
        );
        // The level's first start is already recorded, so the first restart must bring the count
        // to 2 and the second to 3, which is restart + 2. Waiting for it keeps the next request
        // from coming before the new attempt has begun.
        for (var restart = 0; restart < 2; restart++)
        {
            game.AskToLeave("ReplayButton");
            game.Click("LifeDeduction/ReplayButton");
            game.WaitUntil(() => Library(game, "ka_progression_started").Count == restart + 2);
            game.Step(2);
        }
        game.WinAndGoOn();
        // Three starts of the first level and one of the second make 4.
        game.WaitUntil(() => Library(game, "ka_progression_started").Count == 4);

        var starts = Library(game, "ka_progression_started");
        Assert.Equal(["1", "2", "3", "1"], starts.ConvertAll(line => (string?)line["progression_attempt"]));
        Assert.Equal(
            [(1, 1), (2, 1), (3, 1), (1, 2)],
            starts.ConvertAll(line => ((int)line["level_attempts"]!, (int)line["current_level"]!))
        );
        Assert.Equal(
            ["level_1", "level_1", "level_1", "level_2"],
            starts.ConvertAll(line => (string?)line["progression_id"])
        );
        // Every event tells the active level counted from 1, but the completion its own level as the game counts it.
        Assert.Equal(1, (int)JObject.Parse((string)starts[0]["level_info"]!)["LevelId"]!);
        // Each restart closes the start before it as abandoned. The third start is closed by the
        // win, so there are two and not three.
        Assert.Equal(2, Library(game, "ka_progression_abandoned").Count);
        var complete = Assert.Single(Library(game, "ka_progression_complete"));
        Assert.Equal("level_1", (string?)complete["progression_id"]);
        Assert.Equal("1", (string?)complete["progression_value"]);
        Assert.Equal(0, (int)JObject.Parse((string)complete["level_info"]!)["LevelId"]!);
        var sent = game.Sent();
        // The numbered event must come directly after the plain one, with nothing sent between
        // them. IndexOf gives -1 for a missing name, which would make this read 0 for the first,
        // so the Single above has to pass before this line means anything.
        Assert.Equal(sent.IndexOf("ka_progression_complete") + 1, sent.IndexOf("ka_progression_complete_1"));
        // The indexer gives null only for a field that is absent, so this demands that no line
        // carries the mark at all, whatever its value would be.
        Assert.All(game.Recorded("attribution"), line => Assert.Null(line["is_truncated"]));
    }

    /// <summary>Each way home from a level's start tells its end at once, under the attempt that ends.</summary>
    [Theory]
    [InlineData(Profile.Saga, "PrelevelBoosters/CloseButton")]
    [InlineData(Profile.Worlds, "PrelevelBoosters/CloseButton")]
    [InlineData(Profile.Saga, "GamePause/HomeButton")]
    public void Leaving_a_level_s_start_for_home_tells_it_abandoned_under_its_own_attempt(Profile profile, string way)
    {
        // The saved streak and the known boosters are set before the game is entered, as the
        // level's start screens are chosen from them.
        var options = TestBoosters.At(4, topics: """ "Streak_System": {"StreakUnlockLevel": 1}""", profile: profile);
        using var game = TestBoosters.Enter(options.Saving("Streak", 1).KnowingBoosters());
        game.WaitFor(Views.PrelevelBoosters);
        // The way through the pause menu first has to get past the start screens into the level.
        // Its string only picks this branch and is not clicked here, as QuitPastTheWarnings does
        // the leaving.
        if (way.StartsWith("GamePause/"))
        {
            game.PassStartScreens();
            game.QuitPastTheWarnings();
        }
        else
            game.Click(way);
        game.WaitFor(Views.GameMenu);
        // Checked at home, before anything starts again: the end must be told on leaving, not made
        // up for at the next start as it is after a kill.
        Assert.Equal(["1"], Attempts(game, "ka_progression_abandoned"));

        game.Click("GameMenu/StartButton");
        game.WaitUntil(() => Library(game, "ka_progression_started").Count == 2);

        // The second start finds the first already closed, so it must not tell it abandoned again.
        // The list stays at attempt 1 while the starts go on to 1 and 2.
        Assert.Equal(["1"], Attempts(game, "ka_progression_abandoned"));
        Assert.Equal(["1", "2"], Attempts(game, "ka_progression_started"));
    }

    /// <summary>
    /// One run gains coins from the console and from a pack, watches a video and spends coins on a
    /// booster, so each source and sink has to be found under its own name afterwards.
    /// </summary>
    [Fact]
    public void A_developers_coins_booster_video_and_pack_are_booked_and_told_apart()
    {
        // With no punches and no coins to begin with, the booster has to be paid for, and with
        // coins gained during this test.
        var options = TestBoosters.At(13).KnowingBoosters().Saving("PunchCount", 0).Saving("Coins", 0);
        using var game = new TestGame(options);
        // Set before the advert is shown, as the same 0.02 is looked for later in the impression
        // and in the saved video revenue.
        game.Ads.Revenue = 0.02;
        game.Click("SettingsButton");
        // The taps bring up the console whose options are pressed next. However many taps it
        // takes, its opening must be told once.
        for (var tap = 0; tap < 10; tap++)
            game.Click("DebugButton");
        game.PressOption("Add1000Coins");
        game.PressOption("Close");
        game.Click("GameSettings/CloseButton");

        game.OpenShop();
        game.BuyOnTheSheet("500 Coins");
        game.Run(3);
        game.HaveVideo();
        // Shown directly through the advert system under a test placement, so the numbered show
        // event comes from this one video alone.
        game.Systems.AdSystem.ShowRewardedAd(new AdData("test", _ => { }));
        game.WatchAd();
        game.Systems.GameSystem.LoadGame();
        game.Step(2);
        game.ClickBooster(BoosterType.Punch);
        game.Click("PayButton");
        game.Run(1.3f);

        // Names sent after the console has opened end in _dev, the two console events included.
        // The flag check below relies on Distinct keeping the order of first appearance: False and
        // then True means that events were unmarked before the opening and marked later.
        var app = game.Recorded("app-analytics").ConvertAll(line => (string)line["name"]!);
        Assert.Equal(["debugger_opened_dev", "debugger_closed_dev"], app.FindAll(name => name.StartsWith("debugger_")));
        // The library marks every event from the console's first opening on.
        Assert.Equal(
            ["False", "True"],
            game.Recorded("attribution")
                .ConvertAll(line => (string?)line["dev_enabled"])
                .Where(flag => flag is not null)
                .Distinct()
        );
        // One video was shown, so the numbered event stops at 1.
        Assert.Contains("rv_show_1_dev", app);
        Assert.DoesNotContain("rv_show_2_dev", app);
        // Single throws on none and on more than one, so the video has exactly one impression. Its
        // name has no _dev ending even though the console has been opened.
        var impression = game.Recorded("app-analytics")
            .Single(line => (string?)line["name"] == "ad_impression" && (string?)line["ad_format"] == "REWARDED");
        Assert.Equal(0.02, (double)impression["value"]!);
        // The amount is in whole cents, so the pack's 1.99 becomes 199 here, while the saved
        // journey below keeps 1.99.
        var status = Library(game, "ka_inapp_purchase_status")
            .Single(line => (string?)line["purchase_status"] == "Completed");
        Assert.Equal(
            199,
            (int)JObject.Parse((string)status["transaction"]!)["productSpent"]!["RealCurrency"]!["Amount"]!
        );

        // The console marks the events, but only a development run logs the transaction.
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("ka_inapp_purchase_revenue"));
        // Taken before the relaunch, as the values to compare with afterwards. The sink is only
        // checked to be above zero, so the test does not depend on the booster's price.
        var coins = Lifetime(game)["coins_journey_data"]!;
        Assert.Equal(1000, (int)coins["Source"]!["Data"]!["Debugger"]!);
        Assert.True((int)coins["Sink"]!["Data"]!["Punch"]! > 0);
        game.QuitAndRelaunch();
        // A new tracker asked after the relaunch must give the same source and sink as the last
        // status told before it, which shows that the coin journey was saved and not only held in
        // memory.
        var kept = JObject.Parse(new AnalyticsTracker().GetLifetimeGameStatus())["coins_journey_data"]!;
        Assert.Equal(
            ((int)coins["Source"]!["Data"]!["Debugger"]!, (int)coins["Sink"]!["Data"]!["Punch"]!),
            ((int)kept["Source"]!["Data"]!["Debugger"]!, (int)kept["Sink"]!["Data"]!["Punch"]!)
        );
        var journey = JObject.Parse(game.Preferences.GetString("LifetimeJourney"));
        // Compared to six decimals, as revenue is a floating-point sum.
        Assert.Equal(0.02, (double)journey["rv_revenue"]!, 6);
        Assert.Equal(1.99, (double)journey["iap_revenue"]!, 6);
        Assert.True((bool)journey["is_premium_user"]!);
    }

    /// <summary>
    /// The purchase is started in the first launch, paid in the second, and the third shows that it
    /// is not reported again.
    /// </summary>
    [Fact]
    public void A_pack_whose_answer_a_crash_cut_off_is_reported_once_when_the_next_start_pays_it()
    {
        using var game = new TestGame(TestHome.Options());
        game.OpenShop();
        game.Click("500 Coins/BuyButton");
        // Set before the confirmation, so the answer is 60 seconds away while the game runs for
        // only 1 before it is killed. The purchase is then left open, with only its start told.
        game.Purchasing.AnswerDelay = 60;
        game.Click("ConfirmButton");
        game.Run(1);

        game.KillAndRelaunch();
        game.Run(2);
        // An ordinary quit this time, so what the second launch paid and reported is saved before
        // the third looks for open purchases.
        game.QuitAndRelaunch();
        game.Run(2);

        // Counted over all three launches. A purchase paid again at the last start would show up
        // here as a second line.
        var revenue = Assert.Single(Library(game, "ka_inapp_purchase_revenue"));
        Assert.Equal("1.99", (string?)revenue["price"]);
        Assert.Equal(
            ["Started", "Completed"],
            Library(game, "ka_inapp_purchase_status").ConvertAll(line => (string?)line["purchase_status"])
        );
        Assert.Single(game.Recorded("app-analytics"), line => (string?)line["name"] == "in_app_purchase");
        var journey = JObject.Parse(game.Preferences.GetString("LifetimeJourney"));
        Assert.Equal(1.99, (double)journey["iap_revenue"]!, 6);
    }

    /// <summary>
    /// The game's own journey and the library's total are kept apart, so both are read. No
    /// tolerance is given: a pack booked in cents, or at a price rounded to whole dollars, fails.
    /// </summary>
    [Fact]
    public void A_pack_is_booked_at_its_price_in_dollars_and_cents()
    {
        using var game = new TestGame(TestHome.Options());
        game.OpenShop();
        game.BuyOnTheSheet("500 Coins");
        game.Run(3);

        var journey = JObject.Parse(game.Preferences.GetString("LifetimeJourney"));
        Assert.Equal((1.99, 1.99), ((double)journey["iap_revenue"]!, (double)game.LibraryState["TotalIAPRevenue"]!));
    }

    /// <summary>
    /// The same play runs under four profiles, and the expected events are the same for each but
    /// for the stars of the win.
    /// </summary>
    [Theory]
    [InlineData(Profile.Saga)]
    [InlineData(Profile.Worlds)]
    [InlineData(Profile.BasicSaga)]
    [InlineData(Profile.NoMeta)]
    public void A_first_win_a_quit_and_a_visit_to_the_shop_report_what_the_player_did_and_nothing_else(Profile profile)
    {
        using var game = TestSession.Start(
            TestSession.Options(profile, new([TestSession.Level(), TestSession.Level()], []))
        );
        game.WinAndGoOn();
        // The second level has to have started before the quit, or there would be no start for the
        // quit to tell abandoned.
        game.WaitUntil(() => Library(game, "ka_progression_started").Count == 2);
        game.Step(2);
        game.QuitLevel();
        game.WaitFor(Views.GameMenu);
        game.OpenShop();

        var library = game.Sent();
        Assert.All(
            [
                "ka_initialised",
                "ka_first_app_open",
                "ka_ui_interaction",
                "ka_progression_started",
                "ka_progression_complete",
                "ka_progression_complete_1",
                "ka_item_collected",
                "ka_progression_abandoned",
                "ka_shop_entered",
            ],
            name => Assert.Contains(name, library)
        );
        // The player did not lose, use a powerup, trade or buy, so none of these may appear.
        // Entering the shop alone must not count as a purchase.
        Assert.DoesNotContain(
            library,
            name => name is "ka_progression_fail" or "ka_powerup_used" or "ka_economy" or "ka_inapp_purchase_status"
        );
        // Only the map with stars plays for them, and the quick win earns all three.
        var complete = Assert.Single(Library(game, "ka_progression_complete"));
        Assert.Equal(profile == Profile.Saga ? "3" : "0", (string?)complete["progression_unit"]);
        // The pattern needs digits right to the end of the name, so only the numbered start,
        // complete and fail events are kept, along with first_open. Other events may come between
        // them without changing the expected list.
        var app = game.Recorded("app-analytics").ConvertAll(line => (string)line["name"]!);
        Assert.Equal(
            ["first_open", "level_start_1", "level_complete_1", "level_start_2"],
            app.FindAll(name =>
                name is "first_open"
                || System.Text.RegularExpressions.Regex.IsMatch(name, @"^level_(start|complete|fail)_\d+$")
            )
        );
        // An event without a status leaves its name with a space after it, as in "first_session ".
        // The list is not filtered, so quitting the second level must add no line to this channel.
        var played = game.Recorded("game-analytics").ConvertAll(line => $"{line["name"]} {line["status"]}");
        Assert.Equal(
            ["first_session ", "LevelId_1 Start", "LevelId_1 Complete", "Level_Completed ", "LevelId_2 Start"],
            played
        );
        Assert.All(game.Recorded("attribution"), line => Assert.Null(line["is_truncated"]));
    }

    /// <summary>
    /// The kill comes as the first session's record is being written. The next launch must neither
    /// tell the first session again nor lose it from the count.
    /// </summary>
    [Fact]
    public void A_kill_just_after_the_first_session_is_told_tells_it_no_more()
    {
        // Counts how often a folder is asked for. The first time it is 0 and the folder is
        // wrapped, with a condition that looks for the first session's text in what is written;
        // after that the plain folder is used, so the relaunch can save.
        var launches = 0;
        using var game = new TestGame(
            TestAnalytics.Options() with
            {
                SaveFolderOver = folder =>
                    launches++ > 0
                        ? folder
                        : new KilledFolder(folder, (_, text) => text.Contains("\"ui_name\":\"first_session\"")),
            }
        );
        game.KillAndRelaunch();
        game.Run(1);

        // Each channel has its own event for the first session, so all three are checked, over
        // both launches.
        Assert.Single(game.Recorded("game-analytics"), line => (string?)line["name"] == "first_session");
        Assert.Single(game.Recorded("app-analytics"), line => (string?)line["name"] == "first_open");
        Assert.Single(game.Recorded("attribution"), line => (string?)line["ui_name"] == "first_session");
        // The session cut off by the kill still counts, so the second launch is the second
        // session.
        Assert.Equal(2, game.Systems.AnalyticsSystem.SessionsCount);
    }

    /// <summary>
    /// The offer holds the win's coins back, and going home settles them. Both channels that tell
    /// coins must do it once.
    /// </summary>
    [Fact]
    public void Home_from_the_replay_offer_reports_the_coins_of_the_win_once()
    {
        using var game = TestSession.Start(Profile.Saga, TestSession.Level(), TestSession.Level());
        game.Win(secondsLeft: 40);
        game.Click("LevelComplete/HomeButton");
        game.WaitFor(Views.GameMenu);

        Assert.Contains(
            Library(game, "ka_ui_interaction"),
            line => (string?)line["ui_location"] == "replay_view_shown"
        );
        // Other items may be collected in the same run, so only the reward named level_complete is
        // counted. The name sits in the reward string, which is parsed for each line.
        var collected = Assert.Single(
            Library(game, "ka_item_collected"),
            line => JObject.Parse((string)line["reward"]!)["Name"]!.ToString() == "level_complete"
        );
        var coins = JObject.Parse((string)collected["reward"]!)["Product"]!["Items"]![0]!;
        Assert.Equal((20, "coin"), ((int)coins["Amount"]!, (string?)coins["Type"]));
        Assert.Single(
            game.Recorded("app-analytics"),
            line => (string?)line["name"] == "earn_virtual_currency" && (string?)line["location_id"] == "level_complete"
        );
    }

    [Fact]
    public void A_kill_on_the_replay_offer_keeps_the_coins_of_the_win_and_the_next_launch_reports_them_once()
    {
        using var game = TestSession.Start(Profile.Saga, TestSession.Level(), TestSession.Level());
        // Taken before the win, so the checks below do not depend on how many coins a session
        // starts with.
        var coins = game.Coins;
        game.Win(secondsLeft: 40);
        game.WaitFor(Views.LevelComplete);
        game.Run(1);
        // While the offer is open the win's coins are not yet told. This shows that the 20 found
        // below came from a relaunch.
        Assert.Empty(CoinsOfWins(game));

        // The first relaunch has to report the coins, and the second must find nothing left to
        // report. The expected values are the same in both rounds: 20 coins more than before the
        // win, and the single entry 20.
        for (var launch = 0; launch < 2; launch++)
        {
            game.KillAndRelaunch();
            game.Run(2);
            Assert.Equal(coins + 20, game.Coins);
            Assert.Equal([20], CoinsOfWins(game));
        }
    }

    /// <summary>
    /// What the replay offer tells, of the choice and of its own close, comes before the start of the replay it leads
    /// to, on the completion screen and on the map's offer alike.
    /// </summary>
    [Theory]
    [InlineData(false, "ReplayButton", "replay_clicked")]
    [InlineData(false, "ReplayOnRVButton", "replay_rv_success")]
    [InlineData(false, "ReplayOnCoinsButton", "replay_coins_success")]
    [InlineData(false, "ReplayOnLifeButton", "replay_life_success")]
    [InlineData(true, "ReplayOnRVButton", "replay_rv_success")]
    public void A_replay_is_told_chosen_and_its_offer_closed_before_it_starts(
        bool fromTheMap,
        string button,
        string choice
    )
    {
        // All three paid ways are switched on, so each button of the cases is on offer after the
        // win.
        const string replays = """
            "LevelCompleteReplayData": {"CanReplayOnCoins": true, "CanReplayOnRv": true, "CanReplayOnLife": true,
                "ReplayCostOnCoins": 30}
            """;
        using var game = fromTheMap
            ? TestSaga.AtHome(TestSaga.MidZone())
            : TestSession.Start(TestSession.Options(Profile.Saga, new([TestSession.Level()], []), replays));
        game.HaveVideo();
        if (fromTheMap)
            game.Click("Level3/Button");
        else
            game.Win(secondsLeft: 40);
        // The two ways in may have told different numbers of starts by now, so the replay is
        // recognised by the count growing, not by a fixed number.
        var starts = Library(game, "ka_progression_started").Count;

        game.Click(button);
        if (button == "ReplayOnRVButton")
            game.WatchAd();
        game.WaitUntil(() => Library(game, "ka_progression_started").Count > starts);
        // Gives late events time to arrive. Without it the checks for absent events could pass
        // merely because they looked too early.
        game.Run(1);

        var sent = game.Recorded("attribution");
        // The last start is the replay's. The slice from it to the end must hold nothing of the
        // offer or the completion screen, and no payment, so all of these came earlier or not at
        // all.
        var start = sent.FindLastIndex(line => (string?)line["name"] == "ka_progression_started");
        Assert.Contains(sent, line => (string?)line["ui_location"] == choice);
        // The win closed the level's start, so its replay abandons nothing.
        Assert.DoesNotContain(sent, line => (string?)line["name"] == "ka_progression_abandoned");
        Assert.DoesNotContain(
            sent[start..],
            line =>
                (string?)line["ui_name"] is "replay_view" or "level_complete" || (string?)line["name"] == "ka_economy"
        );
        // The same order is checked in the second channel, where the screens are part of the event
        // name and so are matched by how it begins.
        var app = game.Recorded("app-analytics").ConvertAll(line => (string)line["name"]!);
        Assert.DoesNotContain(
            app[app.FindLastIndex(name => name.StartsWith("level_start_"))..],
            name => name.StartsWith("replay_view_") || name.StartsWith("level_complete_button")
        );
    }

    /// <summary>
    /// A kill while the completion screen goes on its way to a paid replay: the replay never started, so nothing is paid
    /// and no success is told, and the win's coins are kept.
    /// </summary>
    [Theory]
    [InlineData("ReplayOnCoinsButton", "replay_coins_success")]
    [InlineData("ReplayOnLifeButton", "replay_life_success")]
    public void A_replay_cut_short_by_a_kill_as_its_screen_goes_is_neither_paid_nor_told(string button, string success)
    {
        const string replays = """
            "LevelCompleteReplayData": {"CanReplayOnCoins": true, "CanReplayOnLife": true, "ReplayCostOnCoins": 30}
            """;
        using var game = TestSession.Start(
            TestSession.Options(Profile.Saga, new([TestSession.Level(), TestSession.Level()], []), replays)
        );
        // Taken before the win. A replay paid with coins would end at 20 - 30, or 10 below this,
        // where the test expects 20 above it.
        var coins = game.Coins;
        game.Win(secondsLeft: 40);
        game.Run(1);

        // Tapped at its resting point and then run for only two steps, so that the kill falls
        // while the screen is closing. The assertion on IsAnyViewGoing makes sure of that moment;
        // without it a slower or faster close would leave the test checking something else.
        game.Tap(game.RestingPointOf(button));
        game.Step(2);
        Assert.True(game.IsAnyViewGoing);
        game.KillAndRelaunch();
        game.Run(2);

        Assert.Equal(coins + 20, game.Coins);
        Assert.DoesNotContain(game.Recorded("attribution"), line => (string?)line["ui_location"] == success);
    }

    /// <summary>
    /// The time-out first tells a soft fail with the offer to revive, and only declining that offer
    /// makes it a real fail.
    /// </summary>
    [Fact]
    public void Running_out_of_time_reports_the_offered_revive_and_then_the_fail()
    {
        using var game = TestSession.Start(TestSession.Options(Profile.Worlds, new([TestSession.Level()], [])));
        game.TimeOut();
        // Declining can take more than one close, so the button is clicked until the fail screen
        // shows.
        while (!game.IsShowing(Views.LevelFail))
            game.Click("Revive/CloseButton");
        game.Run(1);

        Assert.Equal(
            "soft_fail",
            (string?)Assert.Single(Library(game, "ka_progression_step"))["progression_step_state"]
        );
        var fail = Assert.Single(Library(game, "ka_progression_fail"));
        Assert.Equal(("level_1", "OutOfTime"), ((string?)fail["progression_id"], (string?)fail["fail_reason"]));
        Assert.Contains("level_fail_1", game.Recorded("app-analytics").ConvertAll(line => (string)line["name"]!));
        var played = game.Recorded("game-analytics").ConvertAll(line => $"{line["name"]} {line["status"]}");
        // Only the last two lines are compared, as the events of the session's start come before
        // them.
        Assert.Equal(["LevelId_1 Fail", "Level_Failed "], played[^2..]);
    }

    /// <summary>A time-out lost by a declined revive, and then a retry that leaves no dog a way home.</summary>
    [Fact]
    public void A_loss_tells_whether_the_time_ran_out_or_no_dog_could_move()
    {
        // The same small board serves both losses. The sketch has two rows, so the 2 and 3 in the
        // drag further down can only be columns: one step to the right uses up the last way out.
        using var game = TestSession.Start(Profile.Worlds, Sketch.Board("B B B . .\nR R R . r"));
        game.TimeOut();
        while (!game.IsShowing(Views.LevelFail))
            game.Click("Revive/CloseButton");
        game.Click("LevelFail/NextButton");
        // The retry is a second start and has to be recorded before the drag, which would
        // otherwise reach a level not yet begun.
        game.WaitUntil(() => Library(game, "ka_progression_started").Count == 2);
        game.Step(2);
        game.Drag((2, 0), (3, 0));
        game.WaitFor(Views.LevelFail);

        Assert.Equal(
            ["OutOfTime", "NoMove"],
            Library(game, "ka_progression_fail").ConvertAll(line => (string?)line["fail_reason"])
        );
        // A fail closes its start, so the retry abandons nothing.
        Assert.Empty(Library(game, "ka_progression_abandoned"));
    }

    /// <summary>A start that nothing closed, as a kill cuts the level off, is told abandoned once it starts again.</summary>
    [Fact]
    public void A_level_cut_off_by_a_kill_is_told_abandoned_when_it_starts_again()
    {
        using var game = TestSession.Start(TestSession.Options(Profile.NoMeta, new([TestSession.Level()], [])));
        // The kill leaves the level's start open, with neither a win, a fail nor a quit told.
        game.KillAndRelaunch();
        game.WaitUntil(() => Library(game, "ka_progression_started").Count == 2);
        game.Step(2);

        var abandoned = Assert.Single(Library(game, "ka_progression_abandoned"));
        Assert.Equal("level_1", (string?)abandoned["progression_id"]);
        var sent = game.Sent();
        // The old start must be closed before the new one is told. LastIndexOf picks the second
        // start, as the first lies before both.
        Assert.True(sent.IndexOf("ka_progression_abandoned") < sent.LastIndexOf("ka_progression_started"));
        // The attempts and the sessions are counted on across the kill.
        var starts = Library(game, "ka_progression_started");
        Assert.Equal(["1", "2"], Attempts(game, "ka_progression_started"));
        Assert.Equal(
            [1, 2],
            starts.ConvertAll(line => (int)JObject.Parse((string)line["lifetime_status"]!)["session_count"]!)
        );
    }

    /// <summary>
    /// The video and the win would both tell the app analytics something in an ordinary run. Here
    /// only the impression gets through, and Distinct allows it to come more than once.
    /// </summary>
    [Fact]
    public void A_development_run_tells_the_app_analytics_nothing_but_ad_revenue()
    {
        using var game = TestSession.Start(
            TestSession.Options(Profile.NoMeta, new([TestSession.Level()], [])) with
            {
                IsDevelopment = true,
            }
        );
        game.Ads.Revenue = 0.01;
        game.HaveVideo();
        game.Systems.AdSystem.ShowRewardedAd(new AdData("test", _ => { }));
        game.WatchAd();
        game.Win();

        Assert.Equal(
            ["ad_impression"],
            game.Recorded("app-analytics").ConvertAll(line => (string)line["name"]!).Distinct()
        );
        // The library's channel is not silenced in a development run, which also proves that the
        // win took place.
        Assert.Contains("ka_progression_complete", game.Sent());
    }

    /// <summary>
    /// Takes the newest line that carries a status, so what it returns depends on when it is
    /// called. It throws if no such line has been recorded yet.
    /// </summary>
    private static JObject Lifetime(HeadlessGame game) =>
        JObject.Parse(
            (string)game.Recorded("attribution").Last(line => line["lifetime_status"] is not null)["lifetime_status"]!
        );

    /// <summary>
    /// Gives one amount for each report of a win's coins, so [20] checks both the sum and that it
    /// was told once, while [20, 20] would be a double report. It is empty as long as none was
    /// told.
    /// </summary>
    private static List<int> CoinsOfWins(HeadlessGame game) =>
        [
            .. Library(game, "ka_item_collected")
                .Select(line => JObject.Parse((string)line["reward"]!))
                .Where(reward => reward["Name"]!.ToString() == "level_complete")
                .Select(reward => (int)reward["Product"]!["Items"]![0]!["Amount"]!),
        ];

    /// <summary>
    /// The attempts come as strings in the order told, which lets a test compare order and number
    /// in one step.
    /// </summary>
    private static List<string?> Attempts(HeadlessGame game, string name) =>
        Library(game, name).ConvertAll(line => (string?)line["progression_attempt"]);

    /// <summary>
    /// Matches the whole name, so ka_progression_complete does not take in
    /// ka_progression_complete_1. The lines keep their recorded order, and an event never sent
    /// gives an empty list.
    /// </summary>
    private static List<JObject> Library(HeadlessGame game, string name) =>
        game.Recorded("attribution").FindAll(line => (string?)line["name"] == name);
}
