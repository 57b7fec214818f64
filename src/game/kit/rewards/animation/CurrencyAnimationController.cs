namespace KVKit.Rewards;

/// <summary>Flies coins to a counter's icon. It only shows them; it credits nothing.</summary>
public sealed class CurrencyAnimationController(
    RewardType rewardType,
    Node counterIcon,
    Node rewardsContainer,
    UiParticles splashParticle
)
{
    private const int MaxIcons = 5;
    private const int CurveSteps = 20;
    private const float DurationPerUnit = 0.0001f;

    private static readonly Vector3 StartHandle = new(120, -150, 0);
    private static readonly Vector3 EndHandle = new(20, -50, 0);

    private readonly RewardFlights _flights = new(rewardType, MaxIcons, rewardsContainer, counterIcon);
    private readonly Dictionary<(Node Container, Node Counter), RewardFlights> _customFlights = [];

    /// <summary>Even steps along a cubic Bezier curve, both ends included.</summary>
    public static Vector3[] CalculateTrajectoryPoints(
        Vector3 spawn,
        Vector3 spawnControl,
        Vector3 end,
        Vector3 endControl
    ) =>
        [
            .. from step in Enumerable.Range(0, CurveSteps + 1)
            select BezierCurves.CalculateCubicBezierPoint(
                (float)step / CurveSteps,
                spawn,
                spawnControl,
                endControl,
                end
            ),
        ];

    /// <param name="callback">Called for each coin that lands, with its share of the count.</param>
    /// <returns>About how many seconds the flight takes.</returns>
    public float PlayRewardAnimation(
        int count,
        Vector3 startPos,
        bool isBunchAnimation,
        Action<int>? callback,
        Action? onComplete
    )
    {
        Configs.SystemConfigs.SoundSystem.PlayMultiSoundEffect(SoundType.CoinsAnimation);
        return isBunchAnimation
            ? _flights.PlayBunch(count, startPos, () => counterIcon.Position, Land, onComplete)
            : _flights.Play(
                count,
                startPos,
                _flights.Tuning.RewardMoveAnimationDuration,
                LaunchCurved,
                Land,
                onComplete
            );

        void Land(int share)
        {
            splashParticle.Play();
            callback?.Invoke(share);
        }
    }

    /// <summary>A silent flight into some other container.</summary>
    public float PlayCustomCurrencyAnimation(CurrencyAnimationData data)
    {
        var (counter, container, splash, count, startPos) = data;
        if (!_customFlights.TryGetValue((container, counter), out var flights))
            _customFlights[(container, counter)] = flights = new RewardFlights(
                rewardType,
                MaxIcons,
                container,
                counter
            );
        return flights.PlayBunch(count, startPos, () => container.Position, _ => splash.Play(), onComplete: null);
    }

    private void LaunchCurved(RewardAnimationObject icon, float delay, Action onArrival)
    {
        var (start, end) = (icon.Node.Position, counterIcon.Position);
        var duration = _flights.Tuning.RewardMoveAnimationDuration * Vector3.Distance(start, end) * DurationPerUnit;
        var path = CalculateTrajectoryPoints(start, start + StartHandle, end, end + EndHandle);
        icon.PlayRewardSequence(path, duration, delay, onArrival);
    }
}
