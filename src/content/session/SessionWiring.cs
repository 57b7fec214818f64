namespace Tintrove.Content;

// TODO shell
public static class SessionWiring
{
    public static void Register(Profile profile) { }

    public static ILevelSystem Levels(Profile profile) => new LevelSystem();

    public static IGoalSystem Goals() => new GoalSystem();

    public static LevelFlowSystem Flows(Profile profile) => new();

    public static ReviveSystem Revive() => new();

    public static MechanicUnlockSystem Mechanics() => new();

    public static InGamePanelSystem InGamePanel() => new();

    public static GameplayTutorialSystem Tutorial() => new();

    public static GameBackgroundSystem Background() => new();
}
