using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class NotificationTests
{
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    [Fact]
    public void MinimisingSchedulesThemAndRestoringCancelsThem()
    {
        using var game = TestHome.Start();

        game.Pause();
        game.Clock.Advance(TimeSpan.FromHours(3));
        Assert.Single(game.Notifications.Delivered);

        game.Resume();
        game.Clock.Advance(Week);
        Assert.Single(game.Notifications.Delivered);

        Assert.Equal(1 + 3, DeliveredAfterAWeekAway(game));
    }

    [Fact]
    public void QuittingSchedulesThemInThePlayersLanguageAndALaunchCancelsThem()
    {
        using var game = new TestGame(TestHome.Options() with { Readings = new() { Language = "pt" } });

        game.Runtime.Quit();
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.KillAndRelaunch();
        game.Clock.Advance(Week);

        Assert.Contains("cães", Assert.Single(game.Notifications.Delivered).Text);
    }

    [Fact]
    public void APromptLevelLeavesThemOffForAPlayerWhoSwitchedThemOff()
    {
        using var game = new TestGame(TestHome.Options().AtLevel(5));
        game.Click("SettingsButton");
        game.Click("NotificationsToggle");
        game.Click("GameSettings/CloseButton");

        game.PressPlay();

        Assert.Equal(0, DeliveredAfterAWeekAway(game));
    }

    [Theory]
    [InlineData(4, 1, NotificationPermission.Allowed, 0, 0)]
    [InlineData(5, 1, NotificationPermission.Allowed, 1, 3)]
    [InlineData(5, 1, NotificationPermission.Denied, 1, 0)]
    [InlineData(11, 1, NotificationPermission.Allowed, 0, 0)]
    [InlineData(11, 2, NotificationPermission.Allowed, 1, 3)]
    [InlineData(11, 3, NotificationPermission.Allowed, 0, 0)]
    public void PermissionIsAskedAtTheListedLevels(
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
        game.Notifications.Answer = answer;

        game.PressPlay();
        game.Step(3);

        Assert.Equal((requests, delivered), (game.Notifications.Requests, DeliveredAfterAWeekAway(game)));
    }

    [Theory]
    [InlineData(NotificationPermission.NotRequested, true, 0)]
    [InlineData(NotificationPermission.Denied, false, 1)]
    public void TheSwitchAsksForPermissionOrLeadsToTheSystemsSettings(
        NotificationPermission permission,
        bool endsOn,
        int visits
    )
    {
        using var game = Unpermitted(TestHome.Options(), launch: 1, permission);
        game.Click("SettingsButton");

        game.Click("NotificationsToggle");
        var toggle = game.Find("NotificationsToggle").Require<Toggle>();
        Assert.False(toggle.IsOn);
        game.Step(3);

        Assert.Equal((endsOn, visits), (toggle.IsOn, game.Notifications.SettingsVisits));
    }

    /// <summary>The permission is withdrawn while the first launch is still loading.</summary>
    private static TestGame Unpermitted(HeadlessOptions options, int launch, NotificationPermission permission)
    {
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
