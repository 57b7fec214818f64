/*
 * Paints a display list onto a Skia canvas, one graphic at a time in list order. For each graphic
 * in sight, the private Paint sets the matrix, density and alpha that the drawing methods then
 * read, so those methods work only while a graphic is being painted. Sprites are drawn from cached
 * rasters, shrunk and stretched in the middle where they can be, and tinted by cached colour
 * filters that this object owns and disposes.
 */
using SkiaSharp;

namespace Tintrove.Engine;

/// <summary>What a graphic paints with. Its methods take rectangles in the node's space, y up.</summary>
public sealed class Painter : IDisposable
{
    private const int MaxTints = 256;
    /// <summary>
    /// Limits the shorter side only: an area 4096 by 3000 at density 1 is drawn at 2048 / 3000,
    /// about 0.68.
    /// </summary>
    private const float MaxRasterSide = 2048;

    // Up to this scale a raster is merely stretched, so that pops and pulses make no new ones.
    private const float MaxStretch = 1.3f;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly RasterCache _rasters = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKPaint _paint = new();
    private SKCanvas? _canvas;
    private Matrix3x2 _toPixels;
    private float _density;
    private bool _isPixelTrue;

    /// <summary>For drawing by hand: its origin is the node's pivot, its unit the canvas unit, and y is down.</summary>
    public SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("Nothing is being painted.");

    /// <summary>The opacity of the groups above. The methods here apply it; drawing by hand must too.</summary>
    public float Alpha { get; private set; }

    /// <summary>A rectangle of the node's space as <see cref="Canvas"/> sees it.</summary>
    public static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>
    /// The paint is shared with Draw, so a tint filter left over from a sprite has to be cleared
    /// here.
    /// </summary>
    public void Fill(Rect area, Color color)
    {
        (_paint.Color, _paint.ColorFilter) = (color.WithAlpha(color.A * Alpha).ToSkia(), null);
        Canvas.DrawRect(ToSkia(area), _paint);
    }

    public void Draw(Sprite sprite, Rect area, Color tint)
    {
        // An empty area would make the division by its shorter side below meaningless.
        if (area.IsEmpty)
            return;

        var density = MathF.Min(_density, MaxRasterSide / MathF.Min(area.Width, area.Height));
        var shown = Vector2.Max(Vector2.Round(area.Size * density), Vector2.One);
        var ends = sprite.Ends(shown / density) * density;
        var pixels = new Cell(RasterLength(shown.X, ends.X), RasterLength(shown.Y, ends.Y));
        var image = _rasters.Get(sprite, pixels, density);
        var margin = RasterCache.Margin(sprite, density);
        // Snapping works in node units; the result is then scaled to raster pixels, because the
        // canvas is scaled down by the density before drawing.
        var corner = Snap(new Vector2(area.Min.X, -area.Max.Y)) * density - new Vector2(margin);
        var target = SKRect.Create(corner.X, corner.Y, shown.X + 2 * margin, shown.Y + 2 * margin);
        // Nearest keeps pixels exact, but only where one raster pixel lands on one screen pixel.
        var filter = _isPixelTrue && density == _density ? SKFilterMode.Nearest : SKFilterMode.Linear;

        SetTint(tint);
        Canvas.Save();
        Canvas.Scale(1 / density);
        if (pixels.X == shown.X && pixels.Y == shown.Y)
            Canvas.DrawImage(image, target, new SKSamplingOptions(filter), _paint);
        else
            Canvas.DrawImageNinePatch(image, Middle(image, pixels, shown), target, filter, _paint);
        Canvas.Restore();
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _paint.Dispose();
        ForgetTints();
    }

