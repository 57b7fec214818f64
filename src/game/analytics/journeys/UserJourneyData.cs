using Newtonsoft.Json;

namespace KVKit.Analytics;

/// <summary>A journey as every analytics event carries it.</summary>
public class UserJourneyData
{
    [JsonProperty("journey_data")]
    public JourneyData? JourneyData;

    [JsonProperty("coins_journey_data")]
    public CoinJourneyData? CoinsJourneyData;

    [JsonProperty("boosters_journey_data")]
    public ItemJourneyData<BoosterType>? BoostersJourneyData;

    [JsonProperty("powerup_journey_data")]
    public ItemJourneyData<PowerupTypes>? PowerupJourneyData;
}

/// <summary>The journey of the current attempt at a level.</summary>
public sealed class LevelBaseUserJourneyData : UserJourneyData
{
    [JsonProperty("attempt_number")]
    public int AttemptNumber;

    // Nothing measures it yet; the receiving side expects it.
    [JsonProperty("level_complete_pct")]
    public float LevelCompletePct;
}

/// <summary>The journey of the whole install.</summary>
public sealed class LifeTimeUserJourneyData : UserJourneyData
{
    [JsonProperty("session_count")]
    public int SessionCount;
}
