using Silk.NET.OpenGL;
using SkiaSharp;
using Tintrove.Content;

namespace Tintrove.Desktop;

/// <summary>Draws the running app on the current OpenGL context: its stages, the main camera's view, then the UI.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GL _gl;
    private readonly DriverErrors _errors;
    private readonly GRContext _skia;
    private readonly SceneRenderer _scene;
    private readonly DrawList _list = new();
    private readonly WorldTextPainter _texts = new(Theme.Typeface);
    private readonly Dictionary<StageView, Picture> _stages = [];
    private readonly Picture _screen;
    private readonly Picture _window;
    private Picture _shown;
    private long _frames;

    // Icons, text and the views' layers come to a few tens of megabytes even at a large size.
    private const long SkiaCacheBytes = 96L << 20;

    // What no frame has drawn for a while is let go of, so that the cache holds what is in use, not all there was.
    private const int FramesBetweenPurges = 300;
    private const long UnusedMilliseconds = 10_000;

    private static readonly string[] SoftwareDrivers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "SwiftShader",
        "Basic Render",
    ];

    public Renderer(Func<string, nint> loadFunction)
    {
        _gl = GL.GetApi(loadFunction);
        _errors = new DriverErrors(_gl);
        // Skia would take any answer for an EGL function as proof of EGL, and some loaders answer every name.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : loadFunction(name)
        );
        _skia =
            (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new HostException("The graphics driver lacks parts of OpenGL 3.3 that the game needs.");
        _skia.SetResourceCacheLimit(SkiaCacheBytes);
        _scene = new SceneRenderer(_gl);
        _shown = _screen = new Picture(_gl, _skia);
        _window = new Picture(_gl, _skia, isWindow: true);
        DriverName = _gl.GetStringS(StringName.Renderer) ?? "";
    }

    /// <summary>The triangles that the last frame sent in each pass.</summary>
    public PassTriangles SentTriangles => _scene.Sent;

    /// <summary>What the graphics driver calls itself.</summary>
    public string DriverName { get; }

    /// <summary>Whether the processor does all of the drawing, with no graphics chip.</summary>
    public bool IsSoftware =>
        SoftwareDrivers.Any(name => DriverName.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Meshes are drawn with shaders that only place and paint them, which is the least their drawing costs.</summary>
    public bool UsesPlainShaders
    {
        get => _scene.IsPlain;
        set => _scene.IsPlain = value;
    }

    /// <summary>Faces that look straight up are drawn by shaders that leave out the light they cannot have.</summary>
    public bool UsesLevelShaders
    {
        get => _scene.IsLevelShaded;
        set => _scene.IsLevelShaded = value;
    }

    /// <summary>
    /// Draws one frame at the size of <see cref="Screen"/>: straight into a window of that size, else off screen.
    /// </summary>
    public void Draw(Cell? windowSize = null)
    {
        _scene.Sent = default;
        DrawStages();
        _shown = windowSize == new Cell(Screen.Width, Screen.Height) ? _window : _screen;
        var canvas = Draw(Camera.Main, _shown, Screen.Size);
        Ui.Paint(canvas);
        _skia.Flush();
        if (++_frames % FramesBetweenPurges == 0)
            _skia.PurgeUnusedResources(UnusedMilliseconds);
        _errors.Log();
    }

    /// <summary>Copies a frame that was drawn off screen into the window.</summary>
    public void Present()
    {
        if (_shown == _window)
            return;

        _gl.Disable(EnableCap.ScissorTest);
        _screen.Target.CopyTo(0);
    }

    public void ClearWindow()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Waits until the frame has really been drawn.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>The pixels of the last frame.</summary>
    public SKBitmap ReadPixels() => _shown.Read();

    public void Dispose()
    {
        foreach (var picture in _stages.Values.Append(_screen).Append(_window))
            picture.Dispose();
        _texts.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _gl.Dispose();
    }

    private void DrawStages()
    {
        foreach (var (view, picture) in _stages)
        {
            if (StageView.Running.Contains(view) && view.IsInSight)
                continue;
            view.Picture = null;
            _stages.Remove(view);
            picture.Dispose();
        }
        for (var i = 0; i < StageView.Running.Count; i++)
        {
            if (StageView.Running[i] is not { IsInSight: true } view)
                continue;
            if (
                view is { IsStill: true, Picture: { } still }
                && new Vector2(still.Width, still.Height) == view.Camera.PixelSize
            )
                continue;
            if (!_stages.TryGetValue(view, out var picture))
                _stages[view] = picture = new Picture(_gl, _skia);
            Draw(view.Camera, picture, view.Camera.PixelSize);
            _skia.Flush();
            view.Picture = picture.Image;
        }
    }

    private SKCanvas Draw(Camera? camera, Picture picture, Vector2 pixels)
    {
        var size = Cell.Round(pixels);
        var hasMeshes = false;
        if (camera is not null)
        {
            _list.Collect(camera);
            hasMeshes = !_list.Meshes.IsEmpty;
            if (hasMeshes)
                DrawMeshes(camera, picture, size);
        }

        var canvas = picture.BeginPainting(size);
        if (!hasMeshes)
            canvas.Clear((camera?.Background ?? Color.Black).ToSkia());
        if (camera is not null)
            _texts.Paint(canvas, camera, _list);
        return canvas;
    }

    private void DrawMeshes(Camera camera, Picture picture, Cell size)
    {
        var target = (RenderQuality.Current.Multisampling ? picture.Multisampled : null) ?? picture.Target;
        _scene.Draw(camera, _list, target, size);
        if (target == picture.Target)
            return;

        picture.Target.Bind(size);
        target.CopyTo(picture.Target.Framebuffer);
    }
}
