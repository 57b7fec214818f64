namespace KVKit.UI;

/// <summary>A view that pops up over others and dims them.</summary>
public abstract class BasePopUpView<T>(T viewRefs) : BaseUIViewController<T>(viewRefs)
    where T : BaseUIViewRefs
{
    private const float GoneTime = 0.3f;

    public override bool CoversPopupsBelow => true;

    public override void Hide()
    {
        if (ViewRefs.Overlay is { Enabled: true, Node.ActiveInScene: true } overlay)
        {
            var left = Runtime.Local<LeftDim>();
            (left.Frame, left.Alpha) = (Time.FrameCount, overlay.Color.A);
        }
        base.Hide();
        ViewRefs.ContainerRect?.KillTweens();
    }

    public override void SetCovered(bool covered)
    {
        if (ViewRefs.ContainerRect is { } panel)
            Conceal(panel, covered);
    }

    /// <summary>Faded out, not switched off, so that what the part holds keeps its state for when it is uncovered.</summary>
    protected static void Conceal(UiNode part, bool covered)
    {
        var group = part.Get<UiGroup>() ?? part.Add(new UiGroup());
        group.Alpha = covered ? 0 : 1;
    }

    protected override void AnimateIn()
    {
        var configs = Configs.ViewConfigs.PopUpViewConfigs;
        // In the place of a popup that has just gone, the screen stays as dim as it was rather than lighten for a frame.
        var left = Runtime.Local<LeftDim>();
        var from =
            left.Frame == Time.FrameCount
                ? Math.Max(configs.BasePopupOverlayInitialFade, left.Alpha)
                : configs.BasePopupOverlayInitialFade;
        ViewRefs.Overlay?.KillTweens();
        ViewRefs.ContainerRect?.KillTweens();
        ViewRefs.Overlay?.TweenFade(configs.BasePopupOverlayFade, configs.BasePopupOverlayFadeDuration).From(from);
        ViewRefs
            .ContainerRect?.TweenScale(configs.BasePopupScale, configs.BasePopupAnimationDuration)
            .From(new Vector3(configs.BasePopupInitialScale))
            .WithEase(configs.BasePopupEaseOut);
    }

    /// <summary>Shrinks the panel away, then runs what closing leads to; a popup hidden meanwhile runs nothing.</summary>
    protected override void AnimateOut(Action? onComplete)
    {
        if (IsGoing)
            return;
        if (ViewRefs.ContainerRect is not { } panel)
        {
            onComplete?.Invoke();
            return;
        }

        var configs = Configs.ViewConfigs.PopUpViewConfigs;
        SetGoing(true);
        panel.KillTweens();
        panel
            .TweenScale(configs.BasePopupInitialScale, GoneTime)
            .WithEase(configs.BasePopupEaseIn)
            .OnComplete(onComplete);
    }
}

/// <summary>The dim of the last popup to go, and the frame it went in; one for popups of every kind.</summary>
file sealed class LeftDim
{
    public long Frame = -1;
    public float Alpha;
}
