namespace Tintrove.Engine;

internal sealed class FrameClock
{
    // Never 0, since callers divide by it; capped, so that a stall doesn't teleport everything.
    private const float ShortestFrame = 0.0001f;
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;
    public long Count { get; private set; }
    public float Delta { get; private set; } = 1 / 60f;
    public float UnscaledDelta { get; private set; } = 1 / 60f;
    public float MeasuredDelta { get; private set; } = 1 / 60f;
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public double MeasuredElapsed { get; private set; }

    public void Advance(float elapsed)
    {
        Count++;
        MeasuredDelta = Math.Max(elapsed, 0);
        UnscaledDelta = Math.Clamp(elapsed, ShortestFrame, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
        UnscaledElapsed += UnscaledDelta;
        MeasuredElapsed += MeasuredDelta;
    }
}
