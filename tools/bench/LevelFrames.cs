using Tintrove.Desktop;

namespace Tintrove.Tools;

/// <summary>The frames of one level at one quality.</summary>
internal sealed record LevelFrames(
    Timings Dragged,
    Timings Settled,
    double DraggedBytesPerFrame,
    PassTriangles DraggedTriangles,
    double DraggedProcessorMilliseconds
)
{
    /// <summary>The frames of runs alike, as one run; each run drags as many frames.</summary>
    public static LevelFrames Pooled(IReadOnlyList<LevelFrames> runs) =>
        new(
            Timings.Pooled(runs.Select(run => run.Dragged)),
            Timings.Pooled(runs.Select(run => run.Settled)),
            runs.Average(run => run.DraggedBytesPerFrame),
            runs[^1].DraggedTriangles,
            runs.Average(run => run.DraggedProcessorMilliseconds)
        );
}
