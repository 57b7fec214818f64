using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>A clock near the calendar's end, which the events' periods, offers' times and reminders run past.</summary>
public sealed class CalendarEndsTests
{
    private static readonly DateTimeOffset LastEvening = new(9999, 12, 31, 20, 0, 0, TimeSpan.Zero);

    [Theory]
    [InlineData(Profile.Saga, "The Golden Pass's season")]
    [InlineData(Profile.Worlds, "The quest's period")]
    [InlineData(Profile.NoMeta, "Reminder")]
    public void A_clock_at_the_end_of_the_calendar_launches_home_and_says_what_it_cannot_date(
        Profile profile,
        string said
    )
    {
        var options = TestHome.Options(profile).Saving("CurrentLevel", 20).Saving("PreDefinedLevel", 20) with
        {
            Start = LastEvening,
        };
        using var game = new TestGame(options);
        game.Run(3);
        game.QuitAndRelaunch();
        game.Run(3);

        Assert.True(game.IsShowing("StartButton"));
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith(said));
        // A season that couldn't be dated, or a window cut at the last moment, is no damaged save to the relaunch.
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("can't be"));
    }

    [Fact]
    public void A_limited_offer_whose_time_runs_past_the_calendar_counts_down_in_the_shop_and_after_a_minimise()
    {
        var options = TestHome.Options().Saving("CurrentLevel", 8).Saving("PreDefinedLevel", 8).WithLiveOffers() with
        {
            Start = LastEvening,
        };
        using var game = new TestGame(options);
        // The day's quest and the starter offer pop up over the home, in either order.
        foreach (var close in new[] { "TreasureQuestJoinView", "BasicFullScreenOffer", "TreasureQuestJoinView" })
        {
            game.Run(2);
            if (game.CanClick($"{close}/CloseButton"))
                game.Click($"{close}/CloseButton");
        }
        game.Click("ShopTab");
        game.Run(2);
        var shown = game.Read("TimedBundle/Timer");
        game.Pause();
        game.Run(1);
        game.Resume();
        game.Run(2);

        // The calendar ends a few hours on, which is as far as the countdown can go.
        Assert.Equal(("1d 23h", "03h 59m"), (shown, game.Read("TimedBundle/Timer")));
    }
}
