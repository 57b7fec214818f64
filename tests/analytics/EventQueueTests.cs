/*
 * Checks that events held back until the ads start are sent once and in order, whatever ends the
 * run in between: a quit, a kill or a full disk. Each test drives a headless game, relaunches it
 * and looks at what it sent. That record goes on over the launches of one game, so the expected
 * counts and sequence ids take in the earlier runs. Between launches the held events stand in a
 * file of the save folder, which is written when the game loses focus.
 */
using Korvane.Analytics;
using Newtonsoft.Json.Linq;
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class EventQueueTests
{
    [Fact]
    public void Held_events_go_out_when_the_ads_start_led_by_the_start_and_never_twice()
    {
        // The ads start at 3 seconds. The game doesn't wait for its loading here, so 2.8 seconds
        // are still too early, and 2.8 + 0.5 = 3.3 are past the start.
        using var game = new TestGame(TestAnalytics.Options().AdsStarting(3) with { WaitsForLoading = false });

        game.Run(2.8f);
        Assert.Empty(game.Sent());
        game.Run(0.5f);
        Assert.Equal(["ka_initialised", "ka_first_app_open"], Starts(game));

        game.QuitAndRelaunch(TimeSpan.FromMinutes(5));
        game.Run(4);
        // The second launch adds its own start but no second first open, and the events of the
        // first launch don't come again.
        Assert.Equal(["ka_initialised", "ka_first_app_open", "ka_initialised"], Starts(game));
        Assert.Equal(Enumerable.Range(1, game.Sent().Count), SequenceIds(game));
    }

    [Fact]
    public void What_silent_ads_held_back_arrives_once_also_after_a_kill()
    {
        // Null means that the ads never start. The options hold a function that reads this
        // variable, so a value set later counts from the next launch.
        float? adsStart = null;
        using var game = new TestGame(TestAnalytics.Options().AdsStarting(() => adsStart));
        game.PressPlay();
        game.Runtime.SetFocused(false);
        Assert.Empty(game.Sent());
        Assert.Contains("ka_initialised", game.SaveFolder.Read("EventCache.txt"));

        adsStart = 0;
        game.QuitAndRelaunch();
        game.Run(1);
        // One is the start held since the first launch, the other the second launch's own.
        Assert.Equal(2, game.Sent().Count(name => name == "ka_initialised"));

        game.KillAndRelaunch();
        game.Run(1);
        // Only the third launch's own start is added; a held one sent again would make four.
        Assert.Equal(3, game.Sent().Count(name => name == "ka_initialised"));
    }

    [Fact]
    public void A_kill_after_events_went_out_reuses_none_of_their_sequence_ids_and_counts_no_video_twice()
    {
        using var game = new TestGame(TestHome.Options());
        WatchTheShopsVideo(game);

        game.KillAndRelaunch(TimeSpan.FromHours(2));
        WatchTheShopsVideo(game);

        Assert.Equal(Enumerable.Range(1, game.Sent().Count), SequenceIds(game));
        // The event belongs to the first video ever watched. Had the kill lost the count, the
        // second video would pass for the first and send it again.
        Assert.Single(game.Sent(), name => name == "ka_reward_video_show_1");
        Assert.Equal(2, game.LibraryState["RewardedVideoAdWatchCount"]!.Value<int>());
    }

    [Fact]
    public void A_kill_after_a_video_that_the_filter_held_back_counts_it_still_at_the_next_launch()
    {
        // In the first session MinSession 2 holds the event back. In the second it would be let
        // through, so if the first video had not been counted, the second one would send it and
        // fail the last check.
        var filter = new JObject
        {
            ["Version"] = "cached-1",
            ["CacheUpdateInterval"] = 86400,
            ["MaxEventsLimit"] = -1,
            ["AllowedEvents"] = new JObject
            {
                ["ka_reward_video_show_1"] = new JObject { ["Token"] = "first-video", ["MinSession"] = 2 },
            },
        };
        using var game = new TestGame(
            TestAnalytics
                .Options()
                .Saving(EventFilter.CACHE_UPDATED_TIME_SAVE_KEY, (int)HeadlessGame.FirstLaunch.ToUnixTimeSeconds())
                .WithFiles((EventFilter.FILENAME, filter.ToString()))
        );
        WatchTheShopsVideo(game);

        game.KillAndRelaunch(TimeSpan.FromHours(2));
        WatchTheShopsVideo(game);

        Assert.Equal(2, game.LibraryState["RewardedVideoAdWatchCount"]!.Value<int>());
        Assert.DoesNotContain("ka_reward_video_show_1", game.Sent());
    }

    [Fact]
    public void Held_events_kept_before_the_disk_filled_up_still_go_out_at_the_next_start()
    {
        float? adsStart = null;
        FullDisk? disk = null;
        using var game = new TestGame(
            TestAnalytics.Options().AdsStarting(() => adsStart) with
            {
                SaveFolderOver = folder => disk = new FullDisk(folder, name => name.StartsWith(Dispatcher.FILENAME)),
            }
        );
        game.PressPlay();
        game.Runtime.SetFocused(false);
        game.Runtime.SetFocused(true);

        // The queue was saved once while there was room. This second save fails, and it must not
        // harm the copy that the first one left.
        disk!.IsFull = true;
        game.Runtime.SetFocused(false);
        adsStart = 0;
        game.KillAndRelaunch();
        game.Run(1);

        Assert.Equal(2, game.Sent().Count(name => name == "ka_initialised"));
    }

    [Fact]
    public void A_held_event_larger_than_the_library_makes_is_not_sent_and_the_rest_are()
    {
        using var game = new TestGame(TestAnalytics.Options());
        // The padding alone is as long as the limit, so the event with its other fields is over
        // it.
        var big = new string('a', Dispatcher.LongestHeldEvent);
        game.SaveFolder.Write(
            Dispatcher.FILENAME,
            $$$"""
            [
                {"EventId": 2, "EventState": "held", "AdditionalData": {"marker": "small"}},
                {"EventId": 2, "EventState": "held", "AdditionalData": {"marker": "big", "pad": "{{{big}}}"}}
            ]
            """
        );

        game.KillAndRelaunch();
        game.Run(1);

        // Events without a marker give null, which OfType drops, so just the two written above can
        // show up.
        var markers = game.Recorded("attribution").Select(line => (string?)line["marker"]).OfType<string>();
        Assert.Equal(["small"], markers);
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("not sent"));
    }

    /// <summary>
    /// The order counts: the video is made ready before the shop opens, the shop gets two seconds
    /// before its button is clicked, and then there is an ad to watch.
    /// </summary>
    private static void WatchTheShopsVideo(HeadlessGame game)
    {
        game.HaveVideo();
        game.Click("ShopTab");
        game.Run(2);
        game.Click("Market/VideoGift/BuyButton");
        game.WatchAd();
    }

    private static List<string> Starts(HeadlessGame game) =>
        game.Sent().FindAll(name => name is "ka_initialised" or "ka_first_app_open");

    /// <summary>
    /// The ids keep the order of the record, so comparing them with 1, 2, 3 and so on finds a gap,
    /// a repeat and a swap alike.
    /// </summary>
    private static List<int> SequenceIds(HeadlessGame game) =>
        game.Recorded("attribution").ConvertAll(line => int.Parse((string)line["sequence_id"]!));
}
