namespace KVKit.UI;

/// <summary>A view that pops up over others and dims them.</summary>
public abstract class BasePopUpView<T>(T viewRefs) : BaseUIViewController<T>(viewRefs)
    where T : BaseUIViewRefs
{
    public override bool CoversPopupsBelow => true;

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
