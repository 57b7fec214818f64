/*
 * Checks when the game's notifications are scheduled, delivered and withdrawn, by moving a
 * simulated clock while the game is paused, closed or open. Delivered is a running total that
 * returning to the game does not empty, so expected counts include earlier deliveries.
 * DeliveredAfterAWeekAway is the usual probe, and it leaves the game paused. Unpermitted starts a
 * game whose permission is already set when the menu appears, while SchedulerOfOne skips the
 * game's own schedule and builds a scheduler with a single notification.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class NotificationTests
{
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);
    private static readonly NotificationChannel Channel = new("test", "Test", NotificationImportance.Low, "");

    [Fact]
    public void Minimising_schedules_them_and_restoring_cancels_them()
    {
        using var game = TestHome.Start();

        game.Pause();
        // Three hours are enough for the first notification alone; the later ones are still
        // pending when the game resumes and must be cancelled.
        game.Clock.Advance(TimeSpan.FromHours(3));
        Assert.Single(game.Notifications.Delivered);

        game.Resume();
        Assert.Equal([1], game.Notifications.Withdrawn);
        game.Clock.Advance(Week);
        Assert.Single(game.Notifications.Delivered);

        // One delivery remains from the first absence, and a full week away adds three.
        Assert.Equal(1 + 3, DeliveredAfterAWeekAway(game));
    }

    [Fact]
    public void Quitting_schedules_them_in_the_players_language_and_a_launch_cancels_them()
    {
        using var game = new TestGame(TestHome.Options() with { Readings = new() { Language = "pt" } });

        // Quitting has to schedule just as pausing does. The first notification arrives while the
        // game is closed, and the relaunch must cancel the rest, or the week that follows would
        // break the Single below.
        game.Runtime.Quit();
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.KillAndRelaunch();
        game.Clock.Advance(Week);

        Assert.Contains("cães", Assert.Single(game.Notifications.Delivered).Text);
    }

    [Fact]
    public void A_prompt_level_leaves_them_off_for_a_player_who_switched_them_off()
    {
        // Level 5 is one of the levels that ask for permission, so starting it must not turn back
        // on what the player has just switched off.
        using var game = new TestGame(TestHome.Options().AtLevel(5));
        game.Click("SettingsButton");
        game.Click("NotificationsToggle");
        game.Click("GameSettings/CloseButton");

        game.PressPlay();

        Assert.Equal(0, DeliveredAfterAWeekAway(game));
    }

    /// <summary>
    /// Level 5 asks on the first launch and level 4 does not. Level 11 asks on the second launch,
    /// but not on the first or third. A request that is denied still counts as a request, yet
    /// delivers nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 1, NotificationPermission.Allowed, 0, 0)]
    [InlineData(5, 1, NotificationPermission.Allowed, 1, 3)]
    [InlineData(5, 1, NotificationPermission.Denied, 1, 0)]
    [InlineData(11, 1, NotificationPermission.Allowed, 0, 0)]
    [InlineData(11, 2, NotificationPermission.Allowed, 1, 3)]
    [InlineData(11, 3, NotificationPermission.Allowed, 0, 0)]
    public void Permission_is_asked_at_the_listed_levels(
        int level,
        int launch,
        NotificationPermission answer,
        int requests,
        int delivered
    )
    {
        using var game = Unpermitted(
            TestHome.Options().AtLevel(level).KnowingBoosters(),
            launch,
            NotificationPermission.NotRequested
        );
        // Set before the level starts, because the request made there is met with this answer.
        game.Notifications.Answer = answer;

        game.PressPlay();
        game.Step(3);

        Assert.Equal((requests, delivered), (game.Notifications.Requests, DeliveredAfterAWeekAway(game)));
    }

    [Theory]
    [InlineData(NotificationPermission.NotRequested, true, 0)]
    [InlineData(NotificationPermission.Denied, false, 1)]
    public void The_switch_asks_for_permission_or_leads_to_the_systems_settings(
        NotificationPermission permission,
        bool endsOn,
        int visits
    )
    {
        using var game = Unpermitted(TestHome.Options(), launch: 1, permission);
        game.Click("SettingsButton");

        game.Click("NotificationsToggle");
        var toggle = game.Find("NotificationsToggle").Require<Toggle>();
        // Right after the tap the switch is still off in both cases. It turns on only once a
        // request has been granted; a permission already denied opens the system's settings
        // instead and leaves it off.
        Assert.False(toggle.IsOn);
        game.Step(3);

        Assert.Equal((endsOn, visits), (toggle.IsOn, game.Notifications.SettingsVisits));
    }

    [Fact]
    public void A_permission_changed_while_the_game_was_away_counts_from_its_return()
    {
        using var game = TestHome.Start();

        // Denied comes first because Delivered adds up: nothing arrives in the first round, so the
        // 3 of the second belongs to the restored permission alone.
        foreach (
            var (permission, delivered) in new[]
            {
                (NotificationPermission.Denied, 0),
                (NotificationPermission.Allowed, 3),
            }
        )
        {
            game.Pause();
            game.Notifications.SetPermission(permission);
            game.Resume();

            Assert.Equal(delivered, DeliveredAfterAWeekAway(game));
        }
    }

    [Fact]
    public void A_delivered_notification_is_cleared_in_one_pass_and_scheduled_in_the_next()
    {
        using var game = TestHome.Start();
        var scheduler = SchedulerOfOne(game, Channel);

        // The first pass schedules and ten seconds deliver it, making 1. The second pass only
        // clears what was delivered, so the count stays at 1. The third schedules again, making 2.
        foreach (var delivered in (int[])[1, 1, 2])
        {
            scheduler.UpdateNotifications();
            game.Clock.Advance(TimeSpan.FromSeconds(10));

            Assert.Equal(delivered, game.Notifications.Delivered.Count);
        }
    }

    [Fact]
    public void A_notification_on_a_channel_never_registered_is_a_fault_that_surfaces()
    {
        using var game = TestHome.Start();
        // The copy differs only in its ID, and SchedulerOfOne registers the unchanged Channel, so
        // looking up the notification's channel finds no entry.
        var scheduler = SchedulerOfOne(game, Channel with { ID = "never registered" });

        Assert.Throws<KeyNotFoundException>(scheduler.UpdateNotifications);
    }

    private static NotificationSchedulingSystem SchedulerOfOne(TestGame game, NotificationChannel channel)
    {
        var notification = new MobileNotification(99, channel, Week)
        {
            NotificationTitle = ["Hello"],
            NotificationText = ["Come back"],
            NotificationTitle_Portuguese = ["Olá"],
            NotificationText_Portuguese = ["Volte"],
        };
        // Puts the delivery ten units ahead, which the ten-second advances of the clock are enough
        // to reach.
        notification.SetScheduleTime(10);
        return new(game.Notifications, [Channel], [notification]);
    }

    /// <summary>The permission is withdrawn while the first launch is still loading.</summary>
    private static TestGame Unpermitted(HeadlessOptions options, int launch, NotificationPermission permission)
    {
        // The launch about to happen adds itself to the saved count, so a test of launch 2 saves
        // 1.
        var game = new TestGame(options.Saving("Launches", launch - 1) with { WaitsForLoading = false });
        game.Notifications.SetPermission(permission);
        game.WaitFor(Views.GameMenu);
        return game;
    }

    private static int DeliveredAfterAWeekAway(TestGame game)
    {
        game.Pause();
        game.Clock.Advance(Week);
        return game.Notifications.Delivered.Count;
    }
}
