/*
 * Builds a program from two embedded shader files, compiled with the same defines, so that one
 * source yields several variants. The constructor throws if a file is missing or fails to compile
 * or link. Set writes to whichever program is current, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace Tintrove.Desktop;

/// <summary>A linked pair of the embedded shaders.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        // GLSL wants the version line before everything else, so the files must not carry their
        // own. "PLAIN" gives the version line, then "#define PLAIN".
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"The shader {fragmentFile} can't be linked: {gl.GetProgramInfoLog(_program)}");
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Locate(uniform), value);

    /// <summary>
    /// Matrix4x4 stores rows one after another and OpenGL reads them as columns, so the shader
    /// multiplies with the vector on the right.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) =>
        _gl.UniformMatrix4(Locate(uniform), 1, transpose: false, (float*)&value);

    /// <summary>
    /// A uniform the program lacks is cached as -1, which OpenGL ignores when set, so callers can
    /// set the same names on every variant.
    /// </summary>
    private int Locate(string uniform) =>
        _uniforms.TryGetValue(uniform, out var location)
            ? location
            : _uniforms[uniform] = _gl.GetUniformLocation(_program, uniform);

    private void Attach(ShaderType type, string file, string header)
    {
        using var source = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{file}")
                ?? throw new FileNotFoundException("No such shader is embedded.", file)
        );
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new HostException($"The shader {file} can't be compiled: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_program, shader);
        // Only marks it for deletion: the shader lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}
