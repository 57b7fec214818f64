/*
 * Turns each shipped level file into a shot named after it, so 061 becomes level-061; the file is
 * read only when its shot is taken.
 */
namespace Tintrove.Tools;

/// <summary>Every shipped level as it starts.</summary>
internal sealed class LevelShots : IShotSeries
{
    public IEnumerable<Shot> Shots =>
        LevelFolder.Shipped.Select(path => new Shot(
            $"level-{Path.GetFileNameWithoutExtension(path)}",
            studio => Take(studio, LevelFolder.ReadLevel(path))
        ));

    /// <summary>
    /// Waits 1.5 seconds after entry for the board to settle.
    /// </summary>
    public static void Take(Studio studio, BraxelLevelData level)
    {
        var game = studio.LaunchAsGiven(new HeadlessOptions().WithLevel(level));
        game.EnterLevel();
        game.Run(1.5f);
        studio.Snap();
    }
}
