/*
 * Checks which events the filter lets through and where that filter comes from: the one shipped
 * with the game, the one cached in the save folder or the one that a service answers with. Most
 * tests write a cache with Config, set the time of its saving and start a game; others put
 * AnsweringService or AskedService in the place of the client. They then send an event through the
 * static KA and read its token, which tells the filters apart: "cached-" and the event's name for
 * a cache, "remote" for RemoteAnswer. Both services answer a frame later, so a test steps the game
 * before it relies on the answer.
 */
using Korvane.Analytics;
using Newtonsoft.Json.Linq;

namespace Tintrove.Tests;

public sealed class FilterTests
{
    /// <summary>
    /// Has no closing slash, as the tests add the rest of the path to it. It is a constant so that
    /// attributes can use it.
    /// </summary>
    internal const string Service = "https://analytics.example.com";

    /// <summary>
    /// Whole without a CacheUpdateInterval, so that field may be missing from an answer. It allows
    /// a single event.
    /// </summary>
    internal const string RemoteAnswer =
        """{"Version": "remote-2", "MaxEventsLimit": -1, "AllowedEvents": {"ka_shop_entered": {"Token": "remote"}}}""";

    /// <summary>
    /// In seconds, like the saved time of a cache, so a cache's age is set by subtraction: Launch -
    /// 60 is a minute old.
    /// </summary>
    private static readonly int Launch = (int)HeadlessGame.FirstLaunch.ToUnixTimeSeconds();

    [Fact]
    public void An_event_for_later_sessions_is_held_back_in_the_first()
    {
        var filter = Config(("ka_initialised", """{"MinSession": 2}"""), ("ka_first_app_open", "{}"));
        using var game = new TestGame(
            TestAnalytics
                .Options()
                .Saving(EventFilter.CACHE_UPDATED_TIME_SAVE_KEY, Launch)
                .WithFiles((EventFilter.FILENAME, filter))
        );
        Assert.Equal(["ka_first_app_open"], game.Sent());

        game.QuitAndRelaunch(TimeSpan.FromHours(1));

        // The first open isn't sent again, and the start goes out now that the session is the
        // second.
        Assert.Equal(["ka_first_app_open", "ka_initialised"], game.Sent());
        Assert.Equal("cached-1", (string?)game.Recorded("attribution")[^1]["ka_config_version"]);
    }

    [Fact]
    public void A_cache_that_names_an_event_of_an_earlier_build_still_holds_for_the_others()
    {
        var cache = JObject.Parse(Config(("ka_shop_entered", "{}")));
        // This build has no such event. The name must be passed over without the whole cache being
        // turned down.
        cache["AllowedEvents"]!["ka_event_of_an_earlier_build"] = new JObject();
        using var game = new TestGame(
            TestAnalytics
                .Options()
                .Saving(EventFilter.CACHE_UPDATED_TIME_SAVE_KEY, Launch)
                .WithFiles((EventFilter.FILENAME, cache.ToString()))
        );

        KA.ShopEntered("Shop");

        var shop = game.Recorded("attribution").Find(line => (string?)line["name"] == "ka_shop_entered");
        Assert.Equal("cached-ka_shop_entered", (string?)shop!["token"]);
    }

    /// <summary>
    /// The cache's interval is 86400 seconds. An age of just that is still fresh, and one second
    /// more makes the game ask.
    /// </summary>
    [Theory]
    [InlineData(86400, 0)]
    [InlineData(86401, 1)]
    public void A_cache_is_asked_after_once_its_day_has_passed(int age, int asked)
    {
        var service = new AskedService();
        using var game = new TestGame(
            TestAnalytics
                .Options()
                .Saving(EventFilter.CACHE_UPDATED_TIME_SAVE_KEY, Launch - age)
                .WithFiles((EventFilter.FILENAME, Config(("ka_shop_entered", "{}"))))
                .Asking(Service, service)
        );

        Assert.Equal(asked, service.Bodies.Count);
        // Passes on an empty list too, so it checks the address only in the case that asks.
        Assert.All(service.Addresses, address => Assert.Equal(Service + "/allowed_events", address.ToString()));
    }

