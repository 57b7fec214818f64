namespace KVKit.LevelHud;

/// <summary>Adds the shrinking bar.</summary>
public sealed class StarsTimerViewRefs : BaseLevelTimerViewRefs
{
    public Image TimerBar;

    /// <summary>The bar's frame, on which the stars stand.</summary>
    public UiNode StarsParent;
}
