namespace KV.LevelEditor;

/// <summary>The editor's model of a level, which holds nothing yet.</summary>
public sealed class EditorLevelData;

/// <summary>Turns the editor's model into a level that the game can play. There is no editor yet, so it refuses.</summary>
public static class BraxelLevelDataBuilder
{
    public static BraxelLevelData Build(EditorLevelData editorLevelData) => throw EditorLevelSystem.NoEditor();
}
