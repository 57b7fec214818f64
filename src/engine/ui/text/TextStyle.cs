using SkiaSharp;

namespace Tintrove.Engine;

/// <summary>How a label's text looks. The size is in canvas units.</summary>
public sealed record TextStyle(SKTypeface Typeface, float Size, Color Color, TextOutline Outline = default);

/// <summary>The rim round letters and its drop below them, as fractions of the text's size.</summary>
public readonly record struct TextOutline(Color Color, float Width, float Drop);

public enum TextAlign
{
    Left,
    Center,
    Right,
}
