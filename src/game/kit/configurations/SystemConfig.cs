/*
 * Gathers the game's systems in one object and fixes the orders in which they are used. Initialize
 * stores the application controller and then starts a first group of systems, one after another.
 * The systems in GetModules aren't started there; they are handed out as an ordered list of
 * modules. The pre-initialisers form a second list with an order of its own, and some systems
 * stand in both. Both lists are built anew on each call, so a caller may change the one it gets.
 */
namespace KVKit.Configurations;

/// <summary>Holds every system, and knows the orders in which they start and hear each phase.</summary>
public sealed class SystemConfig : IModuleCreator, IPreInitializorCreator
{
    /// <summary>
    /// Being required and init-only, a system can't be left out of the object initializer or
    /// exchanged afterwards.
    /// </summary>
    public required CRRunnerSystem CRRunnerSystem { get; init; }
    public required ClockSystem ClockSystem { get; init; }
    public required HapticSystem HapticSystem { get; init; }
    public required PoolSystem PoolSystem { get; init; }
    public required RemoteConfigSystem RemoteConfigSystem { get; init; }
    public required CameraSystem CameraSystem { get; init; }

    public required SoundSystem SoundSystem { get; init; }
    public required IUISystem UISystem { get; init; }
    public required ICurrencySystem CurrencySystem { get; init; }
    public required IRewardSystem RewardSystem { get; init; }
    public required RewardAnimationSystem RewardAnimationSystem { get; init; }
    public required PopupsQueueSystem PopupSystem { get; init; }
    public required WarningSystem WarningSystem { get; init; }

    public required IGameSystem GameSystem { get; init; }
    public required GameStateSystem GameStateSystem { get; init; }
    /// <summary>
    /// Besides ILevelSystem, the object given here must implement IModule and IPreInitializor,
    /// because both lists cast it.
    /// </summary>
    public required ILevelSystem LevelSystem { get; init; }
    public required IGoalSystem GoalSystem { get; init; }
    public required LevelFlowSystem LevelFlowSystem { get; init; }
    public required LevelDifficultyIndicationSystem LevelDifficultyIndicationSystem { get; init; }
    public required ReviveSystem ReviveSystem { get; init; }
    public required MechanicUnlockSystem MechanicUnlockSystem { get; init; }
    public required GamePauseSystem GamePauseSystem { get; init; }
    public required InGamePanelSystem InGamePanelSystem { get; init; }
    public required GameplayTutorialSystem GameplayTutorialSystem { get; init; }
    public required GameBackgroundSystem GameBackgroundSystem { get; init; }

    public required IBoosterSystem BoostersSystem { get; init; }
    public required PreLevelPowerupsSystem PreLevelPowerupsSystem { get; init; }
    public required StreakSystem StreakSystem { get; init; }

    public required GameMenuSystem GameMenuSystem { get; init; }
    /// <summary>
    /// Initialize doesn't start this system or InAppReviewSystem, and neither list names them; this
    /// class only holds them for other code to reach.
    /// </summary>
    public required GameSettingsSystem GameSettingsSystem { get; init; }
    public required ForceUpdateSystem ForceUpdateSystem { get; init; }
    public required InAppReviewSystem InAppReviewSystem { get; init; }
    public required LivesSystem LivesSystem { get; init; }
    public required LifeDeductionSystem LifeDeductionSystem { get; init; }
    public required NotificationSystem NotificationSystem { get; init; }

    /// <summary>
    /// Cast in both lists, like LevelSystem, so an implementation needs IModule and IPreInitializor
    /// too.
    /// </summary>
    public required IMetaSystem MetaSystem { get; init; }

    public required IAdSystem AdSystem { get; init; }
    public required IMarketSystem MarketSystem { get; init; }
    public required IAPSystem IAPSystem { get; init; }
    public required IAPOffersSystem IAPOffersSystem { get; init; }
    public required IAPLifeCycle IAPLifeCycle { get; init; }
    public required FullScreenOffersFlowSystem FullScreenOffersFlowSystem { get; init; }
    public required LiveOpsSystem LiveOpsSystem { get; init; }
    public required AnalyticsSystem AnalyticsSystem { get; init; }
    /// <summary>
    /// CoinSystem reports each gain and spend of coins here.
    /// </summary>
    public required UserJourneySystem UserJourneySystem { get; init; }
    public required EditorLevelSystem EditorLevelSystem { get; init; }

