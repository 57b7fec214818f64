using Silk.NET.OpenGL;

namespace Tintrove.Desktop;

/// <summary>
/// Soft shadows: the casters are flattened onto the ground along the light, into a small picture of the view that
/// holds their height, and that picture is blurred. What stands still is flattened once and kept, per camera; only
/// what moves is added in each picture.
/// </summary>
internal sealed class ShadowMap(GL gl)
{
    // The same at every window size, and so is the softness.
    private const int Rows = 384;
    private const int MostColumns = 1024;

    // A camera's maps are let go of once this many pictures have passed without it.
    private const int PicturesKept = 8;

    // Raised surfaces at the edge of the view look up ground that lies outside it.
    private const float Zoom = 0.9f;

    private readonly ShaderProgram _flatten = new(gl, "mesh.vert", "plain.frag", "SHADOW");
    private readonly ShaderProgram _blur = new(gl, "screen.vert", "blur.frag");
    private readonly RenderTarget _sharp = new(gl, hasDepth: false);
    private readonly Dictionary<Camera, Layers> _cameras = [];
    private readonly uint _noVertices = gl.GenVertexArray();
    private long _picture;

    /// <summary>From the world to the map's clip space.</summary>
    public Matrix4x4 Projection { get; private set; } = Matrix4x4.Identity;

    /// <summary>The blurred map of the last camera drawn.</summary>
    public uint Texture { get; private set; }

    /// <summary>Draws the map, or keeps the last one where nothing has changed.</summary>
    public void Draw(Batcher batcher, Camera camera)
    {
        var slant = camera.ToLight / -camera.ToLight.Y;
        var flatten = Matrix4x4.Identity with { M21 = slant.X, M22 = 0, M23 = slant.Z };
        Projection = flatten * camera.ViewProjection * Matrix4x4.CreateScale(Zoom);
        var size = new Cell(Math.Clamp((int)(Rows * camera.Aspect), 1, MostColumns), Rows);
        var layers = LayersOf(camera);
        Texture = layers.Soft.Texture;

        // A camera's map may be skipped for frames, while what stands still changes.
        var isKept =
            layers.Projection == Projection && layers.Size == size && layers.StillVersion == batcher.StillVersion;
        var hasMoving = HasMovingCasters(batcher);
        if (isKept && !hasMoving && !layers.HadMoving)
            return;

        (layers.Projection, layers.Size, layers.HadMoving) = (Projection, size, hasMoving);
        layers.StillVersion = batcher.StillVersion;
        if (!isKept)
            Flatten(batcher, layers.Still, size, Traits.CastsShadow | Traits.Still, Traits.None);
        var sharp = layers.Still;
        if (hasMoving)
        {
            _sharp.Bind(size);
            layers.Still.CopyTo(_sharp.Framebuffer);
            Flatten(batcher, _sharp, size, Traits.CastsShadow, Traits.Still, clear: false);
            sharp = _sharp;
        }

        layers.Soft.Bind(size);
        gl.BindTexture(TextureTarget.Texture2D, sharp.Texture);
        // Back faces stay culled, and the triangle that covers the map winds clockwise.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BindVertexArray(_noVertices);
        _blur.Use();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private static bool HasMovingCasters(Batcher batcher)
    {
        foreach (ref readonly var batch in batcher.Batches)
        {
            if (batch.Matches(Traits.CastsShadow, without: Traits.Still))
                return true;
        }
        return false;
    }

    private void Flatten(
        Batcher batcher,
        RenderTarget target,
        Cell size,
        Traits with,
        Traits without,
        bool clear = true
    )
    {
        target.Bind(size);
        if (clear)
        {
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        _flatten.Use();
        _flatten.Set("shadowProjection", Projection);
        batcher.DrawAll(with, without);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Disable(EnableCap.Blend);
    }

    private Layers LayersOf(Camera camera)
    {
        _picture++;
        foreach (var (other, layers) in _cameras)
        {
            if (_picture - layers.LastUsed <= PicturesKept || !_cameras.Remove(other))
                continue;
            layers.Still.Dispose();
            layers.Soft.Dispose();
        }
        if (!_cameras.TryGetValue(camera, out var own))
            _cameras[camera] = own = new Layers(
                new RenderTarget(gl, hasDepth: false),
                new RenderTarget(gl, hasDepth: false)
            );
        own.LastUsed = _picture;
        return own;
    }

    /// <summary>One camera's map of what stands still, and its last blurred map.</summary>
    private sealed class Layers(RenderTarget still, RenderTarget soft)
    {
        public RenderTarget Still => still;
        public RenderTarget Soft => soft;
        public Matrix4x4 Projection { get; set; }
        public Cell Size { get; set; }
        public bool HadMoving { get; set; }
        public long StillVersion { get; set; } = -1;
        public long LastUsed { get; set; }
    }
}
