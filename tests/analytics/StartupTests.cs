using System.Reflection;
using Korvane.Analytics;
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class StartupTests
{
    [Fact]
    public void Damaged_analytics_files_are_logged_once_each_and_play_goes_on()
    {
        using var game = new TestGame(TestAnalytics.Options());
        // Cut short just after a value, which a lenient reader would take for a whole record.
        game.Preferences.SetString("KAGlobalData", "{\"SessionCount\": 7");
        // The damage must be in store before the kill, since it is the relaunched game that has to
        // read it.
        game.Preferences.SaveNow();
        // The record inside is whole and only the list's closing bracket is missing, so a reader
        // that stops after the first record would notice nothing.
        game.SaveFolder.Write(
            Dispatcher.FILENAME,
            "[{\"EventId\": 2, \"EventState\": \"ka_initialised\", \"AdditionalData\": {}}"
        );
        game.SaveFolder.Write(EventFilter.FILENAME, "not json");

        game.KillAndRelaunch();

        var errors = game.TakeErrors();
        // The total and the single match per name work together: a second report of one file
        // breaks its match, and an extra error about something else breaks the total.
        Assert.Equal(3, errors.Count);
        Assert.All(
            ["KAGlobalData", Dispatcher.FILENAME, EventFilter.FILENAME],
            name => Assert.Single(errors, e => e.Contains(name))
        );
        // The relaunch counts as session 1 again, which shows that the 7 in the cut text was not
        // carried over.
        Assert.Equal(1, (int)game.LibraryState["SessionCount"]!);
        game.PressPlay();
    }

    /// <summary>
    /// A check that passes and one that fails but can be mended both end in a completed start
    /// without an error. The third case, a failure that cannot be mended, faults the task and is
    /// logged once.
    /// </summary>
    [Theory]
    [InlineData(false, false, TaskStatus.RanToCompletion, 0)]
    [InlineData(true, true, TaskStatus.RanToCompletion, 0)]
    [InlineData(true, false, TaskStatus.Faulted, 1)]
    public void The_app_analytics_start_mends_its_dependencies_once(
        bool fails,
        bool isFixable,
        TaskStatus outcome,
        int errors
    )
    {
        using var game = new TestGame(
            TestAnalytics
                .Options()
                .WithSdks(
                    (folder, clock, sdks) =>
                        sdks with
                        {
                            AppAnalytics = new AppAnalyticsStandIn(folder, clock, new StandInStart { Fails = fails })
                            {
                                IsFixable = isFixable,
                            },
                        }
                )
        );

        // No game time is run before this, so the start must have ended by the time the
        // constructor returns.
        Assert.Equal(outcome, FirebaseInit.InitializationTask.Status);
        Assert.Equal(outcome == TaskStatus.RanToCompletion, FirebaseInit.IsInitialized);
        Assert.Equal(outcome == TaskStatus.RanToCompletion, game.Systems.RemoteConfigSystem.IsFirebaseDataFetched);
        Assert.Equal(
            errors,
            game.TakeErrors().Count(e => e.StartsWith("Could not resolve all Firebase dependencies: "))
        );
    }

    [Fact]
    public void A_service_that_throws_as_it_starts_fails_its_start_with_the_error_and_play_goes_on()
    {
        // The refusal goes by method name, so EnableCollection throws while the other calls still
        // reach the wrapped service.
        using var game = new TestGame(
            TestAnalytics.Options().WithAppAnalyticsRefusing(call => call == nameof(IAppAnalyticsSdk.EnableCollection))
        );

        Assert.Equal(TaskStatus.Faulted, FirebaseInit.InitializationTask.Status);
        Assert.False(FirebaseInit.IsInitialized);
        Assert.Single(game.TakeErrors(), e => e.Contains(RefusingAppAnalytics.Failure));
        game.PressPlay();
    }

    /// <summary>
    /// The ads start at 3 seconds. At 2.8 only game analytics has been called; at 3.3 the others
    /// have followed, and Take(5) leaves later sends out of the comparison. WaitsForLoading is off
    /// so that the test gets control before the ads are ready.
    /// </summary>
    [Fact]
    public void Game_analytics_starts_at_once_and_the_others_in_their_order_once_the_ads_have()
    {
        var calls = new List<string>();
        using var game = new TestGame(
            TestAnalytics
                .Options()
                .AdsStarting(3)
                .WithSdks(
                    (_, _, sdks) =>
                        sdks with
                        {
                            Attribution = Heard<IAttributionSdk>.Over(sdks.Attribution, calls),
                            AppAnalytics = Heard<IAppAnalyticsSdk>.Over(sdks.AppAnalytics, calls),
                            GameAnalytics = Heard<IGameAnalyticsSdk>.Over(sdks.GameAnalytics, calls),
                            Social = Heard<ISocialSdk>.Over(sdks.Social, calls),
                        }
                ) with
            {
                WaitsForLoading = false,
            }
        );

        game.Run(2.8f);
        Assert.Equal(["game analytics"], calls);
        Assert.False(FirebaseInit.IsInitialized);
        game.Run(0.5f);
        // The held events go out right after the attribution start, before the app-analytics one.
        Assert.Equal(
            ["game analytics", "social", "attribution", "sent ka_initialised", "app analytics"],
            calls.Take(5)
        );
        Assert.True(FirebaseInit.IsInitialized);
    }

    /// <summary>
    /// A missing, empty or "n/a" id is replaced by a new GUID in the hyphenated "D" form.
    /// "player-7" is no GUID either, yet it is kept, so the format of a saved id must not become a
    /// reason to replace it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("n/a")]
    [InlineData("player-7")]
    public void The_device_id_is_kept_and_goes_with_every_attribution_event(string? saved)
    {
        var options = TestAnalytics.Options();
        using var game = new TestGame(saved is null ? options : options.Saving(SdkInitializer.DeviceIdKey, saved));
        var id = game.Preferences.GetString(SdkInitializer.DeviceIdKey);
        if (saved is "player-7")
            Assert.Equal(saved, id);
        else
            Assert.True(Guid.TryParseExact(id, "D", out _));

        game.QuitAndRelaunch();

        Assert.Equal(id, game.Preferences.GetString(SdkInitializer.DeviceIdKey));
        Assert.All(game.Recorded("attribution"), line => Assert.Equal(id, (string?)line[SdkInitializer.DeviceIdKey]));
    }

    [Fact]
    public void The_test_ads_option_flips_and_is_kept()
    {
        using var game = new TestGame(TestAnalytics.Options());
        // The first flip gives true. The flip after the relaunch gives false only if that true was
        // saved; a lost value would flip to true again.
        Assert.True(EventManager.DoFireToggleAmazonTestAdsEvent());
        game.QuitAndRelaunch();
        Assert.False(EventManager.DoFireToggleAmazonTestAdsEvent());
    }

    [Fact]
    public void A_second_start_of_the_library_or_the_services_changes_nothing()
    {
        using var game = new TestGame(TestAnalytics.Options());
        // Three separate entry points are started again: the services through a second node, the
        // library through its bootstrap, and the ad events. The extra node must also be gone from
        // the scene at the end.
        Scenes.Active.Root.AddChild(new Node("Another")).Add(new SdkInitializer(game.Ads));
        Bootstrap.OnAppInitialize();
        MaxAdEvents.Initialize(game.Ads);
        game.Run(1);

        Assert.Single(game.Recorded("social"));
        Assert.Single(game.Sent(), "ka_initialised");
        Assert.Contains(game.Log, entry => entry.Message == "[WARN][KA] Already initialized.");
        Assert.Contains(game.Log, entry => entry.Message == "[WARN][MAX] Already initialized.");
        Assert.Null(Scenes.Active.Root.Find("Another"));
    }

    [Fact]
    public void A_save_that_cannot_keep_the_ad_id_is_warned_of_and_the_first_open_still_goes_out()
    {
        // Writes fail just for names that begin with "analytics/attribution-id". The recorded
        // events go to "analytics/attribution.jsonl", which does not match, so Sent can still read
        // them back.
        using var game = new TestGame(
            WithAttributionOver(folder => new FullDisk(folder, name => name.StartsWith("analytics/attribution-id"))
            {
                IsFull = true,
            })
        );
        game.Run(2);

        Assert.Contains("ka_first_app_open", game.Sent());
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(FullDisk.Failure));
    }

    [Fact]
    public void An_ad_id_that_cannot_be_read_is_set_aside_and_the_new_one_kept_across_launches()
    {
        const string IdFile = "analytics/attribution-id";
        // This local outlives the relaunch, so the first launch gets the unreadable file and the
        // second gets the plain folder, where the new id must be found again.
        var isFirstLaunch = true;
        using var game = new TestGame(
            WithAttributionOver(folder =>
            {
                if (!isFirstLaunch)
                    return folder;
                isFirstLaunch = false;
                // Written to the inner folder before it is wrapped, so the old id truly exists and
                // its text can be compared in the file that was set aside.
                folder.Write(IdFile, "kept-before");
                return new UnreadableFile(folder, IdFile);
            })
        );
        game.Run(2);
        var adId = (string?)game.LibraryState["Adid"];

        game.QuitAndRelaunch();
        game.Run(2);

        Assert.Equal("kept-before", game.SaveFolder.Read($"{IdFile}.damaged-1"));
        Assert.NotEqual("kept-before", adId);
        Assert.Equal(adId, (string?)game.LibraryState["Adid"]);
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("set aside"));
    }

    [Theory]
    [InlineData(5_000_000, 'a')]
    [InlineData(20, ' ')]
    public void An_ad_id_file_that_holds_no_id_is_set_aside_and_a_new_id_kept(int length, char filler)
    {
        const string IdFile = "analytics/attribution-id";
        // The letters at both ends keep trimming from helping: the cases are 5,000,002 letters in
        // a row, and 22 characters with 20 blanks in the middle.
        var junk = $"a{new string(filler, length)}b";
        var isFirstLaunch = true;
        using var game = new TestGame(
            WithAttributionOver(folder =>
            {
                // Guarded so that a further call of this function cannot write the junk over the
                // new id.
                if (isFirstLaunch)
                    folder.Write(IdFile, junk);
                isFirstLaunch = false;
                return folder;
            })
        );
        game.Run(2);
        var adId = (string)game.LibraryState["Adid"]!;

        Assert.Equal(32, adId.Length);
        Assert.Equal(junk, game.SaveFolder.Read($"{IdFile}.damaged-1"));
        Assert.Equal(adId, game.SaveFolder.Read(IdFile));
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("holds no ad id"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_development_run_logs_what_is_sent(bool isDevelopment)
    {
        using var game = new TestGame(TestAnalytics.Options() with { IsDevelopment = isDevelopment });
        game.Run(1);
        var adId = game.SaveFolder.Read("analytics/attribution-id");

        // An entry counts as telling of a send if it holds the ad id, the event's token or the
        // sending message, so a leak of either value alone is caught too.
        var told = game.Log.Where(entry =>
            entry.Message.Contains(adId)
            || entry.Message.Contains(AnalyticsWiring.TokenOf(EventId.ka_initialised))
            || entry.Message.Contains("Sending Event")
        );

        // Without this check the case that expects silence would also pass if nothing had been
        // sent.
        Assert.NotEmpty(game.Sent());
        Assert.Equal(isDevelopment, told.Any());
    }

    /// <summary>A service that notes in one list the starts and sends that a test follows, and passes every call on.</summary>
    public class Heard<T> : DispatchProxy
        where T : class
    {
        /// <summary>
        /// DispatchProxy creates the object through a parameterless constructor, so both fields
        /// stay null until Over fills them, before the proxy is handed out.
        /// </summary>
        private T _inner = null!;
        private List<string> _calls = null!;

        public static T Over(T inner, List<string> calls)
        {
            var proxy = Create<T, Heard<T>>();
            // The compiler allows no direct cast from T to this class, hence the step through
            // object. It succeeds because the generated type derives from Heard<T> and implements
            // T, which must be an interface.
            var heard = (Heard<T>)(object)proxy;
            (heard._inner, heard._calls) = (inner, calls);
            return proxy;
        }

        /// <summary>
        /// Calls are matched by method name alone, whichever interface T is, so a method of the
        /// same name on another wrapped service would get the same note. A tracked event must carry
        /// an "event_name" parameter, or First throws.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            var noted = method!.Name switch
            {
                nameof(IGameAnalyticsSdk.Initialize) => "game analytics",
                nameof(ISocialSdk.Init) => "social",
                nameof(IAttributionSdk.Start) => "attribution",
                nameof(IAttributionSdk.TrackEvent) => "sent "
                    + ((AttributionEvent)args![0]!).CallbackParameters.First(p => p.Key == "event_name").Value,
                nameof(IAppAnalyticsSdk.CheckDependenciesAsync) => "app analytics",
                _ => null,
            };
            // Noted before the call is passed on, so nested calls appear after the one that caused
            // them, and a call that throws is still in the list.
            if (noted is not null)
                _calls.Add(noted);
            // Invoking by reflection wraps an exception from the service in a
            // TargetInvocationException.
            return method.Invoke(_inner, args);
        }
    }

    // The attribution stand-in keeps the ad id in the save folder, which a test may stand in the way of.
    private static HeadlessOptions WithAttributionOver(Func<ISaveFolder, ISaveFolder> over) =>
        TestAnalytics
            .Options()
            .WithSdks((folder, clock, sdks) => sdks with { Attribution = new AttributionStandIn(folder, clock) }) with
        {
            SaveFolderOver = over,
        };
}
