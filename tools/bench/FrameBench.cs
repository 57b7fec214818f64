using Tintrove.Desktop;

namespace Tintrove.Tools;

/// <summary>Whole frames, each timed until the graphics driver has finished it.</summary>
internal static class FrameBench
{
    // The driver compiles its shaders during these.
    private const int FirstFrames = 30;
    private const int CountedFrames = 240;

    /// <summary>The opening drags of the shipped level with the most triangles, while its board is still full.</summary>
    public static Timings BusiestLevel(GlWindow window)
    {
        var path = LevelFolder.Shipped.MaxBy(TrianglesOf) ?? throw new FileNotFoundException("No level is shipped.");
        using var game = new BenchGame(LevelFolder.ReadLevel(path)) { Window = window };
        game.Step(FirstFrames);
        var frames = game.Frames = new Timings();
        game.Play(LevelFolder.ReadMoves(LevelFolder.SolutionOf(path)).TakeWhile(_ => frames.Count < CountedFrames));
        return frames;
    }

    public static Timings Empty(GlWindow window)
    {
        var frames = new Timings();
        while (frames.Count < CountedFrames)
        {
            frames.Measure(() =>
            {
                window.Clear();
                window.Renderer.Finish();
            });
        }
        return frames;
    }

    private static int TrianglesOf(string path)
    {
        using var game = new BenchGame(LevelFolder.ReadLevel(path));
        var list = new DrawList();
        list.Collect(Camera.Main ?? throw game.Failure("The level has no camera."));
        return list.Meshes.ToArray().Sum(draw => draw.Mesh.Indices.Length / 3);
    }
}
