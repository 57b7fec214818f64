namespace KVKit.UI;

/// <summary>A floater's text that rises from a height of its own, for a screen whose middle is taken.</summary>
public sealed record FloaterMessage(string Text, float RestY)
{
    public override string ToString() => Text;
}

/// <summary>A short message, the view's model, that rises, fades and closes itself.</summary>
public sealed class GameFloaterView(GameFloaterViewRefs refs) : BaseResourceView<GameFloaterViewRefs>(refs)
{
    private const float Rise = 200;
    private const float RiseTime = 0.6f;
    private const float FadeTime = 0.25f;

    /// <summary>Long enough to read a short sentence once it has risen.</summary>
    private const float PauseTime = 2;

    private readonly float _restY = refs.FloaterContainer.AnchoredPosition.Y;
    private Sequence? _floaterSequence;

    public override void Show(object? model)
    {
        // It closes itself once, so a message that it cuts short must leave the stack now.
        HideSelf();
        base.Show(model);
        ShowFloater(model?.ToString() ?? "", (model as FloaterMessage)?.RestY ?? _restY);
    }

    private void ShowFloater(string floater, float restY)
    {
        ViewRefs.Floater.Text = floater;
        _floaterSequence?.Kill();
        _floaterSequence = Tweens
            .Sequence()
            .Append(ViewRefs.FloaterCanvasGroup.TweenFade(1, FadeTime).From(0))
            .Join(ViewRefs.FloaterContainer.TweenAnchoredY(restY + Rise, RiseTime).From(restY))
            .AppendInterval(PauseTime)
            .Append(ViewRefs.FloaterCanvasGroup.TweenFade(0, FadeTime))
            .OnComplete(HideSelf);
    }
}
