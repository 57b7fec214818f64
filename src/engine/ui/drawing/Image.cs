using SkiaSharp;

namespace Tintrove.Engine;

/// <summary>How a partly filled image is cut.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,

    /// <summary>
    /// Not cut but drawn narrower, as wide as its share, so that a bar keeps its round end. A share narrower than its
    /// round end is cut.
    /// </summary>
    Stretch,
}

/// <summary>A tinted sprite, or without one a plain rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    protected internal override float Overhang => Sprite?.Overhang ?? 0;

    protected internal override void Paint(Painter painter)
    {
        if (FillAmount == 0)
            return;

        var area = Sprite?.Fit(Area) ?? Area;
        if (FillAmount == 1)
            Draw(painter, area);
        else if (FillMode == FillMode.Stretch)
            DrawStretched(painter, area);
        else
            DrawCut(painter, area);
    }

    // Measured from nothing, not from the round end's width, at which a tenth of a short gauge would read as a quarter.
    private void DrawStretched(Painter painter, Rect area)
    {
        var (share, end) = (area.Width * FillAmount, MathF.Min(area.Height, area.Width));
        var drawn = area with { Size = area.Size with { X = MathF.Max(share, end) } };
        if (share >= end)
        {
            Draw(painter, drawn);
            return;
        }

        painter.Canvas.Save();
        painter.Canvas.ClipRect(Painter.ToSkia(Rect.Between(area.Min, area.At(new Vector2(FillAmount, 1)))));
        Draw(painter, drawn);
        painter.Canvas.Restore();
    }

    private void Draw(Painter painter, Rect area)
    {
        if (Sprite is null)
            painter.Fill(area, Color);
        else
            painter.Draw(Sprite, area, Color);
    }

    private void DrawCut(Painter painter, Rect area)
    {
        painter.Canvas.Save();
        if (FillMode == FillMode.Radial)
            ClipToWedge(painter.Canvas, area);
        else
            painter.Canvas.ClipRect(Painter.ToSkia(FilledPart(area)));
        Draw(painter, area);
        painter.Canvas.Restore();
    }

    private Rect FilledPart(Rect area) =>
        FillMode switch
        {
            FillMode.FromLeft => Rect.Between(area.Min, area.At(new Vector2(FillAmount, 1))),
            FillMode.FromBottom => Rect.Between(area.Min, area.At(new Vector2(1, FillAmount))),
            _ => Rect.Between(area.At(new Vector2(0, 1 - FillAmount)), area.Max),
        };

    private void ClipToWedge(SKCanvas canvas, Rect area)
    {
        var circle = Painter.ToSkia(Rect.Around(area.Center, new Vector2(area.Size.Length())));
        using var builder = new SKPathBuilder();
        builder.MoveTo(circle.MidX, circle.MidY);
        builder.ArcTo(circle, -90, 360 * FillAmount, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
