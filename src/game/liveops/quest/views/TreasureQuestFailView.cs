namespace KVKit.LiveOps;

/// <summary>The dark overlay and its message after a lost quest.</summary>
public sealed class TreasureQuestFailView(Node container, UiGroup overlay) : UiComponent
{
    private const float OverlayAlpha = 0.96f;
    private const float FadeTime = 0.2f;

    public void Show()
    {
        overlay.Alpha = 0;
        container.Active = true;
        overlay.TweenFade(OverlayAlpha, FadeTime);
    }

    public void Hide() => container.Active = false;
}
