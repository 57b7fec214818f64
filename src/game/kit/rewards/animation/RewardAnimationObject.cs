/*
 * Moves a node along a timed sequence of tweens, either out to a random nearby point and on to a
 * target, or along a curve. Both public methods build on Begin, which replaces the running
 * sequence, shows the node at the start and hides it at the end. RewardFlights takes these objects
 * from a pool, places them and passes a callback that puts them back.
 */
namespace KVKit.Rewards;

/// <summary>A flying icon.</summary>
public class RewardAnimationObject : Component
{
    private static readonly Vector3 FullSpin = new(0, 360, 0);

    private Sequence? _rewardSequence;

    /// <summary>Hops aside, hovers, then darts to a world point, which may move meanwhile.</summary>
    public void PlayAnimation(Func<Vector3> endPoint, RewardAnimationConfigs configs, float delay, Action onArrival)
    {
        var reach = configs.RewardBunchSpreadDistance;
        // An offset from where the node stands now, so it must be placed before this call. The z
        // offset is 0, which keeps the hop in its plane.
        var spreadPoint = Node.LocalPosition + new Vector3(Dice.InCircle() * Dice.Range(-reach, reach), 0);
        Begin(delay, onArrival)
            .Append(Node.TweenLocalMove(spreadPoint, configs.RewardBunchSpreadDuration))
            .AppendInterval(configs.RewardBunchSpreadDelay)
            .Append(DartTo(endPoint, configs.RewardMoveBunchAnimationDuration))
            .Join(Spin(configs.RewardMoveBunchAnimationDuration));
    }

    /// <summary>Follows a curve through world points.</summary>
    public void PlayRewardSequence(IReadOnlyList<Vector3> path, float duration, float delay, Action onArrival) =>
        Begin(delay, onArrival)
            .Append(Node.TweenPath(path, duration, PathShape.CatmullRom).WithEase(Ease.InSine))
            .Join(Spin(duration));

    /// <summary>A new flight, in place of any running one. The icon shows only while it flies.</summary>
    protected Sequence Begin(float delay, Action onArrival)
    {
        // Two sequences on one node would both write its position and rotation.
        _rewardSequence?.Kill();
        return _rewardSequence = Tweens
            .Sequence()
            .WithDelay(delay)
            .OnStart(() => Node.Active = true)
            .OnComplete(() =>
            {
                // Hidden before the callback, because onArrival may return the icon to its pool,
                // from where it can be taken again.
                Node.Active = false;
                onArrival();
            });
    }

    /// <summary>
    /// Calls endPoint at every step rather than once, so the path bends after a moving target.
    /// </summary>
    protected Tween DartTo(Func<Vector3> endPoint, float duration) =>
        new ValueTween<Vector3>(
            () => Node.Position,
            at => Node.Position = at,
            (start, t) => Vector3.Lerp(start, endPoint(), t),
            duration
        ).WithEase(Ease.InBack);

    private Tween Spin(float duration) => Node.TweenLocalRotate(FullSpin, duration, Turn.Full).From(Vector3.Zero);
}
