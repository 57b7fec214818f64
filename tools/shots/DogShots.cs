/*
 * Draws boards of dogs as text and takes pictures of them, some at rest and some as numbered
 * series of a movement. The drawing gives the bodies and gates, and calls such as Key or Grey then
 * add to the dog at a cell, counted from the bottom left. A key or scissors works on the lock or
 * rope with the same id. Film runs the game between pictures, so the methods only start a movement
 * and leave its playing to Film.
 */
namespace Tintrove.Tools;

/// <summary>Every kind of dog, at rest and in action.</summary>
internal sealed class DogShots : IShotSeries
{
    public IEnumerable<Shot> Shots =>
        [
            new("dogs-kinds", Kinds),
            new("dogs-crowd", Crowd),
            new("dogs-dive", Dive),
            new("dogs-unlock", Unlock),
            new("dogs-close", Close),
            new("dogs-leap", Leap),
        ];

    private static void Kinds(Studio studio)
    {
        var game = studio.Playing(
            Sketch
                .Board(
                    """
                    r . R R . P .
                    . . . R . P B
                    Y . . R . P B
                    Y Y . . . B B
                    . Y Y . . . .
                    GOV G G G . . W
                    N N N N . . W
                    O*12 O O . . . W
                    . . O . V V V
                    A A A+C C C+T . .
                    . . . . T T .
                    """
                )
                .Grey((6, 4), exits: 3)
                .Locked((0, 4), id: 0)
                .Key((5, 10), id: 0)
                .Scissors((6, 9), id: 1)
                .OneAxis((4, 2))
        );
        studio.Snap();
    }

    private static void Crowd(Studio studio)
    {
        // Row 0 here is the first line drawn and so the top of the board: the grey dog at (17, 19)
        // is the last dog of that line.
        var rows = Enumerable.Range(0, TileGrid.GridSize).Select(CrowdRow);
        var game = studio.Playing(Sketch.Board(string.Join('\n', rows)).Grey((17, 19), exits: 8));
        studio.Snap();

        static string CrowdRow(int row)
        {
            string Dog(int column, int size, string mark = "")
            {
                // Dogs side by side take neighboring letters, and the remainder keeps the index
                // within the letters for every row.
                var letter = Sketch.ColorLetters[(row * 3 + column) % Sketch.ColorLetters.Length];
                // Only the first cell carries the mark; the other size - 1 cells repeat the bare
                // letter.
                return $"{letter}{mark}" + string.Concat(Enumerable.Repeat($" {letter}", size - 1));
            }

            // The first two dogs always share 15 cells, so with the gap and the last dog each line
            // has 15 + 1 + 4 = 20. Row 0 splits them 3 and 12, row 18 splits them 12 and 3. Odd
            // rows have just a gate and floor.
            var size = 3 + row / 2;
            return row % 2 == 1
                ? "a" + string.Concat(Enumerable.Repeat(" .", TileGrid.GridSize - 1))
                : $"{Dog(0, size)} {Dog(1, 15 - size, row % 6 == 2 ? "*14" : "")} . {Dog(2, 4, row % 4 == 2 ? "Y" : "")}";
        }
    }

    private static void Dive(Studio studio)
    {
        var game = studio.Playing(
            Sketch.Board(
                """
                b . . . .
                . . . . .
                . . . . o
                . OB . . .
                . O . . .
                . O O O .
                """
            )
        );
        game.Press((1, 2));
        // Only the pointer moves here. The dog gets its time to follow in Film, which is why the
        // pictures can catch it between cells.
        game.PointerMove(game.ScreenPointOf(BoardActions.CentreOf((1, 3))));
        Film(studio, game, "drag", frames: 2, seconds: 0.05f);
        game.MoveTo((2, 3));
        game.PointerMove(game.ScreenPointOf(BoardActions.CentreOf((3, 3))));
        Film(studio, game, "exit", frames: 8, seconds: 0.1f);
    }

    private static void Unlock(Studio studio)
    {
        var game = studio.Playing(
            Sketch
                .Board(
                    """
                    r R R R .
                    . . . . .
                    B B B B .
                    G*1 G G . .
                    . . V V V
                    g v . . b
                    """
                )
                .Key((1, 5), id: 0)
                .Locked((0, 3), id: 0)
                .Grey((2, 1), exits: 1)
        );
        // The dog with the key already has this end beside its gate at (0, 5), so the press alone
        // lets it out. That one exit meets the lock with id 0 and the counts of 1 on the other
        // dogs.
        game.Press((1, 5));
        Film(studio, game, "key", frames: 8, seconds: 0.25f);
    }

    private static void Close(Studio studio)
    {
        var game = studio.Playing(
            Sketch.Board(
                """
                Y Y Ov P
                Y . Ov P
                . . O P
                SV S . y
                . S S .
                """
            )
        );
        studio.Snap();
    }

    private static void Leap(Studio studio)
    {
        var game = studio.Playing(
            Sketch
                .Board(
                    """
                    g . . . .
                    . . . . .
                    . . . . .
                    . . . . G
                    b B . . G
                    . B B . G
                    """
                )
                .Scissors((4, 0), id: 1)
                .Rope((1, 3), (3, 3), id: 1)
        );
        var (dog, gate) = (
            game.Board.Trains.Trains.First(train => train.ActiveColor == GameColors.Green),
            new Cell(0, 5)
        );
        // The gate is far from the dog, so its hole is opened by hand and the dog is then sent
        // there from its head cell, with no drag. Without a valid hole, the opening is skipped.
        game.Board.Gates.GetValidExitHole(dog.ActiveColor, gate)?.OpenExitHole();
        game.Board.Trains.OnTrainPunched(dog, gate, dog.HeadCell);
        Film(studio, game, "scissors", frames: 9, seconds: 0.2f);
    }

    /// <summary>
    /// Runs before each picture, so the first is already one step into the movement: frames of 0.05
    /// seconds named drag give drag1 at 0.05 and drag2 at 0.10.
    /// </summary>
    private static void Film(Studio studio, HeadlessGame game, string name, int frames, float seconds)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Run(seconds);
            studio.Snap($"{name}{frame}");
        }
    }
}
