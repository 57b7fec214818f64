/*
 * Ties each property of Configs to the code that builds its asset. Register stores a builder under
 * the path that Configs.PathOf gives for the property's name, and Resources runs it on demand.
 * Game and Systems assemble the two large assets from the pieces that the wiring classes make. The
 * profile and the host's services are captured at registration and reach the systems only when the
 * builder runs, so Register must come before anything reads Configs.
 */
namespace Tintrove.Content;

/// <summary>The assets behind <see cref="Configs"/>. None is built before the first scene asks for it.</summary>
internal static class ConfigAssets
{
    public static void Register(Profile profile, HostServices services)
    {
        // The names come from nameof, so renaming a property of Configs moves the path on both
        // sides together.
        Add(nameof(Configs.AppConfigs), StoreWiring.App);
        Add(nameof(Configs.GameConfigs), Game);
        Add(nameof(Configs.ViewConfigs), ViewsWiring.Config);
        // The currency and the offers are made here, inside the builder, because two systems need
        // each: the currency goes to CurrencySystem and MetaSystem, the offers to IAPOffersSystem
        // and LiveOpsSystem. Building them separately in each place would leave those pairs
        // working on different objects.
        Add(
            nameof(Configs.SystemConfigs),
            () => Systems(profile, services, new(DBInt.Count("MetaCurrency")), Offers.Registry())
        );
        Add(nameof(Configs.RemoteAppConfigs), StoreWiring.AdTuning);
        Add(nameof(Configs.OptimizationConfigs), KitWiring.Tiers);
    }

    /// <summary>
    /// Takes a builder and not a finished object, so that registering costs next to nothing and a
    /// builder may itself rely on things registered later in GameApp.Boot.
    /// </summary>
    private static void Add(string name, Func<object> build) => Resources.Register(Configs.PathOf(name), build);

    /// <summary>
    /// BoardWiring reads the camera's tilt from this asset while it fills the game scene.
    /// </summary>
    private static GameConfig Game() =>
        new()
        {
            CameraSystemConfigs = KitWiring.CameraTuning,
            BlockSystemConfigs = BlocksWiring.Tuning(),
            PreLevelPowerupSystemConfigs = PowerupsWiring.Tuning(),
        };

    /// <summary>
    /// The initialiser runs its lines from top to bottom, so a system that needs another one can't
    /// fetch it through Configs.SystemConfigs here. Pass a shared object in as a parameter, as with
    /// metaCurrency and offers.
    /// </summary>
    private static SystemConfig Systems(
        Profile profile,
        HostServices services,
        MetaCurrency metaCurrency,
        IAPOffersSystem offers
    ) =>
        new()
        {
            CRRunnerSystem = new(),
            ClockSystem = new(),
            HapticSystem = new(new DBBool("HapticsOn", true), services.Haptics),
            PoolSystem = new(),
            RemoteConfigSystem = new(services.RemoteConfig),
            CameraSystem = new(),
            // Sound, views and rewards
            SoundSystem = SoundWiring.Build(),
            UISystem = new UISystem(),
            CurrencySystem = ViewsWiring.Currencies(metaCurrency),
            RewardSystem = RewardsWiring.Build(),
            RewardAnimationSystem = new(),
            PopupSystem = new([.. LiveOpsWiring.PopupsOrder]),
            WarningSystem = ViewsWiring.Warnings(),
            // The level session
            GameSystem = new GameSystem(),
            GameStateSystem = new(),
            LevelSystem = SessionWiring.Levels(profile, services),
            GoalSystem = SessionWiring.Goals(),
            LevelFlowSystem = SessionWiring.Flows(profile),
            LevelDifficultyIndicationSystem = SessionWiring.Difficulty(),
            ReviveSystem = SessionWiring.Revive(),
            MechanicUnlockSystem = SessionWiring.Mechanics(),
            GamePauseSystem = new(),
            InGamePanelSystem = new(),
            GameplayTutorialSystem = SessionWiring.Tutorial(),
            GameBackgroundSystem = SessionWiring.Background(),
            // Boosters
            BoostersSystem = BoostersWiring.Boosters(),
            PreLevelPowerupsSystem = PowerupsWiring.Powerups(),
            StreakSystem = PowerupsWiring.Streak(),
            // Home
            GameMenuSystem = HomeWiring.Menu(profile),
            GameSettingsSystem = HomeWiring.Settings(),
            ForceUpdateSystem = HomeWiring.ForceUpdate(),
            InAppReviewSystem = HomeWiring.Review(services),
            LivesSystem = HomeWiring.Lives(profile),
            LifeDeductionSystem = new(),
            NotificationSystem = HomeWiring.Notifications(services),
            // Meta progression
            MetaSystem = MetaWiring.Meta(profile, metaCurrency),
            // Store, live-ops, analytics and editor
            AdSystem = StoreWiring.Ads(services),
            MarketSystem = StoreWiring.Market(),
            IAPSystem = StoreWiring.Purchases(services),
            IAPOffersSystem = offers,
            IAPLifeCycle = new(),
            FullScreenOffersFlowSystem = Offers.Flow(),
            LiveOpsSystem = LiveOpsWiring.LiveOps(offers),
            AnalyticsSystem = services.Analytics,
            UserJourneySystem = new(),
            EditorLevelSystem = new(SplineTuning.Setter()),
        };
}
