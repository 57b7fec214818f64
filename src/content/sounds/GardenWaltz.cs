using static Tintrove.Content.Instruments;

namespace Tintrove.Content;

/// <summary>The music: a slow waltz for music box and harp.</summary>
public static class GardenWaltz
{
    private const float Beat = 60f / 92;
    private const float Bar = 3 * Beat;

    private static readonly Chord _c = new("C3", "G3", "C4", "E4");
    private static readonly Chord _dm = new("D3", "A3", "D4", "F4");
    private static readonly Chord _em = new("E3", "G3", "B3", "E4");
    private static readonly Chord _f = new("F2", "A3", "C4", "F4");
    private static readonly Chord _g = new("G2", "G3", "B3", "D4");
    private static readonly Chord _am = new("A2", "A3", "C4", "E4");

    // One bar to a line, the tune in half beats.
    private static readonly (Chord Chord, string Tune)[] _score =
    [
        (_c, "E5 .  .  D5 C5 . "),
        (_em, "G5 .  .  .  E5 . "),
        (_f, "A5 .  .  G5 F5 . "),
        (_c, "G5 .  .  .  .  . "),
        (_dm, "F5 .  .  E5 D5 . "),
        (_am, "E5 .  C5 .  A4 . "),
        (_f, "C5 .  .  D5 E5 C5"),
        (_g, "D5 .  .  .  .  . "),
        (_c, "E5 .  .  D5 C5 . "),
        (_em, "G5 .  .  .  B5 . "),
        (_f, "C6 .  .  B5 A5 . "),
        (_c, "G5 .  .  .  E5 . "),
        (_dm, "F5 .  A5 .  F5 . "),
        (_g, "D5 .  .  E5 D5 B4"),
        (_c, "C5 .  .  .  .  . "),
        (_c, ".  .  .  .  E5 G5"),
        (_am, "A5 .  .  .  E5 . "),
        (_em, "G5 .  .  .  .  . "),
        (_f, "F5 .  A5 .  C6 . "),
        (_c, "G5 .  .  .  .  . "),
        (_dm, "A5 .  .  G5 F5 . "),
        (_am, "E5 .  .  .  C5 . "),
        (_f, "A4 .  C5 .  F5 . "),
        (_g, "D5 .  .  .  .  . "),
        (_c, ".  .  .  .  G5 . "),
        (_am, "E5 .  .  .  .  . "),
        (_f, ".  .  .  .  A4 C5"),
        (_g, "D5 .  .  .  G4 . "),
    ];

    public static AudioClip Clip { get; } = Track.Loop(nameof(GardenWaltz), _score.Length * Bar, Compose);

    private static void Compose(Track track)
    {
        foreach (var (index, ((bass, low, middle, high), tune)) in _score.Index())
        {
            var at = index * Bar;
            track
                .Play(Harp(bass, 1.6f * Bar), 0.5f, at)
                .Run(note => Harp(note, Bar), $". {low} {middle} {high} {middle} .", Beat / 2, 0.2f, at)
                .Run(note => Pad(note, 1.25f * Bar), $"{low} {high}", 0, 0.1f, at)
                .Run(note => MusicBox(note, 1.3f * Bar), tune, Beat / 2, 0.42f, at);
        }
        track.Room(0.4f);
    }

    private sealed record Chord(string Bass, string Low, string Middle, string High);
}
