using Silk.NET.OpenGL;

namespace Tintrove.Desktop;

/// <summary>Draws the meshes that a camera sees: shadows, solids, their outlines, then what is see-through.</summary>
internal sealed class SceneRenderer(GL gl)
{
    // Highlights lean further from the vertical than the sun does, so that level faces stay clear of them.
    private const float GlintLean = 0.62f;

    private readonly Batcher _batcher = new(gl);
    private readonly ShadowMap _shadows = new(gl);
    private readonly ShaderProgram _outline = new(gl, "mesh.vert", "plain.frag", "OUTLINE");
    private readonly ShaderProgram _plain = new(gl, "mesh.vert", "plain.frag", "PLAIN");
    private readonly Dictionary<(bool Shadows, bool Blended, bool Level), ShaderProgram> _surfaces = [];

    /// <summary>Draws the same triangles in the same passes, with shaders that only place and paint them.</summary>
    public bool IsPlain { get; set; }

    /// <summary>Copies whose normals all look straight up leave out the light that only a slope has.</summary>
    public bool IsLevelShaded { get; set; } = true;

    /// <summary>What the pictures sent since it was last cleared.</summary>
    public PassTriangles Sent { get; set; }

    private ShaderProgram Outline => IsPlain ? _plain : _outline;

    /// <summary>The picture comes out with its alpha multiplied in.</summary>
    public void Draw(Camera camera, DrawList list, RenderTarget target, Cell size)
    {
        ResetState();
        _batcher.Prepare(list.Meshes, camera);
        var hasShadows = RenderQuality.Current.Shadows;
        if (hasShadows)
            _shadows.Draw(_batcher, camera);
        Sent = Sent with { Shadow = Sent.Shadow + _batcher.TakeTriangles() };

        // Binding a target may bind its own texture, which must not be taken for the shadows.
        target.Bind(size);
        if (hasShadows)
            gl.BindTexture(TextureTarget.Texture2D, _shadows.Texture);
        var background = camera.Background * camera.Background.A;
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Enable(EnableCap.DepthTest);

        DrawSolid(hasShadows, camera);
        Sent = Sent with { Solid = Sent.Solid + _batcher.TakeTriangles() };
        Aim(Outline, camera);
        gl.CullFace(TriangleFace.Front);
        _batcher.DrawAll(Traits.Outlined, without: Traits.Blended, outlines: true);
        Sent = Sent with { Outline = Sent.Outline + _batcher.TakeTriangles() };
        gl.CullFace(TriangleFace.Back);
        DrawBlended(hasShadows, camera);
        Sent = Sent with
        {
            Blended = Sent.Blended + _batcher.TakeTriangles(),
            Draws = Sent.Draws + _batcher.TakeDraws(),
        };
    }

    private void DrawSolid(bool hasShadows, Camera camera)
    {
        ShaderProgram? surface = null;
        foreach (ref readonly var batch in _batcher.Batches)
        {
            if (batch.Has(Traits.Blended))
                continue;
            var program = Surface(hasShadows, blended: false, IsLevelShaded && batch.Has(Traits.Level));
            if (program != surface)
                surface = Aim(program, camera);
            _batcher.Draw(batch);
        }
    }

    private void DrawBlended(bool hasShadows, Camera camera)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha);
        var isOnTop = false;
        ShaderProgram? surface = null;
        foreach (ref readonly var batch in _batcher.Batches)
        {
            if (!batch.Has(Traits.Blended))
                continue;
            if (batch.Has(Traits.OnTop) && !isOnTop)
            {
                isOnTop = true;
                gl.DepthMask(true);
                gl.Clear(ClearBufferMask.DepthBufferBit);
            }

            // A mesh's own depth is what hides the middle of its outline.
            gl.DepthMask(batch.Has(Traits.Outlined | Traits.OnTop));
            var program = Surface(hasShadows, blended: true, IsLevelShaded && batch.Has(Traits.Level));
            if (program != surface)
                surface = Aim(program, camera);
            _batcher.Draw(batch);
            if (!batch.Has(Traits.Outlined))
                continue;

            Outline.Use();
            gl.DepthMask(false);
            gl.CullFace(TriangleFace.Front);
            _batcher.Draw(batch, outlines: true);
            gl.CullFace(TriangleFace.Back);
            surface.Use();
        }
    }

    private ShaderProgram Surface(bool shadows, bool blended, bool level)
    {
        if (IsPlain)
            return _plain;
        if (_surfaces.TryGetValue((shadows, blended, level), out var program))
            return program;

        string[] defines =
        [
            "SURFACE",
            shadows ? "SHADOWS" : "NO_SHADOWS",
            blended ? "BLENDED" : "SOLID",
            level ? "LEVEL" : "SLOPED",
        ];
        return _surfaces[(shadows, blended, level)] = new ShaderProgram(gl, "mesh.vert", "surface.frag", defines);
    }

    private ShaderProgram Aim(ShaderProgram program, Camera camera)
    {
        program.Use();
        program.Set("viewProjection", camera.ViewProjection);
        program.Set("shadowProjection", _shadows.Projection);
        program.Set("toCamera", -camera.Node.Forward);
        program.Set("toLight", camera.ToLight.Normalized());
        program.Set("toGlint", (camera.ToLight.XZ().Normalized() * GlintLean).OnGround(1).Normalized());
        return program;
    }

    // The UI is drawn on the same context and leaves it in any state.
    private void ResetState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.StencilMask(uint.MaxValue);
        gl.ColorMask(true, true, true, true);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
    }
}
