namespace KVKit.Rewards;

/// <summary>The flights of one kind of reward to or from its counter. They only show it; they credit nothing.</summary>
public abstract class BaseFlightController(RewardType rewardType, int maxIcons, Node counterIcon, Node rewardsContainer)
{
    private const int MaxCustomIcons = 5;

    private readonly Dictionary<(Node Container, Node Counter), RewardFlights> _customFlights = [];

    protected Node CounterIcon { get; } = counterIcon;
    private protected RewardFlights Flights { get; } = new(rewardType, maxIcons, rewardsContainer, counterIcon);
    private RewardType RewardType { get; } = rewardType;

    /// <summary>A silent flight into some other container.</summary>
    /// <returns>About how many seconds the flight takes.</returns>
    public float PlayCustomCurrencyAnimation(CurrencyAnimationData data)
    {
        var (counter, container, splash, count, startPos) = data;
        if (!_customFlights.TryGetValue((container, counter), out var flights))
            _customFlights[(container, counter)] = flights = new(RewardType, MaxCustomIcons, container, counter);
        return flights.PlayBunch(count, startPos, () => container.Position, _ => splash.Play(), onComplete: null);
    }
}
