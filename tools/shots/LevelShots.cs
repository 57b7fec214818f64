namespace Tintrove.Tools;

/// <summary>Every shipped level as it starts.</summary>
internal sealed class LevelShots : IShotSeries
{
    public IEnumerable<Shot> Shots =>
        LevelFolder.Shipped.Select(path => new Shot(
            $"level-{Path.GetFileNameWithoutExtension(path)}",
            studio => Take(studio, path)
        ));

    private static void Take(Studio studio, string path)
    {
        using var game = new HeadlessGame(
            new HeadlessOptions { ScreenSize = studio.Size }.WithLevel(LevelFolder.ReadLevel(path))
        );
        game.EnterLevel();
        game.Run(1.5f);
        studio.Snap();
    }
}
