using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class RemindersTests
{
    [Fact]
    public void A_reminder_falls_due_on_the_games_clock_when_that_runs_ahead_of_the_wall()
    {
        // As the development keys leave it: a day on.
        var options = TestHome.Options() with
        {
            Start = DateTimeOffset.UtcNow.AddDays(1),
        };
        INotificationService? reminders = null;
        using var game = new TestGame(
            options.Serving(services =>
                services with
                {
                    Notifications = reminders = DesktopGame.Reminders(Runtime.Current),
                }
            )
        );

        game.Pause();
        game.Clock.Advance(TimeSpan.FromHours(3));

        Assert.Equal(NotificationState.Delivered, reminders!.StateOf(1));
    }
}
