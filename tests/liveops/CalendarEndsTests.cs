using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>A clock near the calendar's end, where the timed events' periods and the reminders run off it.</summary>
public sealed class CalendarEndsTests
{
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
            Start = new(9999, 12, 31, 20, 0, 0, TimeSpan.Zero),
        };
        using var game = new TestGame(options);
        game.Run(3);
        game.QuitAndRelaunch();
        game.Run(3);

        Assert.True(game.IsShowing("StartButton"));
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith(said));
        // A season that couldn't be dated is no damaged save to the relaunch.
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("\"BattlePassStartTime\" can't be"));
    }
}
