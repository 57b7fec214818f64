/*
 * Plays absences from the game by pausing it and moving its clock on, then looks at what the
 * desktop's reminders did. Each test puts the service from DesktopGame.Reminders in place of the
 * game's own: with its default server, with the nested Server that records what is on screen, or
 * with a session bus that has no address. The service is made inside the Serving callback because
 * it takes Runtime.Current.
 */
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
        // Filled in when the Serving callback runs, so that the assert can question the same
        // service the game uses.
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

    [Fact]
    public void A_reminder_shown_while_the_game_was_away_is_taken_off_the_desktop_when_it_comes_back()
    {
        var server = new Server();
        using var game = new TestGame(
            TestHome
                .Options()
                .Serving(services => services with { Notifications = DesktopGame.Reminders(Runtime.Current, server) })
        );

        // The second absence shows that closing the first reminder doesn't stop the next one.
        // Assert.Single would also fail there if the first were still on the screen.
        for (var absence = 1; absence <= 2; absence++)
        {
            game.Pause();
            game.Clock.Advance(TimeSpan.FromHours(3));
            Assert.Contains(
                Assert.Single(server.OnScreen).Value,
                (string[])["Rested and ready!", "Tails are wagging!"]
            );

            game.Resume();
            Assert.Empty(server.OnScreen);
        }
    }

    [Fact]
    public void A_desktop_without_a_session_bus_is_told_of_once_in_the_log()
    {
        using var game = new TestGame(
            TestHome
                .Options()
                .Serving(services =>
                    services with
                    {
                        Notifications = DesktopGame.Reminders(
                            Runtime.Current,
                            new SessionBusNotifications(Runtime.Current.Options.Log, address: null)
                        ),
                    }
                )
        );

        // Two absences give two occasions to complain of the missing bus, yet the log may hold the
        // message only once.
        for (var absence = 1; absence <= 2; absence++)
        {
            game.Pause();
            game.Clock.Advance(TimeSpan.FromHours(3));
            game.Resume();
        }

        Assert.Single(game.Log, entry => entry.Message == SessionBusNotifications.NoBusMessage);
    }

    /// <summary>A desktop's notification server, which keeps what it shows until it is closed.</summary>
    private sealed class Server : INotificationServer
    {
        /// <summary>
        /// Raised before use, so ids start at 1 and no two reminders shown by one server share an
        /// id.
        /// </summary>
        private uint _lastId;

        public Dictionary<uint, string> OnScreen { get; } = [];

        public Task<uint?> ShowAsync(LocalNotification notification, NotificationChannel channel)
        {
            OnScreen[++_lastId] = notification.Title;
            return Task.FromResult<uint?>(_lastId);
        }

        public Task CloseAsync(uint id)
        {
            // An id that isn't on the screen is passed over without an error, as Remove only
            // reports false.
            OnScreen.Remove(id);
            return Task.CompletedTask;
        }
    }
}
