/*
 * Makes the session's systems with their tuning and the names of their saved values. Levels and
 * Flows both branch on the profile: the saga gets star levels with the star flow, and the other
 * profiles get plain timed levels with the basic flow. StarMode and BasicMode each set their own
 * rules, pass them through WithCommonRules, and attach the matching set from SessionViews. The
 * methods return new objects at each call, so a caller that needs shared state has to keep the one
 * it got.
 */
namespace Tintrove.Content;

/// <summary>The session's systems and their tuning. Only the saga plays for stars; the others have the revive.</summary>
public static class SessionWiring
{
    /// <summary>
    /// One object serves both kinds of flow, so a harder level counts the same in either: 1, 2 or
    /// 3.
    /// </summary>
    private static readonly LevelCompleteFlowConfigs EventProgress = new()
    {
        ProgressData = new Dictionary<LevelDifficultyType, int>
        {
            [LevelDifficultyType.Normal] = 1,
            [LevelDifficultyType.Hard] = 2,
            [LevelDifficultyType.SuperHard] = 3,
        },
    };

    /// <summary>
    /// Levels from the host take precedence, and the built-in catalogue is read only when there are
    /// none. Both modes get counters of the same names, so the place in the catalogue does not
    /// depend on the mode.
    /// </summary>
    public static ILevelSystem Levels(Profile profile, HostServices services)
    {
        var catalogue = services.Levels ?? ShippedLevels.Catalogue();
        var (preDefined, current) = (DBInt.Count("PreDefinedLevel"), DBInt.Count("CurrentLevel"));
        // Each bare new takes its type from the method it is passed to, so the two branches wrap
        // the catalogue in different data systems although they read alike.
        return new LevelSystem(
            profile == Profile.Saga
                ? StarMode(new(catalogue) { DbPreDefinedLevel = preDefined, DbCurrentLevel = current })
                : BasicMode(new(catalogue) { DbPreDefinedLevel = preDefined, DbCurrentLevel = current }, profile)
        );
    }

    /// <summary>
    /// Tests the profile just as Levels does. The two must agree, or star levels would end in the
    /// basic flow.
    /// </summary>
    public static LevelFlowSystem Flows(Profile profile) =>
        new(
            profile == Profile.Saga
                ? new LevelCompleteStarFlowSystem(EventProgress)
                : new LevelCompleteFlowSystem(EventProgress)
        );

    public static IGoalSystem Goals() => new GoalSystem(new DBString("GoalState"));

    public static LevelDifficultyIndicationSystem Difficulty() =>
        new(new(LevelDifficultyScreenDelay: 0.2f, LevelDifficultyScreenDuration: 1.5f));

    public static ReviveSystem Revive() =>
        new(
            new()
            {
                IsRVDriven = true,
                ReviveReward = 20,
                Cost = [100, 200, 400],
            }
        )
        {
            RevivesUsedDB = new("AdRevivesUsed"),
            ReviveOnCoinsCountDB = new("CoinRevivesUsed"),
            FreeReviveAvailed = new("FreeReviveAvailed"),
        };

    public static MechanicUnlockSystem Mechanics() =>
        new()
        {
            MechanicsShown = new("MechanicsShown"),
            LastMechanicUnlockLevel = new("LastMechanicUnlockLevel"),
            FillAmountMechanicUnlock = new("FillAmountMechanicUnlock"),
            MechanicViewConfigs = MechanicIntroductions.All,
        };

    public static GameplayTutorialSystem Tutorial() => new(Tutorials.Configs);

    public static GameBackgroundSystem Background() => new(new Material(), new Material { Color = Theme.Muted });

    private static StarTimerLevelSystem StarMode(StarTimerLevelDataSystem catalogue)
    {
        var rules = new StarTimerLevelRemoteData
        {
            LevelCompleteReplayData = new()
            {
                CanReplay = true,
                CanReplayForFree = true,
                ReplayCostOnCoins = 30,
            },
            LevelStartReplayData = new()
            {
                CanReplay = true,
                CanReplayOnCoins = true,
                CanReplayOnRv = true,
                CanReplayOnLife = true,
                ReplayCostOnCoins = 30,
            },
            CanBreakLiveOpsOnLevelComplete = true,
            CanShowWarningOnLevelComplete = true,
        };
        return new(WithCommonRules(rules), catalogue)
        {
            StarCheckPointsPercentage = [50, 75, 100],
            DbTotalStars = DBInt.Count("TotalStars"),
            Progression = new(new DBString("StarsInLevelProgress")),
            Views = SessionViews.ForStars,
        };
    }

    /// <summary>
    /// The highest int is a minimum that no real level reaches, which turns meta currency off
    /// outside Worlds. There the minimum of 0 lets it start with the first level.
    /// </summary>
    private static BasicTimerLevelSystem BasicMode(BasicTimerLevelDataSystem catalogue, Profile profile)
    {
        // Meta currency builds worlds, and nothing else.
        var rules = new BaseTimerLevelRemoteData
        {
            MinLevelForMetaCurrency = profile == Profile.Worlds ? 0 : int.MaxValue,
        };
        return new(new(WithCommonRules(rules)), catalogue) { Views = SessionViews.ForPlainTimer };
    }

    /// <summary>
    /// Changes the object it is given and returns the same one, in its own type, so the call fits
    /// inside a constructor's arguments. It runs after the mode's initialiser, so a value set here
    /// replaces one set there.
    /// </summary>
    private static T WithCommonRules<T>(T rules)
        where T : BaseTimerLevelRemoteData
    {
        rules.LevelToForceStartGame = 3;
        rules.LevelToForceTakeHome = 5;
        rules.CanShowRVOnLevelComplete = true;
        rules.MinLevelForRVOnLevelComplete = 5;
        rules.CoinsOnRVLevelComplete = 40;
        rules.LevelTimeMultiplierData = [new(LevelId: 1, Multiplier: 1)];
        return rules;
    }
}
