namespace KVKit.UI;

/// <summary>A view that pops up over others and dims them.</summary>
public abstract class BasePopUpView<T>(T viewRefs) : BaseUIViewController<T>(viewRefs)
    where T : BaseUIViewRefs
{
    public override bool CoversPopupsBelow => true;

    /// <summary>Faded out, not switched off, so that what the panel holds keeps its state for when it is uncovered.</summary>
    public override void SetCovered(bool covered)
    {
        if (ViewRefs.ContainerRect is not { } panel)
            return;
        var group = panel.Get<UiGroup>() ?? panel.Add(new UiGroup());
        group.Alpha = covered ? 0 : 1;
    }

    protected override void AnimateIn()
    {
        var configs = Configs.ViewConfigs.PopUpViewConfigs;
        ViewRefs.Overlay?.KillTweens();
        ViewRefs.ContainerRect?.KillTweens();
        ViewRefs
            .Overlay?.TweenFade(configs.BasePopupOverlayFade, configs.BasePopupOverlayFadeDuration)
            .From(configs.BasePopupOverlayInitialFade);
        ViewRefs
            .ContainerRect?.TweenScale(configs.BasePopupScale, configs.BasePopupAnimationDuration)
            .From(new Vector3(configs.BasePopupInitialScale))
            .WithEase(configs.BasePopupEaseOut);
    }
}