    /// <summary>
    /// The saved time is only 60 seconds old, so it is the state of the file, not its age, that
    /// makes the game ask.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not json")]
    public void A_cache_gone_or_damaged_within_its_day_is_asked_for_again(string? cache)
    {
        var service = new AskedService(Config(("ka_shop_entered", "{}")));
        var options = TestAnalytics
            .Options()
            .Saving(EventFilter.CACHE_UPDATED_TIME_SAVE_KEY, Launch - 60)
            .Asking(Service, service);
        using var game = new TestGame(cache is null ? options : options.WithFiles((EventFilter.FILENAME, cache)));
        // A damaged file is reported as an error, which has to be taken here or disposing the game
        // would fail the test. A missing file must raise none, and as nothing takes errors in that
        // case, one would fail it.
        if (cache is not null)
            Assert.Contains(EventFilter.FILENAME, Assert.Single(game.TakeErrors()));
        game.Step(2);

        KA.ShopEntered("Shop");

        Assert.Single(service.Bodies);
        var shop = game.Recorded("attribution").Find(line => (string?)line["name"] == "ka_shop_entered");
        Assert.Equal("cached-ka_shop_entered", (string?)shop!["token"]);
    }

    /// <summary>
    /// The path is added before the query, which is kept, while the fragment after # is dropped. A
    /// closing slash on the path isn't doubled.
    /// </summary>
    [Theory]
    [InlineData(Service + "/", Service + "/allowed_events")]
    [InlineData(Service + "/v2/?key=abc#top", Service + "/v2/allowed_events?key=abc")]
    public void The_path_of_the_allowed_events_goes_on_the_path_of_the_address(string address, string asked)
    {
        var service = new AskedService();
        using var game = new TestGame(TestAnalytics.Options().Asking(address, service));

        Assert.Equal(asked, Assert.Single(service.Addresses).ToString());
    }

    [Fact]
    public void A_cache_saved_past_2038_is_kept_for_its_day()
    {
        var service = new AskedService(Config(("ka_first_app_open", "{}")));
        // Days after the seconds since 1970 outgrow a signed 32-bit number, whose largest value is
        // 2147483647. Read back as a negative number, the time would make the cache look decades
        // old, and the relaunch an hour later would ask a second time.
        var past2038 = TestAnalytics.Options() with { Start = new(2038, 2, 1, 12, 0, 0, TimeSpan.Zero) };
        using var game = new TestGame(past2038.Asking(Service, service));

        game.QuitAndRelaunch(TimeSpan.FromHours(1));

        Assert.Single(service.Bodies);
    }

    [Fact]
    public void A_cache_saved_on_a_clock_far_ahead_is_asked_for_again_once_the_clock_is_set_right()
    {
        var service = new AskedService(Config(("ka_first_app_open", "{}")));
        var farAhead = new DateTimeOffset(2100, 1, 1, 12, 0, 0, TimeSpan.Zero);
        using var game = new TestGame(TestAnalytics.Options().Asking(Service, service) with { Start = farAhead });
        game.Step(2);

        // A negative span, which sets the clock back to the usual first launch. The cache's time
        // now lies in the future, and it must not count as fresh until the clock gets there.
        game.QuitAndRelaunch(HeadlessGame.FirstLaunch - farAhead);
        game.Step(2);
        game.QuitAndRelaunch(TimeSpan.FromHours(1));

        // One request on the wrong clock and one after it was set right; the launch an hour later
        // finds a fresh cache and adds none.
        Assert.Equal(2, service.Bodies.Count);
    }

