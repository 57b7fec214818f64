using System.Runtime.InteropServices;

namespace Tintrove.Engine;

/// <summary>
/// Merges coloured, placed shapes into one mesh. Colour, outline and pose hold for every shape that follows, until
/// they are set again. The shapes are in <see cref="RoundShapes"/>, <see cref="FlatShapes"/>,
/// <see cref="Extrusions"/> and <see cref="Tubes"/>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Vertex _brush = new(default, default);
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;

    /// <summary>The index that the next vertex gets.</summary>
    public int VertexCount => _vertices.Count;

    /// <summary>Makes room beforehand, so that no shapes up to these sizes allocate.</summary>
    public void EnsureCapacity(int vertices, int indices)
    {
        _vertices.EnsureCapacity(vertices);
        _indices.EnsureCapacity(indices);
    }

    /// <summary>A colour that is multiplied by the renderer's, or by a share of it.</summary>
    public MeshBuilder Paint(Color color, float tint = 1)
    {
        _brush = _brush with { Color = color, Tint = tint };
        return this;
    }

    /// <summary>A colour that stays as it is, whatever the renderer's.</summary>
    public MeshBuilder Fixed(Color color) => Paint(color, 0);

    /// <summary>The renderer's colour: darker below 0, paler above, from -1 to 1.</summary>
    public MeshBuilder Shade(float amount = 0) =>
        amount < 0 ? Paint(Color.White.Darker(-amount)) : Paint(Color.White, 1 - amount);

    /// <summary>The share of the material's outline that the shapes get; 0 for small details.</summary>
    public MeshBuilder Outline(float share)
    {
        _brush.Outline = share;
        return this;
    }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        At(position, Rotations.Euler(euler), scale);

    public MeshBuilder At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        (_position, _rotation, _scale) = (position, rotation, scale ?? Vector3.One);
        return this;
    }

    /// <summary>Adds a finished mesh at the pose, its colours multiplied by the current one.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = VertexCount;
        foreach (var vertex in mesh.Vertices)
        {
            AddVertex(vertex.Position, vertex.Normal);
            _vertices[^1] = _vertices[^1] with
            {
                Color = vertex.Color * Color.Lerp(Color.White.WithAlpha(_brush.Color.A), _brush.Color, vertex.Tint),
                Tint = vertex.Tint * _brush.Tint,
                Outline = vertex.Outline * _brush.Outline,
            };
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>Adds a vertex in the current colour and pose, and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, float alpha = 1)
    {
        _vertices.Add(
            _brush with
            {
                Position = _position + Vector3.Transform(position * _scale, _rotation),
                Normal = Vector3.Transform(normal / _scale, _rotation).Normalized(),
                Color = _brush.Color.WithAlpha(_brush.Color.A * alpha),
            }
        );
        return _vertices.Count - 1;
    }

    /// <summary>Corners in any order: the triangle faces the way of their normals. One without area is dropped.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var all = CollectionsMarshal.AsSpan(_vertices);
        var facing = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (facing.LengthSquared() < 1e-16f)
            return;

        var isReversed = Vector3.Dot(facing, all[a].Normal + all[b].Normal + all[c].Normal) < 0;
        _indices.Add(a);
        _indices.Add(isReversed ? c : b);
        _indices.Add(isReversed ? b : c);
    }

    /// <summary>Skins the vertices from <paramref name="first"/> on, taken as closed rings of equal size.</summary>
    public MeshBuilder JoinRings(int first, int ringSize)
    {
        for (var ring = first; ring + ringSize < VertexCount; ring += ringSize)
        {
            for (var i = 0; i < ringSize; i++)
            {
                var (a, b) = (ring + i, ring + (i + 1) % ringSize);
                AddTriangle(a, b, b + ringSize);
                AddTriangle(a, b + ringSize, a + ringSize);
            }
        }
        return this;
    }

    public Mesh Build()
    {
        var mesh = new Mesh();
        BuildInto(mesh);
        return mesh;
    }

    /// <summary>Rewrites a mesh and empties the builder, so that both can be used again without allocating.</summary>
    public void BuildInto(Mesh mesh)
    {
        mesh.Rewrite(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
        _vertices.Clear();
        _indices.Clear();
        Shade().Outline(1).At(Vector3.Zero);
    }
}
