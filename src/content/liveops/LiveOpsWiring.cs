namespace Tintrove.Content;

/// <summary>The timed events, their tuning, texts and warnings, and the layouts of their views.</summary>
public static class LiveOpsWiring
{
    public const int QuestUnlockingLevel = 8;
    public const int PassUnlockingLevel = PassTuning.UnlockingLevel;
    private const int Day = 86400;
    private const int MaxLiveOpsWarningsToShow = 2;
    private const int LevelViewsLayer = 0;

    /// <summary>What losing a level would cost in the events, for the warnings panel.</summary>
    public static WarningData[] Warnings { get; } =
    [
        new(
            WarningType.PoolParty,
            Priority: 5,
            Basic: new WarningLook("your Pool Party place", Icons.PoolRing),
            LevelComplete: new WarningLook("your Pool Party place", Icons.PoolRing),
            () => Widgets.WarningBadge(() => Quest?.Streak ?? 0)
        ),
        new(
            WarningType.BattlePass,
            Priority: 4,
            Basic: new WarningLook("your Golden Pass bones", Icons.Bone),
            LevelComplete: new WarningLook("your Golden Pass bones", Icons.Bone),
            () => Widgets.WarningBadge(() => Configs.SystemConfigs.LiveOpsSystem.BattlePass?.ProgressAtRisk ?? 0)
        ),
    ];

    private static TreasureQuestSystem? Quest =>
        Configs.SystemConfigs.LiveOpsSystem.TreasureQuest as TreasureQuestSystem;

    /// <summary>The ranks of the events' popups on the home screen; smaller shows first.</summary>
    public static PopupsQueueData[] PopupsOrder { get; } =
    [
        new(Views.TreasureQuestClaimRewardsView, 31),
        new(Views.TreasureQuestView, 30),
        new(Views.TreasureQuestJoinView, 29),
        // The finish first: a season's claims decide whether the next one starts, and its join comes last.
        new(Views.BattlePassFinishView, 35),
        new(Views.BattlePassClaimBankView, 38),
        new(Views.BattlePassClaimRewardsView, 39),
        new(Views.BattlePassJoinView, 40),
    ];

    public static void Register()
    {
        // The progress view may open over a restarted level, so the quest's views are drawn above the level's.
        Views.TreasureQuestJoinView.Register(() => AboveTheLevel(QuestLayouts.Join()));
        Views.TreasureQuestMatchMakingView.Register(() => AboveTheLevel(QuestLayouts.MatchMaking()));
        Views.TreasureQuestView.Register(() => AboveTheLevel(QuestProgressLayout.Build()));
        Views.TreasureQuestInfoView.Register(() => AboveTheLevel(QuestLayouts.Info()));
        Views.TreasureQuestClaimRewardsView.Register(() => AboveTheLevel(QuestLayouts.Claim()));
        Views.BattlePassView.Register(() => AboveTheLevel(PassLayouts.Main()));
        Views.BattlePassJoinView.Register(() => AboveTheLevel(PassLayouts.Join()));
        Views.BattlePassInfoView.Register(() => AboveTheLevel(PassLayouts.Info()));
        Views.BattlePassFinishView.Register(() => AboveTheLevel(PassLayouts.Finish()));
        Views.BattlePassClaimRewardsView.Register(() => AboveTheLevel(PassLayouts.ClaimRewards()));
        Views.BattlePassClaimBankView.Register(() => AboveTheLevel(PassLayouts.ClaimBank()));
        Views.BattlePassPurchaseView.Register(() => AboveTheLevel(PassLayouts.Purchase()));
    }

    /// <summary>Above the level's own views, which open after the popups of a restart.</summary>
    private static T AboveTheLevel<T>(T view)
        where T : BaseUIViewController => view.OnLayer(LevelViewsLayer + 1);

    /// <summary>The events, with the pass sold by the offers' premium pass, which in turn asks the pass when it may sell.</summary>
    public static LiveOpsSystem LiveOps(IAPOffersSystem offers)
    {
        var offer = offers.Get<BattlePassOfferSystem>();
        var pass = new BattlePassSystem(PassTuning.Configs(), PassTuning.Texts, new StorePassPurchase(offer));
        offer.CanShowBattlePassOffer = pass.CanShowBattlePassOffer;
        offer.RemaingTime = () => pass.RemainingTime;
        offer.BattlePassPurchased = pass.BattlePassPurchased;
        return new(MaxLiveOpsWarningsToShow, new TreasureQuestSystem(QuestTuning(), QuestTexts), pass);
    }

    /// <summary>A daily quest of five wins, from a crowd of a hundred down to a handful.</summary>
    public static TreasureQuestConfigs QuestTuning() =>
        new()
        {
            UnlockingLevel = QuestUnlockingLevel,
            Priority = 1,
            EventDuration = Day,
            HasWarning = true,
            LiveOpsMainMenuButton = QuestLayouts.HomeButton,
            MainMenuDirection = ButtonDirectionEnums.Right,
            WarningData = Warnings[0],
            ProgressDuration = Day,
            CoolDownDuration = 1800,
            RewardAmount = 1000,
            TreasureQuestLevels =
            [
                new(LevelId: 1, MinPlayersCount: 60, MaxPlayersCount: 100),
                new(LevelId: 2, MinPlayersCount: 35, MaxPlayersCount: 60),
                new(LevelId: 3, MinPlayersCount: 18, MaxPlayersCount: 35),
                new(LevelId: 4, MinPlayersCount: 8, MaxPlayersCount: 18),
                new(LevelId: 5, MinPlayersCount: 2, MaxPlayersCount: 8),
            ],
        };

    private static TreasureQuestTextsData QuestTexts { get; } =
        new()
        {
            JoinInfo = new("tq_join_info", "Win levels in a row without a loss, and share the grand prize!"),
            InfoProgress = new("tq_info_progress", "Each win hops you one stone further. One loss and you fall in!"),
            ProgressInfo = new("tq_progress_info", "Each win in a row hops you one stone ahead!"),
            TutorialProgressInfo = new("tq_tutorial_progress", "Every win takes you one stone closer!"),
        };
}