    /// <summary>
    /// A null reason means that the log stays silent. The others are turned down for their scheme,
    /// for a space in the host and for a port above 65535.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("http://analytics.example.com", "must be https")]
    [InlineData("https://analytics example.com", "is no whole address")]
    [InlineData("https://analytics.example.com:99999", "is no whole address")]
    public void Without_a_secure_address_nothing_is_asked_and_the_log_says_why(string address, string? said)
    {
        var service = new AskedService();
        using var game = new TestGame(TestAnalytics.Options().Asking(address, service));

        Assert.Empty(service.Bodies);
        // Without a service the shipped filter still lets events out.
        Assert.NotEmpty(game.Sent());
        var told = game.Log.Where(entry => entry.Message.Contains("The analytics service address")).ToList();
        Assert.Equal(said is null ? 0 : 1, told.Count);
        // The reason is null only where no line is expected, and then this has nothing to go
        // through.
        Assert.All(told, entry => Assert.Contains(said!, entry.Message));
    }

    [Fact]
    public void An_address_that_is_no_text_is_said_to_and_asks_no_one()
    {
        var service = new AskedService();
        // The service is put in through WithSdks, as Asking would set an address of its own beside
        // the number under test.
        using var game = new TestGame(
            TestAnalytics
                .Options()
                .WithFiles((Settings.FileName, """{"AnalyticsServiceAddress": 443}"""))
                .WithSdks((_, _, sdks) => sdks with { AllowedEvents = service })
        );

        Assert.Empty(service.Bodies);
        Assert.Contains(
            game.Log,
            entry => entry.Message.StartsWith("\"AnalyticsServiceAddress\" in settings.json is no text")
        );
    }

    [Fact]
    public void Names_from_the_settings_and_the_service_reach_the_log_with_their_control_characters_written_out()
    {
        // Has a real line break and an escape character. Written raw to the log, it would look
        // like a second line with an error of its own.
        const string Forged = "ka_later\nerror: forged\u001b[2J";
        var answer = new JObject
        {
            ["MaxEventsLimit"] = -1,
            ["AllowedEvents"] = new JObject { [Forged] = new JObject(), ["ka_shop_entered"] = new JObject() },
        };
        var settings = new JObject { [Settings.AnalyticsServiceAddress] = Service, [Forged] = 1 };
        using var game = new TestGame(
            TestAnalytics
                .Options()
                .WithFiles((Settings.FileName, settings.ToString()))
                .WithSdks((_, _, sdks) => sdks with { AllowedEvents = new AnsweringService(answer.ToString()) }) with
            {
                // The library's own lines are written only under the development keys.
                IsDevelopment = true,
            }
        );
        game.Step(2);

        var told = game.Log.Where(entry => entry.Message.Contains("forged")).Select(entry => entry.Message).ToList();
        // One line is about the unknown setting, the other about the unknown event in the answer.
        Assert.Equal(2, told.Count);
        // The verbatim string looks for a backslash and a letter, not for the characters that they
        // stand for.
        Assert.All(told, message => Assert.Contains(@"\nerror: forged\u001b[2J", message));
        Assert.All(told, message => Assert.DoesNotContain(message, char.IsControl));
    }

    [Fact]
    public void A_default_run_asks_no_one()
    {
        using var game = new TestGame(TestAnalytics.Options());
        game.Run(2);
        Assert.Empty(game.Recorded("allowed-events"));
    }

    [Fact]
    public void An_answer_that_allows_events_of_a_later_build_still_allows_those_of_this_one()
    {
        var answer = """
            {"Version": "remote-2", "MaxEventsLimit": -1,
             "AllowedEvents": {"ka_event_of_a_later_build": {}, "ka_shop_entered": {"Token": "remote"}}}
            """;
        using var game = new TestGame(TestAnalytics.Options().Asking(Service, new AnsweringService(answer)));
        game.Step(2);

        KA.ShopEntered("Shop");

        var shop = game.Recorded("attribution").Find(line => (string?)line["name"] == "ka_shop_entered");
        Assert.Equal("remote", (string?)shop!["token"]);
        // The unknown event is also left out of the file, so the cache holds what this build knows
        // rather than the answer as it came.
        Assert.DoesNotContain("ka_event_of_a_later_build", game.SaveFolder.Read(EventFilter.FILENAME));
    }

