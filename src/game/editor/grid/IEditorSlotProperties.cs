namespace KV.LevelEditor;

/// <summary>The panel that opens on a cell in the Grid mode.</summary>
public interface IEditorSlotProperties
{
    /// <summary>False, and hidden, for a dead cell.</summary>
    bool Open(EditorCell cell, bool hideStateSettings);

    void Hide();
}
