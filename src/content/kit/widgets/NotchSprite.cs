using SkiaSharp;

namespace Tintrove.Content;

/// <summary>The tip of a speech bubble. It points down, and its open top covers the bubble's rim.</summary>
internal sealed record NotchSprite : Sprite
{
    private const float RimWidth = 6;

    public override float Overhang => RimWidth;

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        using var tip = SKPath.ParseSvgPathData($"M0 0 L{size.X / 2} {size.Y} L{size.X} 0");
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Cream.ToSkia() };
        canvas.DrawPath(tip, paint);
        canvas.ClipRect(new SKRect(0, RimWidth / 2, size.X, size.Y + RimWidth));
        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (
            Theme.Ink.ToSkia(),
            true,
            RimWidth,
            SKStrokeJoin.Round
        );
        canvas.DrawPath(tip, paint);
    }
}
