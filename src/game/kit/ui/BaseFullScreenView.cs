namespace KVKit.UI;

/// <summary>A view that takes the whole screen.</summary>
public abstract class BaseFullScreenView<T>(T viewRefs) : BaseUIViewController<T>(viewRefs)
    where T : BaseUIViewRefs
{
    private static readonly Vector3 StartScale = new(0.7f);

    protected ViewAnimationController ViewAnim { get; } = new(viewRefs.ContainerRect, viewRefs.Overlay);

    protected override void AnimateIn() =>
        ViewAnim.MoveIn(StartScale, scaleDuration: 0.3f, fadeDuration: 0.15f, delay: 0, Ease.OutBack);
}
