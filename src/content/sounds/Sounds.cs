/*
 * Lists the game's sound effects, each as a recipe of instruments laid on a track. A recipe fixes
 * the type, volume and length; Varied then makes one clip for each note in its string, and Tuned
 * makes a single clip at a fixed pitch. The gains inside a take only balance its parts, because
 * the finished track is brought to a common peak; loudness in the game is set by the recipe's
 * volume. Whatever rings past the length is cut off, so a take's last note and its echoes need
 * room within it.
 */
using static KVKit.Sound.SoundType;
using static Tintrove.Content.Instruments;

namespace Tintrove.Content;

/// <summary>
/// The recipe of every effect that something plays. All are in C major, so that they chime with the music and with each
/// other.
/// </summary>
public static class Sounds
{
    /// <summary>
    /// Built once, when the class is first used, by joining the three groups in this order.
    /// </summary>
    public static IReadOnlyList<MultiSoundEffect> Effects { get; } = [.. Dogs(), .. Obstacles(), .. Menus()];

    /// <summary>
    /// The times in a take are seconds from its start. In VadazuExit the second bark starts at 0.2
    /// and lasts 0.13, so it ends at 0.33 and leaves 0.27 of the 0.6 for the echoes. The note that
    /// varies goes to the bark, the whistle or the marimba, while the other parts stay the same in
    /// every take.
    /// </summary>
    private static MultiSoundEffect[] Dogs() =>
        [
            new Recipe(VadazuMove, volume: 0.16f, length: 0.1f).Varied(
                "G4 A4 C5",
                (t, note) => t.Play(Marimba(note, 0.1f)).Play(Crunch(1400, 0.03f), 0.12f)
            ),
            new Recipe(VadazuExit, volume: 0.5f, length: 0.6f).Varied(
                "E5 G5 A5",
                (t, note) =>
                    t.Play(Bloop("C4", "C6", 0.12f), 0.7f)
                        .Play(Yip(note, 0.1f), 0.8f, at: 0.06f)
                        .Play(Yip(note), at: 0.2f)
                        .Room(0.15f)
            ),
            new Recipe(VadazuReveal, volume: 0.45f, length: 0.8f).Varied(
                "G5 A5",
                (t, note) =>
                    t.Run(n => MusicBox(n, 0.4f), "C5 E5 G5 C6", 0.05f, 0.5f).Play(Yip(note), at: 0.24f).Room(0.2f)
            ),
            new Recipe(GateDestroyed, volume: 0.3f, length: 0.45f).Varied(
                "G5 E5",
                (t, note) =>
                    t.Play(Whistle(note, "C4", 0.26f).Faded(0.03f, 0.12f), 0.6f)
                        .Play(Bloop("G3", "G4", 0.12f), at: 0.24f)
            ),
        ];

    /// <summary>
    /// A dot in a run is a rest that still takes up a step: in RockDestroyed the last stone is the
    /// seventh entry, so it falls at 6 * 0.05 = 0.3 and ends at 0.39, inside the 0.55. Instruments
    /// with an optional length are wrapped, as in n =&gt; Stone(n), because such a method can't be
    /// passed directly as a function of the note alone. A recipe with one note, like ScissorCut,
    /// has a single clip and varies by pitch alone.
    /// </summary>
    private static MultiSoundEffect[] Obstacles() =>
        [
            new Recipe(RockHit, volume: 0.4f, length: 0.2f).Varied(
                "D4 E4",
                (t, note) => t.Play(Stone(note)).Play(Crunch(1800, 0.12f), 0.7f)
            ),
            new Recipe(RockDestroyed, volume: 0.5f, length: 0.55f).Varied(
                "G3 A3",
                (t, note) =>
                    t.Play(Bloop(note, "C2", 0.25f), 1.2f)
                        .Play(Crunch(1300, 0.45f))
                        .Run(n => Stone(n), "E4 A4 . D4 G4 . C4", 0.05f, 0.35f)
            ),
            new Recipe(CrateHit, volume: 0.42f, length: 0.22f).Varied(
                "G3 A3",
                (t, note) => t.Play(Wood(note, 0.16f)).Play(Wood("D4"), 0.45f, at: 0.07f)
            ),
            new Recipe(CrateDestroyed, volume: 0.5f, length: 0.55f).Varied(
                "E3 G3",
                (t, note) =>
                    t.Play(Wood(note, 0.25f))
                        .Play(Crunch(2400, 0.2f), 0.8f)
                        .Run(n => Wood(n), "A4 D4 G4 . E4 C4", 0.055f, 0.5f, at: 0.06f)
            ),
            new Recipe(IceHit, volume: 0.28f, length: 0.3f).Varied(
                "E6 G6",
                (t, note) => t.Play(Glass(note, 0.25f)).Play(Crunch(5000, 0.06f), 0.6f)
            ),
            new Recipe(IceDestroyed, volume: 0.38f, length: 0.8f).Varied(
                "A6 G6",
                (t, note) =>
                    t.Play(Crunch(5200, 0.3f)).Run(n => Glass(n), $"{note} C7 E6 D7 G6 . C6", 0.04f, 0.5f).Room(0.3f)
            ),
            new Recipe(ScissorCut, volume: 0.38f, length: 0.32f).Varied(
                "A6",
                (t, note) =>
                    t.Play(Whoosh(2500, 5200, 0.07f))
                        .Play(Metal(note, 0.06f), 0.4f, at: 0.055f)
                        .Play(Whoosh(2800, 5600, 0.07f), at: 0.13f)
                        .Play(Metal("C7", 0.1f), 0.5f, at: 0.185f)
            ),
            new Recipe(PunchHit, volume: 0.6f, length: 0.45f).Varied(
                "E4",
                (t, note) =>
                    t.Play(Bloop(note, "C2", 0.22f), 1.3f)
                        .Play(Wood("C4", 0.2f), 0.7f)
                        .Play(Crunch(1500, 0.12f), 0.7f)
                        .Play(Bloop("C5", "G5", 0.2f), 0.25f, at: 0.1f)
            ),
            new Recipe(SoundType.Chain, volume: 0.36f, length: 0.75f).Varied(
                "C6",
                (t, note) =>
                    t.Play(Wood("G4"))
                        .Run(n => Metal(n), "E6 A6 G6 D6 E6", 0.045f, 0.3f, at: 0.05f)
                        .Play(MusicBox(note, 0.45f), 0.7f, at: 0.28f)
            ),
            new Recipe(BlockPick, volume: 0.3f, length: 0.11f).Varied(
                "D4 E4",
                (t, note) => t.Play(Bloop(note, "E5", 0.1f))
            ),
            new Recipe(BlockDrop, volume: 0.36f, length: 0.16f).Varied(
                "C4 D4",
                (t, note) => t.Play(Wood(note)).Play(Bloop("G3", "C3", 0.12f), 0.8f)
            ),
        ];

