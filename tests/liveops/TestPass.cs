using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>A home screen past the pass's level, with a pass of four tiers, 0/10/20/30 keys, and a bank of 10/50/200.</summary>
internal static class TestPass
{
    public static HeadlessOptions Options(bool tutorial = false) =>
        TestHome
            .Options()
            .Saving("CurrentLevel", 13)
            .Saving("PreDefinedLevel", 13)
            .Saving(HeadlessOptions.PassState, (int)LiveOpsStates.Unavailable)
            .Saving("BattlePassTutorialShown", !tutorial) with
        {
            BeforeFirstFrame = () =>
            {
                var systems = Resources.Load<SystemConfig>(Configs.PathOf(nameof(Configs.SystemConfigs)));
                var configs = ((BattlePassSystem)systems.LiveOpsSystem.BattlePass!).PassConfigs;
                (configs.TotalNumberOfTiers, configs.BankTarget, configs.BankIncreament, configs.BankLimit) = (
                    3,
                    10,
                    50,
                    200
                );
                configs.TiersData =
                [
                    Tier(0, Reward(RewardType.Currency1, 100), Reward(RewardType.Currency1, 10)),
                    Tier(
                        10,
                        Reward(RewardType.None, 0),
                        Reward(RewardType.IncreaseTotalLives, 3) with
                        {
                            IsSpecialReward = true,
                        }
                    ),
                    Tier(20, Reward(RewardType.Currency1, 100), Reward(RewardType.Booster1, 1)),
                    Tier(30, Reward(RewardType.Booster2, 1), Reward(RewardType.Booster3, 1)),
                ];
            },
        };

    /// <summary>As <see cref="Options"/>, with the day's quest on offer and its tutorial seen.</summary>
    public static HeadlessOptions WithTheQuest() =>
        Options().Saving(HeadlessOptions.QuestPopupShown, false).Saving("TreasureQuestFtuePending", false);

