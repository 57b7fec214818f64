namespace KVKit.UI;

/// <summary>How popups open and close. Fades are opacities of the backdrop, durations are seconds.</summary>
public sealed class PopUpViewConfigs
{
    public float BasePopupOverlayFade { get; init; } = 0.99f;
    public float BasePopupOverlayFadeDuration { get; init; } = 0.3f;
    public float BasePopupOverlayInitialFade { get; init; } = 0.5f;
    public float BasePopupAnimationDuration { get; init; } = 0.4f;
    public float BasePopupScale { get; init; } = 1;
    public float BasePopupInitialScale { get; init; } = 0.5f;
    public Ease BasePopupEaseOut { get; init; } = Ease.OutBack;
    public Ease BasePopupEaseIn { get; init; } = Ease.InBack;
}
