using static KVKit.Sound.SoundType;
using static Tintrove.Content.Instruments;

namespace Tintrove.Content;

/// <summary>The recipe of every effect. All are in C major, so that they chime with the music and with each other.</summary>
public static class Sounds
{
    private static readonly ValueRange _inTune = new(1, 1);
    private static readonly ValueRange _lively = new(0.96f, 1.04f);

    /// <summary>Each line: the id, its volume, its length, the notes of its takes, and how a take is played.</summary>
    public static IReadOnlyList<MultiSoundEffect> Effects { get; } = [.. Dogs(), .. Obstacles(), .. Menus()];

    private static MultiSoundEffect[] Dogs() =>
        [
            Varied(
                VadazuMove,
                0.16f,
                0.1f,
                "G4 A4 C5",
                (t, note) => t.Play(Marimba(note, 0.1f)).Play(Crunch(1400, 0.03f), 0.12f)
            ),
            Varied(
                VadazuExit,
                0.5f,
                0.6f,
                "E5 G5 A5",
                (t, note) =>
                    t.Play(Bloop("C4", "C6", 0.12f), 0.7f)
                        .Play(Yip(note, 0.1f), 0.8f, at: 0.06f)
                        .Play(Yip(note), at: 0.2f)
                        .Room(0.15f)
            ),
            Varied(
                VadazuReveal,
                0.45f,
                0.8f,
                "G5 A5",
                (t, note) =>
                    t.Run(n => MusicBox(n, 0.4f), "C5 E5 G5 C6", 0.05f, 0.5f).Play(Yip(note), at: 0.24f).Room(0.2f)
            ),
            Varied(
                GateDestroyed,
                0.3f,
                0.45f,
                "G5 E5",
                (t, note) =>
                    t.Play(Whistle(note, "C4", 0.26f).Faded(0.03f, 0.12f), 0.6f)
                        .Play(Bloop("G3", "G4", 0.12f), at: 0.24f)
            ),
        ];

    private static MultiSoundEffect[] Obstacles() =>
        [
            Varied(RockHit, 0.4f, 0.2f, "D4 E4", (t, note) => t.Play(Stone(note)).Play(Crunch(1800, 0.12f), 0.7f)),
            Varied(
                RockDestroyed,
                0.5f,
                0.55f,
                "G3 A3",
                (t, note) =>
                    t.Play(Bloop(note, "C2", 0.25f), 1.2f)
                        .Play(Crunch(1300, 0.45f))
                        .Run(n => Stone(n), "E4 A4 . D4 G4 . C4", 0.05f, 0.35f)
            ),
            Varied(
                CrateHit,
                0.42f,
                0.22f,
                "G3 A3",
                (t, note) => t.Play(Wood(note, 0.16f)).Play(Wood("D4"), 0.45f, at: 0.07f)
            ),
            Varied(
                CrateDestroyed,
                0.5f,
                0.55f,
                "E3 G3",
                (t, note) =>
                    t.Play(Wood(note, 0.25f))
                        .Play(Crunch(2400, 0.2f), 0.8f)
                        .Run(n => Wood(n), "A4 D4 G4 . E4 C4", 0.055f, 0.5f, at: 0.06f)
            ),
            Varied(
                IceHit,
                0.28f,
                0.3f,
                "E6 G6",
                (t, note) => t.Play(Glass(note, 0.25f)).Play(Crunch(5000, 0.06f), 0.6f)
            ),
            Varied(
                IceDestroyed,
                0.38f,
                0.8f,
                "A6 G6",
                (t, note) =>
                    t.Play(Crunch(5200, 0.3f)).Run(n => Glass(n), $"{note} C7 E6 D7 G6 . C6", 0.04f, 0.5f).Room(0.3f)
            ),
            Varied(
                ScissorCut,
                0.38f,
                0.32f,
                "A6",
                (t, note) =>
                    t.Play(Whoosh(2500, 5200, 0.07f))
                        .Play(Metal(note, 0.06f), 0.4f, at: 0.055f)
                        .Play(Whoosh(2800, 5600, 0.07f), at: 0.13f)
                        .Play(Metal("C7", 0.1f), 0.5f, at: 0.185f)
            ),
            Varied(
                PunchHit,
                0.6f,
                0.45f,
                "E4",
                (t, note) =>
                    t.Play(Bloop(note, "C2", 0.22f), 1.3f)
                        .Play(Wood("C4", 0.2f), 0.7f)
                        .Play(Crunch(1500, 0.12f), 0.7f)
                        .Play(Bloop("C5", "G5", 0.2f), 0.25f, at: 0.1f)
            ),
            Varied(
                SoundType.Chain,
                0.36f,
                0.75f,
                "C6",
                (t, note) =>
                    t.Play(Wood("G4"))
                        .Run(n => Metal(n), "E6 A6 G6 D6 E6", 0.045f, 0.3f, at: 0.05f)
                        .Play(MusicBox(note, 0.45f), 0.7f, at: 0.28f)
            ),
            Varied(BlockPick, 0.3f, 0.11f, "D4 E4", (t, note) => t.Play(Bloop(note, "E5", 0.1f))),
            Varied(
                BlockDrop,
                0.36f,
                0.16f,
                "C4 D4",
                (t, note) => t.Play(Wood(note)).Play(Bloop("G3", "C3", 0.12f), 0.8f)
            ),
        ];

