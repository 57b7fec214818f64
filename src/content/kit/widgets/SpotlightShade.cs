/*
 * Paints a dimmed area with a round, gold-ringed hole, using a single radial gradient centred on
 * the node's origin.
 */
using SkiaSharp;

namespace Tintrove.Content;

/// <summary>Covers the window with its colour, but for a soft-edged, ringed hole as wide as its node.</summary>
internal sealed class SpotlightShade : Graphic
{
    public SpotlightShade() => Bleeds = Axes.Both;

    protected override void Paint(Painter painter)
    {
        var radius = Node.Rect.Width / 2;
        var shade = Color.WithAlpha(Color.A * painter.Alpha);
        var ring = Theme.Gold.WithAlpha(painter.Alpha);
        // The stops are shares of 1.2 radii. For a node 300 wide the gradient reaches 180, so the
        // solid ring runs from 144 to 153, around the node's edge at 150. Clamping carries the
        // shade on beyond 180.
        using var shader = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            radius * 1.2f,
            [
                ring.WithAlpha(0).ToSkia(),
                ring.WithAlpha(0.3f).ToSkia(),
                ring.ToSkia(),
                ring.ToSkia(),
                Color.Lerp(shade, ring, 0.3f).ToSkia(),
                shade.ToSkia(),
            ],
            [0.68f, 0.79f, 0.8f, 0.85f, 0.86f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        painter.Canvas.DrawRect(Painter.ToSkia(Area), paint);
    }
}