    /// <summary>A level of a worlds game, played in a season of the pass that began two weeks before the launch.</summary>
    public static HeadlessOptions PlayingInASeason() =>
        TestSession
            .Options(Profile.Worlds, new([TestSession.Level()], []))
            .Saving(HeadlessOptions.PassState, (int)LiveOpsStates.InProgress)
            .Saving("BattlePassStartTime", new DateTimeOffset(2026, 2, 19, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds())
            .Saving("BattlePassUnlocked", true);

    private static TierData Tier(int target, BattlePassRewardData free, BattlePassRewardData premium) =>
        new(target, free, premium with { RewardAccessType = RewardAccessType.Premium });

    private static BattlePassRewardData Reward(RewardType type, int amount) =>
        new(RewardAccessType.Regular, new GameReward(type, amount), IsSpecialReward: false);

    extension(HeadlessGame game)
    {
        public BattlePassSystem Pass => (BattlePassSystem)game.Systems.LiveOpsSystem.BattlePass!;

        public BattlePassAccessSystem PassAccess => game.Pass.BattlePassAccessSystem;

        /// <summary>Joins from the popup, and waits on the pass view that joining opens until it has settled.</summary>
        public void JoinAndStayOnThePass()
        {
            game.WaitFor(Views.BattlePassJoinView);
            game.Click("BattlePassJoinView/JoinButton");
            game.WaitFor(Views.BattlePassView);
            game.Run(1.5f);
        }

        /// <summary>Joins from the popup, and closes the pass view that joining opens.</summary>
        public void JoinPass()
        {
            game.WaitFor(Views.BattlePassJoinView);
            game.Click("BattlePassJoinView/JoinButton");
            game.WaitFor(Views.BattlePassView);
            game.Run(1);
            game.Click("BattlePassView/CloseButton");
            game.WaitUntil(() => !game.IsShowing(Views.BattlePassView));
        }

        /// <summary>The bones that stand on the home's pass button: none unless a win's fly in.</summary>
        public float BonesOnPassButton => game.Find("BattlePassButton/Keys").LocalScale.X;

        /// <summary>Joins the quest and the pass, and wins a level from the home, until its bones fly onto the pass button.</summary>
        public void WinInTheQuestAndThePass()
        {
            game.JoinQuest();
            game.CloseProgressView();
            game.JoinPass();
            game.WinFromHome();
            game.CloseProgressView();
            Assert.True(
                game.TryWaitUntil(() => game.BonesOnPassButton > 0, seconds: 3),
                "The win's bones didn't fly in."
            );
        }

        /// <summary>Opens the pass view from the home's pass button.</summary>
        public void OpenThePass()
        {
            game.Click("PassButton");
            game.WaitFor(Views.BattlePassView);
        }

        /// <summary>Opens the golden half's sale from the home's pass button, its card shown.</summary>
        public void OpenThePassSale()
        {
            game.OpenThePass();
            game.Click("BattlePassView/BuyButton");
            game.WaitFor(Views.BattlePassPurchaseView);
            game.Run(1);
        }

        /// <summary>Relaunches an hour after the season's end, past the day's quest, onto the pass's farewell.</summary>
        public void ComeBackAfterTheSeason()
        {
            game.Step();
            game.KillAndRelaunch(
                away: game.Pass.GetEndTime() - game.Clock.GetUtcNow().UtcDateTime + TimeSpan.FromHours(1)
            );
            game.WaitFor(Views.TreasureQuestJoinView);
            game.Click("TreasureQuestJoinView/CloseButton");
            game.WaitFor(Views.BattlePassFinishView);
        }

        /// <summary>Relaunches as the next season opens, past the day's quest, and joins it.</summary>
        public void ComeBackForTheNextSeason()
        {
            game.ComeBackAsTheNextSeasonOpens();
            game.JoinPass();
        }

        /// <summary>Relaunches as the next season opens, past the day's quest, up to the season's invitation.</summary>
        public void ComeBackAsTheNextSeasonOpens()
        {
            game.Step();
            game.KillAndRelaunch(
                away: game.Pass.SeasonStart() - game.Clock.GetUtcNow().UtcDateTime + TimeSpan.FromMinutes(1)
            );
            game.WaitFor(Views.TreasureQuestJoinView);
            game.Click("TreasureQuestJoinView/CloseButton");
        }

        /// <summary>
        /// For a golden player, whose farewell leads through the bank's claim to the season's left rewards: tells the
        /// bank's balance on the way and stops at the rewards, shown.
        /// </summary>
        public string PassTheBankToTheLeftRewards()
        {
            game.Click("BattlePassFinishView/CloseButton");
            game.WaitFor(Views.BattlePassClaimBankView);
            var bank = game.Read("BankBalance");
            game.Click("BattlePassClaimBankView/CloseButton");
            game.WaitFor(Views.BattlePassClaimRewardsView);
            game.Run(1.5f);
            return bank;
        }

        /// <summary>For a free player, whose farewell leads straight to the season's left rewards.</summary>
        public void ClaimTheSeasonsLeftRewards()
        {
            game.Click("BattlePassFinishView/CloseButton");
            game.WaitFor(Views.BattlePassClaimRewardsView);
            game.Run(1.5f);
            game.Click("BattlePassClaimRewardsView/ClaimButton");
            game.Run(2);
        }

        /// <summary>Claims the tutorial's first reward and reads the rules, up to the step of the golden card.</summary>
        public void WalkTheTutorialToTheGoldenCard()
        {
            game.Click("Tier0/FreeClaim");
            game.Run(2);
            game.Click("TutorialContinue");
            game.WaitFor(Views.BattlePassInfoView);
            game.Click("BattlePassInfoView/CloseButton");
            game.Run(1);
        }

        public void BuyPass()
        {
            game.Systems.IAPOffersSystem.Get<BattlePassOfferSystem>().PurchaseSucceeded(IAPInteractionContext.Market);
        }

        /// <summary>The texts that the keys bar shows, one after the other, while the view opens.</summary>
        public List<string> KeysBarWhileOpening()
        {
            game.OpenThePass();
            List<string> shown = [];
            for (var frame = 0; frame < 180; frame++)
            {
                var text = game.Read("KeysProgress");
                if (shown.Count == 0 || shown[^1] != text)
                    shown.Add(text);
                game.Step();
            }
            return shown;
        }
    }
}
