namespace KV.Loopwick.Board.Blocks;

/// <summary>A ring that can pick a block out from the others. It starts hidden.</summary>
public sealed class BlockOutline(OutlineMeshes outlineMeshes, MeshRenderer renderer) : Component
{
    public void Initialize(BlockShapeType shape)
    {
        if (outlineMeshes.GetOutlineMeshData(shape) is { } data)
        {
            renderer.Mesh = data.Mesh();
            (Node.LocalPosition, Node.LocalEuler, Node.LocalScale) = (data.Position, data.Rotation, data.Scale);
        }
        SetEnabled(false);
    }

    public void SetEnabled(bool isEnabled) => Node.Active = isEnabled;
}
