using System.Diagnostics;
using Tintrove.Desktop;

namespace Tintrove.Tools;

/// <summary>The game at the start of a level, at the quality it picks for this machine. Its frames can be timed.</summary>
internal sealed class BenchGame : HeadlessGame
{
    private const float SecondsToAppear = 2;

    private readonly Process _process = Process.GetCurrentProcess();

    public BenchGame(BraxelLevelData level, Cell? screenSize = null)
        : base(
            new HeadlessOptions
            {
                Readings = new DesktopDevice(Path.GetTempPath()).Read(),
                ScreenSize = screenSize ?? new HeadlessOptions().ScreenSize,
            }.WithLevel(level)
        )
    {
        this.EnterLevel();
        Run(SecondsToAppear);
    }

    /// <summary>With one, every frame is drawn to the end.</summary>
    public GlWindow? Window { get; set; }

    /// <summary>Where the time of each frame is noted.</summary>
    public Timings? Frames { get; set; }

    /// <summary>A tier's quality that is held whatever the frame rate, so that each tier can be timed in turn.</summary>
    public RenderQuality? Quality { get; set; }

    /// <summary>The processor time that the timed frames took on all of this process's threads.</summary>
    public TimeSpan TimedProcessorTime { get; private set; }

    /// <summary>What the frames have allocated on this thread so far, the drawing included.</summary>
    public long AllocatedBytes { get; private set; }

    /// <summary>The figures of a game that logged an error are worth nothing.</summary>
    public override void Dispose()
    {
        var errors = TakeErrors();
        _process.Dispose();
        base.Dispose();
        if (errors.Count > 0)
            throw new InvalidOperationException(string.Join('\n', errors));
    }

    protected override void RunFrame(float frameTime)
    {
        if (Frames is null)
            StepAndDraw(frameTime);
        else
            RunTimedFrame(Frames, frameTime);
    }

    // Apart, because its closure would count against the untimed frames' allocation.
    private void RunTimedFrame(Timings frames, float frameTime)
    {
        var before = _process.TotalProcessorTime;
        frames.Measure(() => StepAndDraw(frameTime));
        _process.Refresh();
        TimedProcessorTime += _process.TotalProcessorTime - before;
    }

    private void StepAndDraw(float frameTime)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        if (Quality is not null)
            RenderQuality.Current = Quality;
        Runtime.Step(frameTime);
        if (Quality is not null)
            RenderQuality.Current = Quality;
        Window?.Draw();
        Window?.Renderer.Finish();
        AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
