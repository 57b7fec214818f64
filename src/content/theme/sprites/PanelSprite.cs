/*
 * Stacks round boxes from the outline inwards: rim, lit frame, groove, then sheet. Each later box
 * hides all but a strip of the one beneath, so the order of the calls matters.
 */
using SkiaSharp;

namespace Tintrove.Content;

/// <summary>A cream sheet sunk into a thick coloured frame.</summary>
public sealed record PanelSprite(Color Tone) : Sprite
{
    private const float Radius = 88;
    private const float Rim = 6;
    private const float Frame = 30;
    private const float Lip = 18;

    public override Vector2 Ends(Vector2 size) => new(Radius + 2, Radius + Lip + 10);

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        var box = Brush.Bounds(size);
        var face = box.Inset(Rim, Rim, Rim + Lip);
        var sheet = box.Inset(Frame, Frame, Frame + Lip);
        canvas.RoundBox(box, Radius, Tone.Shade(0.85f));
        canvas.RoundBox(box.Inset(Rim), Radius - Rim, Tone.Shade(0.4f));
        canvas.RoundBox(face, Radius - Rim, Tone.Lighter(0.4f));
        // Starting 5 lower leaves a light strip along the frame's top edge.
        canvas.RoundBox(face.Inset(0, 5, 0), Radius - Rim, Tone);
        // The negative inset grows the sheet by 4 on all sides, and the radius grows with it, from
        // 58 to 62, for an even groove.
        canvas.RoundBox(sheet.Inset(-4), Radius - Frame + 4, Tone.Shade(0.45f));
        canvas.RoundBox(sheet, Radius - Frame, Theme.Sand);
        canvas.RoundBox(sheet.Inset(0, 12, 0), Radius - Frame, Theme.Cream);
    }
}
