/*
 * Drives the analytics library through a simulated game and checks the fields and order of what it
 * sends. Most tests start a game, move it on by frames, clock changes, pauses or relaunches, then
 * make a library call and read the event back from the lines recorded under "attribution". Last
 * finds the newest event of a name, and TimeInApp and LastEvents decode the text in its fields.
 * Several tests send ka_shop_entered merely as a probe, because it carries the running totals.
 * Progress sends one too and takes the focus away, so what it leaves behind matters to the lines
 * after it.
 */
using Korvane.Analytics;
using Newtonsoft.Json.Linq;
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class LibraryEventTests
{
    [Theory]
    [InlineData(10240, false)]
    [InlineData(10241, true)]
    public void Additional_data_beyond_ten_kilobytes_is_left_out(int bytes, bool isTruncated)
    {
        using var game = Started();
        // {"note":"…"} is 11 bytes round the text.
        KA.ShopEntered("Shop", new() { ["note"] = new string('a', bytes - 11) });

        var shop = Last(game, "ka_shop_entered");
        // At 10,241 bytes the whole note goes, not just its end, while shop_name below survives.
        // The flag is the text "True" on a cut event and is absent, not "False", on one that fits.
        Assert.Equal(isTruncated, shop["note"] is null);
        Assert.Equal(isTruncated ? "True" : null, (string?)shop["is_truncated"]);
        Assert.Equal("Shop", (string?)shop["shop_name"]);
        Assert.Equal(isTruncated, game.Log.Any(entry => entry.Message.Contains("Payload size is too big")));
    }

    [Fact]
    public void The_librarys_own_fields_win_and_blank_values_are_left_out()
    {
        using var game = Started();
        // Sets the clock apart from the launch time, so a device_time kept from start-up would not
        // pass for the current one.
        game.MoveClock(TimeSpan.FromMinutes(3));

        KA.ShopEntered(
            " ",
            new()
            {
                ["device_time"] = "1999-01-01 00:00:00",
                ["note"] = "",
                ["count"] = 3,
            }
        );

        var shop = Last(game, "ka_shop_entered");
        // Nothing moves the clock between the call and this line, so the text matches to the
        // second, and the caller's 1999 value under the same key has lost.
        Assert.Equal(game.Clock.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss"), (string?)shop["device_time"]);
        // A name of one space is dropped just as the empty note is; the number 3 is no blank and
        // arrives as the text "3".
        Assert.Null(shop["shop_name"]);
        Assert.Null(shop["note"]);
        Assert.Equal("3", (string?)shop["count"]);
    }

    [Fact]
    public void The_first_cohort_of_an_experiment_holds_until_it_is_cleared()
    {
        using var game = Started();
        KA.ShopEntered("none");
        KA.AbCohort("prices", "a");
        KA.AbCohort("prices", "b");
        KA.ShopEntered("a");
        KA.ClearAbCohort("prices");
        KA.AbCohort("prices", "b");
        KA.ShopEntered("b");

        // Three probes give three values: none before a cohort is set, "a" although "b" was
        // offered after it, and "b" once the clearing has made room. The field holds JSON as text,
        // so it is compared as a string.
        var cohorts = game.Recorded("attribution")
            .FindAll(line => (string?)line["name"] == "ka_shop_entered")
            .ConvertAll(line => (string?)line["ab_cohort"]);
        Assert.Equal([null, """{"prices":["a"]}""", """{"prices":["b"]}"""], cohorts);
    }

    [Fact]
    public void Each_sent_event_names_the_five_sent_before_it()
    {
        using var game = Started();
        // Seven taps are more than the window of five, so the oldest names have to drop out of the
        // later lists.
        for (var i = 0; i < 7; i++)
            KA.UiInteraction("tap", $"button{i}", "home", "button");

        // Start-up events that carry the field are kept too, since they take places in the window
        // as well. Events without it are left out of the expected history.
        var stamped = game.Recorded("attribution").FindAll(line => line["bottleneck_status"] is not null);
        // Rebuilds the name under which the history lists an event: an interaction adds its
        // ui_name and ui_action, another event is listed by its name alone.
        var states = stamped.ConvertAll(line =>
            (string)line["name"]! == "ka_ui_interaction"
                ? $"ka_ui_interaction_{line["ui_name"]}_{line["ui_action"]}"
                : (string)line["name"]!
        );
        // The range stops before i, so an event does not list itself. Event 0 expects an empty
        // list, event 3 the states 0 to 2, and event 7 the states 2 to 6, oldest first.
        for (var i = 0; i < stamped.Count; i++)
            Assert.Equal(states[Math.Max(0, i - 5)..i], LastEvents(stamped[i]));
    }

    [Theory]
    [InlineData(ProgressionState.Completed, "level", 3, "ka_progression_complete_3")]
    [InlineData(ProgressionState.Completed, "Level", 3, "ka_progression_complete_3")]
    [InlineData(ProgressionState.Completed, "level", 4, null)]
    [InlineData(ProgressionState.Failed, "level", 3, null)]
    [InlineData(ProgressionState.Completed, "world", 3, null)]
    public void Completing_levels_one_three_five_ten_and_fifteen_is_a_milestone(
        ProgressionState state,
        string type,
        int value,
        string? milestone
    )
    {
        using var game = Started();
        // Launching has sent events already; counting them here lets the slice below hold just
        // what the progression call sends.
        var before = game.Sent().Count;

        KA.Progression(state, type, $"level_{value}", value, 0, 1, value);

        var sent = game.Sent()[before..];
        // The milestone is a second event behind the progression event. Where none is due,
        // ElementAtOrDefault gives null, which equals the expected null.
        Assert.Equal(milestone is null ? 1 : 2, sent.Count);
        Assert.Equal(milestone, sent.ElementAtOrDefault(1));
        // Has to come before the Last call below: the event it sends is the one whose history is
        // searched for the progression.
        var progress = Progress(game);
        Assert.Contains($"{sent[0]}_{type}_level_{value}", LastEvents(Last(game, "ka_shop_entered")));
        // "world" gets an entry beside the one for levels, which makes two. "Level" and "level"
        // both leave one, so the map does not tell them apart by case.
        Assert.Equal(type == "world" ? 2 : 1, progress.Count);
    }

    /// <summary>A replay of an earlier level, told in any case, leaves the highest level reached where it was.</summary>
    [Fact]
    public void A_level_below_the_highest_reached_lowers_nothing_in_the_progression_map()
    {
        using var game = Started();
        KA.Progression(ProgressionState.Started, "level", "level_5", 5, 0, 1, 7);
        KA.Progression(ProgressionState.Started, "Level", "level_2", 2, 0, 1, 7);

        // The 7 is the last argument of both calls; the level numbers 5 and 2, passed fourth, are
        // not what is read here.
        Assert.Equal(7, (int)Progress(game)["level"]!);
    }

    [Theory]
    [InlineData(0, 29, 0.1f, 0, false)]
    [InlineData(0, 31, 0.1f, 0, true)]
    [InlineData(10, 40, 0.1f, 0, false)]
    // Five frames a second: the game's own time runs at half the clock's pace, and ticks come every two seconds.
    [InlineData(0, 33, 0.2f, 0, true)]
    // The hour away, minimised, runs no tick, though the first frame back measures it.
    [InlineData(0, 20, 0.1f, 60, false)]
    // The tenth of the install is the last.
    [InlineData(9, 70, 0.1f, 0, true)]
    public void A_heartbeat_tells_of_half_a_minute_without_events_ten_times_an_install(
        int heartbeats,
        int idle,
        float frameTime,
        int minutesAway,
        bool isSent
    )
    {
        // The saved record sets how many heartbeats the install has already had, so the limit of
        // ten can be tried without sending them. Silent ads keep their own events from breaking
        // the quiet.
        using var game = new TestGame(
            TestAnalytics
                .Options()
                .Saving("KAGlobalData", $$"""{"HeartbeatCount": {{heartbeats}}, "SessionCount": 1}""")
                .Serving(services => services with { Ads = new HouseAds { IsSilent = true } })
        );
        // Lets start-up finish first, so that the idle time below is measured from the shop event
        // and not from a late launch event.
        game.Run(20);
        KA.ShopEntered("Shop");

        // Turns seconds into frames: 31 seconds at 0.1 make 310, and 33 at 0.2 make 165. Rounding
        // absorbs the float division's error.
        var frames = Maths.RoundToInt(idle / frameTime);
        game.Step(frames / 2, frameTime);
        game.PauseFor(TimeSpan.FromMinutes(minutesAway));
        // Subtracting the first half keeps an odd count whole: 165 frames run as 82 and 83 round
        // the pause.
        game.Step(frames - frames / 2, frameTime);

        var sent = game.Recorded("attribution").FindAll(line => (string?)line["name"] == "ka_heartbeat");
        // The key is spelt "hearbeat_count" in the event, so it must be here. From 9 saved, 70
        // idle seconds would have room for two heartbeats, but the list holds just "10"; from 10
        // saved it is empty.
        Assert.Equal(isSent ? [$"{heartbeats + 1}"] : [], sent.ConvertAll(line => (string?)line["hearbeat_count"]));
    }

    [Theory]
    [InlineData(1 / 60f, 0)]
    [InlineData(0.2f, 0)]
    // Minimised, the game runs no frame; the first one back measures the hour away, which is no time in the app.
    [InlineData(1 / 60f, 60)]
    public void The_time_in_app_counts_the_seconds_that_pass_however_slowly_frames_come(
        float frameTime,
        int minutesAway
    )
    {
        using var game = Started();
        game.Run(2);
        KA.ShopEntered("Shop");
        var before = TimeInApp(Last(game, "ka_shop_entered"));

        // One minute on each side of the pause: 3,600 frames at a sixtieth of a second, 300 at a
        // fifth. The sum should therefore be near 120 whether or not an hour away lies between,
        // which would add 3,600.
        game.Step(Maths.RoundToInt(60 / frameTime), frameTime);
        game.PauseFor(TimeSpan.FromMinutes(minutesAway));
        game.Step(Maths.RoundToInt(60 / frameTime), frameTime);
        KA.ShopEntered("Shop");

        // Whole seconds are counted, at every tick of the game's own time.
        Assert.InRange(TimeInApp(Last(game, "ka_shop_entered")) - before, 118, 121);
    }

    [Fact]
    public void The_time_in_app_counts_on_through_its_194th_day()
    {
        // Half a minute short of 2^24 seconds, past which a float of them takes no more.
        const int FloatsLastSecond = 1 << 24;
        // Starts the saved total at 16,777,186, so the minute run below crosses 16,777,216.
        using var game = new TestGame(
            TestAnalytics
                .Options()
                .Saving("KAGlobalData", $$"""{"TimeInApp": {{FloatsLastSecond - 30}}, "SessionCount": 1}""")
        );
        game.Run(2);
        KA.ShopEntered("Shop");
        var before = TimeInApp(Last(game, "ka_shop_entered"));

        game.Run(60);
        KA.ShopEntered("Shop");

        // A total held as a float would stop at the boundary and grow by some 28 seconds instead
        // of 60, because adding 1 to 2^24 in a float gives 2^24 again.
        Assert.InRange(TimeInApp(Last(game, "ka_shop_entered")) - before, 59, 61);
    }

    [Fact]
    public void The_time_in_app_and_the_heartbeat_run_on_behind_an_advert_that_stops_the_game_s_time()
    {
        using var game = new TestGame(TestHome.Options());
        game.HaveVideo();
        game.Click("ShopTab");
        game.Run(2);
        game.Click("Market/VideoGift/BuyButton");
        game.WaitUntil(() => game.IsAdvertShowing, what: "the video");
        // Read while the video is up, so the difference below covers the forty seconds before the
        // close. The ten seconds run afterwards come too late for the end event's total.
        var shown = TimeInApp(Last(game, "ka_reward_video_show"));

        // The player leaves the finished video up for a while before closing it.
        game.Run(40);
        game.Click("CloseAdButton");
        game.Run(10);

        Assert.InRange(TimeInApp(Last(game, "ka_reward_video_end")) - shown, 39, 41);
        var sent = game.Recorded("attribution");
        var heartbeats = sent.FindAll(line => (string?)line["name"] == "ka_heartbeat");
        // Assert.All passes on an empty list, so the presence of a heartbeat is checked first.
        Assert.NotEmpty(heartbeats);
        // Half a minute of the library's whole-second ticks, the first of them cut short by the event before.
        Assert.All(
            heartbeats,
            heartbeat =>
                Assert.InRange(
                    (DateTime)heartbeat["time"]! - (DateTime)sent[sent.IndexOf(heartbeat) - 1]["time"]!,
                    TimeSpan.FromSeconds(29),
                    TimeSpan.FromSeconds(31)
                )
        );
    }

    [Fact]
    public void The_frame_rate_counts_a_slow_frame_at_its_length_and_leaves_a_stall_and_a_return_from_the_background_out()
    {
        using var game = Started();
        // The last 1800 frames are kept: these are all that count.
        game.Step(1800, 0.25f);
        // Stalls of a second and a half, which must not enter the average.
        game.Step(3, 1.5f);
        // The first frame back takes the time away, which is no frame's.
        game.PauseFor(TimeSpan.FromMinutes(10));
        game.Step();

        KA.ShopEntered("Shop");

        // Frames of 0.25 seconds make 4 a second. The ten-minute return alone, counted among 1,800
        // frames, would pull the average down to about 1.7.
        Assert.Equal("4", (string?)Last(game, "ka_shop_entered")["average_fps"]);
    }

    [Fact]
    public void Start_up_moments_are_timed_by_how_long_the_frames_took_however_slow()
    {
        using var game = Started();
        KA.GameStarted();
        // Taken before the slow frames, as the second GameStarted call replaces this entry.
        var first = KA.InitializationTime["game_started"];

        game.Step(2, 1.5f);
        KA.GameStarted();

        // The field is JSON text inside the event, hence the second parse. Two frames of 1.5
        // seconds must add the full 3.
        var times = JObject.Parse((string)Last(game, "ka_game_started")["initialization_time"]!);
        Assert.Equal(first + 3, (float)times["game_started"]!, 3);
    }

    [Fact]
    public void Start_up_moments_count_the_time_the_game_spent_minimised_before_them()
    {
        // Without waiting for loading, the game is handed over while the ads are still starting,
        // so the pause can fall in the middle of start-up.
        using var game = new TestGame(TestAnalytics.Options().AdsStarting(3) with { WaitsForLoading = false });
        game.Run(1);

        // The ads, and the attribution behind them, start only once the game is back.
        game.PauseFor(TimeSpan.FromMinutes(10));
        game.WaitUntil(() => game.Sent().Contains("ka_first_app_open"), what: "the first launch's event");

        var times = JObject.Parse((string)Last(game, "ka_first_app_open")["initialization_time"]!);
        // This moment was reached before the pause and stays under a second. The two below come
        // after it: 600 seconds away and about 3 of starting make some 603.
        Assert.InRange((float)times["ka_init_time"]!, 0, 1);
        Assert.InRange((float)times["max_init_time"]!, 602, 604);
        Assert.InRange((float)times["adjust_init_time"]!, 602, 604);
    }

    [Fact]
    public void Shown_ads_count_towards_their_milestones_and_each_collect_carries_the_videos_rewards()
    {
        using var game = Started();
        game.Ads.Fill = true;
        for (var i = 0; i < 3; i++)
        {
            game.Ads.LoadInterstitial("inter");
            game.WaitUntil(() => game.Ads.IsReady("inter"));
            game.Ads.ShowInterstitial("inter", "test");
            game.WatchAd();
        }
        for (var i = 0; i < 2; i++)
        {
            game.Ads.LoadRewardedAd("video");
            game.WaitUntil(() => game.Ads.IsReady("video"));
            game.Ads.ShowRewardedAd("video", "test");
            game.WatchAd();
        }

        var sent = game.Sent();
        Assert.Equal(3, sent.Count(name => name == "ka_interstitial_show"));
        // The closing underscore separates milestones from the plain show event. Of three
        // interstitials the first and third are milestones and the second is not; of two videos,
        // only the first.
        Assert.Equal(
            ["ka_interstitial_show_1", "ka_interstitial_show_3"],
            sent.FindAll(name => name.StartsWith("ka_interstitial_show_"))
        );
        Assert.Equal(["ka_reward_video_show_1"], sent.FindAll(name => name.StartsWith("ka_reward_video_show_")));
        var collects = game.Recorded("attribution").FindAll(line => (string?)line["name"] == "ka_reward_video_collect");
        // The game puts a sample reward on every video as it is displayed.
        Assert.Equal(2, collects.Count);
        Assert.All(
            collects,
            collect =>
                Assert.Equal("""[{"Type":"SampleType","Name":"SampleName","Amount":0}]""", (string?)collect["reward"])
        );
        Assert.Equal("inter", (string?)Last(game, "ka_interstitial_end")["ad_unit_id"]);
    }

    [Fact]
    public void A_video_watched_to_its_end_is_loaded_again_once()
    {
        using var game = new TestGame(TestHome.Options());
        game.HaveVideo();
        game.Click("ShopTab");
        game.Run(2);
        game.Click("Market/VideoGift/BuyButton");
        game.WatchAd();
        game.WaitUntil(() => game.Systems.AdSystem.IsRvLoaded(), what: "the next video");
        // Leaves time for a second load to turn up, which the count below would then catch.
        game.Run(2);

        // Both the reward and the close ask for the next video; the service loads it once.
        var sent = game.Sent();
        // Looks from the video's end onwards, so the load that made the first video ready is not
        // counted.
        Assert.Single(sent.Skip(sent.IndexOf("ka_reward_video_end")), "ka_reward_video_load");
    }

    [Fact]
    public void An_ad_shown_after_a_relaunch_on_the_same_ads_service_is_reported_once()
    {
        // A host may keep its ads service while the app starts again; the ended app must report nothing of it.
        var ads = new HouseAds { Fill = true };
        // The same ads object goes to both launches, so handlers left by the first would still
        // hear the second's ad and report it twice.
        using var game = new TestGame(TestAnalytics.Options().Serving(services => services with { Ads = ads }));
        game.QuitAndRelaunch();
        ads.LoadInterstitial("inter");
        game.WaitUntil(() => ads.IsReady("inter"));
        ads.ShowInterstitial("inter", "test");
        game.WatchAd();

        Assert.Single(game.Sent(), "ka_interstitial_show");
    }

    [Fact]
    public void Banner_revenue_is_reported_at_most_every_two_minutes_and_what_is_left_goes_with_the_next_run()
    {
        using var game = new TestGame(
            TestAnalytics.Options() with
            {
                RemoteConfig = """{ "Ads_Configs": {"BannerUnlockingLevel": 0} }""",
            }
        );
        game.Ads.Fill = true;
        game.Ads.Revenue = 0.002;
        // At 0.002 a show, the sixth, at 130 seconds, is the first past two minutes and reports 6
        // impressions and 0.012. The shows at 150 and 170 stay unreported, with 0.004.
        foreach (var second in (int[])[10, 30, 50, 70, 90, 130, 150, 170])
        {
            game.RunUntil(second);
            ShowBanner(game);
        }

        var first = Assert.Single(Banners(game));
        Assert.Equal(("banner", "6", "0.012"), Report(first));
        game.QuitAndRelaunch();
        // The saved total holds the reported 0.012, without the 0.004 still waiting.
        Assert.Equal(0.012, (double)game.LibraryState["TotalAdRevenue"]!, 9);
        game.Ads.Fill = true;
        game.Ads.Revenue = 0.002;
        game.Run(100);
        ShowBanner(game);
        // The one line is still the first run's report: 100 seconds into the new run, a show is
        // too early to send another.
        Assert.Single(Banners(game));
        game.Run(30);
        ShowBanner(game);
        // Two shows left from the first run and two from this one make 4 impressions and 0.008.
        Assert.Equal(("banner", "4", "0.008"), Report(Banners(game)[^1]));

        static void ShowBanner(TestGame game)
        {
            // Each call shows the banner and hides it again, so the next call counts as a new
            // impression.
            Assert.True(game.Systems.AdSystem.ShowBannerAd(default));
            game.Step(3);
            game.Systems.AdSystem.HideBannerAd(default);
            game.Step(3);
        }

        static List<JObject> Banners(TestGame game) =>
            game.Recorded("attribution").FindAll(line => (string?)line["name"] == "ka_banner_show");

        static (string?, string?, string?) Report(JObject line) =>
            ((string?)line["ad_type"], (string?)line["impressions"], (string?)line["revenue"]);
    }

    /// <summary>
    /// The yen has no minor unit and the dinar has three decimals, so a fixed factor of 100 would
    /// fail both. An amount of 12.5 cents comes out as 12.
    /// </summary>
    [Theory]
    [InlineData("USD", 1.99f, 199)]
    [InlineData("JPY", 120f, 120)]
    [InlineData("KWD", 1.5f, 1500)]
    [InlineData("EUR", 2.5f, 250)]
    [InlineData("USD", 0.125f, 12)]
    public void Money_is_counted_in_the_currencys_minor_units(string code, float amount, int minor) =>
        Assert.Equal(minor, new RealCurrency(code, amount).Amount);

    /// <summary>
    /// The second call differs in type and amount, and neither gets through: the type stays
    /// "booster" and the amounts are not added up to 6.
    /// </summary>
    [Fact]
    public void A_product_keeps_the_first_item_of_a_name()
    {
        var product = new Korvane.Analytics.Product();
        product.AddItem("Hammer", "booster", 1);
        product.AddItem("Hammer", "powerup", 5);
        Assert.Equal(
            """{"Items":[{"Type":"booster","Name":"Hammer","Amount":1}],"RealCurrency":null,"VirtualCurrencies":[]}""",
            product.ToString()
        );
    }

    /// <summary>
    /// The caller owns the game and disposes of it.
    /// </summary>
    private static TestGame Started() => new(TestAnalytics.Options());

    /// <summary>
    /// Takes the newest line of that name, so a test sending several probes must read an earlier
    /// one before sending the next. A missing event throws with its name instead of giving null.
    /// </summary>
    private static JObject Last(HeadlessGame game, string name) =>
        game.Recorded("attribution").FindLast(line => (string?)line["name"] == name)
        ?? throw new InvalidOperationException($"No {name} was sent.");

    /// <summary>
    /// A double holds whole seconds beyond 2^24 exactly, which the test of the 194th day needs. The
    /// invariant culture keeps the decimal point independent of the machine.
    /// </summary>
    private static double TimeInApp(JObject line) =>
        double.Parse((string)line["time_in_app"]!, System.Globalization.CultureInfo.InvariantCulture);

    private static IEnumerable<string> LastEvents(JObject line) =>
        JArray.Parse((string)line["last_events"]!).Values<string>()!;

    /// <summary>
    /// Leaves the game unfocused and a new ka_shop_entered as the latest event, so use it after the
    /// calls under test.
    /// </summary>
    private static JObject Progress(HeadlessGame game)
    {
        KA.ShopEntered("save");
        game.Runtime.SetFocused(false);
        return (JObject)game.LibraryState["ProgressionData"]!;
    }
}
