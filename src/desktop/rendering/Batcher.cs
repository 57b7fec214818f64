using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tintrove.Desktop;

/// <summary>Puts a picture's meshes in drawing order, joins the copies of each into batches and uploads them.</summary>
internal sealed class Batcher(GL gl)
{
    private const int PicturesKept = 16;
    private const float LowestCaster = 0.1f;
    private const float FaintestCaster = 0.8f;

    // How far a normal may lean and still be lit as level ground: its light is then off by less than a step of 255.
    private const float LevelLean = 1e-4f;

    // Room below a sort key for every combination of traits.
    private const int TraitBits = 7;

    // The reach of shadows and outlines beyond a mesh, as a share of the view.
    private const float ViewMargin = 0.3f;

    // A software driver fills pixels on other threads, but only once it is flushed; they then work alongside this one.
    private const int TrianglesPerFlush = 10_000;

    private readonly uint _instanceBuffer = gl.GenBuffer();
    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly List<long> _keys = [];
    private readonly List<Batch> _entries = [];
    private readonly List<Instance> _instances = [];
    private readonly List<Batch> _batches = [];
    private readonly Dictionary<Camera, Stillness> _stillness = [];
    private long _picture;
    private long _stillVersions;
    private int _unflushedTriangles;
    private int _sentTriangles;
    private int _draws;

    private enum Layer : long
    {
        Solid,
        PartlyClear,
        Clear,
        OnTop,
    }

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>
    /// Names the set of casters that stand still in this picture; it differs from every earlier one of any camera
    /// unless the set is the same as in this camera's last picture.
    /// </summary>
    public long StillVersion { get; private set; }

