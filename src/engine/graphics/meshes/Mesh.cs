namespace Tintrove.Engine;

/// <summary>
/// Triangles, each facing the way of <c>Cross(b - a, c - a)</c>. A mesh that is never rewritten can be shared by any
/// number of renderers and apps, and all its copies are drawn in one go.
/// </summary>
public sealed class Mesh
{
    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private int _vertexCount;
    private int _indexCount;

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);

    /// <summary>The corners of the box round the vertices.</summary>
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }

    /// <summary>Goes up with every rewrite.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the triangles. Allocates only when the mesh outgrows itself.</summary>
    public void Rewrite(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        vertices.CopyTo(Reserve(ref _vertices, _vertexCount = vertices.Length));
        indices.CopyTo(Reserve(ref _indices, _indexCount = indices.Length));
        OnChanged();
    }

    /// <summary>Makes room beforehand, so that no rewrite up to these sizes allocates.</summary>
    public void EnsureCapacity(int vertices, int indices)
    {
        if (_vertices.Length < vertices)
            Array.Resize(ref _vertices, vertices);
        if (_indices.Length < indices)
            Array.Resize(ref _indices, indices);
    }

    /// <summary>Becomes a shape between two meshes that were built by the same steps.</summary>
    public void Blend(Mesh from, Mesh to, float weight)
    {
        if (from._vertexCount != to._vertexCount)
            throw new ArgumentException("Blended meshes need the same number of vertices.", nameof(to));

        var vertices = Reserve(ref _vertices, _vertexCount = from._vertexCount);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (a, b) = (from._vertices[i], to._vertices[i]);
            vertices[i] = a with
            {
                Position = Vector3.Lerp(a.Position, b.Position, weight),
                Normal = Vector3.Lerp(a.Normal, b.Normal, weight).Normalized(),
            };
        }
        from.Indices.CopyTo(Reserve(ref _indices, _indexCount = from._indexCount));
        OnChanged();
    }

    /// <summary>Becomes another mesh, pressed flat where that reaches beyond <paramref name="limit"/> along a unit direction.</summary>
    public void CutOff(Mesh whole, Vector3 direction, float limit)
    {
        Rewrite(whole.Vertices, whole.Indices);
        foreach (ref var vertex in _vertices.AsSpan(0, _vertexCount))
            vertex.Position -= direction * MathF.Max(0, Vector3.Dot(vertex.Position, direction) - limit);
        OnChanged();
    }

    private static Span<T> Reserve<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            array = new T[Math.Max(length, array.Length * 2)];
        return array.AsSpan(0, length);
    }

    private void OnChanged()
    {
        var min = _vertexCount > 0 ? _vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in Vertices)
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        (Min, Max) = (min, max);
        Version++;
    }
}
