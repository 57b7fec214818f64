/*
 * Takes a shipped level of each special mechanic through the editor's save, a relaunch, a reload
 * and a win. The shipped solution is played on the saved copy, so a mechanic lost on the way would
 * leave the level unwon.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class EditorMechanicsTests
{
    /// <summary>The shipped level that brings in each mechanic.</summary>
    public static TheoryData<string> Introductions =>
        [
            .. LevelFolder
                .Shipped.Select(LevelFolder.ReadLevel)
                .Where(level => level.MechanicType != MechanicTypes.Normal)
                .Select(level => $"{level.MechanicType}"),
        ];

    [Theory]
    [MemberData(nameof(Introductions))]
    public void ALevelOfEachMechanicIsSavedFromTheEditor_ReopenedAfterARelaunch_AndWon(string mechanic)
    {
        // The case carries only the mechanic's name, so the first shipped level with it is looked
        // up again.
        var path = LevelFolder.Shipped.First(path => $"{LevelFolder.ReadLevel(path).MechanicType}" == mechanic);
        var shipped = Path.GetFileNameWithoutExtension(path);
        var name = mechanic.ToLowerInvariant();
        using var game = new TestGame();
        game.OpenEditor();
        game.LoadLevel(shipped);
        game.SaveLevelAs(name);

        game.QuitAndRelaunch();
        game.OpenEditor();
        game.LoadLevel(name);
        game.PlayInTheEditor();
        game.Play(LevelFolder.ReadMoves(LevelFolder.SolutionOf(path)));

        // The editor is gone during play, hence the null checks while waiting.
        game.WaitUntil(() => game.Editor?.EditorMode.LevelData?.Name == name, what: "the editor after the win");
    }
}
