/*
 * Launches one generated level per board shape, ten by ten, then tall and then wide, and snaps it
 * two seconds after entry, so a framing that fails on one shape shows up.
 */
namespace Tintrove.Tools;

/// <summary>Boards of extreme shapes between the HUD and the booster bar.</summary>
internal sealed class FramingShots : IShotSeries
{
    public IEnumerable<Shot> Shots => [Framed(10, 10), Framed(6, 20), Framed(20, 6)];

    private static Shot Framed(int columns, int rows) =>
        new(
            $"framing-{columns}x{rows}",
            studio =>
            {
                var game = studio.Launch(new HeadlessOptions().WithLevel(Sketch.OneDog(columns, rows)));
                game.EnterLevel();
                game.Run(2);
                studio.Snap();
            }
        );
}
