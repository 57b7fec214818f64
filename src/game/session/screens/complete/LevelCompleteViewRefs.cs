namespace KVKit.LevelScreens;

/// <summary>Where the completion screen puts the level mode's panel.</summary>
public sealed class LevelCompleteViewRefs : BaseFullScreenViewRefs
{
    public UiNode LevelCompleteViewContainer;
}
