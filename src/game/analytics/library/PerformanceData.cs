namespace Korvane.Analytics;

/// <summary>Which part of the device holds the frame rate back.</summary>
public enum BottleneckStatus
{
    disabled = 0,
    unknown = 1,
    frame_cap = 2,
    cpu = 3,
    gpu = 4,
    both = 5,
}

/// <summary>Averages over a set of frame timings, in milliseconds.</summary>
public readonly record struct FrameTimeData(
    double CpuFrameTime,
    double GpuFrameTime,
    double CpuMainThreadFrameTime,
    double CpuRenderThreadFrameTime,
    double CpuMainThreadPresentWaitTime,
    uint SampleSize,
    float AverageFPS,
    BottleneckStatus BottleneckStatus
);

/// <summary>The latest frame times, for the frame rate and the bottleneck that every sent event carries.</summary>
public sealed class PerformanceData
{
    public const int FRAME_COUNT = 120;
    public const float FRAMETIME_THRESHOLD_SEC = 1.0f;
    public const float FRAMETIME_THRESHOLD_PERCENT = 0.2f;

    private const int MaxSamples = 1800;
    private const int ReservedSamples = 1900;
    private const double PresentWaitPerSample = 0.5;

    private readonly List<float> _frameTimes = new(ReservedSamples);
    private readonly FrameTimeData[] _timings = new FrameTimeData[FRAME_COUNT];
    private double _sampledAt = Time.RealNow;

    /// <summary>The engine's frame timings; this engine keeps none.</summary>
    public bool IsFrameTimingEnabled { get; init; }

    public Func<FrameTimeData[], int> FetchTimings { get; init; } = static _ => 0;

    public void UpdateFrameData()
    {
        // The deltas are capped, which would count every slow frame and every stall as a tenth of a second; and the
        // measured one leaves out the time away, which would count the first frame back as one of a tenth of a second.
        var now = Time.RealNow;
        var frameTime = (float)(now - _sampledAt);
        _sampledAt = now;
        if (frameTime >= FRAMETIME_THRESHOLD_SEC)
            return;
        if (_frameTimes.Count >= MaxSamples)
            _frameTimes.RemoveAt(0);
        _frameTimes.Add(frameTime);
    }

    /// <summary>0 before the first sample.</summary>
    public float GetAverageFPS()
    {
        var sum = 0f;
        foreach (var frameTime in _frameTimes)
            sum += frameTime;
        return _frameTimes.Count == 0 || sum <= 0 ? 0 : 1 / (sum / _frameTimes.Count);
    }

    public BottleneckStatus GetBottleneckStatus()
    {
        if (!IsFrameTimingEnabled)
            return BottleneckStatus.disabled;

        var count = FetchTimings(_timings);
        if (count == 0)
            return BottleneckStatus.unknown;

        var average = Average(count);
        if (average.GpuFrameTime == 0)
            return BottleneckStatus.unknown;

        var threshold = (1 - FRAMETIME_THRESHOLD_PERCENT) * average.CpuFrameTime;
        var (gpu, main, render) = (
            average.GpuFrameTime,
            average.CpuMainThreadFrameTime,
            average.CpuRenderThreadFrameTime
        );
        if (gpu > threshold && main < threshold && render < threshold)
            return BottleneckStatus.gpu;
        if (gpu < threshold && (main > threshold || render > threshold))
            return BottleneckStatus.cpu;
        if (
            gpu < threshold
            && main < threshold
            && render < threshold
            && average.CpuMainThreadPresentWaitTime > PresentWaitPerSample * count
        )
            return BottleneckStatus.frame_cap;
        return BottleneckStatus.both;
    }

    private FrameTimeData Average(int count)
    {
        var timings = _timings[..count];
        double Mean(Func<FrameTimeData, double> time) => timings.Sum(time) / count;

        return new FrameTimeData(
            Mean(t => t.CpuFrameTime),
            Mean(t => t.GpuFrameTime),
            Mean(t => t.CpuMainThreadFrameTime),
            Mean(t => t.CpuRenderThreadFrameTime),
            Mean(t => t.CpuMainThreadPresentWaitTime),
            (uint)count,
            GetAverageFPS(),
            BottleneckStatus.unknown
        );
    }
}