    public ApplicationController ApplicationController
    {
        // The backing field stays null until Initialize sets it, so an early read fails with a
        // clear message instead of passing null on.
        get => field ?? throw NotStarted();
        private set;
    }

    /// <summary>The error for reading what a system is only handed at start-up.</summary>
    internal static InvalidOperationException NotStarted() => new("The systems have not been initialised yet.");

    /// <summary>
    /// Runs the starts strictly in the order written. An exception in one leaves the later ones
    /// unstarted, while the controller is already set.
    /// </summary>
    public void Initialize(ApplicationController applicationController)
    {
        // Set before any system starts, so that one reading the controller during its own start
        // doesn't meet the NotStarted error.
        ApplicationController = applicationController;
        CRRunnerSystem.Initialize();
        ClockSystem.Initialize();
        HapticSystem.Initialize();
        PoolSystem.Initialize();
        SoundSystem.Initialize();
        // CurrencySystem loads the saved totals here and clears its listeners. A system that reads
        // totals or subscribes while starting must therefore come after this line.
        CurrencySystem.Initialize();
        UISystem.Initialize();
        MarketSystem.Initialize();
        RewardSystem.Initialize();
        IAPSystem.Initialize();
        IAPOffersSystem.Initialize();
        IAPLifeCycle.Initialize();
        GamePauseSystem.Initialize();
        LifeDeductionSystem.Initialize();
        BoostersSystem.Initialize();
        RewardAnimationSystem.Initalize();
        FullScreenOffersFlowSystem.Initialize();
        GameSystem.Initialize();
        // The level system is passed in as an argument, though it isn't started in this method; it
        // gets its turn through the module lists.
        LevelDifficultyIndicationSystem.Initialize(LevelSystem);
        // After the game system, so that remote values land on initialised modules.
        RemoteConfigSystem.Initialize();
        Utility.Initialize();
        EditorLevelSystem.Initialise();
        DebugConsole.AddOptionContainer(DebugOptions.Current);
        DebugConsole.AddOptionContainer(new KVKitVersion());
    }

    /// <summary>A later module sees what an earlier one changed in the same phase.</summary>
    public List<IModule> GetModules() =>
        [
            (IModule)LevelSystem,
            (IModule)GoalSystem,
            LivesSystem,
            ReviveSystem,
            WarningSystem,
            LiveOpsSystem,
            PopupSystem,
            GameMenuSystem,
            (IModule)MetaSystem,
            GameStateSystem,
            InGamePanelSystem,
            LevelFlowSystem,
            CameraSystem,
            GameplayTutorialSystem,
            GameBackgroundSystem,
            StreakSystem,
            PreLevelPowerupsSystem,
            UserJourneySystem,
            AnalyticsSystem,
            MechanicUnlockSystem,
            NotificationSystem,
        ];

    /// <summary>
    /// Implemented explicitly because the two interfaces' GetModules differ only in return type, so
    /// it is reached only through IPreInitializorCreator. The order differs from the other list:
    /// ReviveSystem comes before LivesSystem here and after it there. The casts are for properties
    /// typed as interfaces, and one whose object lacks IPreInitializor throws when the list is
    /// built.
    /// </summary>
    List<IPreInitializor> IPreInitializorCreator.GetModules() =>
        [
            (IPreInitializor)AdSystem,
            ReviveSystem,
            ForceUpdateSystem,
            LiveOpsSystem,
            IAPOffersSystem,
            StreakSystem,
            (IPreInitializor)LevelSystem,
            FullScreenOffersFlowSystem,
            LivesSystem,
            (IPreInitializor)BoostersSystem,
            PreLevelPowerupsSystem,
            (IPreInitializor)MetaSystem,
        ];
}
