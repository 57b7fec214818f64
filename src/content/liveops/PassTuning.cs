/*
 * Holds the numbers, rewards and texts of the pass. Configs builds a new configuration on each
 * call, with a table of tiers written through small helpers: Coins, Booster, Lives and Special all
 * end in Reward, and Tier then marks which column each reward belongs to. Texts and BankTexts are
 * built once and shared; PassLayouts reads BankTexts for the bank's row. The configuration points
 * back to PassLayouts.HomeButton, so the event carries the builder of its own button.
 */
namespace Tintrove.Content;

/// <summary>The Golden Pass: two-week seasons with a day between them, sixteen tiers and a coin bank.</summary>
internal static class PassTuning
{
    /// <summary>
    /// Public so that other code can read the level without building the configuration. In Configs
    /// the same name stands on both sides: the left one is the property being set, the right one
    /// this constant.
    /// </summary>
    public const int UnlockingLevel = 12;
    /// <summary>
    /// In seconds, the unit of the Unix start time. A season is 14 × 86400 = 1,209,600 s, and with
    /// the day of cooling down a full cycle takes 1,296,000 s.
    /// </summary>
    private const int Day = 86400;

    /// <summary>
    /// The targets rise strictly from 0 to 230, and the step between two tiers never shrinks, from
    /// 5 at the start to 30 at the end; a new tier should keep that order. The bank's limit of 300
    /// is six increments of 50. Warnings is read at index 1 during the call, so that list must
    /// already hold at least two entries.
    /// </summary>
    public static BattlePassConfigs Configs() =>
        new()
        {
            UnlockingLevel = UnlockingLevel,
            Priority = 2,
            StartTime = new DateTimeOffset(2026, 1, 5, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(),
            EventDuration = 14 * Day,
            CoolDownTime = Day,
            HasWarning = true,
            LiveOpsMainMenuButton = PassLayouts.HomeButton,
            MainMenuDirection = ButtonDirectionEnums.Left,
            WarningData = LiveOpsWiring.Warnings[1],
            TotalNumberOfTiers = 15,
            BankTarget = 10,
            BankIncreament = 50,
            BankLimit = 300,
            TiersData =
            [
                Tier(0, Coins(50), Coins(150)),
                Tier(5, Booster(RewardType.Booster1), Coins(200)),
                Tier(12, Coins(75), Booster(RewardType.Booster3, 2)),
                Tier(20, Lives(30), Coins(250)),
                Tier(30, Booster(RewardType.Booster2), Special(RewardType.IncreaseTotalLives, 1)),
                Tier(40, Empty, Coins(300)),
                Tier(52, Coins(100), Booster(RewardType.Booster4, 2)),
                Tier(65, Booster(RewardType.Booster3), Lives(60)),
                Tier(80, Coins(100), Coins(350)),
                Tier(95, Booster(RewardType.Booster1), Booster(RewardType.Booster2, 2)),
                Tier(110, Coins(125), Special(RewardType.IncreaseTotalLives, 1)),
                Tier(130, Lives(30), Coins(400)),
                Tier(150, Booster(RewardType.Booster4), Booster(RewardType.Booster1, 3)),
                Tier(175, Coins(150), Coins(450)),
                Tier(200, Booster(RewardType.Booster2), Lives(120)),
                Tier(230, Coins(200), Coins(600)),
            ],
        };

    /// <summary>
    /// Each text pairs a key with its English wording. The key identifies the text, so rewording
    /// the English should leave the key alone.
    /// </summary>
    public static BattlePassTextsData Texts { get; } =
        new()
        {
            JoinInfo = new("bp_join_info", "Win levels to collect bones, and unlock a reward at every tier!"),
            InfoProgress = new(
                "bp_info_progress",
                "Every win brings bones: more for harder levels. Enough bones reach the next tier and its rewards."
            ),
            TutorialStep3 = new("bp_tutorial_3", "The Golden Pass opens the golden rewards and the bank."),
        };

    /// <summary>
    /// Six cases: the bank is inactive, filling or full, and the pass is locked or unlocked. The
    /// inactive pair is worded alike, since before the last tier the pass makes no difference to
    /// what the player should do. The other pairs differ in the second line, which asks for the
    /// pass or promises the coins.
    /// </summary>
    public static BattlePassBankViewConfigs BankTexts { get; } =
        new(
            InactiveAndLocked: new(
                "Reach the last tier to fill the bank",
                "Bones beyond the last tier fill the bank with coins."
            ),
            ActiveAndLocked: new(
                "The bank is filling!",
                "Get the Golden Pass to take the bank's coins at the season's end."
            ),
            FullAndLocked: new(
                "The bank is full!",
                "Get the Golden Pass to take the bank's coins at the season's end."
            ),
            InactiveAndUnlocked: new(
                "Reach the last tier to fill the bank",
                "Bones beyond the last tier fill the bank with coins."
            ),
            ActiveAndUnlocked: new("The bank is filling!", "The bank's coins are yours at the season's end."),
            FullAndUnlocked: new("The bank is full!", "The bank's coins are yours at the season's end.")
        );

    /// <summary>
    /// Fills the free slot of the tier at 40. A reward of type None and amount 0 is used rather
    /// than null, so Tier can copy it like any other.
    /// </summary>
    private static BattlePassRewardData Empty => new(RewardAccessType.Regular, new(RewardType.None, 0), false);

    /// <summary>
    /// Sets the access type by position, so the helpers needn't know their column: Coins(150)
    /// leaves Reward as Regular and becomes Premium when passed third. The with expressions change
    /// copies, not the arguments.
    /// </summary>
    private static TierData Tier(int target, BattlePassRewardData free, BattlePassRewardData premium) =>
        new(
            target,
            free with
            {
                RewardAccessType = RewardAccessType.Regular,
            },
            premium with
            {
                RewardAccessType = RewardAccessType.Premium,
            }
        );

    private static BattlePassRewardData Coins(int amount) => Reward(RewardType.Currency1, amount);

    private static BattlePassRewardData Booster(RewardType booster, int count = 1) => Reward(booster, count);

    /// <summary>
    /// The amount of this reward is a time, not a number of lives: Lives(30) stands for thirty
    /// minutes.
    /// </summary>
    private static BattlePassRewardData Lives(int minutes) => Reward(RewardType.Lives, minutes);

    // A larger maximum of lives lasts only for the season, and isn't paid out again at its end.
    private static BattlePassRewardData Special(RewardType type, int amount) =>
        Reward(type, amount) with
        {
            IsSpecialReward = true,
        };

    /// <summary>
    /// The one place where a GameReward is made for the table. The result is an ordinary reward;
    /// Special switches IsSpecialReward on in a copy.
    /// </summary>
    private static BattlePassRewardData Reward(RewardType type, int amount) =>
        new(RewardAccessType.Regular, new GameReward(type, amount), false);
}
