namespace KV.Loopwick.Board.Blocks;

/// <summary>How a block of one colour is painted.</summary>
public sealed record BlockColorData(Color BaseColor, Color EmissionColor, Color GlassColor, Color OutlineColor);

internal static class BlockPainting
{
    public static MeshRenderer Painted(this MeshRenderer renderer, BlockColorData color)
    {
        renderer.Paint(color.BaseColor, color.EmissionColor);
        return renderer;
    }
}
