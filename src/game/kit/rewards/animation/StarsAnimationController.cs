namespace KVKit.Meta;

/// <summary>Flies stars out of the star counter, to where they are spent, which may move meanwhile.</summary>
public sealed class StarsAnimationController(RewardType rewardType, Node counterIcon, Node rewardsContainer)
    : BaseFlightController(rewardType, MaxIcons, counterIcon, rewardsContainer)
{
    private const int MaxIcons = 10;

    /// <returns>About how many seconds the flight takes.</returns>
    public float PlayRewardAnimation(
        int count,
        Func<Vector3> endPoint,
        Action<int>? callback,
        Action? onStepComplete,
        Action? onComplete
    )
    {
        return Flights.PlayBunch(count, CounterIcon.Position, endPoint, Land, onComplete);

        void Land(int share)
        {
            onStepComplete?.Invoke();
            callback?.Invoke(share);
        }
    }
}
