using SkiaSharp;

namespace Tintrove.Content;

/// <summary>The blurred shape of a <see cref="BevelSprite"/>, in white, to be tinted as a shadow or a glow.</summary>
public sealed record ShadowSprite(float Roundness = BevelSprite.Soft, float Blur = 5) : Sprite
{
    public override float Overhang => 3 * Blur;

    public override Vector2 Ends(Vector2 size) => new(BevelSprite.Radius(size.Y, Roundness) + Overhang, 0);

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            MaskFilter = blur,
        };
        var radius = BevelSprite.Radius(size.Y, Roundness);
        canvas.DrawRoundRect(Brush.Bounds(size), radius, radius, paint);
    }
}