    /// <summary>
    /// A cap of -1 sets no limit and 0 lets nothing through, unless the event skips the limit. The
    /// game is on its first day, below level 5 and without a purchase, so MaxDaysSinceInstall 0
    /// lets the event pass, while MinDaysSinceInstall 1, the levels from 5 to 5 and CustomersOnly
    /// each hold it back.
    /// </summary>
    [Theory]
    [InlineData("{}", -1, true)]
    [InlineData("{}", 0, false)]
    [InlineData("""{"SkipMaxEventLimit": true}""", 0, true)]
    [InlineData("""{"MinLevel": 5, "MaxLevel": 5}""", -1, false)]
    [InlineData("""{"MinLevel": -1, "MaxLevel": 3}""", -1, true)]
    [InlineData("""{"MaxDaysSinceInstall": 0}""", -1, true)]
    [InlineData("""{"MinDaysSinceInstall": 1}""", -1, false)]
    [InlineData("""{"CustomersOnly": true}""", -1, false)]
    public void Each_rule_of_an_allowed_event_can_hold_it_back(string rules, int cap, bool isSent)
    {
        using var game = new TestGame(
            TestAnalytics
                .Options()
                .Saving(EventFilter.CACHE_UPDATED_TIME_SAVE_KEY, Launch)
                .WithFiles((EventFilter.FILENAME, Config(cap, ("ka_shop_entered", rules))))
        );

        KA.ShopEntered("Shop");

        Assert.Equal(isSent, game.Sent().Contains("ka_shop_entered"));
    }

    [Fact]
    public void An_event_for_customers_is_sent_after_a_purchase()
    {
        using var game = new TestGame(
            TestAnalytics
                .Options()
                .Saving(EventFilter.CACHE_UPDATED_TIME_SAVE_KEY, Launch)
                .WithFiles((EventFilter.FILENAME, Config(("ka_shop_entered", """{"CustomersOnly": true}"""))))
        );
        KA.InAppPurchaseRevenue(new PurchaseData("paid", "t-1", "coins", "coins", 1.99f, 1.99, "USD"));

        KA.ShopEntered("Shop");

        // The revenue event goes out although the filter doesn't name it. The starts of the game
        // aren't named either, and they are held back.
        Assert.Equal(["ka_inapp_purchase_revenue", "ka_shop_entered"], game.Sent());
        Assert.True((bool)game.LibraryState["IsCustomer"]!);
    }

