/*
 * Builds the slab from nested round boxes, each covering the middle of the one before, so that
 * only the edges of the lower ones show as rim, lip and bevel. Radii shrink along with the insets
 * to keep the corners parallel. The gloss comes last because it clips the canvas.
 */
using SkiaSharp;

namespace Tintrove.Content;

/// <summary>A chunky, glossy slab: the face of buttons and plates.</summary>
/// <param name="Roundness">The corner radius over the height; a half makes a disc or a pill.</param>
public sealed record BevelSprite(Color Tone, float Roundness = BevelSprite.Soft) : Sprite
{
    public const float Soft = 0.3f;
    public const float Round = 0.5f;

    private const float MaxSoftRadius = 56;

    public override Vector2 Ends(Vector2 size) => new(MathF.Max(Radius(size.Y, Roundness), size.Y / 2) + 24, 0);

    /// <summary>
    /// Below Round the radius is capped: at 0.3, a height of 100 gives 30, but 200 gives 56, not
    /// 60. From Round up it is half the height, uncapped.
    /// </summary>
    public static float Radius(float height, float roundness) =>
        roundness < Round ? MathF.Min(height * roundness, MaxSoftRadius) : height / 2;

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        var radius = Radius(size.Y, Roundness);
        var rim = Math.Clamp(size.Y * 0.04f, 3, 6);
        var lip = MathF.Min(size.Y * 0.09f, 16);
        var body = Brush.Bounds(size).Inset(rim);
        var face = body.Inset(0, 0, lip);
        canvas.RoundBox(Brush.Bounds(size), radius, Tone.Shade(0.85f));
        canvas.RoundBox(body, radius - rim, Tone.Shade(0.38f));
        canvas.RoundBox(face, radius - rim, Tone.Lighter(0.55f), Tone.Lighter(0.1f));
        canvas.RoundBox(
            face.Inset(rim * 0.5f, rim * 0.8f, rim * 0.5f),
            radius - rim * 1.5f,
            Tone.Lighter(0.12f),
            Tone.Shade(0.06f)
        );
        DrawGloss(canvas, face.Inset(rim * 2), radius - rim * 3);
    }

    private static void DrawGloss(SKCanvas canvas, SKRect face, float radius)
    {
        // On a low slab the rim can outweigh the radius: height 20 gives 6 - 9 = -3, raised here
        // to 0.
        radius = Math.Clamp(radius, 0, MathF.Abs(face.Height) / 2);
        using var outline = new SKRoundRect(face, radius);
        // The clip stays on the canvas, so anything drawn after this is cut to the face too.
        canvas.ClipRoundRect(outline, antialias: true);
        var gloss = face with { Bottom = face.Top + MathF.Min(face.Height * 0.46f, 70) };
        canvas.RoundBox(gloss, gloss.Height * 0.4f, Color.White.WithAlpha(0.34f), Color.White.WithAlpha(0.12f));
    }
}
