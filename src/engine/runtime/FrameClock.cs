namespace Tintrove.Engine;

internal sealed class FrameClock(double uptime)
{
    // Never 0, since callers divide by it; capped, so that a stall doesn't teleport everything.
    private const float ShortestFrame = 0.0001f;
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;
    public long Count { get; private set; }
    public float Delta { get; private set; } = 1 / 60f;
    public float UnscaledDelta { get; private set; } = 1 / 60f;
    public float MeasuredDelta { get; private set; } = 1 / 60f;
    public double Elapsed { get; private set; } = uptime;
    public double UnscaledElapsed { get; private set; } = uptime;
    public double MeasuredElapsed { get; private set; } = uptime;
    public double RealElapsed { get; private set; } = uptime;

    // No frame runs while the app is away, so the first one back would measure the whole absence.
    private bool _isComingBack;

    public void ComeBack() => _isComingBack = true;

    public void Advance(float elapsed)
    {
        Count++;
        MeasuredDelta = _isComingBack ? Math.Clamp(elapsed, 0, LongestFrame) : Math.Max(elapsed, 0);
        _isComingBack = false;
        UnscaledDelta = Math.Clamp(elapsed, ShortestFrame, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
        UnscaledElapsed += UnscaledDelta;
        MeasuredElapsed += MeasuredDelta;
        RealElapsed += Math.Max(elapsed, 0);
    }
}
