/*
 * Keeps one image for each combination of sprite, pixel size and density, rasterised when first
 * asked for and then handed out again. Get stamps the image with the current frame, and EndFrame,
 * which must follow the frame's drawing, uses the stamps to drop what went unused once the bytes
 * exceed the limit. The cache owns its images and disposes them, so a caller asks again in each
 * frame.
 */
using SkiaSharp;

namespace Tintrove.Engine;

/// <summary>Sprites as pixels. When it outgrows its budget, it drops what the current frame doesn't show.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long Budget = 24 << 20;

    private readonly Dictionary<(Sprite Sprite, Cell Pixels, float Density), Raster> _rasters = [];
    private long _bytes;
    private long _limit = Budget;
    private int _frame;

    /// <summary>The clear pixels round a raster: room for the overhang, and for filtering to fade into.</summary>
    public static int Margin(Sprite sprite, float density) => Maths.CeilToInt(sprite.Overhang * density) + 1;

    public SKImage Get(Sprite sprite, Cell pixels, float density)
    {
        if (!_rasters.TryGetValue((sprite, pixels, density), out var raster))
        {
            _rasters[(sprite, pixels, density)] = raster = new Raster(Rasterise(sprite, pixels, density));
            _bytes += raster.Bytes;
        }
        raster.LastFrame = _frame;
        return raster.Image;
    }

    public void EndFrame()
    {
        if (_bytes > _limit)
        {
            DropOlderThan(_frame);
            // The budget counts from what survived: a frame that needs 30 MiB by itself raises the
            // limit to 54 MiB, where a fixed limit would cause a sweep in every frame.
            _limit = _bytes + Budget;
        }
        _frame++;
    }

    public void Dispose() => DropOlderThan(int.MaxValue);

    private void DropOlderThan(int frame)
    {
        // A Dictionary allows its entries to be removed while it is enumerated.
        foreach (var (key, raster) in _rasters)
        {
            if (raster.LastFrame >= frame)
                continue;
            _rasters.Remove(key);
            _bytes -= raster.Bytes;
            raster.Image.Dispose();
        }
    }

    private static SKImage Rasterise(Sprite sprite, Cell pixels, float density)
    {
        var margin = Margin(sprite, density);
        // With a margin of 6, 100 by 40 pixels become an image of 112 by 52.
        var info = new SKImageInfo(pixels.X + 2 * margin, pixels.Y + 2 * margin, SKColorType.Rgba8888);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(density);
        sprite.Draw(surface.Canvas, new Vector2(pixels.X, pixels.Y) / density);
        return surface.Snapshot();
    }

    private sealed class Raster(SKImage image)
    {
        public SKImage Image { get; } = image;
        public long Bytes { get; } = 4L * image.Width * image.Height;
        public int LastFrame { get; set; }
    }
}
