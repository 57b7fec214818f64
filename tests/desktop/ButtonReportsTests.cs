/*
 * Checks that a press and a release heard in quick succession are each handed out by kind with
 * their own place, and that a leftover report doesn't reach a later press.
 */
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class ButtonReportsTests
{
    [Fact]
    public void A_quick_press_and_release_each_keep_their_own_place_whatever_the_late_events_say()
    {
        var reports = new ButtonReports();
        reports.Heard(isPress: true, new(498, 40));
        reports.Heard(isPress: false, new(270, 100));
        // Never taken here, this press must neither replace (498, 40) nor outlive Forget.
        reports.Heard(isPress: true, new(10, 10));

        Assert.Equal(new Vector2(498, 40), reports.Take(isPress: true));
        Assert.Equal(new Vector2(270, 100), reports.Take(isPress: false));
        reports.Forget();
        Assert.Null(reports.Take(isPress: true));

        // A release that SDL dropped doesn't lend its place to the next press.
        reports.Heard(isPress: false, new(1, 1));
        reports.Heard(isPress: true, new(2, 2));
        Assert.Equal(new Vector2(2, 2), reports.Take(isPress: true));
    }
}
