using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tintrove.Desktop;

/// <summary>A picture that both OpenGL and Skia draw on: off screen, or straight in the window.</summary>
internal sealed class Picture(GL gl, GRContext skia, bool isWindow = false) : IDisposable
{
    private const uint Samples = 4;
    private const int StencilBits = 8;
    private const uint Format = (uint)InternalFormat.Rgba8;
    private const GRSurfaceOrigin Origin = GRSurfaceOrigin.BottomLeft;

    private SKSurface? _surface;
    private Cell _surfaceSize;

    public RenderTarget Target { get; } = new(gl, isWindow: isWindow);

    /// <summary>Where meshes are drawn with smoothed edges; none where the driver can't multisample.</summary>
    public RenderTarget? Multisampled { get; } =
        MostSamples(gl) is > 1 and var samples ? new(gl, samples: samples) : null;

    /// <summary>Its texture as Skia sees it, once it has been painted on. The window's has none.</summary>
    public SKImage? Image { get; private set; }

    public SKCanvas BeginPainting(Cell size)
    {
        Target.Bind(size);
        skia.ResetContext();
        if (_surface is not null && size == _surfaceSize)
            return _surface.Canvas;

        Unwrap();
        var framebuffer = new GRGlFramebufferInfo(Target.Framebuffer, Format);
        using var target = new GRBackendRenderTarget(size.X, size.Y, 0, StencilBits, framebuffer);
        (_surface, _surfaceSize) = (SKSurface.Create(skia, target, Origin, SKColorType.Rgba8888), size);
        if (!isWindow)
        {
            var textureInfo = new GRGlTextureInfo((uint)TextureTarget.Texture2D, Target.Texture, Format);
            using var texture = new GRBackendTexture(size.X, size.Y, false, textureInfo);
            Image = SKImage.FromTexture(skia, texture, Origin, SKColorType.Rgba8888);
        }
        return _surface.Canvas;
    }

    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(_surfaceSize.X, _surfaceSize.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (_surface?.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0) != true)
            throw new InvalidOperationException("There is no picture to read.");
        return bitmap;
    }

    public void Dispose()
    {
        Unwrap();
        Target.Dispose();
        Multisampled?.Dispose();
    }

    // A driver may offer fewer samples than are asked for, and then makes no picture at all.
    private static uint MostSamples(GL gl) => (uint)Math.Clamp(gl.GetInteger(GLEnum.MaxSamples), 0, Samples);

    private void Unwrap()
    {
        Image?.Dispose();
        _surface?.Dispose();
        (Image, _surface) = (null, null);
    }
}
