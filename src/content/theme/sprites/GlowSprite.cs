/*
 * Paints a radial gradient in a unit square and lets the canvas scale stretch it over the sprite,
 * so unequal sides give an ellipse. Beyond the radius, Clamp repeats the last, transparent colour,
 * which leaves the corners empty.
 */
using SkiaSharp;

namespace Tintrove.Content;

/// <summary>A white light that fades from its middle to nothing.</summary>
public sealed record GlowSprite : Sprite
{
    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(0.5f, 0.5f),
            0.5f,
            [SKColors.White, SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(45), SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.Scale(size.X, size.Y);
        canvas.DrawRect(0, 0, 1, 1, paint);
    }
}
