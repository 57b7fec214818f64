using SkiaSharp;
using Tintrove.Desktop;

namespace Tintrove.Tools;

/// <summary>Draws the running app to PNG files, with no display.</summary>
public sealed class Screenshots : IDisposable
{
    private readonly GlWindow _window = GlWindow.Offscreen();

    public Renderer Renderer => _window.Renderer;

    /// <summary>Saves the current frame, at the size of <see cref="Screen"/>.</summary>
    public void Save(string path)
    {
        Renderer.Draw();
        using var pixels = Renderer.ReadPixels();
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => _window.Dispose();
}
