/*
 * Draws one particle as a flat shape in its baked colour. Draw first maps the given size to a unit
 * square centred on the origin with y up, so every shape is described within half a unit of the
 * centre. Circular shapes are drawn directly, and the rest go through DrawOutline.
 */
using SkiaSharp;

namespace Tintrove.Engine;

/// <summary>One particle of the UI. Its colour is baked in, which lets a crowd of them be drawn together.</summary>
internal sealed record ParticleSprite(ParticleShape Shape, Color Color) : Sprite
{
    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        canvas.Translate(size.X / 2, size.Y / 2);
        // At size 0.3, the point (0, 0.5) lands at (0.15, 0), the middle of the top edge.
        canvas.Scale(size.X, -size.Y);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.ToSkia() };
        switch (Shape)
        {
            case ParticleShape.Dot:
                canvas.DrawCircle(0, 0, 0.5f, paint);
                break;
            case ParticleShape.Glow:
                SKColor[] fade = [Color.WithAlpha(1).ToSkia(), Color.WithAlpha(0).ToSkia()];
                using (paint.Shader = SKShader.CreateRadialGradient(default, 0.5f, fade, SKShaderTileMode.Clamp))
                    canvas.DrawCircle(0, 0, 0.5f, paint);
                break;
            case ParticleShape.Ring:
                (paint.IsStroke, paint.StrokeWidth) = (true, 0.5f - ParticleShapes.RingHole);
                // A stroke straddles its radius, so pulling in by half its width keeps the outer
                // edge at 0.5.
                canvas.DrawCircle(0, 0, 0.5f - paint.StrokeWidth / 2, paint);
                break;
            default:
                DrawOutline(canvas, paint);
                break;
        }
    }

    private void DrawOutline(SKCanvas canvas, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(ParticleShapes.OutlineOf(Shape).Select(point => new SKPoint(point.X, point.Y)).ToArray(), true);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
