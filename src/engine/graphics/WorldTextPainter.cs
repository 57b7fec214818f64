/*
 * Draws texts as images that are rasterised once and then scaled to the size they have on screen.
 * For each text, Paint finds or makes a sprite, projects the node into the viewport, picks a
 * raster density and draws the cached image centred on that point. The raster cache is told that
 * the frame is over only after the last text. Both caches live as long as the painter, so keep one
 * across frames.
 */
using SkiaSharp;

namespace Tintrove.Engine;

/// <summary>Paints a picture's <see cref="WorldText"/>s over its meshes.</summary>
public sealed class WorldTextPainter(SKTypeface typeface) : IDisposable
{
    private const float FontSize = 100;
    private const float OutlineWidth = 0.11f;
    private const float OutlineDrop = 0.05f;
    private const int MostSprites = 512;

    // A growing text is rasterised anew only this often while it doubles in size.
    private const float SizesPerOctave = 3;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<(string, Color, Color), TextSprite> _sprites = [];
    private readonly RasterCache _rasters = new();
    private readonly SKPaint _paint = new();

    /// <summary>The canvas has the camera's size in pixels.</summary>
    public void Paint(SKCanvas canvas, Camera camera, DrawList list)
    {
        foreach (var text in list.Texts)
            Paint(canvas, camera, text);
        _rasters.EndFrame();
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _paint.Dispose();
    }

    private void Paint(SKCanvas canvas, Camera camera, WorldText text)
    {
        var (sprite, screen) = (SpriteOf(text), camera.PixelSize);
        var seen = camera.WorldToViewport(text.Node.Position);
        // World units per unit of layout: size 0.6 gives 0.006, so a block 400 wide spans 2.4, and
        // a MaxWidth of 1.2 lowers it to 0.003.
        var unit = MathF.Min(text.Size / FontSize, text.MaxWidth / sprite.Block.Size.X);
        var scale = unit * MathF.Abs(text.Node.WorldScale.X) * screen.Y / camera.ViewSizeAt(seen.Z).Y;
        // Skips texts behind the camera or under a pixel in font size. In perspective a depth of 0
        // has just divided by zero, so the scale must not be used before this check.
        if (seen.Z <= 0 || scale * FontSize < 1)
            return;

        // Rounds the scale up to the next third of an octave, within 1/8 to 4: a scale of 1.1
        // gives about 1.26, so the image is shrunk slightly, not stretched.
        var density = MathF.Pow(
            2,
            MathF.Ceiling(Math.Clamp(MathF.Log2(scale), -3, 2) * SizesPerOctave) / SizesPerOctave
        );
        var image = _rasters.Get(sprite, Cell.Round(sprite.Block.Size * density), density);
        var size = new Vector2(image.Width, image.Height) * scale / density;
        // Viewport y runs up and canvas y runs down, hence the flip.
        var corner = new Vector2(seen.X, 1 - seen.Y) * screen - size / 2;
        _paint.Color = Color.White.WithAlpha(text.Color.A).ToSkia();
        canvas.DrawImage(image, SKRect.Create(corner.X, corner.Y, size.X, size.Y), Smooth, _paint);
    }

    private TextSprite SpriteOf(WorldText text)
    {
        // Alpha stays out of the key and is applied when drawing, so a fading text keeps one
        // sprite.
        var ink = text.Color.WithAlpha(1);
        if (_sprites.TryGetValue((text.Text, ink, text.OutlineColor), out var sprite))
            return sprite;
        if (_sprites.Count == MostSprites)
            _sprites.Clear();

        return _sprites[(text.Text, ink, text.OutlineColor)] = new TextSprite(
            new TextBlock(text.Text, typeface, FontSize, float.PositiveInfinity),
            ink,
            new TextOutline(text.OutlineColor, OutlineWidth, OutlineDrop),
            TextAlign.Center
        );
    }
}
