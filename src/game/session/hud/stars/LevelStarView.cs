/*
 * Moves one star between filled and lost. StarLost drops and fades the fill, StarGained brings it
 * back, and ResetFillStar restores it without motion. Each goes through SetState first, which
 * kills the running tweens, so one can interrupt another. IsLost changes as a motion begins, not
 * when it ends.
 */
namespace KVKit.LevelHud;

/// <summary>One star of the HUD's bar: a golden fill that falls out of its socket.</summary>
public sealed class LevelStarView(Image starFillImage, Image starBaseImage, StarProgressViewConfigs configs)
    : UiComponent
{
    private const float FallDistance = 30;

    public bool IsLost { get; private set; }

    private UiNode Fill => starFillImage.Node;
    private float FallTime => configs.AnimateOutStarDuration;

    public void ResetFillStar()
    {
        SetState(StarBGType.Active);
        starFillImage.Color = Color.White;
        (Fill.LocalScale, Fill.AnchoredPosition) = (Vector3.One, Vector2.Zero);
    }

    public void StarLost()
    {
        SetState(StarBGType.Lost);
        // The fill swells for 0.2 seconds, then shrinks, drops and fades together. With a FallTime
        // of 0.5 the whole takes 0.7 seconds.
        Tweens
            .Sequence()
            .WithTarget(this)
            .Append(Fill.TweenScale(1.3f, 0.2f).WithEase(Ease.OutSine))
            .Append(Fill.TweenScale(0.7f, FallTime).WithEase(Ease.InOutSine))
            .Join(Fill.TweenAnchoredY(-FallDistance, FallTime).WithEase(Ease.InOutQuad))
            .Join(starFillImage.TweenFade(0, FallTime).WithEase(Ease.Linear));
    }

    public void StarGained()
    {
        SetState(StarBGType.Active);
        // A fall leaves the fill shrunken, so its size is restored at once, while height and
        // opacity travel back from wherever they are.
        Fill.LocalScale = Vector3.One;
        Tweens
            .Sequence()
            .WithTarget(this)
            .Append(Fill.TweenAnchoredY(0, FallTime).WithEase(Ease.InOutQuad))
            .Join(starFillImage.TweenFade(1, FallTime).WithEase(Ease.Linear))
            .Append(Fill.TweenScale(configs.StarScaleUp, configs.StarScaleUpDuration).WithEase(configs.StarScaleUpEase))
            .Append(Fill.TweenScale(1, configs.StarScaleUpDuration).WithEase(Ease.OutSine));
    }

    private void SetState(StarBGType state)
    {
        // Finds the sequences through WithTarget(this); one started without it would run on
        // against the new state.
        this.KillTweens();
        IsLost = state == StarBGType.Lost;
        starBaseImage.Sprite = configs.GetStarBG(state);
    }
}
