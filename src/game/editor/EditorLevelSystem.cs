namespace KV.LevelEditor;

/// <summary>The way into and out of the level editor. There is no editor yet, so no level ever comes from it.</summary>
public sealed class EditorLevelSystem
{
    public bool IsInLevelEdit => false;
    public bool IsEditorLevel => false;
    public BaseLevelData? LevelData => null;

    public void Initialise() { }

    public void ExitGameAndOpenEditor() { }

    /// <summary>The error for asking the editor's tools for work that they can't do yet.</summary>
    internal static NotSupportedException NoEditor() => new("This build has no level editor.");
}
