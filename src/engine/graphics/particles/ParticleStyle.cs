namespace Tintrove.Engine;

public enum ParticleShape
{
    Dot,
    Glow,
    Ring,
    Star,
    Sparkle,
    Confetti,

    /// <summary>A lit, tumbling lump.</summary>
    Chunk,
}

/// <summary>An effect's particles. Lengths are world units on the board and canvas units in the UI; y is up in both.</summary>
public sealed record ParticleStyle
{
    public static Curve Shrink { get; } = new((0, 0.4f), (0.12f, 1), (0.6f, 0.9f), (1, 0));
    public static Curve Grow { get; } = new((0, 0.2f), (0.4f, 0.8f), (1, 1));
    public static Curve Steady { get; } = new((0, 1), (1, 1));
    public static Curve FadeOut { get; } = new((0, 1), (0.5f, 1), (1, 0));

    public ParticleShape Shape { get; init; }

    /// <summary>Each particle takes one of these, multiplied by the emitter's colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many come at once when the effect is played.</summary>
    public int Burst { get; init; } = 12;

    /// <summary>How many more come each second, for <see cref="Duration"/> or until it is stopped.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.7f);
    public (float Min, float Max) Size { get; init; } = (0.15f, 0.3f);
    public (float Min, float Max) Speed { get; init; } = (1.5f, 3);

    /// <summary>The size of the box round the emitter in which they start.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far they may stray from the direction, in degrees; 180 is every way.</summary>
    public float Spread { get; init; } = 90;

    /// <summary>The pull downwards; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which they lose speed, per second.</summary>
    public float Drag { get; init; } = 1.5f;

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; } = 180;

    public Curve SizeOverLife { get; init; } = Shrink;
    public Curve AlphaOverLife { get; init; } = Steady;
}
