using SkiaSharp;

namespace Tintrove.Content;

/// <summary>A bevelled banner with a notched tail behind each end. The tails lie outside its rectangle.</summary>
public sealed record RibbonSprite(Color Tone) : Sprite
{
    /// <summary>How far each tail reaches out of the rectangle.</summary>
    public const float Tail = 50;

    public override float Overhang => Tail + 16;

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        DrawTail(canvas, size.Y, x => x);
        DrawTail(canvas, size.Y, x => size.X - x);
        canvas.RoundBox(Brush.Bounds(size).Inset(4, 20, -12), size.Y * BevelSprite.Soft, Theme.Shadow.WithAlpha(0.18f));
        new BevelSprite(Tone).Draw(canvas, size);
    }

    private void DrawTail(SKCanvas canvas, float height, Func<float, float> x)
    {
        var (top, bottom) = (height * 0.3f, height * 0.8f);
        SKPoint[] corners =
        [
            new(x(Tail), top),
            new(x(-Tail), top),
            new(x(-Tail * 0.5f), (top + bottom) / 2),
            new(x(-Tail), bottom),
            new(x(Tail), bottom),
        ];
        canvas.Blob(corners, 14, Tone.Shade(0.85f));
        canvas.Blob(corners, 8, Tone.Shade(0.28f));
    }
}
