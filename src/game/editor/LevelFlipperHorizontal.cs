namespace KV.LevelEditor;

/// <summary>Mirrors a stored level, and notes that in it. There is no editor yet, so it refuses.</summary>
public sealed class LevelFlipperHorizontal
{
    public void FlipBoardHorizontally(BraxelLevelData level, bool updateFlipOption) =>
        throw EditorLevelSystem.NoEditor();

    public void FlipBoardVertically(BraxelLevelData level, bool updateFlipOption) => throw EditorLevelSystem.NoEditor();
}
