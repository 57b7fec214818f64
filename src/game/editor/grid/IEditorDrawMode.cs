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

    /// <summary>Makes the model of a loaded piece.</summary>
    void Load(TrainSlotData train) { }

    void Load(BlockSlotData block) { }

    /// <summary>Destroys the model of a piece of the level that is being replaced.</summary>
    void Forget(TrainSlotData train) { }

    void Forget(BlockSlotData block) { }
}