    private static MultiSoundEffect[] Menus() =>
        [
            Varied(
                SoundType.ButtonClick,
                0.34f,
                0.11f,
                "C6",
                (t, note) => t.Play(Bloop("G4", note, 0.07f)).Play(Marimba(note, 0.09f), 0.35f, at: 0.015f)
            ),
            Tuned(
                ViewOpen,
                0.25f,
                0.4f,
                t => t.Play(Whoosh(500, 2000, 0.18f), 0.5f).Run(n => Marimba(n, 0.22f), "G4 C5", 0.07f, at: 0.08f)
            ),
            Tuned(
                CoinsAnimation,
                0.34f,
                1.2f,
                t => t.Run(n => Glass(n), "G6 C7 A6 E6 G6 C7 . A6 D7 C7", 0.07f).Room(0.3f)
            ),
            LevelStar(Star1LevelComplete, "G4 C5 E5"),
            LevelStar(Star2LevelComplete, "C5 E5 G5"),
            LevelStar(Star3LevelComplete, "E5 G5 C6 E6"),
            HomeStar(Star1MainMenu, "C6"),
            HomeStar(Star2MainMenu, "E6"),
            HomeStar(Star3MainMenu, "G6"),
            Tuned(
                SoundType.LevelComplete,
                0.55f,
                2.1f,
                t =>
                    t.Run(n => Marimba(n), "G4 C5 E5 G5 . E5", 0.1f)
                        .Run(n => Harp(n, 1.3f), "C3 G3 E4", 0.015f, 0.45f, at: 0.6f)
                        .Run(n => MusicBox(n, 1.3f), "E5 G5 C6", 0.02f, 0.5f, at: 0.6f)
                        .Run(n => Yip(n), "G5 A5", 0.17f, 0.7f, at: 1.05f)
                        .Room(0.3f)
            ),
            Tuned(
                MechanicProgress,
                0.34f,
                0.85f,
                t => t.Run(n => Marimba(n, 0.3f), "C5 D5 E5 G5 A5 C6", 0.065f).Room(0.25f)
            ),
        ];

    private static MultiSoundEffect LevelStar(SoundType type, string chord) =>
        Tuned(
            type,
            0.45f,
            1.1f,
            t => t.Play(Bloop("G3", "C3", 0.1f), 0.7f).Run(n => MusicBox(n), chord, 0.035f).Room(0.35f)
        );

    private static MultiSoundEffect HomeStar(SoundType type, string note) =>
        Tuned(
            type,
            0.34f,
            0.6f,
            t => t.Play(Bloop("C5", note, 0.05f), 0.5f).Play(MusicBox(note, 0.5f), at: 0.03f).Room(0.25f)
        );

    /// <summary>One take for each of the notes, and a little out of tune each time, so that repeats don't tire.</summary>
    private static MultiSoundEffect Varied(
        SoundType type,
        float volume,
        float length,
        string notes,
        Action<Track, string> take
    ) =>
        new(
            type,
            [.. notes.Split(' ').Select(note => Track.Effect($"{type}", length, t => take(t, note)))],
            volume,
            _lively
        );

    private static MultiSoundEffect Tuned(SoundType type, float volume, float length, Action<Track> compose) =>
        new(type, [Track.Effect($"{type}", length, compose)], volume, _inTune);
}
