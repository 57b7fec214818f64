using Silk.NET.OpenGL;

namespace Tintrove.Desktop;

/// <summary>
/// Soft shadows: the casters are flattened onto the ground along the light, into a small picture of the view that
/// holds their height, and that picture is blurred.
/// </summary>
internal sealed class ShadowMap(GL gl)
{
    // The same at every window size, and so is the softness.
    private const int Rows = 384;
    private const int MostColumns = 1024;

    // Raised surfaces at the edge of the view look up ground that lies outside it.
    private const float Zoom = 0.9f;

    private readonly ShaderProgram _flatten = new(gl, "mesh.vert", "plain.frag", "SHADOW");
    private readonly ShaderProgram _blur = new(gl, "screen.vert", "blur.frag");
    private readonly RenderTarget _sharp = new(gl, hasDepth: false);
    private readonly RenderTarget _soft = new(gl, hasDepth: false);
    private readonly uint _noVertices = gl.GenVertexArray();

    /// <summary>From the world to the map's clip space.</summary>
    public Matrix4x4 Projection { get; private set; } = Matrix4x4.Identity;

    /// <summary>Draws the map and leaves it bound as the current texture.</summary>
    public void Draw(Batcher batcher, Camera camera)
    {
        var slant = camera.ToLight / -camera.ToLight.Y;
        var flatten = Matrix4x4.Identity with { M21 = slant.X, M22 = 0, M23 = slant.Z };
        Projection = flatten * camera.ViewProjection * Matrix4x4.CreateScale(Zoom);

        var size = new Cell(Math.Clamp((int)(Rows * camera.Aspect), 1, MostColumns), Rows);
        _sharp.Bind(size);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        _flatten.Use();
        _flatten.Set("shadowProjection", Projection);
        batcher.DrawAll(Traits.CastsShadow);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Disable(EnableCap.Blend);

        _soft.Bind(size);
        gl.BindTexture(TextureTarget.Texture2D, _sharp.Texture);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BindVertexArray(_noVertices);
        _blur.Use();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindTexture(TextureTarget.Texture2D, _soft.Texture);
    }
}
