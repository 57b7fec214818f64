namespace KV.LevelEditor;

/// <summary>The two colours that the editor's panels speak in: ready, and refused.</summary>
public static class EditorColors
{
    public static Color Black => new(0, 0, 0, 1);
    public static Color Red => new(1, 0, 0, 1);
}
