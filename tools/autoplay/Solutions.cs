/*
 * Looks up a shipped level's file by its LevelUId and reads the moves from that file's solution.
 */
namespace Tintrove.Tools;

/// <summary>The drags that win each shipped level.</summary>
public static class Solutions
{
    /// <summary>
    /// Built on first use; ToDictionary throws if two levels share an id.
    /// </summary>
    private static readonly Lazy<Dictionary<int, string>> LevelPaths = new(() =>
        LevelFolder.Shipped.ToDictionary(path => LevelFolder.ReadLevel(path).LevelUId)
    );

    public static List<Vector2[]> Of(BaseLevelData level) =>
        LevelFolder.ReadMoves(LevelFolder.SolutionOf(LevelPaths.Value[level.LevelUId]));
}
