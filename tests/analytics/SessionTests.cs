/*
 * Checks how the analytics library counts sessions and days since the install, as read from its
 * saved state. Each test fixes the clock's start or the time zone where it matters, lets time pass
 * through a loss of focus or a relaunch, and then compares the counts. DaysSinceInstallRelative
 * goes up by one when a session starts on another local date than the last, however many dates
 * were skipped. DaysSinceInstallAbsolute counts whole days on the local clock since the install.
 * The half-hour limit on a session underlies the other tests: their relaunches come later than
 * that, except in the last one.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Tintrove.Tests;

public sealed class SessionTests
{
    [Theory]
    [InlineData(1800, 1)]
    [InlineData(1801, 2)]
    public void A_return_within_half_an_hour_keeps_the_session(int secondsAway, int sessions)
    {
        using var game = new TestGame(TestAnalytics.Options());
        // The launch itself is session 1, so a 2 below means that the return opened another.
        Assert.Equal(1, (int)game.LibraryState["SessionCount"]!);

        game.Runtime.SetFocused(false);
        // The clock moves between losing and regaining focus, so the whole step counts as time
        // away. At exactly 1,800 seconds the session still holds; one more ends it.
        game.MoveClock(TimeSpan.FromSeconds(secondsAway));
        game.Runtime.SetFocused(true);

        Assert.Equal(sessions, (int)game.LibraryState["SessionCount"]!);
    }

    [Fact]
    public void Sessions_go_on_being_counted_past_2038()
    {
        // A signed 32-bit count of seconds runs out at 03:14:07 UTC on this day. The install lies
        // before that moment and the relaunch a day later lies after it.
        var options = TestAnalytics.Options() with { Start = new DateTimeOffset(2038, 1, 19, 0, 0, 0, TimeSpan.Zero) };
        using var game = new TestGame(options);

        game.QuitAndRelaunch(TimeSpan.FromDays(1));

        var state = game.LibraryState;
        Assert.Equal(2, (int)state["SessionCount"]!);
        Assert.Equal(1, (int)state["DaysSinceInstallRelative"]!);
    }

    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    public void A_saved_session_start_that_is_no_date_counts_the_next_session_on_a_new_day(long savedStart)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Far east", TimeSpan.FromHours(13), "Far east", "Far east");
        using var game = new TestGame(TestAnalytics.Options() with { LocalTimeZone = zone });

        Damage.RelaunchWithSave(
            game,
            save =>
            {
                // The library's record is JSON text inside the save, so it is parsed, changed and
                // written back as text.
                var state = JObject.Parse((string)save["KAGlobalData"]!);
                state["SessionStartTime"] = savedStart;
                save["KAGlobalData"] = state.ToString();
            },
            TimeSpan.FromHours(1)
        );

        Assert.Equal(2, (int)game.LibraryState["SessionCount"]!);
        // An hour after the install it is still the same local date, and a readable start would
        // count 0 days. With no usable date to compare, the session counts as one on a new day.
        Assert.Equal(1, (int)game.LibraryState["DaysSinceInstallRelative"]!);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(23, 1, 0)]
    [InlineData(48, 1, 2)]
    public void Days_are_counted_on_the_local_calendar(int hoursAway, int relativeDays, int absoluteDays)
    {
        // Launched at 01:00 local on the 3rd, while it is still the 2nd in UTC.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Far east", TimeSpan.FromHours(13), "Far east", "Far east");
        using var game = new TestGame(TestAnalytics.Options() with { LocalTimeZone = zone });

        // From 01:00 on the 3rd, 23 hours lead to midnight on the 4th: a new date, but no whole
        // day. After 48 hours it is the 5th, which is two whole days but a single step for the
        // relative count.
        game.QuitAndRelaunch(TimeSpan.FromHours(hoursAway));

        var state = game.LibraryState;
        Assert.Equal(2, (int)state["SessionCount"]!);
        Assert.Equal(relativeDays, (int)state["DaysSinceInstallRelative"]!);
        Assert.Equal(absoluteDays, (int)state["DaysSinceInstallAbsolute"]!);
    }

    [Theory]
    // The clocks go back at 01:00 UTC on 25 October: a day later by the clock is still the 25th.
    [InlineData("2026-10-24T22:30:00Z", 24, 0, 0)]
    // They go forward at 01:00 UTC on 29 March: 23 hours later is the next date, and a whole day on the clock.
    [InlineData("2026-03-28T02:30:00Z", 23, 1, 1)]
    [InlineData("2026-12-31T22:30:00Z", 1, 1, 0)]
    public void Days_follow_the_local_calendar_across_summer_time_and_the_year_s_end(
        string install,
        int hoursAway,
        int relativeDays,
        int absoluteDays
    )
    {
        var options = TestAnalytics.Options() with
        {
            Start = DateTimeOffset.Parse(install, CultureInfo.InvariantCulture),
            LocalTimeZone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"),
        };
        using var game = new TestGame(options);

        // In the October case, 00:30 summer time plus 24 hours is 23:30 winter time on the same
        // date, so neither count moves. At the year's end, 23:30 plus one hour is a new date but
        // no whole day.
        game.QuitAndRelaunch(TimeSpan.FromHours(hoursAway));

        var state = game.LibraryState;
        Assert.Equal(2, (int)state["SessionCount"]!);
        Assert.Equal(relativeDays, (int)state["DaysSinceInstallRelative"]!);
        Assert.Equal(absoluteDays, (int)state["DaysSinceInstallAbsolute"]!);
    }

    [Fact]
    public void A_relaunch_far_west_soon_after_the_install_counts_no_negative_days()
    {
        // Installed at 00:40 on the 3rd at fourteen hours ahead; 45 minutes on, eleven hours behind, it is the 2nd.
        var east = TimeZoneInfo.CreateCustomTimeZone("Far east", TimeSpan.FromHours(14), "Far east", "Far east");
        var west = TimeZoneInfo.CreateCustomTimeZone("Far west", TimeSpan.FromHours(-11), "Far west", "Far west");
        var start = new DateTimeOffset(2026, 3, 2, 10, 40, 0, TimeSpan.Zero);
        using var game = new TestGame(TestAnalytics.Options() with { Start = start, LocalTimeZone = east });

        // The first run ends under the eastern zone before the zone changes, so the install is
        // recorded with its local time and the relaunch sees the western one.
        game.Runtime.Quit();
        game.Clock.SetLocalTimeZone(west);
        game.KillAndRelaunch(TimeSpan.FromMinutes(45));

        var state = game.LibraryState;
        Assert.Equal(2, (int)state["SessionCount"]!);
        // The date differs from the last session's, though it is earlier, and that counts as a new
        // day.
        Assert.Equal(1, (int)state["DaysSinceInstallRelative"]!);
        // The local clock went from 00:40 on the 3rd to 00:25 on the 2nd, more than a day
        // backwards, which would be -1 without a floor at zero.
        Assert.Equal(0, (int)state["DaysSinceInstallAbsolute"]!);
    }

    [Fact]
    public void A_negative_day_count_that_an_earlier_build_saved_after_such_a_relaunch_reads_none()
    {
        var west = TimeZoneInfo.CreateCustomTimeZone("Far west", TimeSpan.FromHours(-11), "Far west", "Far west");
        var options = TestAnalytics.Options() with
        {
            Start = new DateTimeOffset(2026, 3, 2, 11, 35, 0, TimeSpan.Zero),
            LocalTimeZone = west,
        };
        // Ten minutes after the relaunch above, in the same session, as that build left the record.
        options.Saved["KAGlobalData"] = """
            {"SessionCount":2,"InstallTime":1772498400.0,"InstallDate":"2026-03-03 00:40:00","DaysSinceInstallRelative":1,
             "DaysSinceInstallAbsolute":-1,"SessionStartTime":1772450700,"LastSessionPauseTime":1772450700}
            """;
        // The saved pause is 11:25 UTC and this launch is at 11:35, within the half hour. The
        // session count therefore stays at 2, and the saved -1 has to read as 0 without a new
        // session.
        using var game = new TestGame(options);

        var state = game.LibraryState;
        Assert.Equal((2, 0), ((int)state["SessionCount"]!, (int)state["DaysSinceInstallAbsolute"]!));
    }
}
