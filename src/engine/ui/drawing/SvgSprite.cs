using SkiaSharp;
using Svg.Skia;

namespace Tintrove.Engine;

/// <summary>A sprite from an SVG document, which is read on first use.</summary>
public sealed record SvgSprite : Sprite
{
    // Sprites are shared between threads, and the parser keeps state in statics.
    private static readonly Lock Parsing = new();

    private readonly Lazy<SKSvg> _document;

    public SvgSprite(Func<Stream> open) => _document = new Lazy<SKSvg>(() => Parse(open));

    /// <summary>Whether the document has been read, by a drawing or by a look at its shape.</summary>
    public bool IsRead => _document.IsValueCreated;

    public override float? Aspect => Picture.CullRect.Width / Picture.CullRect.Height;

    private SKPicture Picture => _document.Value.Picture ?? throw new InvalidDataException("The SVG draws nothing.");

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Picture.CullRect.Width, size.Y / Picture.CullRect.Height);
        canvas.DrawPicture(Picture);
    }

    private static SKSvg Parse(Func<Stream> open)
    {
        using var stream = open();
        lock (Parsing)
            return SKSvg.CreateFromStream(stream);
    }
}
