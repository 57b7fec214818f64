namespace KVKit.LevelScreens;

/// <summary>The two badges of the difficulty screen.</summary>
public sealed class LevelDifficultyViewRefs : BaseFullScreenViewRefs
{
    public UiNode HardLevelObj;
    public UiNode SuperHardLevelObj;
}
