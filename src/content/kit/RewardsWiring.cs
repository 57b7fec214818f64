/*
 * Describes each kind of reward to the reward system: its icon, texts, flight timing and a
 * template for the object that flies. Build chooses between two shapes. Bunch makes a plain icon
 * for rewards such as coins and stars, while Item makes a booster with a trail, placed at its own
 * starting point. Both end in Data, which fills the record in one place.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The name, the icons and the flight of every kind of reward.</summary>
public static class RewardsWiring
{
    private const int CoinsInAPile = 100;

    /// <summary>
    /// This one instance goes into the data of every reward, so a change here retimes them all.
    /// </summary>
    private static readonly RewardAnimationConfigs FlightTuning = new()
    {
        RewardMoveAnimationDuration = 7,
        RewardMoveBunchAnimationDuration = 0.6f,
        RewardMoveInBetweenDelay = 0.08f,
        RewardBunchSpreadDuration = 0.25f,
        RewardBunchSpreadDistance = 260,
        RewardBunchSpreadDelay = 0.1f,
        RewardIconScaleFactor = 1.3f,
        RewardIconScaleAnimationDuration = 0.07f,
    };

    /// <summary>
    /// The five Item types are also listed in Widgets.FlyingItems, which feeds the booster flights;
    /// a new booster has to be added in both places.
    /// </summary>
    public static RewardSystem Build() =>
        new(
            Bunch(RewardType.Currency1, Icons.Coin, "Coins", "Buy boosters, lives and extra time.", CoinTiers()),
            Bunch(RewardType.Stars, Icons.Star, "Stars", "Open the gates on the map."),
            Bunch(RewardType.Lives, Icons.InfiniteHeart, "Unlimited Lives", "Play on without losing a life."),
            Bunch(RewardType.IncreaseTotalLives, Icons.Heart, "Lives", "Hold more lives at once."),
            Bunch(RewardType.NoAds, Icons.NoAds, "No Ads", "Play without breaks."),
            Item(RewardType.Booster1, Icons.Snowflake, "Time Freeze", "Stops the clock for a while.", hop: (-230, 120)),
            Item(RewardType.Booster2, Icons.PickTrain, "Fetch", "Sends one dog straight home.", hop: (0, 200)),
            Item(RewardType.Booster3, Icons.Hammer, "Hammer", "Smashes a block or a wall.", hop: (230, 120)),
            Item(RewardType.Booster4, Icons.Rocket, "Rocket", "Blasts a block as the level starts.", hop: (-140, -90)),
            Item(
                RewardType.Booster5,
                Icons.ExtraTime,
                "Extra Time",
                "Starts the level with more time.",
                hop: (140, -90)
            )
        );

    /// <summary>
    /// The ranges meet without overlap or gap: 99 coins fall in the single coin's tier, 100 in the
    /// pile's.
    /// </summary>
    private static ContextualRewardData CoinTiers() =>
        new(
            RewardContext.Default,
            new RewardTier(new ValueRangeInt(0, CoinsInAPile - 1), Icons.Coin),
            new RewardTier(new ValueRangeInt(CoinsInAPile, int.MaxValue), Icons.Coins)
        );

    /// <summary>
    /// Without tiers the params array is empty, and the reward has only its base icon. The flying
    /// object uses that base icon too, so even a pile of coins flies as single coins.
    /// </summary>
    private static RewardViewDataObject Bunch(
        RewardType type,
        Sprite icon,
        string name,
        string description,
        params ContextualRewardData[] tiers
    ) =>
        Data(
            type,
            icon,
            name,
            description,
            () => Icon(icon, 110).Named($"Flying{type}").Node.Add(new RewardAnimationObject()),
            tiers
        );

    /// <summary>
    /// The hop becomes the item's position. The five values differ, three in an upper arc and two
    /// below, so boosters won together don't start on top of each other.
    /// </summary>
    private static RewardViewDataObject Item(
        RewardType type,
        Sprite icon,
        string name,
        string description,
        (float X, float Y) hop
    ) => Data(type, icon, name, description, () => FlyingItem(icon).At(hop.X, hop.Y).Named($"Flying{type}"), []);

    private static RewardViewDataObject Data(
        RewardType type,
        Sprite icon,
        string name,
        string description,
        Template<RewardAnimationObject> flying,
        ContextualRewardData[] tiers
    ) =>
        new(type, icon, tiers)
        {
            Name = name,
            Description = description,
            RewardAnimaionObject = flying,
            RewardAnimationConfigs = FlightTuning,
        };
}
