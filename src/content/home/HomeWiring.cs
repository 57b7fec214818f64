namespace Tintrove.Content;

// TODO shell
public static class HomeWiring
{
    public static void Register(Profile profile) { }

    public static GameMenuSystem Menu(Profile profile) => new();

    public static GameSettingsSystem Settings() => new();

    public static ForceUpdateSystem ForceUpdate() => new();

    public static InAppReviewSystem Review(HostServices services) => new();

    public static LivesSystem Lives(Profile profile)
    {
        var rules = new LivesRemoteData();
        var data = new LivesData
        {
            Rules = rules,
            MaxLivesCount = new("MaxLives", rules.DefaultMaxLives),
            LivesCount = new("Lives", rules.DefaultMaxLives),
            LiveResetTime = new("NextLifeTime"),
            InfiniteLivesEndTime = new("InfiniteLivesEndTime"),
            IsInfiniteLivesActive = new("InfiniteLives"),
        };
        return profile == Profile.Saga ? new StarTimerLivesSystem(data) : new BasicLivesSystem(data);
    }

    public static LifeDeductionSystem LifeDeduction() => new();

    public static NotificationSystem Notifications(HostServices services) => new();
}
