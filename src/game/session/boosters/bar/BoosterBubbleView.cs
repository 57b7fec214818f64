namespace KVKit.Boosters;

/// <summary>A speech bubble with an icon, whose text comes in after it.</summary>
public sealed class BoosterBubbleView(UiNode bubbleObjectRect, UiNode iconRect, Label bubbleText) : UiComponent
{
    private const float TextFade = 0.25f;

    public void SetState(bool state)
    {
        bubbleObjectRect.Active = iconRect.Active = state;
        bubbleText.KillTweens();
        bubbleText.Color = bubbleText.Color.WithAlpha(0);
    }

    public void SetTextState(bool state)
    {
        bubbleText.KillTweens();
        bubbleText.Node.Active = state;
        if (state)
            bubbleText.TweenFade(1, TextFade);
    }
}
