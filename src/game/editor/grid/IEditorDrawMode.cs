using KV.LevelEditor.Blocks;

namespace KV.LevelEditor;

/// <summary>A draw mode of the editor: what taps, drags and the colour do while it is on.</summary>
public interface IEditorDrawMode
{
    void Open() { }

    void Close() { }

    void OnCellSelected(EditorCell cell) { }

    void OnCellDragged(EditorCell cell) { }

    void OnColorSelected(GameColors selectedColor) { }

    void OnGridWasModified() { }

    void ResetAndRedraw() { }

    void LoadFromExitGatesFactoryData(EditorLevelData model) { }

    /// <summary>
    /// Hears of a piece laid on the grid from a loaded level. No mode makes its model here: the editor's dog and block
    /// models follow the level's lists of pieces each time the pieces are drawn again.
    /// </summary>
    void Load(TrainSlotData train) { }

    void Load(BlockSlotData block) { }

    /// <summary>
    /// Lets go of a piece of the level being replaced, or of a dog removed; its model goes when the pieces are next
    /// drawn, the piece being off the level's list by then.
    /// </summary>
    void Forget(TrainSlotData train) { }

    void Forget(BlockSlotData block) { }
}