    /// <summary>
    /// In turn: a list in the place of the events, a word in the place of a number, no events at
    /// all, and a number that overflows its field. Each has to be logged as a warning with its own
    /// reason.
    /// </summary>
    [Theory]
    [InlineData("""{"Version": "remote-2", "AllowedEvents": []}""", "can't be read, so the filter in force stays: ")]
    [InlineData("""{"AllowedEvents": {"ka_shop_entered": {"MinLevel": "x"}}}""", "can't be read, so the filter")]
    [InlineData("""{"Version": "remote-2", "CacheUpdateInterval": 100}""", "allows no events, so the filter")]
    [InlineData(
        """{"CacheUpdateInterval": 99999999999999999999999, "AllowedEvents": {}}""",
        "filter in force stays: CacheUpdateInterval is a number too large for its field."
    )]
    public void An_answer_that_is_no_filter_is_said_to_in_the_log_and_the_filter_in_force_stays(
        string answer,
        string said
    )
    {
        using var game = new TestGame(TestAnalytics.Options().Asking(Service, new AnsweringService(answer)));
        game.Step(2);

        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(said));
        // The game began without a cache, so a file here could only come from the answer that was
        // turned down.
        Assert.False(game.SaveFolder.Exists(EventFilter.FILENAME));
    }

    [Fact]
    public void An_answer_whose_version_is_longer_than_every_event_can_carry_is_said_to_and_the_filter_in_force_stays()
    {
        var answer = JObject.Parse(RemoteAnswer);
        // One character over the limit. The message below names 101, so it has to change along
        // with LongestVersion.
        answer["Version"] = new string('v', EventsConfigData.LongestVersion + 1);
        using var game = new TestGame(TestAnalytics.Options().Asking(Service, new AnsweringService(answer.ToString())));
        game.Step(2);

        Assert.Contains(
            game.Log,
            entry =>
                entry.Level == LogLevel.Warning
                && entry.Message.Contains("filter in force stays: Its Version is 101 characters long")
        );
        Assert.False(game.SaveFolder.Exists(EventFilter.FILENAME));
    }

    [Fact]
    public void A_new_filter_that_the_disk_cuts_short_leaves_the_cached_one_whole_and_is_said_to_hold_for_the_run()
    {
        var cached = Config(("ka_shop_entered", "{}"));
        // Set when the game wraps its save folder, which has to happen before the hook below uses
        // it.
        FullDisk? disk = null;
        var options = TestAnalytics
            .Options()
            .WithFiles((EventFilter.FILENAME, cached))
            .Asking(Service, new AnsweringService(RemoteAnswer));
        using var game = new TestGame(
            options with
            {
                SaveFolderOver = folder => disk = new FullDisk(folder, name => name.StartsWith(EventFilter.FILENAME)),
                BeforeFirstFrame = () =>
                {
                    // The new hook replaces the one in the options, so that one is called from
                    // here. It comes before the disk fills up, so that whatever it writes still
                    // finds room.
                    options.BeforeFirstFrame!();
                    disk!.IsFull = true;
                },
            }
        );
        game.Step(2);

        Assert.Equal(cached, game.SaveFolder.Read(EventFilter.FILENAME));
        // A time saved without its filter would make the old cache pass for a fresh one at the
        // next launch.
        Assert.False(game.Preferences.HasKey(EventFilter.CACHE_UPDATED_TIME_SAVE_KEY));
        Assert.Contains(
            game.Log,
            entry =>
                entry.Level == LogLevel.Warning && entry.Message.Contains($"{EventFilter.FILENAME} can't be written")
        );
        KA.ShopEntered("Shop");
        var shop = game.Recorded("attribution").Find(line => (string?)line["name"] == "ka_shop_entered");
        // The new filter is in force for this run although it could not be written.
        Assert.Equal("remote", (string?)shop!["token"]);
    }

    private static string Config(params (string Event, string Rules)[] events) => Config(-1, events);

    /// <summary>
    /// Each event is given as its name and a JSON object of rules. A name given twice throws, as a
    /// JObject takes a property once.
    /// </summary>
    private static string Config(int cap, params (string Event, string Rules)[] events) =>
        new JObject
        {
            ["Version"] = "cached-1",
            ["CacheUpdateInterval"] = 86400,
            ["MaxEventsLimit"] = cap,
            ["AllowedEvents"] = new JObject(
                events.Select(e =>
                {
                    var rules = JObject.Parse(e.Rules);
                    // Set after the rules are parsed, so it replaces a token given among them.
                    rules["Token"] = "cached-" + e.Event;
                    return new JProperty(e.Event, rules);
                })
            ),
        }.ToString();

    private sealed class AnsweringService(string answer) : IAllowedEventsService
    {
        /// <summary>
        /// Answers in the next frame and not within the call, so the caller has returned by the
        /// time the answer arrives.
        /// </summary>
        public void Post(Uri address, byte[] body, TimeSpan timeout, Action<string?> onAnswer) =>
            Runtime.NextFrame(() => onAnswer(answer));
    }

    /// <summary>Notes each request, and answers it when it has an answer.</summary>
    private sealed class AskedService(string? answer = null) : IAllowedEventsService
    {
        public List<Uri> Addresses { get; } = [];
        public List<string> Bodies { get; } = [];

        /// <summary>
        /// Without an answer the callback is never called, so the request stays open and the filter
        /// in force is left alone.
        /// </summary>
        public void Post(Uri address, byte[] body, TimeSpan timeout, Action<string?> onAnswer)
        {
            Addresses.Add(address);
            Bodies.Add(System.Text.Encoding.UTF8.GetString(body));
            if (answer is not null)
                Runtime.NextFrame(() => onAnswer(answer));
        }
    }
}
