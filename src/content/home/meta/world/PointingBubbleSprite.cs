/*
 * Draws the bubble as a rounded shape plus a nearly square box over one quarter of it, which fills
 * out the corner that points.
 */
using SkiaSharp;

namespace Tintrove.Content;

/// <summary>A round speech bubble with one sharp corner, which points at its subject.</summary>
internal sealed record PointingBubbleSprite(PointerAlignment Pointer) : Sprite
{
    private const float Rim = 6;

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        var corner = MetaProgressBubble.CornerOf(Pointer);
        // Layout counts Y upwards and the canvas downwards, hence the flip. For the bottom right
        // corner, (1, 0), in 200 by 100, the box is the quarter from (100, 50).
        var tip = SKRect.Create(corner.X * size.X / 2, (1 - corner.Y) * size.Y / 2, size.X / 2, size.Y / 2);
        // Both ink shapes come before both cream ones, so the cream covers the ink edges that
        // would otherwise cross the inside. The tip's radius drops from 6 to 0 with the inset,
        // which keeps the rim even round the corner.
        canvas.RoundBox(Brush.Bounds(size), size.Y, Theme.Ink);
        canvas.RoundBox(tip, Rim, Theme.Ink);
        canvas.RoundBox(Brush.Bounds(size).Inset(Rim), size.Y, Theme.Cream);
        canvas.RoundBox(tip.Inset(Rim), 0, Theme.Cream);
    }
}
