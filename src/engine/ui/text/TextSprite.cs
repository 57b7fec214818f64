/*
 * Paints a text block in up to three passes, each over the last: the dropped rim, the rim in
 * place, then the letters, with rim and drop scaled by the font size.
 */
using SkiaSharp;

namespace Tintrove.Engine;

/// <summary>A block of text in its colours, ready to be rasterised.</summary>
internal sealed record TextSprite(TextBlock Block, Color Color, TextOutline Outline, TextAlign Align) : Sprite
{
    // Accents and tails reach past the line's box.
    private const float GlyphOverhang = 0.15f;

    public override float Overhang => (Outline.Width + Outline.Drop + GlyphOverhang) * Block.FontSize;

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Outline.Width > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, Outline.Color.ToSkia());
            // A stroke is centred on the letter's edge, so half of it falls inside: width 0.05 at
            // size 40 strokes 4 and shows 2 outside.
            paint.StrokeWidth = 2 * Outline.Width * Block.FontSize;
            Block.Draw(canvas, paint, Align, Outline.Drop * Block.FontSize);
            Block.Draw(canvas, paint, Align);
        }
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, Color.ToSkia());
        Block.Draw(canvas, paint, Align);
    }
}
