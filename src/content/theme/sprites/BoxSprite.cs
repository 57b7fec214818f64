using SkiaSharp;

namespace Tintrove.Content;

/// <summary>A flat rounded box, perhaps with a rim. With the default radius it is a pill or a disc.</summary>
public sealed record BoxSprite(Color Fill, float Radius = float.MaxValue, Color Rim = default, float RimWidth = 0)
    : Sprite
{
    public override Vector2 Ends(Vector2 size) => new(MathF.Max(RadiusAt(size), RimWidth) + 1);

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        if (RimWidth > 0)
            canvas.RoundBox(Brush.Bounds(size), RadiusAt(size), Rim);
        canvas.RoundBox(Brush.Bounds(size).Inset(RimWidth), RadiusAt(size) - RimWidth, Fill);
    }

    private float RadiusAt(Vector2 size) => MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2);
}
