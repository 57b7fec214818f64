namespace KVKit;

/// <summary>
/// Whole seconds left of a wait, counted down by the seconds that really pass: the game's own time, which routines and
/// the clock's ticks follow, falls behind when frames come slowly. The wall clock is read only for the part of its
/// second gone by at the start, so a wait on screen keeps its own time when that clock moves; the time the game spends
/// away isn't counted either, since the owner of the wait takes it from that clock as the game comes back.
/// </summary>
/// <param name="seconds">
/// The whole seconds to a moment of the wall clock from its current whole second, as
/// <see cref="TimeUtility.SecondsUntil"/> counts them: so much of the first second has passed already.
/// </param>
public readonly struct MeasuredCountdown(int seconds)
{
    // The frames' times, summed, fall a hair either side of the second that they make up: the wait ends a hair late
    // rather than before its owner's clock has reached the end.
    private const double Hair = 1e-3;

    private readonly double _endsAt = Time.MeasuredNow + (double)seconds - PartOfSecondGone();

    /// <summary>The seconds begun and not yet over: 1 until the very end, and 0 from then on.</summary>
    public int Left => (int)Math.Ceiling(_endsAt - Time.MeasuredNow + Hair);

    private static double PartOfSecondGone() =>
        (double)(Time.UtcNow.UtcTicks % TimeSpan.TicksPerSecond) / TimeSpan.TicksPerSecond;
}
