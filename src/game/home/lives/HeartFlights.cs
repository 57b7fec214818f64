/*
 * Each heart runs its own unscaled sequence: it waits its turn, appears at the origin, flies an
 * arc, sets off a pop, then fades and is switched off. The landings share one pop tween, so a new
 * landing cuts the previous pop short, and just the last heart carries the callbacks. Enabling or
 * disabling the component also ends the pop and restores the big heart's scale.
 */
namespace KVKit.Lives;

/// <summary>Flies small hearts into a big one, which pops as each of them lands.</summary>
public sealed class HeartFlights(UiNode heartRect, IReadOnlyList<Image> smallHearts, LivesViewConfigs configs)
    : Component
{
    private const float Spacing = 0.15f;
    private const float FadeDuration = 0.2f;
    private const float RestAfterPop = 0.25f;

    private Tween? _pop;

    /// <param name="onLanded">The last heart has arrived.</param>
    /// <param name="onSettled">Its pop is over. Not called if more hearts are sent, or the popup closes, before that.</param>
    public void PlayAdSmallHeartEffect(int count, Node origin, Action onLanded, Action onSettled)
    {
        StopPop();
        foreach (var heart in smallHearts.Take(count).Index())
        {
            // With a count of 5 the hearts set off at 0 to 0.6 seconds and index 4 is last. The
            // count must be from 1 to the number of small hearts, or no heart is last and neither
            // callback runs.
            var isLast = heart.Index == count - 1;
            heart.Item.KillTweens();
            Tweens
                .Sequence()
                .AppendInterval(heart.Index * Spacing)
                .AppendCallback(() => Launch(heart.Item, origin))
                .Append(Flight(heart.Item.Node, origin))
                .AppendCallback(() => PlayHeartPopEffect(isLast ? onSettled : null))
                .AppendCallback(isLast ? onLanded : null)
                .Append(heart.Item.TweenFade(0, FadeDuration))
                .AppendCallback(() => heart.Item.Node.Active = false)
                .Unscaled()
                .WithTarget(heart.Item);
        }
    }

    protected override void OnEnable() => StopPop();

    protected override void OnDisable() => StopPop();

    /// <summary>
    /// An earlier flight left the heart transparent, inactive and at its end point.
    /// </summary>
    private static void Launch(Image heart, Node origin) =>
        (heart.Color, heart.Node.Position, heart.Node.Active) = (Color.White, origin.Position, true);

    private Tween Flight(Node heart, Node origin) =>
        Tweens
            .Value(
                0f,
                1f,
                configs.RVHeartMoveDuration / configs.RVHeartMoveSpeed,
                t =>
                {
                    // Both ends are read at each step, so the arc follows nodes that move.
                    var (start, end) = (origin.Position, heartRect.Position);
                    var control = (start + end) / 2 + Vector3.UnitY * configs.RVHeartArcHeight;
                    // A quadratic curve: halfway, it passes the midpoint raised by half of the arc
                    // height.
                    heart.Position = Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);
                    heart.LocalScale = new Vector3(float.Lerp(1, configs.RVHeartEndScale, t));
                }
            )
            .WithEase(Ease.Linear);

    private void PlayHeartPopEffect(Action? onComplete)
    {
        StopPop();
        var punch = heartRect.PunchScale(
            new Vector3(configs.LivesRefillHeartPopScale),
            configs.LivesRefillHeartPopDuration,
            configs.LivesRefillHeartPopVibrato,
            configs.LivesRefillHeartPopElasticity
        );
        _pop = Tweens
            .Sequence()
            .Append(punch.WithEase(configs.LivesRefillHeartPopEaseType))
            .AppendInterval(RestAfterPop)
            .Unscaled()
            .OnComplete(onComplete);
    }

    private void StopPop()
    {
        // A punch killed midway leaves the heart at an odd scale, hence the reset below.
        _pop?.Kill();
        heartRect.Scaled(configs.LivesRefillHeartDefaultScale);
    }
}
