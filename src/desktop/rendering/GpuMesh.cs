using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tintrove.Desktop;

/// <summary>
/// A mesh's copy in the graphics driver. After its triangles come again those that have an outline, so that the
/// outline pass leaves out the rest.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private static readonly int[] VertexFloats = [3, 3, 4, 2];

    // Scratch for one upload. A GL context is one thread's, so each drawing thread keeps its own.
    [ThreadStatic]
    private static List<int>? _uploaded;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _version = -1;
    private uint _indexCount;
    private uint _outlinedCount;

    public GpuMesh(GL gl)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        for (int slot = 0, offset = 0; slot < VertexFloats.Length; offset += VertexFloats[slot++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)slot);
            gl.VertexAttribPointer((uint)slot, VertexFloats[slot], GLEnum.Float, false, (uint)sizeof(Vertex), offset);
        }
        for (var i = 0; i < Instance.VectorCount; i++)
        {
            gl.EnableVertexAttribArray(InstanceSlot(i));
            gl.VertexAttribDivisor(InstanceSlot(i), 1);
        }
    }

    public int Triangles => (int)_indexCount / 3;
    public int OutlinedTriangles => (int)_outlinedCount / 3;
    public long LastUsed { get; set; }

    /// <summary>Every normal looks straight up.</summary>
    public bool IsLevel { get; private set; }

    /// <summary>Where its copies go among the solid meshes of the current picture.</summary>
    public long SortKey { get; set; }

    public void Update(Mesh mesh)
    {
        if (_version == mesh.Version)
            return;

        var usage = _version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var uploaded = _uploaded ??= [];
        uploaded.Clear();
        uploaded.AddRange(indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (vertices[a].Outline > 0 || vertices[b].Outline > 0 || vertices[c].Outline > 0)
                uploaded.AddRange(a, b, c);
        }
        (_version, _indexCount) = (mesh.Version, (uint)indices.Length);
        IsLevel = vertices.Length > 0 && LooksUp(vertices);
        _outlinedCount = (uint)uploaded.Count - _indexCount;
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(uploaded), usage);
    }

    /// <summary>Draws a run of the instances in the bound array buffer, whole or only its outlined triangles.</summary>
    public void Draw(int first, int count, bool outlines = false)
    {
        _gl.BindVertexArray(_layout);
        for (var i = 0; i < Instance.VectorCount; i++)
        {
            var offset = first * sizeof(Instance) + i * sizeof(Vector4);
            _gl.VertexAttribPointer(InstanceSlot(i), 4, GLEnum.Float, false, (uint)sizeof(Instance), offset);
        }
        var (indices, start) = outlines ? (_outlinedCount, _indexCount * sizeof(int)) : (_indexCount, 0u);
        _gl.DrawElementsInstanced(GLEnum.Triangles, indices, GLEnum.UnsignedInt, (void*)start, (uint)count);
    }

    private static bool LooksUp(ReadOnlySpan<Vertex> vertices)
    {
        foreach (ref readonly var vertex in vertices)
        {
            if (vertex.Normal != Vector3.UnitY)
                return false;
        }
        return true;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private static uint InstanceSlot(int index) => (uint)(VertexFloats.Length + index);
}
