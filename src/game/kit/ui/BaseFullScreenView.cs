namespace KVKit.UI;

/// <summary>A view that takes the whole screen.</summary>
public abstract class BaseFullScreenView<T>(T viewRefs) : BaseUIViewController<T>(viewRefs)
    where T : BaseUIViewRefs
{
    /// <summary>How long the screen takes to grow into place.</summary>
    protected const float GrowTime = 0.3f;

    private static readonly Vector3 StartScale = new(0.7f);

    protected ViewAnimationController ViewAnim { get; } = new(viewRefs.ContainerRect, viewRefs.Overlay);

    public override void Show(object? model)
    {
        ViewAnim.StopOut();
        base.Show(model);
    }

    public override void Hide()
    {
        base.Hide();
        ViewAnim.StopOut();
    }

    protected override void AnimateIn() =>
        ViewAnim.MoveIn(StartScale, scaleDuration: GrowTime, fadeDuration: 0.15f, delay: 0, Ease.OutBack);

    /// <summary>Shrinks the screen away, then runs what closing leads to; a screen hidden meanwhile runs nothing.</summary>
    protected override void AnimateOut(Action? onComplete)
    {
        if (IsGoing)
            return;

        SetGoing(true);
        ViewAnim.MoveOut(onComplete, StartScale, fadeDuration: 0.15f, scaleDuration: 0.3f, Ease.InBack);
    }
}
