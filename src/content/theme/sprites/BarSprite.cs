/*
 * Paints a pill in layers from back to front: a dark base, a graded body that leaves 14% of the
 * height bare below, and a pale streak.
 */
using SkiaSharp;

namespace Tintrove.Content;

/// <summary>The glossy filling of a progress bar.</summary>
public sealed record BarSprite(Color Tone) : Sprite
{
    public override Vector2 Ends(Vector2 size) => new(size.Y / 2 + 1, 0);

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        var (box, height) = (Brush.Bounds(size), size.Y);
        canvas.RoundBox(box, height, Tone.Shade(0.25f));
        canvas.RoundBox(box.Inset(0, 0, height * 0.14f), height, Tone.Lighter(0.15f), Tone);
        // The insets leave 24% of the height; RoundBox cuts the radius down to fit.
        canvas.RoundBox(box.Inset(height * 0.3f, height * 0.14f, height * 0.62f), height, Color.White.WithAlpha(0.5f));
    }
}
