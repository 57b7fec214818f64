namespace Tintrove.Content;

// TODO shell
public static class HomeWiring
{
    public static void Register(Profile profile) { }

    public static GameMenuSystem Menu(Profile profile) => new();

    public static GameSettingsSystem Settings() => new();

    public static ForceUpdateSystem ForceUpdate() => new();

    public static InAppReviewSystem Review(HostServices services) => new();

    public static LivesSystem Lives() => new();

    public static LifeDeductionSystem LifeDeduction() => new();

    public static NotificationSystem Notifications(HostServices services) => new();
}
