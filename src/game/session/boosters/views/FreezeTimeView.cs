namespace KVKit.Boosters;

/// <summary>The frost on the screen while the countdown is frozen.</summary>
public sealed class FreezeTimeView(BaseFullScreenViewRefs refs) : BaseFullScreenView<BaseFullScreenViewRefs>(refs)
{
    // Frost grows from the edges, by its own clip.
    protected override void AnimateIn() { }
}
