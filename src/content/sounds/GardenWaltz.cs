/*
 * Composes the looping background music from a table of bars, each a chord and a line of tune.
 * Compose walks the table and lays four parts over every bar: a bass note, a broken chord, a soft
 * pad and the melody. Notes may ring past their bar, and past the last one they come round to the
 * first, which hides the seam of the loop.
 */
using static Tintrove.Content.Instruments;

namespace Tintrove.Content;

/// <summary>The music: a slow waltz for music box and harp.</summary>
public static class GardenWaltz
{
    /// <summary>
    /// At 92 beats a minute a beat lasts about 0.65 seconds and a bar about 1.96.
    /// </summary>
    private const float Beat = 60f / 92;
    private const float Bar = 3 * Beat;

    private static readonly Chord C = new("C3", "G3", "C4", "E4");
    private static readonly Chord Dm = new("D3", "A3", "D4", "F4");
    private static readonly Chord Em = new("E3", "G3", "B3", "E4");
    private static readonly Chord F = new("F2", "A3", "C4", "F4");
    private static readonly Chord G = new("G2", "G3", "B3", "D4");
    private static readonly Chord Am = new("A2", "A3", "C4", "E4");

    // One bar to a line, the tune in half beats.
    private static readonly (Chord Chord, string Tune)[] Score =
    [
        (C, "E5 .  .  D5 C5 . "),
        (Em, "G5 .  .  .  E5 . "),
        (F, "A5 .  .  G5 F5 . "),
        (C, "G5 .  .  .  .  . "),
        (Dm, "F5 .  .  E5 D5 . "),
        (Am, "E5 .  C5 .  A4 . "),
        (F, "C5 .  .  D5 E5 C5"),
        (G, "D5 .  .  .  .  . "),
        (C, "E5 .  .  D5 C5 . "),
        (Em, "G5 .  .  .  B5 . "),
        (F, "C6 .  .  B5 A5 . "),
        (C, "G5 .  .  .  E5 . "),
        (Dm, "F5 .  A5 .  F5 . "),
        (G, "D5 .  .  E5 D5 B4"),
        (C, "C5 .  .  .  .  . "),
        (C, ".  .  .  .  E5 G5"),
        (Am, "A5 .  .  .  E5 . "),
        (Em, "G5 .  .  .  .  . "),
        (F, "F5 .  A5 .  C6 . "),
        (C, "G5 .  .  .  .  . "),
        (Dm, "A5 .  .  G5 F5 . "),
        (Am, "E5 .  .  .  C5 . "),
        (F, "A4 .  C5 .  F5 . "),
        (G, "D5 .  .  .  .  . "),
        (C, ".  .  .  .  G5 . "),
        (Am, "E5 .  .  .  .  . "),
        (F, ".  .  .  .  A4 C5"),
        (G, "D5 .  .  .  G4 . "),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so the chords must stay above Score, and Score
    /// above this. Its 28 bars make a loop of about 54.8 seconds.
    /// </summary>
    public static AudioClip Clip { get; } = Track.Loop(nameof(GardenWaltz), Score.Length * Bar, Compose);

    private static void Compose(Track track)
    {
        foreach (var (index, ((bass, low, middle, high), tune)) in Score.Index())
        {
            var at = index * Bar;
            // A bar is six steps of half a beat, so the harp's pattern and each tune have six
            // entries; a seventh would sound in the next bar. The pad's step of 0 starts both its
            // notes together.
            track
                .Play(Harp(bass, 1.6f * Bar), 0.5f, at)
                .Run(note => Harp(note, Bar), $". {low} {middle} {high} {middle} .", Beat / 2, 0.2f, at)
                .Run(note => Pad(note, 1.25f * Bar), $"{low} {high}", 0, 0.1f, at)
                .Run(note => MusicBox(note, 1.3f * Bar), tune, Beat / 2, 0.42f, at);
        }
        // Room echoes what has been played so far, so it must come after the last bar.
        track.Room(0.4f);
    }

    private sealed record Chord(string Bass, string Low, string Middle, string High);
}
