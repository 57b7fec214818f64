/*
 * Interpolates between neighbouring keys with a cubic whose slope at each key comes from the
 * chords beside it, so the keys must be non-empty and in rising time.
 */
namespace Tintrove.Engine;

/// <summary>A smooth curve through keyframes in order of time. It never overshoots a key, and is flat outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var i = 0;
        while (keys[i + 1].Time <= time)
            i++;
        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        var bend = (1 - t) * Slope(i) - t * Slope(i + 1);
        return float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * bend;
    }

    private float Slope(int key)
    {
        var before = Chord(Math.Max(key - 1, 0));
        var after = Chord(Math.Min(key, keys.Length - 2));
        // The harmonic mean leans to the gentler chord: 1 and 3 give 1.5. Chords of opposite sign,
        // or a flat one, give 0, which levels a peak so the curve can't pass it.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Chord(int from) =>
        (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time);
}