    public void Prepare(ReadOnlySpan<MeshDraw> draws, Camera camera)
    {
        _picture++;
        if (!_stillness.TryGetValue(camera, out var stillness))
            _stillness[camera] = stillness = new Stillness { Version = ++_stillVersions };
        stillness.LastUsed = _picture;
        Sort(draws, camera, stillness);
        stillness.EndPicture();
        if (stillness.HasChanged)
            stillness.Version = ++_stillVersions;
        StillVersion = stillness.Version;
        _instances.Clear();
        _batches.Clear();
        foreach (var entry in _entries)
        {
            if (_batches is [.., var last] && last.Mesh == entry.Mesh && last.Traits == entry.Traits)
                _batches[^1] = last with { Count = last.Count + 1 };
            else
                _batches.Add(entry with { First = _instances.Count });
            _instances.Add(Instance.Of(draws[entry.First]));
        }
        FreeUnused();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData<Instance>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(_instances), GLEnum.StreamDraw);
    }

    /// <summary>Triangles sent since the last call, by those that sent them.</summary>
    public int TakeTriangles()
    {
        var sent = _sentTriangles;
        _sentTriangles = 0;
        return sent;
    }

    /// <summary>Draw calls since the last call.</summary>
    public int TakeDraws()
    {
        var sent = _draws;
        _draws = 0;
        return sent;
    }

    public void Draw(in Batch batch, bool outlines = false)
    {
        gl.FrontFace(batch.Has(Traits.Mirrored) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        batch.Mesh.Draw(batch.First, batch.Count, outlines);
        var triangles = (outlines ? batch.Mesh.OutlinedTriangles : batch.Mesh.Triangles) * batch.Count;
        _sentTriangles += triangles;
        _draws++;
        _unflushedTriangles += triangles;
        if (_unflushedTriangles < TrianglesPerFlush)
            return;

        gl.Flush();
        _unflushedTriangles = 0;
    }

    /// <summary>Draws the batches that have all of <paramref name="with"/> and none of <paramref name="without"/>.</summary>
    public void DrawAll(Traits with, Traits without = Traits.None, bool outlines = false)
    {
        foreach (ref readonly var batch in Batches)
        {
            if (batch.Matches(with, without))
                Draw(batch, outlines);
        }
    }

    // Solid meshes go from the highest down, so that little is painted over; blended ones from far to near. Every
    // solid copy takes the key of its mesh's first copy in the picture, with its traits in the low bits, so that the
    // copies of a mesh with the same traits end up side by side and are drawn as one batch.
    private void Sort(ReadOnlySpan<MeshDraw> draws, Camera camera, Stillness stillness)
    {
        _keys.Clear();
        _entries.Clear();
        var (eye, forward, viewProjection) = (camera.Node.Position, camera.Node.Forward, camera.ViewProjection);
        for (var i = 0; i < draws.Length; i++)
        {
            ref readonly var draw = ref draws[i];
            var (center, extent) = (draw.Center, draw.Extent);
            if (IsOutOfView(center, extent.Length(), viewProjection))
                continue;

            var top = center.Y + extent.Y;
            var mesh = Upload(draw.Mesh, Key(Layer.Solid, top, i));
            var traits =
                TraitsOf(draw, top)
                | ((mesh.IsLevel || draw.Material.Unlit) && KeepsLevel(draw.World) ? Traits.Level : 0);
            if (traits.HasFlag(Traits.CastsShadow) && stillness.IsStill(draw))
                traits |= Traits.Still;
            _entries.Add(new Batch(mesh, traits, i, 1));
            _keys.Add(
                draw.IsBlended ? Key(LayerOf(draw), Vector3.Dot(center - eye, forward), i) : mesh.SortKey + (long)traits
            );
        }
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_entries));
    }

    /// <summary>Orders by layer, then by falling measure, then by place in the tree; the low bits are the traits'.</summary>
    private static long Key(Layer layer, float measure, int index) =>
        ((long)layer << 56) + ((long)(Math.Clamp(-measure, -4000, 4000) * 1000) << 28) + ((long)index << TraitBits);

    /// <summary>Whether a level face stays level under the matrix, facing up.</summary>
    private static bool KeepsLevel(in Matrix4x4 world)
    {
        // A level face spans the images of x and z; its normal is their cross product, turned by a mirror.
        var up = Vector3.Cross(world.Z.AsVector3(), world.X.AsVector3()) * MathF.Sign(world.GetDeterminant());
        return up.Y > 0 && MathF.Abs(up.X) + MathF.Abs(up.Z) <= up.Y * LevelLean;
    }

    private static Layer LayerOf(in MeshDraw draw) =>
        draw.Material.OnTop ? Layer.OnTop
        : draw.Color.A >= 1 && !draw.Material.Unlit ? Layer.PartlyClear
        : Layer.Clear;

    private static Traits TraitsOf(in MeshDraw draw, float top)
    {
        var material = draw.Material;
        var casts = material is { CastsShadow: true, Unlit: false, OnTop: false } && draw.Color.A > FaintestCaster;
        return (material.Outline > 0 ? Traits.Outlined : 0)
            | (casts && top > LowestCaster ? Traits.CastsShadow : 0)
            | (draw.World.GetDeterminant() < 0 ? Traits.Mirrored : 0)
            | (draw.IsBlended ? Traits.Blended : 0)
            | (material.OnTop ? Traits.OnTop : 0);
    }

    private static bool IsOutOfView(Vector3 center, float radius, in Matrix4x4 m)
    {
        var clip = Vector4.Transform(center, m);
        var scale = new Vector2(new Vector3(m.M11, m.M21, m.M31).Length(), new Vector3(m.M12, m.M22, m.M32).Length());
        var beyond = Vector2.Abs(clip.AsVector2()) - scale * radius;
        var halfView = clip.W + radius * new Vector3(m.M14, m.M24, m.M34).Length();
        return MathF.Max(beyond.X, beyond.Y) > halfView * (1 + ViewMargin);
    }

    private GpuMesh Upload(Mesh mesh, long sortKey)
    {
        if (!_meshes.TryGetValue(mesh, out var uploaded))
            _meshes[mesh] = uploaded = new GpuMesh(gl);
        if (uploaded.LastUsed != _picture)
            (uploaded.LastUsed, uploaded.SortKey) = (_picture, sortKey);
        uploaded.Update(mesh);
        return uploaded;
    }

    private void FreeUnused()
    {
        foreach (var (camera, stillness) in _stillness)
        {
            if (_picture - stillness.LastUsed > PicturesKept)
                _stillness.Remove(camera);
        }
        foreach (var (mesh, uploaded) in _meshes)
        {
            if (_picture - uploaded.LastUsed > PicturesKept && _meshes.Remove(mesh))
                uploaded.Dispose();
        }
    }
}
