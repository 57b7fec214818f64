using System.Runtime.CompilerServices;

namespace Tintrove.Desktop;

/// <summary>What the mesh shader is told about one copy of a mesh.</summary>
[InlineArray(VectorCount)]
internal struct Instance
{
    public const int VectorCount = 6;

    private const float NoStreak = 1e4f;
    private const float StreakWidth = 0.25f;

    private Vector4 _vector;

    public static Instance Of(in MeshDraw draw)
    {
        var (columns, material) = (Matrix4x4.Transpose(draw.World), draw.Material);
        var instance = new Instance();
        (instance[0], instance[1], instance[2]) = (columns.X, columns.Y, columns.Z);
        instance[3] = draw.Color.ToVector4();
        instance[4] = draw.Emission.ToVector4() with { W = StreakOf(draw) };
        instance[5] = new Vector4(material.Gloss, material.Outline, material.Unlit ? 1 : 0, 0);
        return instance;
    }

    /// <summary>The streak of light lies where x - z has this value.</summary>
    private static float StreakOf(in MeshDraw draw)
    {
        if (draw.Shine is <= 0 or >= 1)
            return NoStreak;

        var (center, extent) = (draw.Center, draw.Extent);
        return center.X - center.Z + (extent.X + extent.Z + StreakWidth) * (2 * draw.Shine - 1);
    }
}
