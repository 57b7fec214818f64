/*
 * Registers the builders of the pre-level popup, the purchase popup and the streak's explanation,
 * and creates the systems and timings behind them. Powerups, Streak and Tuning each return new
 * objects on every call and share nothing but constants. PreLevelLayout looks its powerups up in
 * Configs.SystemConfigs, so a powerups system has to be in place there before that popup is built.
 */
namespace Tintrove.Content;

/// <summary>The pre-level powerups and the streak: their prices, levels, flights and views.</summary>
public static class PowerupsWiring
{
    /// <summary>What the extra time adds to the clock.</summary>
    internal const int ExtraSeconds = 20;

    private const int StartingCount = 3;

    /// <summary>
    /// The build methods themselves are passed, not finished views, so the lookups inside them wait
    /// until they are called.
    /// </summary>
    public static void Register()
    {
        Views.PrelevelBoosters.Register(PreLevelLayout.Build);
        Views.BuyPrelevelPowerupPopup.Register(PurchaseLayouts.Powerup);
        Views.StreakInfoView.Register(StreakLayouts.Info);
    }

    /// <summary>The first level before which the rocket can be bought, and so take a block away.</summary>
    public const int RocketUnlockLevel = 18;

    /// <summary>
    /// The order here is not the order of unlocking: extra time opens at level 14, the rocket at
    /// 18. ExtraSeconds feeds both the powerup and its caption in PreLevelLayout, so the popup
    /// promises what the powerup is given.
    /// </summary>
    public static PreLevelPowerupsSystem Powerups() =>
        new(
            new RocketPowerup(PowerupProps.Rocket)
            {
                PowerupName = "ROCKET",
                PowerupSprite = Icons.Rocket,
                Inventory = DBInt.Count("RocketCount", StartingCount),
                UnlockLevel = RocketUnlockLevel,
                Cost = 60,
            },
            new ExtraTimePowerup(PowerupProps.Stopwatch, extraTime: ExtraSeconds)
            {
                PowerupName = "EXTRA TIME",
                PowerupSprite = Icons.ExtraTime,
                Inventory = DBInt.Count("ExtraTimeCount", StartingCount),
                UnlockLevel = 14,
                Cost = 60,
            }
        );

    /// <summary>
    /// Carrier goes in as a method, which leaves it to StreakSystem when the planes are made.
    /// </summary>
    public static StreakSystem Streak() =>
        new(
            new StreakData { StreakUnlockLevel = 16, IsStreakEnabled = true },
            new DBInt("Streak", StreakSystem.NoStreak),
            StreakLayouts.Carrier
        );

    public static PreLevelPowerupSystemConfigs Tuning() =>
        new()
        {
            PowerupApplicationDelay = 0.4f,
            PowerupHeight = 1.5f,
            RocketPowerupConfigs = new()
            {
                RocketLaunchHeight = 3,
                RocketLaunchReach = 7,
                RocketRiseDuration = 0.5f,
                RocketFallDuration = 0.35f,
            },
            ExtraTimePowerupConfigs = new()
            {
                ProductionObjectTravelDuration = 0.9f,
                ProductionObjectRotateDuration = 0.6f,
                ProductionObjectInitialRotationDelay = 0.4f,
                ProductionObjectDestinationOffset = Vector3.Zero,
                ProductionObjectCurveMaxX = 2.5f,
                ProductionObjectWindUpDistanceMultiplier = 0.5f,
            },
        };
}
