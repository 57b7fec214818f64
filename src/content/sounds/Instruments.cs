/*
 * Defines the instruments as short recipes over the synth's struck, sung and hissed sounds.
 * Pitched ones take a note's name and the noisy ones plain frequencies, and all return fresh
 * samples that a track can mix. What tells the struck ones apart is their list of partials.
 */
using static Tintrove.Content.Synth;

namespace Tintrove.Content;

/// <summary>The toy band that plays every sound of the game.</summary>
internal static class Instruments
{
    /// <summary>
    /// Each partial is a ratio to the note, a gain and a share of the length. For "A4", (4, 0.22f,
    /// 0.3f) adds a tone at 1760 Hz with a gain of 0.22 that dies within the first 30% of the
    /// sound.
    /// </summary>
    public static float[] Marimba(string note, float length = 0.45f) =>
        Struck(Hz(note), length, (1, 1, 1), (4, 0.22f, 0.3f), (10, 0.04f, 0.08f));

    public static float[] MusicBox(string note, float length = 0.8f) =>
        Struck(Hz(note), length, (1, 1, 1), (2, 0.22f, 0.6f), (3, 0.08f, 0.35f), (5.4f, 0.04f, 0.12f));

    public static float[] Harp(string note, float length) =>
        Struck(Hz(note), length, (1, 1, 1), (2, 0.35f, 0.6f), (3, 0.14f, 0.35f), (4, 0.05f, 0.2f)).Faded(0.008f, 0);

    /// <summary>
    /// Ratios that aren't whole numbers make this ring like glass rather than like a string.
    /// </summary>
    public static float[] Glass(string note, float length = 0.3f) =>
        Struck(Hz(note), length, (1, 1, 1), (2.32f, 0.4f, 0.6f), (4.25f, 0.15f, 0.3f));

    public static float[] Metal(string note, float length = 0.16f) =>
        Struck(Hz(note), length, (1, 1, 1), (1.48f, 0.6f, 0.8f), (2.09f, 0.4f, 0.6f), (3.17f, 0.2f, 0.4f));

    public static float[] Wood(string note, float length = 0.11f) =>
        Struck(Hz(note), length, (1, 1, 1), (2.57f, 0.4f, 0.5f), (4.1f, 0.15f, 0.25f));

    public static float[] Stone(string note, float length = 0.09f) =>
        Struck(Hz(note), length, (1, 1, 1), (1.7f, 0.7f, 0.7f), (2.9f, 0.5f, 0.5f), (5.2f, 0.3f, 0.3f));

    /// <summary>A round tone that slides: a bubble going up, a thud going down.</summary>
    public static float[] Bloop(string from, string to, float length) => Whistle(from, to, length).Dying();

    public static float[] Whistle(string from, string to, float length) =>
        Sung(new Curve((0, Hz(from)), (1, Hz(to))), length, 2, (n, _) => n == 1 ? 1 : 0.12f);

    /// <summary>A soft held note that swells and ebbs.</summary>
    public static float[] Pad(string note, float length) =>
        Struck(Hz(note), length * 3, (1, 1, 1), (1.003f, 0.5f, 1), (2, 0.15f, 1))[..(int)(length * Rate)]
            .Faded(length * 0.3f, length * 0.4f);

    public static float[] Crunch(float hz, float length) => Hiss(hz, hz / 2, length).Dying();

    /// <summary>
    /// The two shares add up to the whole length, so the swell runs straight into the fall.
    /// </summary>
    public static float[] Whoosh(float fromHz, float toHz, float length) =>
        Hiss(fromHz, toHz, length).Faded(length * 0.55f, length * 0.45f);

    /// <summary>A puppy's bark: the pitch leaps and falls, under the two resonances of a small open mouth.</summary>
    public static float[] Yip(string note, float length = 0.13f)
    {
        var hz = Hz(note);
        // For "A5", at 880 Hz, the pitch starts near 634, peaks near 986 at 30% of the length, and
        // ends near 581.
        var leap = new Curve((0, hz * 0.72f), (0.3f, hz * 1.12f), (0.6f, hz), (1, hz * 0.66f));
        // The overtones add up to no fixed level, so the sum is brought to a peak of 1 before the
        // fades shape it.
        return Sung(leap, length, 6, (n, at) => (0.25f + Resonance(at, 1150) + 0.7f * Resonance(at, 2500)) / n)
            .Normalized(1)
            .Faded(0.012f, length * 0.6f);
    }

    /// <summary>
    /// Gives 1 at the centre and a half at 350 Hz to either side: for a centre of 1150, both 800
    /// and 1500 give 0.5.
    /// </summary>
    private static float Resonance(float hz, float centre) => 1 / (1 + MathF.Pow((hz - centre) / 350, 2));
}
