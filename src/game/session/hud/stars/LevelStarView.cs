namespace KVKit.LevelHud;

/// <summary>One star of the HUD's bar: a golden fill that falls off a grey base.</summary>
public sealed class LevelStarView(Image fill) : UiComponent
{
    private const float FallTime = 0.45f;
    private const float FallDistance = 30;

    public bool IsLost { get; private set; }

    public void ResetFillStar()
    {
        this.KillTweens();
        IsLost = false;
        fill.Color = Color.White;
        (fill.Node.LocalScale, fill.Node.AnchoredPosition) = (Vector3.One, Vector2.Zero);
    }

    public void StarLost()
    {
        IsLost = true;
        Play()
            .Append(fill.Node.TweenScale(1.3f, 0.2f).WithEase(Ease.OutSine))
            .Append(fill.Node.TweenScale(0.7f, FallTime).WithEase(Ease.InOutSine))
            .Join(fill.Node.TweenAnchoredY(-FallDistance, FallTime).WithEase(Ease.InOutQuad))
            .Join(fill.TweenFade(0, FallTime).WithEase(Ease.Linear));
    }

    public void StarGained()
    {
        IsLost = false;
        fill.Node.LocalScale = Vector3.One;
        Play()
            .Append(fill.Node.TweenAnchoredY(0, FallTime).WithEase(Ease.InOutQuad))
            .Join(fill.TweenFade(1, FallTime).WithEase(Ease.Linear))
            .Append(fill.Node.TweenScale(1.2f, 0.1f).WithEase(Ease.OutBack))
            .Append(fill.Node.TweenScale(1, 0.1f).WithEase(Ease.OutSine));
    }

    private Sequence Play()
    {
        this.KillTweens();
        return Tweens.Sequence().WithTarget(this);
    }
}
