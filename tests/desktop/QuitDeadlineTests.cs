/*
 * Drives a QuitDeadline on a fake clock and counts how often its end action runs, so the whole
 * wait passes without real time.
 */
using Microsoft.Extensions.Time.Testing;
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class QuitDeadlineTests
{
    [Fact]
    public void A_quit_that_has_not_ended_the_game_in_time_ends_it_once()
    {
        var clock = new FakeTimeProvider();
        var ends = 0;
        using var deadline = new QuitDeadline(clock, () => ends++);

        clock.Advance(TimeSpan.FromSeconds(5));
        deadline.Start();
        clock.Advance(QuitDeadline.Grace / 2);
        // A second Start halfway through must not begin the wait again: the two halves still add
        // up to one Grace counted from the first.
        deadline.Start();
        Assert.Equal(0, ends);

        clock.Advance(QuitDeadline.Grace / 2);
        clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(1, ends);
    }
}
