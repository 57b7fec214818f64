/*
 * Takes pictures of the developers' screens, each in a new launch, with a short run after opening
 * a panel or level so that it is on the screen. The two sandbox levels share one method, and the
 * consoles differ in the category they open with.
 */
namespace Tintrove.Tools;

/// <summary>The developers' pieces: the spline sandbox, and the debug console over it and over the game.</summary>
internal sealed class DeveloperShots : IShotSeries
{
    public IEnumerable<Shot> Shots =>
        [
            new("sandbox", studio => Sandbox(studio, level: 0)),
            new("sandbox-parts", studio => Sandbox(studio, level: 1)),
            new("sandbox-console", SandboxConsole),
            new("console", GameConsole),
            new("ads-status", AdsStatus),
        ];

    private static void AdsStatus(Studio studio)
    {
        var game = studio.Launch();
        // The video is made available before the debugger opens, so that its status has an ad to
        // show.
        game.HaveVideo();
        game.Systems.AdSystem.ShowMediationDebugger();
        game.Run(0.5f);
        studio.Snap();
    }

    private static void Sandbox(Studio studio, int level)
    {
        var game = studio.Launch(new HeadlessOptions { IsSandbox = true });
        // LoadLevel takes no argument and reads the level from this option, so the option has to
        // be set first.
        DebugOptions.Current.LevelToLoad = level;
        DebugOptions.Current.LoadLevel();
        game.Run(1);
        studio.Snap();
    }

    private static void SandboxConsole(Studio studio)
    {
        var game = studio.Launch(new HeadlessOptions { IsSandbox = true });
        DebugConsole.ShowPanel(DebugOptions.IsSandboxCategory);
        game.Run(0.5f);
        studio.Snap();
    }

    private static void GameConsole(Studio studio)
    {
        var game = studio.Launch();
        DebugConsole.ShowPanel();
        game.Run(0.5f);
        studio.Snap();
    }
}
