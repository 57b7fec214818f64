/*
 * Joins the boosters' game objects, views, texts and numbers. Register hands each view the method
 * that builds it, and Boosters constructs a system of three boosters, each with its own config,
 * unlocking level, price and saved state. SaveOf gives all three their save entries in the same
 * way.
 */
namespace Tintrove.Content;

/// <summary>The boosters: their prices, words, levels and views.</summary>
public static class BoostersWiring
{
    private const int StartingCount = 3;
    /// <summary>
    /// Feeds both the text shown to the player and Impact, so the promised time and the one handed
    /// to the booster can't drift apart.
    /// </summary>
    private const int FreezeSeconds = 10;

    private static readonly Vector2 Hover = new(0, 14);

    public static void Register()
    {
        Views.BoosterExecutionView.Register(BoosterLayouts.Aiming);
        Views.FreezeTimeView.Register(BoosterLayouts.Frost);
        Views.BoosterUnlock.Register(BoosterLayouts.Unlock);
        Views.BuyBoosterPopup.Register(PurchaseLayouts.Booster);
    }

    public static IBoosterSystem Boosters() =>
        new BoostersSystem(Freeze(), Hammer(), Fetch()) { CanShowPurchasePopup = true, CanPurchaseFromCoins = true };

    private static FreezeTime Freeze() =>
        new(() => new Node("Freeze").Add(new FreezeTimeProductionObject()))
        {
            ViewConfig = new(
                "TIME FREEZE",
                Icons.Snowflake,
                $"Stops the clock for {FreezeSeconds} seconds while you play on. Before your first move, it waits for the clock."
            ),
            Save = SaveOf(BoosterType.TimeFreeze),
            UnlockingLevel = 6,
            Cost = 120,
            AmountOnCoins = 3,
            Impact = FreezeSeconds,
        };

    private static Punch Hammer() =>
        new(BoosterProps.Hammer)
        {
            ViewConfig = new("HAMMER", Icons.Hammer, "Smashes a block, or knocks a new cell out of the wall.")
            {
                ShotDirection = "Tap a block or a marked wall to smash it!",
                IconRotationOnView = new(0, 0, 10),
                IconHoverPosition = Hover,
            },
            Save = SaveOf(BoosterType.Punch),
            UnlockingLevel = 9,
            Cost = 180,
            AmountOnCoins = 3,
        };

    private static PickTrain Fetch() =>
        new(() => new Node("Fetch").Add(new PickTrainProductionObject()))
        {
            ViewConfig = new("FETCH", Icons.PickTrain, "Sends any free dog flying straight to its hole.")
            {
                ShotDirection = "Tap a marked dog to send it home!",
                IconHoverPosition = Hover,
            },
            Save = SaveOf(BoosterType.PickTrain),
            UnlockingLevel = 12,
            Cost = 240,
            AmountOnCoins = 3,
        };

    /// <summary>
    /// The keys come from the enum member's name: Punch gives PunchCount, PunchTutorialShown and
    /// PunchUnlockShown. Renaming a member therefore changes its keys, and what was stored under
    /// the old ones is no longer read.
    /// </summary>
    private static BoosterSave SaveOf(BoosterType type) =>
        new(
            DBInt.Count($"{type}Count", StartingCount),
            new DBBool($"{type}TutorialShown"),
            new DBBool($"{type}UnlockShown")
        );
}
