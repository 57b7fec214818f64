/*
 * Clamps each channel to 0..1, then scales and rounds it to a byte, so 0.5 becomes 128.
 */
using SkiaSharp;

namespace Tintrove.Engine;

/// <summary>Hands the engine's colours to Skia.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
