namespace KV.Loopwick.Board.Blocks;

/// <summary>The outline of each shape.</summary>
public sealed class OutlineMeshes
{
    public required IReadOnlyList<MeshData> AllOutlineMeshes { get; init; }

    public MeshData? GetOutlineMeshData(BlockShapeType shape)
    {
        var data = AllOutlineMeshes.FirstOrDefault(entry => entry.ShapeType == shape);
        if (data is null)
            Logger.Warning($"Mesh outline not found for: {shape}");
        return data;
    }

    /// <summary>An outline's mesh, built when first asked for, and its place on the block.</summary>
    public sealed record MeshData(
        BlockShapeType ShapeType,
        Func<Mesh> Mesh,
        Vector3 Position,
        Vector3 Rotation,
        Vector3 Scale
    );
}
