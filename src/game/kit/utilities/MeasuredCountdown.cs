namespace KVKit;

/// <summary>
/// Whole seconds left of a wait, counted down by the seconds that really pass: the game's own time, which routines and
/// the clock's ticks follow, falls behind when frames come slowly. The wall clock isn't read, so a wait on screen
/// keeps its own time when that clock moves; the time the game spends away isn't counted either, since the owner of
/// the wait takes it from that clock as the game comes back.
/// </summary>
public readonly struct MeasuredCountdown(int seconds)
{
    private readonly double _endsAt = Time.MeasuredNow + (double)seconds;

    // To the nearest second: the frames' times, summed, fall a hair either side of the second that they make up.
    public int Left => (int)Math.Round(_endsAt - Time.MeasuredNow, MidpointRounding.AwayFromZero);
}
