/*
 * Wraps Skia's drawing calls for the sprites and does the box arithmetic they share. Each call
 * makes its own paint and disposes of it, so no state carries over between strokes.
 */
using SkiaSharp;

namespace Tintrove.Content;

/// <summary>The few strokes that the theme's sprites are drawn with.</summary>
public static class Brush
{
    extension(SKCanvas canvas)
    {
        public void RoundBox(SKRect box, float radius, Color color) => canvas.RoundBox(box, radius, color, color);

        /// <summary>Shaded from top to bottom.</summary>
        public void RoundBox(SKRect box, float radius, Color top, Color bottom)
        {
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, box.Top),
                new SKPoint(0, box.Bottom),
                [top.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            // Callers may pass a radius that is too large or negative: 300 on a 100 by 40 box
            // becomes 20, a pill. Abs keeps the upper limit from falling below 0, where Clamp
            // would throw, if insets have turned the box inside out.
            radius = Math.Clamp(radius, 0, MathF.Abs(MathF.Min(box.Width, box.Height)) / 2);
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        /// <summary>A polygon with round corners, grown by <paramref name="swell"/>.</summary>
        public void Blob(SKPoint[] corners, float swell, Color color)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(corners);
            using var path = builder.Detach();
            // The stroke is centred on the outline, so only half its width lies outside: a swell
            // of 14 needs a width of 28. Round joins make the corners round.
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = color.ToSkia(),
                StrokeWidth = 2 * swell,
            };
            (paint.Style, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }
    }

    extension(SKRect box)
    {
        public SKRect Inset(float all) => box.Inset(all, all, all);

        // Negative values grow the box; nothing stops large ones from crossing its edges over.
        public SKRect Inset(float sides, float top, float bottom) =>
            new(box.Left + sides, box.Top + top, box.Right - sides, box.Bottom - bottom);
    }

    public static SKRect Bounds(Vector2 size) => new(0, 0, size.X, size.Y);
}
