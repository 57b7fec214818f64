/*
 * Paints four gradients, one from each edge inwards, which overlap in the corners and make them
 * brighter. The light is white so that a tint can give it its colour.
 */
using SkiaSharp;

namespace Tintrove.Content;

/// <summary>A white light along the four edges that fades towards the middle.</summary>
public sealed record VignetteSprite : Sprite
{
    private const float Depth = 130;

    /// <summary>
    /// One unit more than the fade, 131, so each end holds its whole gradient.
    /// </summary>
    public override Vector2 Ends(Vector2 size) => new(Depth + 1);

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        Fade(canvas, new(0, 0), new(Depth, 0));
        Fade(canvas, new(size.X, 0), new(size.X - Depth, 0));
        Fade(canvas, new(0, 0), new(0, Depth));
        Fade(canvas, new(0, size.Y), new(0, size.Y - Depth));
    }

    private static void Fade(SKCanvas canvas, SKPoint edge, SKPoint inside)
    {
        SKColor[] stops = [SKColors.White, SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)];
        // The stops lie evenly, so alpha falls from 255 through 70 at 65 units to 0 at 130.
        // DrawPaint covers the whole canvas, and Clamp keeps all that lies past the inner point
        // clear.
        using var shader = SKShader.CreateLinearGradient(edge, inside, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
