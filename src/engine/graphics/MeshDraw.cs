namespace Tintrove.Engine;

/// <summary>One copy of a mesh in one frame.</summary>
public readonly record struct MeshDraw(
    Mesh Mesh,
    Material Material,
    Matrix4x4 World,
    Color Color,
    Color Emission = default,
    float Shine = 0
)
{
    public bool IsBlended => Color.A < 1 || Material.Transparent || Material.OnTop;

    /// <summary>The middle of the box round it, in the world.</summary>
    public Vector3 Center => Vector3.Transform((Mesh.Min + Mesh.Max) / 2, World);

    /// <summary>Half the size of that box.</summary>
    public Vector3 Extent
    {
        get
        {
            var half = (Mesh.Max - Mesh.Min) / 2;
            return Vector3.Abs(World.X.AsVector3()) * half.X
                + Vector3.Abs(World.Y.AsVector3()) * half.Y
                + Vector3.Abs(World.Z.AsVector3()) * half.Z;
        }
    }
}
