/*
 * Holds shared particle styles, of which Chips and Sparkles are also the base for others. A
 * derived style copies its base and replaces only what it names, so a change to Chips also reaches
 * the ice and the links. The copies are made as the class initializes, so a base and IceColors
 * must stand above the styles that use them.
 */
namespace Tintrove.Content;

/// <summary>The particle effects of the board's pieces. The white ones take their emitter's colour.</summary>
public static class BoardParticles
{
    private static readonly Color[] IceColors = [Color.White, Color.Hex(0xBDEBFF), Color.Hex(0x8FD8FF)];

    public static ParticleStyle Chips { get; } =
        new()
        {
            Shape = ParticleShape.Chunk,
            Colors = [Color.White, Color.White.Darker(0.2f)],
            Burst = 9,
            Size = (0.12f, 0.24f),
            Speed = (3.5f, 5.5f),
            Spread = 55,
            Gravity = 14,
            Drag = 0.8f,
            Spin = 420,
        };

    /// <summary>
    /// Strong drag stops the puff soon after its fast start.
    /// </summary>
    public static ParticleStyle Dust { get; } =
        new()
        {
            Colors = [Color.Hex(0xFFFFFF), Color.Hex(0xF1E6D2)],
            Burst = 12,
            Lifetime = (0.35f, 0.55f),
            Size = (0.3f, 0.5f),
            Speed = (2.5f, 4),
            Drag = 5,
        };

    public static ParticleStyle Stars { get; } =
        new()
        {
            Shape = ParticleShape.Star,
            Burst = 5,
            Lifetime = (0.45f, 0.8f),
            Size = (0.2f, 0.36f),
            Speed = (4, 7),
            Spread = 50,
            Gravity = 5,
            Drag = 2.5f,
        };

    public static ParticleStyle Sparkles { get; } =
        new()
        {
            Shape = ParticleShape.Sparkle,
            Burst = 8,
            Size = (0.22f, 0.42f),
            Speed = (2, 4),
            Drag = 3,
        };

    /// <summary>
    /// Keeps the size, speed, gravity and spin of Chips; only the colours and the count differ.
    /// </summary>
    public static ParticleStyle IceChips { get; } = Chips with { Colors = IceColors, Burst = 6 };
    public static ParticleStyle IceBurst { get; } =
        Chips with
        {
            Colors = IceColors,
            Burst = 16,
            Size = (0.16f, 0.32f),
        };
    /// <summary>
    /// Built on Sparkles, not Chips, so it takes their slower speed and stronger drag.
    /// </summary>
    public static ParticleStyle Frost { get; } = Sparkles with { Colors = IceColors, Burst = 14, Lifetime = (0.6f, 1) };

    public static ParticleStyle Links { get; } =
        Chips with
        {
            Shape = ParticleShape.Ring,
            Burst = 6,
            Size = (0.2f, 0.26f),
        };
}
