using Tintrove.Desktop;

namespace Tintrove.Tools;

/// <summary>Whole frames of the shipped level with the most triangles, each timed until the driver has finished it.</summary>
internal static class FrameBench
{
    // The driver compiles its shaders during these.
    private const int FirstFrames = 30;
    private const int DraggedFrames = 150;
    private const int SettledFrames = 60;
    private const float CellsPerFrame = 0.2f;

    // The game and its floor take turns, so that a change in the machine's load falls on both alike.
    private const int Rounds = 2;

    public static string BusiestLevel() =>
        LevelFolder.Shipped.MaxBy(TrianglesOf) ?? throw new FileNotFoundException("No level is shipped.");

    /// <summary>The game's frames beside those of its floor, from rounds of each in turn.</summary>
    public static (LevelFrames Game, LevelFrames Floor) PlayBesideFloor(
        string path,
        Cell size,
        GlWindow window,
        RenderQuality quality
    )
    {
        var (game, floor) = (new List<LevelFrames>(), new List<LevelFrames>());
        for (var round = 0; round < Rounds; round++)
        {
            game.Add(Play(path, size, window, quality));
            floor.Add(Play(path, size, window, quality, isPlain: true));
        }
        return (LevelFrames.Pooled(game), LevelFrames.Pooled(floor));
    }

    /// <summary>
    /// The level's opening drags, with the pointer always on the move, and then its settled board, at a quality that
    /// is held whatever the frame rate. Plain shaders draw the same triangles in the same passes, as a floor.
    /// </summary>
    public static LevelFrames Play(string path, Cell size, GlWindow window, RenderQuality quality, bool isPlain = false)
    {
        window.Renderer.UsesPlainShaders = isPlain;
        try
        {
            using var game = new BenchGame(LevelFolder.ReadLevel(path), size) { Window = window, Quality = quality };
            game.Step(FirstFrames);
            var (dragged, bytes, sent) = Drag(game, LevelFolder.ReadMoves(LevelFolder.SolutionOf(path)));
            var processor = game.TimedProcessorTime.TotalMilliseconds / dragged.Count;
            game.Frames = new Timings();
            game.Step(SettledFrames);
            return new LevelFrames(dragged, game.Frames, bytes, sent, processor);
        }
        finally
        {
            window.Renderer.UsesPlainShaders = false;
        }
    }

    public static Timings Empty(GlWindow window)
    {
        var frames = new Timings();
        while (frames.Count < DraggedFrames)
        {
            frames.Measure(() =>
            {
                window.Clear();
                window.Renderer.Finish();
            });
        }
        return frames;
    }

    /// <summary>Follows the solution's drags, timing the frames in which the pointer moves a dog.</summary>
    private static (Timings Frames, double BytesPerFrame, PassTriangles LastSent) Drag(
        BenchGame game,
        List<Vector2[]> moves
    )
    {
        var (frames, bytes, sent) = (new Timings(), 0L, default(PassTriangles));
        foreach (var drag in moves)
        {
            if (frames.Count >= DraggedFrames || game.Board.State != BoardState.Playing)
                break;
            game.Press(drag[0]);
            var before = game.AllocatedBytes;
            game.Frames = frames;
            foreach (var point in Stroke.PointsAlong(drag, CellsPerFrame).TakeWhile(_ => frames.Count < DraggedFrames))
                game.PointerMove(game.ScreenPointOf(point));
            game.Frames = null;
            sent = game.Window!.Renderer.SentTriangles;
            bytes += game.AllocatedBytes - before;
            game.MoveTo(drag[^1]);
            game.Release();
            game.WaitForRest();
        }
        return frames.Count >= DraggedFrames
            ? (frames, (double)bytes / frames.Count, sent)
            : throw game.Failure($"The level ended after {frames.Count} dragged frames.");
    }

    /// <summary>What its board sends to be drawn at the start.</summary>
    public static int TrianglesOf(string path)
    {
        using var game = new BenchGame(LevelFolder.ReadLevel(path));
        var list = new DrawList();
        list.Collect(Camera.Main ?? throw game.Failure("The level has no camera."));
        return list.Meshes.ToArray().Sum(draw => draw.Mesh.Indices.Length / 3);
    }
}
