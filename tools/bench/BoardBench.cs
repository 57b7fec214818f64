using Tintrove.Desktop;

namespace Tintrove.Tools;

/// <summary>What a made-up board costs: dragged on, at rest, and loaded again and again.</summary>
internal static class BoardBench
{
    private const int DragFrames = 3000;
    private const float CellsPerFrame = 0.25f;
    private const int SettlingFrames = 20;
    private const int IdleFrames = 180;
    private const int FirstLoads = 20;
    private const int CountedLoads = 200;

    /// <summary>
    /// Every frame of one long drag, from the press on, with the pointer always on the move. A first, untimed drag
    /// compiles the code that the drag reaches, which would otherwise be the slowest frames of all.
    /// </summary>
    public static Timings Updates(BenchBoard board)
    {
        Drag(board);
        return Drag(board);
    }

    private static Timings Drag(BenchBoard board)
    {
        using var game = new BenchGame(board.Level()) { Frames = new() };
        var heldCells = new HashSet<Cell>();
        var dog = game
            .Board.Trains.Trains.Select(train => train.SplineComputer)
            .First(body => TileGrid.WorldToGrid(body[0]) == board.Start);
        game.Press(board.Start);
        while (game.Frames.Count < DragFrames)
        {
            foreach (var point in Stroke.PointsAlong(board.Tour, CellsPerFrame))
            {
                game.PointerMove(game.ScreenPointOf(point));
                heldCells.Add(TileGrid.WorldToGrid(dog[0]));
            }
        }
        return game.Board.State == BoardState.Playing && heldCells.Count > board.Side
            ? game.Frames
            : throw game.Failure(
                $"The dog did not follow: it saw {heldCells.Count} cells, and the board is {game.Board.State}."
            );
    }

    /// <summary>Drawing is included. A first touch has started the clock.</summary>
    public static double IdleBytesPerFrame(BenchBoard board, GlWindow window)
    {
        using var game = new BenchGame(board.Level());
        game.Drag(board.Start, board.Start + new Cell(0, 1));
        game.Window = window;
        game.Step(SettlingFrames);
        var (shown, before) = (game.Texts(), GC.GetAllocatedBytesForCurrentThread());
        game.Step(IdleFrames);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return game.Texts().SequenceEqual(shown)
            ? throw game.Failure("The clock did not run.")
            : (double)bytes / IdleFrames;
    }

    /// <summary>Each load is timed to the end of the level's first update, and is then drawn.</summary>
    public static (Timings Loads, double GrowthMegabytes) Loads(BenchBoard board, GlWindow window)
    {
        using var game = new BenchGame(board.Level());
        Reload(game, window, FirstLoads);
        var before = ResidentMemory.Megabytes;
        var loads = Reload(game, window, CountedLoads);
        return (loads, ResidentMemory.Megabytes - before);
    }

    private static Timings Reload(BenchGame game, GlWindow window, int times)
    {
        var loads = new Timings();
        while (loads.Count < times)
        {
            var oldDog = game.Board.Trains.Trains[0];
            loads.Measure(() =>
            {
                game.Systems.GameSystem.RestartGame();
                game.WaitUntil(() => game.Board.Trains.Trains is [var dog, ..] && dog != oldDog);
                game.Step();
            });
            window.Draw();
        }
        return loads;
    }
}
