/*
 * Joins the home screen's views to its systems, with the profile deciding which variants are used.
 * Register gives each view slot the method that builds its layout, and the remaining methods each
 * construct one system with its settings and named values. The menu is chosen in two places that
 * have to agree: Register fills the slots, and Menu picks the system that goes with one of them.
 */
namespace Tintrove.Content;

/// <summary>The home screen's systems, their tuning and their views.</summary>
public static class HomeWiring
{
    public static void Register(Profile profile)
    {
        Views.GameMenu.Register(GameMenuLayout.Build);
        Views.SagaMainMenu.Register(MainMenuLayouts.Saga);
        Views.MainMenu.Register(MainMenuLayouts.BasicSaga);
        // Worlds and NoMeta share this slot and its system, so the layout registered here is what
        // sets their menus apart.
        Views.WorldMainMenu.Register(profile == Profile.NoMeta ? MainMenuLayouts.NoMeta : MainMenuLayouts.Worlds);
        Views.LivesPopup.Register(LivesLayouts.Refill);
        Views.LifeDeduction.Register(LivesLayouts.Deduction);
        Views.GameSettings.Register(SettingsLayouts.Build);
        Views.ForceUpdateGame.Register(ForceUpdateLayout.Build);
    }

    /// <summary>
    /// Both saga profiles run the same system on different slots. The remaining profiles fall
    /// through to the world menu.
    /// </summary>
    public static GameMenuSystem Menu(Profile profile) =>
        new(
            new MarketMainMenuSystem(),
            profile switch
            {
                Profile.Saga => new SagaMainMenuSystem(Views.SagaMainMenu),
                Profile.BasicSaga => new SagaMainMenuSystem(Views.MainMenu),
                _ => new WorldMainMenuSystem(),
            }
        );

    public static GameSettingsSystem Settings() =>
        new(new("https://example.com/tintrove/privacy", "https://example.com/tintrove/support"));

    public static ForceUpdateSystem ForceUpdate() =>
        new(new() { UrlAndroid = "https://example.com/tintrove/download", MinBuildVersionAndroid = "0.0.0" });

    public static InAppReviewSystem Review(HostServices services) =>
        new(services.Review, new DBBool("ReviewShown")) { MinimumLevelToShow = 12 };

    public static LivesSystem Lives(Profile profile)
    {
        const int FirstLives = 5;
        // The cap and the count get the same number, 5 of 5. Both lives systems take this one
        // object, so the profile changes the rules and not the names the values are kept under.
        var data = new LivesData
        {
            MaxLivesCount = DBInt.Count("MaxLives", FirstLives),
            LivesCount = DBInt.Count("Lives", FirstLives),
            LiveResetTime = new("NextLifeTime"),
            InfiniteLivesEndTime = new("InfiniteLivesEndTime"),
            IsInfiniteLivesActive = new("InfiniteLives"),
        };
        return profile == Profile.Saga ? new StarTimerLivesSystem(data) : new BasicLivesSystem(data);
    }

    /// <summary>
    /// The channel handed over here is the same instance that the reminders refer to.
    /// </summary>
    public static NotificationSystem Notifications(HostServices services) =>
        new(new NotificationSchedulingSystem(services.Notifications, [Reminders.Channel], Reminders.All))
        {
            PermissionRequestLevels = [5, 10],
            GameNotificationRequestCount = DBInt.Count("NotificationRequests"),
            GamePlayedCount = DBInt.Count("Launches"),
            InGameNotificationStatus = new("NotificationsAllowed"),
            IsLocalNotificationEnabled = new("LocalNotificationsAllowed"),
            CanScheduleNotifications = new("NotificationsOn"),
            IsDeclined = new("NotificationsDeclined"),
        };
}
