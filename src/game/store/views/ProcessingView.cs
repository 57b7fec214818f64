namespace KVKit.Store;

/// <summary>The cover over everything while the store handles a purchase, with a turning icon.</summary>
public sealed class ProcessingView(ProcessingViewRefs refs) : BaseFullScreenView<ProcessingViewRefs>(refs)
{
    private Tween? _tween;

    public override void Show(object? model)
    {
        base.Show(model);
        _tween?.Kill();
        // Each turn starts over where a whole one ends: turns added up for a sheet left open for hours grow past
        // what a float of degrees can move by, and the paw would turn in jerks.
        _tween = ViewRefs
            .ProcessingIconTransform.TweenLocalRotate(new Vector3(0, 0, -360), 1, Turn.By)
            .WithEase(Ease.OutQuad)
            .WithLoops(Tween.Forever, LoopMode.Restart)
            .Unscaled();
    }

    // Its turn loops for good, and would go on unseen after the answer.
    public override void Hide()
    {
        base.Hide();
        _tween?.Kill();
        _tween = null;
    }

    protected override void AnimateIn() { }
}

/// <summary>The processing cover's parts.</summary>
public sealed class ProcessingViewRefs : BaseFullScreenViewRefs
{
    public Image ProcessingImage = null!;
    public UiNode ProcessingIconTransform = null!;
}
