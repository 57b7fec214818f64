/*
 * Plays coin flights to the counter, either as a bunch or one by one along a curve. Both ways
 * share Land, which plays the splash and passes on the coin's share, while the base class holds
 * the flights themselves.
 */
namespace KVKit.Rewards;

/// <summary>Flies coins to a counter's icon.</summary>
public sealed class CurrencyAnimationController(
    RewardType rewardType,
    Node counterIcon,
    Node rewardsContainer,
    UiParticles splashParticle
) : BaseFlightController(rewardType, MaxIcons, counterIcon, rewardsContainer)
{
    private const int MaxIcons = 5;
    private const float DurationPerUnit = 0.0001f;

    private static readonly Vector3 StartHandle = new(120, -150, 0);
    private static readonly Vector3 EndHandle = new(20, -50, 0);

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
        // The bunch gets the counter's position as a function, whereas each curved coin reads it
        // once at launch and so won't follow a counter that moves later.
        return isBunchAnimation
            ? Flights.PlayBunch(count, startPos, () => CounterIcon.Position, Land, onComplete)
            : Flights.Play(count, startPos, Flights.Tuning.RewardMoveAnimationDuration, LaunchCurved, Land, onComplete);

        void Land(int share)
        {
            splashParticle.Play();
            callback?.Invoke(share);
        }
    }

    private void LaunchCurved(RewardAnimationObject icon, float delay, Action onArrival)
    {
        var (start, end) = (icon.Node.Position, CounterIcon.Position);
        // Duration grows with distance: a tuning of 5 over 1,000 units gives 5 * 1000 * 0.0001 =
        // 0.5 seconds.
        var duration = Flights.Tuning.RewardMoveAnimationDuration * Vector3.Distance(start, end) * DurationPerUnit;
        // The handles are fixed offsets from the two ends, so the bend doesn't scale with the
        // distance.
        var path = Utility.CalculateTrajectoryPoints(start, start + StartHandle, end, end + EndHandle);
        icon.PlayRewardSequence(path, duration, delay, onArrival);
    }
}
