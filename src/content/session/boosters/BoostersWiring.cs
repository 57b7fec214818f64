namespace Tintrove.Content;

// TODO shell
public static class BoostersWiring
{
    public static void Register() { }

    public static IBoosterSystem Boosters() => new BoostersSystem();

    public static PreLevelPowerupsSystem Powerups() => new();

    public static StreakSystem Streak() => new();
}
