namespace KVKit.LevelHud;

/// <summary>A glow round the screen's edge in the last seconds. Its layout animates itself while it is shown.</summary>
public sealed class HudWarningView(BaseFullScreenViewRefs refs) : BaseFullScreenView<BaseFullScreenViewRefs>(refs)
{
    protected override void AnimateIn() { }
}
