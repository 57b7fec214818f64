/*
 * Runs once per shipped level file: its layout must keep the rules, then its stored solution is
 * replayed, and that replay must show no faults before its pace is judged. File names must be
 * unique, as Single finds the level by name.
 */
namespace Tintrove.Tests;

public sealed class ShippedLevelTests
{
    public static TheoryData<string> Names => [.. LevelFolder.Shipped.Select(path => Path.GetFileName(path))];

    [Theory]
    [MemberData(nameof(Names))]
    public void ItKeepsTheRulesAndItsSolutionWinsInTheRealGameAtAPersonsPace(string name)
    {
        var path = LevelFolder.Shipped.Single(path => Path.GetFileName(path) == name);
        var level = LevelFolder.ReadLevel(path);

        Assert.Empty(new LevelRules(level, LevelFolder.NumberOf(path)).Breaches());
        var replay = Replay.Of(level, LevelFolder.ReadMoves(LevelFolder.SolutionOf(path)));
        Assert.Empty(replay.Faults);
        Assert.Empty(LevelRules.Pace(level, replay));
    }
}