    /// <summary>
    /// The melodies use Tuned, which keeps them at true pitch. LevelComplete is timed as one
    /// phrase: the marimba climbs in steps of 0.1, the harp and music box land together at 0.6,
    /// just after its last note at 0.5, and two barks follow at 1.05 and 1.22. The chord rings
    /// until about 1.94, so shortening the 2.1 would soon cut into it.
    /// </summary>
    private static MultiSoundEffect[] Menus() =>
        [
            new Recipe(SoundType.ButtonClick, volume: 0.34f, length: 0.11f).Varied(
                "C6",
                (t, note) => t.Play(Bloop("G4", note, 0.07f)).Play(Marimba(note, 0.09f), 0.35f, at: 0.015f)
            ),
            new Recipe(CoinsAnimation, volume: 0.34f, length: 1.2f).Tuned(t =>
                t.Run(n => Glass(n), "G6 C7 A6 E6 G6 C7 . A6 D7 C7", 0.07f).Room(0.3f)
            ),
            LevelStar(Star1LevelComplete, "G4 C5 E5"),
            LevelStar(Star2LevelComplete, "C5 E5 G5"),
            LevelStar(Star3LevelComplete, "E5 G5 C6 E6"),
            HomeStar(Star1MainMenu, "C6"),
            HomeStar(Star2MainMenu, "E6"),
            HomeStar(Star3MainMenu, "G6"),
            new Recipe(SoundType.LevelComplete, volume: 0.55f, length: 2.1f).Tuned(t =>
                t.Run(n => Marimba(n), "G4 C5 E5 G5 . E5", 0.1f)
                    .Run(n => Harp(n, 1.3f), "C3 G3 E4", 0.015f, 0.45f, at: 0.6f)
                    .Run(n => MusicBox(n, 1.3f), "E5 G5 C6", 0.02f, 0.5f, at: 0.6f)
                    .Run(n => Yip(n), "G5 A5", 0.17f, 0.7f, at: 1.05f)
                    .Room(0.3f)
            ),
            new Recipe(MechanicProgress, volume: 0.34f, length: 0.85f).Tuned(t =>
                t.Run(n => Marimba(n, 0.3f), "C5 D5 E5 G5 A5 C6", 0.065f).Room(0.25f)
            ),
        ];

    /// <summary>
    /// A low thud with a chord rolled over it, one note every 0.035. The third star's four notes
    /// start by 0.105 and ring for 0.8, so they end near 0.9 and leave about 0.2 for the echoes
    /// before the clip stops at 1.1.
    /// </summary>
    private static MultiSoundEffect LevelStar(SoundType type, string chord) =>
        new Recipe(type, volume: 0.45f, length: 1.1f).Tuned(t =>
            t.Play(Bloop("G3", "C3", 0.1f), 0.7f).Run(n => MusicBox(n), chord, 0.035f).Room(0.35f)
        );

    /// <summary>
    /// A quick slide from C5 up to the note, which the music box takes over at 0.03, before the
    /// slide ends at 0.05. It rings until 0.53, so a longer note needs a longer recipe too.
    /// </summary>
    private static MultiSoundEffect HomeStar(SoundType type, string note) =>
        new Recipe(type, volume: 0.34f, length: 0.6f).Tuned(t =>
            t.Play(Bloop("C5", note, 0.05f), 0.5f).Play(MusicBox(note, 0.5f), at: 0.03f).Room(0.25f)
        );
}
