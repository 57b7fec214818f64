namespace Tintrove.Content;

/// <summary>The raw ways to make a sound. Each gives samples that start and end in silence.</summary>
internal static class Synth
{
    public const int Rate = AudioClip.SampleRate;

    // Anything higher would fold back as a harsh whistle once a clip is pitched up.
    private const float HighestPartial = 12000;

    /// <summary>The frequency of a note written like "A4" or "F#5".</summary>
    public static float Hz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        var octave = note[^1] - '0';
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + octave - 4);
    }

    /// <summary>Something struck: sine partials, each dying away within its share of the length.</summary>
    public static float[] Struck(float hz, float length, params (float Ratio, float Gain, float Life)[] partials)
    {
        var samples = Silence(length);
        foreach (var (ratio, gain, life) in partials.Where(partial => partial.Ratio * hz < HighestPartial))
        {
            var count = (int)(samples.Length * life);
            var step = Complex.FromPolarCoordinates(Math.Pow(0.002, 1.0 / count), Math.Tau * hz * ratio / Rate);
            var phasor = new Complex(gain, 0);
            for (var i = 0; i < count; i++, phasor *= step)
                samples[i] += (float)phasor.Imaginary;
        }
        return samples.Faded(0.002f, 0.01f);
    }

    /// <summary>A held tone whose pitch follows a curve over its length, from 0 to 1.</summary>
    /// <param name="harmonic">The gain of an overtone, given its number and its frequency.</param>
    public static float[] Sung(Curve hz, float length, int harmonics, Func<int, float, float> harmonic)
    {
        var samples = Silence(length);
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var pitch = hz.Evaluate((float)i / samples.Length);
            phase = (phase + MathF.Tau * pitch / Rate) % MathF.Tau;
            for (var n = 1; n <= harmonics; n++)
                samples[i] += harmonic(n, n * pitch) * MathF.Sin(n * phase);
        }
        return samples.Faded(0.003f, 0.01f);
    }

    /// <summary>Noise through a band that slides between two frequencies.</summary>
    public static float[] Hiss(float fromHz, float toHz, float length)
    {
        const float Damping = 0.35f;
        var samples = Silence(length);
        var random = new Random((int)(fromHz + toHz));
        float low = 0,
            band = 0,
            smooth = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(fromHz, toHz, (float)i / samples.Length) / Rate);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - Damping * band);
            samples[i] = smooth += MathF.Min(tuning, 1) * (band - smooth);
        }
        return samples.Normalized(1).Faded(0.002f, 0.01f);
    }

    public static float[] Silence(float length) => new float[(int)(length * Rate)];

    extension(float[] samples)
    {
        /// <summary>Eases in and out over so many seconds.</summary>
        public float[] Faded(float attack, float release)
        {
            for (var i = 0; i < MathF.Min(attack * Rate, samples.Length); i++)
                samples[i] *= Ease.InOutSine.Evaluate(i / (attack * Rate));
            for (var i = 0; i < MathF.Min(release * Rate, samples.Length); i++)
                samples[^(i + 1)] *= Ease.InOutSine.Evaluate(i / (release * Rate));
            return samples;
        }

        /// <summary>Loud at first, then quickly quieter.</summary>
        public float[] Dying()
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= MathF.Exp(-4f * i / samples.Length);
            return samples;
        }

        public float[] Normalized(float peak)
        {
            var gain = peak / samples.Max(MathF.Abs);
            foreach (ref var sample in samples.AsSpan())
                sample *= gain;
            return samples;
        }
    }
}
