/*
 * Draws boards as text, plays them and takes pictures of their pieces. Pieces takes one game
 * through a drag, an exit and a booster's aim, in that order; Largest only shows a full board at
 * rest.
 */
namespace Tintrove.Tools;

/// <summary>The floor, the frame, gates, rocks and the garden, on boards of every size.</summary>
internal sealed class BoardShots : IShotSeries
{
    public IEnumerable<Shot> Shots => [new("board-pieces", Pieces), new("board-largest", Largest)];

    private static void Pieces(Studio studio)
    {
        using var game = Start(
            studio,
            """
            _   _  g   .  .  rb  _
            y*2 .  .   R  R  R   .
            .   2  .   _  .  .   ygpb
            P   .  @r  .  .  #   .
            P   ~g ~g  .  _  _   .
            P   .  G   G  _  _   B
            .   1  .   G  ~b .   B
            p   Y  Y   Y  .  _   B
            """
        );
        studio.Snap();
        game.Press((2, 2));
        game.MoveTo((2, 3));
        studio.Snap("held");
        game.Release();
        game.WaitForRest();
        game.Press((3, 6));
        game.Release();
        // The red dog's right end lies at (5, 6), directly below the gate rb, so a press without a
        // drag sends it out.
        game.Press((5, 6));
        game.Run(0.25f);
        studio.Snap("exit");
        game.Release();
        // The drawing has five dogs, R, P, G, B and Y, so a count below five means that the red
        // one is gone. Adding a dog to the drawing means raising this number.
        game.WaitUntil(() => game.Board.Trains.Trains.Count < 5);
        game.Run(0.12f);
        studio.Snap("break");
        game.Run(1);
        game.Systems.GameBackgroundSystem.SetBGToSelectedState();
        EventManager.DoFireActivateBoosterExecutionView(BoosterType.Punch);
        game.Run(0.3f);
        studio.Snap("hammers");
    }

    private static void Largest(Studio studio)
    {
        string[] rows =
        [
            "r . . R R R R . . 12 . . @b . . ~g ~g . . b*10",
            ". . . . . . . . . . . . . . . . . . . .",
            ". 3 . B B B B B . _ _ . . G G G . # . gy",
            ". . . . . . . . . . . . . . . . . . . .",
        ];
        // The set of four rows is repeated as a whole, five times, which makes 20 rows of 20
        // columns.
        var game = Start(studio, string.Join('\n', Enumerable.Repeat(rows, 5).SelectMany(row => row)));
        studio.Snap();
    }

    private static HeadlessGame Start(Studio studio, string drawing) => studio.Playing(Sketch.Board(drawing));
}
