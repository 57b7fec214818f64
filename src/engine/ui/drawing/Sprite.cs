using SkiaSharp;

namespace Tintrove.Engine;

/// <summary>
/// An immutable vector picture. It is rasterised once for each size at which it is shown, so drawing it may be as
/// costly as it likes. Equal sprites share their rasters.
/// </summary>
public abstract record Sprite
{
    /// <summary>Width over height, for a picture that must not be stretched.</summary>
    public virtual float? Aspect => null;

    /// <summary>How far it paints outside its rectangle, as a shadow does.</summary>
    public virtual float Overhang => 0;

    /// <summary>
    /// On each axis, the length of the two ends between which nothing varies; 0 where there are none. All larger
    /// sizes then share one small raster, whose middle is stretched.
    /// </summary>
    public virtual Vector2 Ends(Vector2 size) => Vector2.Zero;

    /// <summary>Draws it from (0, 0) to <paramref name="size"/>, in canvas units with y down.</summary>
    public abstract void Draw(SKCanvas canvas, Vector2 size);

    /// <summary>The part of an area that it takes.</summary>
    public Rect Fit(Rect area) =>
        Aspect is { } aspect
            ? Rect.Around(area.Center, new Vector2(aspect, 1) * MathF.Min(area.Width / aspect, area.Height))
            : area;
}