    internal void Paint(SKCanvas canvas, DisplayList list)
    {
        _canvas = canvas;
        var (scale, window) = (Ui.Scale, Ui.Window);
        // From y up around the centre to y down from the top left: at scale 2 on an 800 by 600
        // screen, (10, 20) becomes (420, 260).
        var toScreen = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Screen.Size / 2);
        foreach (ref readonly var entry in list.Entries)
        {
            if (entry.Component is Graphic graphic && IsInSight(graphic, entry.Context, window))
                Paint(graphic, entry.Context, toScreen);
        }
        _rasters.EndFrame();
        _canvas = null;
    }

    /// <summary>
    /// An infinite overhang skips only the area test; transparent graphics and those with a
    /// collapsed matrix are still left out.
    /// </summary>
    private static bool IsInSight(Graphic graphic, in DisplayList.Context context, Rect window)
    {
        var matrix = graphic.Node.FlatMatrix;
        if (context.Alpha * graphic.Color.A <= 0 || matrix.GetDeterminant() == 0)
            return false;

        return float.IsInfinity(graphic.Overhang)
            || !graphic.Area.Grow(graphic.Overhang).Transform(matrix).Intersect(context.Clip ?? window).IsEmpty;
    }

    private void Paint(Graphic graphic, in DisplayList.Context context, Matrix3x2 toScreen)
    {
        var m = _toPixels = FlipY * graphic.Node.FlatMatrix * context.Squash * toScreen;
        // The scale beyond the canvas's own: at 2 pixels a unit, a node scaled 1.2 keeps density
        // 2, and one scaled 1.5 gets 4.
        var zoom = MathF.Sqrt(MathF.Abs(m.GetDeterminant())) / toScreen.M11;
        _density = toScreen.M11 * (zoom > MaxStretch ? 2 : 1);
        _isPixelTrue = MathF.Abs(m.M11 - _density) + MathF.Abs(m.M22 - _density) + MathF.Abs(m.M12) < 1e-4f;
        Alpha = context.Alpha;

        var depth = Canvas.Save();
        // The clip is already in screen pixels, so it must be set before the node's matrix is
        // applied.
        if (context.Clip?.Transform(toScreen) is { } clip)
            Canvas.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
        Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        Logger.Guard((graphic, painter: this), static job => job.graphic.Paint(job.painter));
        // Also undoes any Save the graphic left open, so that the next one starts clean.
        Canvas.RestoreToCount(depth);
    }

    /// <summary>Moves a point onto the pixel grid, where an unscaled raster stays sharp.</summary>
    private Vector2 Snap(Vector2 point) =>
        _isPixelTrue ? (Vector2.Round(Vector2.Transform(point, _toPixels)) - _toPixels.Translation) / _density : point;

    /// <summary>
    /// Both ends plus three pixels between: an end of 10.4 gives 2 * 11 + 3 = 25, or the shown
    /// length if that is shorter.
    /// </summary>
    private static int RasterLength(float shown, float end) =>
        (int)(end > 0 ? MathF.Min(shown, 2 * MathF.Ceiling(end) + 3) : shown);

    /// <summary>
    /// A shortened axis stretches just its middle pixel, 12 to 13 of 25; on a full-length one the
    /// whole image counts as middle.
    /// </summary>
    private static SKRectI Middle(SKImage image, Cell pixels, Vector2 shown)
    {
        var (left, right) = pixels.X == shown.X ? (0, image.Width) : (image.Width / 2, image.Width / 2 + 1);
        var (top, bottom) = pixels.Y == shown.Y ? (0, image.Height) : (image.Height / 2, image.Height / 2 + 1);
        return new SKRectI(left, top, right, bottom);
    }

    private void SetTint(Color tint)
    {
        // Opacity goes into the paint and not the filter, so a fading sprite keeps reusing one
        // filter.
        _paint.Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        var opaque = tint.WithAlpha(1).ToSkia();
        _paint.ColorFilter = opaque == SKColors.White ? null : TintFilter(opaque);
    }

    private SKColorFilter TintFilter(SKColor color)
    {
        if (_tints.TryGetValue(color, out var filter))
            return filter;
        if (_tints.Count == MaxTints)
            ForgetTints();
        return _tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();
        _tints.Clear();
    }
}
