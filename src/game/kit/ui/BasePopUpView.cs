namespace KVKit.UI;

/// <summary>A view that pops up over others and dims them.</summary>
public abstract class BasePopUpView<T>(T viewRefs) : BaseUIViewController<T>(viewRefs)
    where T : BaseUIViewRefs
{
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
