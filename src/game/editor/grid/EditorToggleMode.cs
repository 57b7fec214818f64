using KV.LevelEditor.Blocks;

namespace KV.LevelEditor;

/// <summary>Whether the blocks mode is gathering blocks into one connected block.</summary>
public sealed class EditorToggleMode
{
    public bool IsActive { get; set; }
    public BlockSlotData? BlockSlot { get; set; }
}
