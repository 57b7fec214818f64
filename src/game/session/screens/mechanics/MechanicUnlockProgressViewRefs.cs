namespace KVKit.LevelScreens;

/// <summary>The pieces of the bar towards the next mechanic.</summary>
public sealed class MechanicUnlockProgressViewRefs
{
    public UiNode Container;
    public Label NextMechanicText;
    public Image FillBar;
    public Label ProgressText;
    public Image MechanicImage;

    /// <summary>The caption and the bar, which give way to <see cref="UnlockedStateVisuals"/>.</summary>
    public UiGroup LockedStateVisuals;

    public UiGroup UnlockedStateVisuals;
    public UiNode MechanicUnlockVfx;
}
