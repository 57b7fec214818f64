using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>A home screen at the quest's level, with a quest of three steps whose last leaves seven players.</summary>
internal static class TestQuest
{
    public static DateTimeOffset Noon => HeadlessGame.FirstLaunch;

    public static HeadlessOptions Options(bool tutorial = false, Action<TreasureQuestConfigs>? tune = null) =>
        TestHome
            .Options()
            .Saving("CurrentLevel", LiveOpsWiring.QuestUnlockingLevel - 1)
            .Saving("PreDefinedLevel", LiveOpsWiring.QuestUnlockingLevel - 1)
            .Saving("TreasureQuestFtuePending", tutorial)
            .Saving(HeadlessOptions.QuestPopupShown, false) with
        {
            BeforeFirstFrame = () =>
            {
                var configs = QuestIn(
                    Resources.Load<SystemConfig>(Configs.PathOf(nameof(Configs.SystemConfigs)))
                ).QuestConfigs;
                configs.TreasureQuestLevels = [new(1, 40, 100), new(2, 15, 40), new(3, 7, 8)];
                tune?.Invoke(configs);
            },
        };

    private static TreasureQuestSystem QuestIn(SystemConfig systems) =>
        (TreasureQuestSystem)systems.LiveOpsSystem.TreasureQuest!;

    extension(HeadlessGame game)
    {
        public TreasureQuestSystem Quest => QuestIn(game.Systems);

        public TreasureQuestView ProgressView =>
            (TreasureQuestView)game.Systems.UISystem.GetView(Views.TreasureQuestView);

        /// <summary>Waits for the quest's invitation, and takes it.</summary>
        public void PressJoin()
        {
            game.WaitFor(Views.TreasureQuestJoinView);
            game.Click("TreasureQuestJoinView/JoinButton");
        }

        /// <summary>Joins from the popup, waits for the players and goes on to the progress view.</summary>
        public void JoinQuest()
        {
            game.PressJoin();
            game.WaitFor(Views.TreasureQuestMatchMakingView);
            game.WaitUntil(game.CanContinueMatchMaking);
            game.Click("ContinueButton");
            game.WaitFor(Views.TreasureQuestView);
        }

        public bool CanContinueMatchMaking() =>
            (
                (TreasureQuestMatchMakingView)game.Systems.UISystem.GetView(Views.TreasureQuestMatchMakingView)
            ).CanContinue;

        public void CloseProgressView()
        {
            game.WaitUntil(() => game.ProgressView.IsSettled);
            game.Click("TreasureQuestView/CloseButton");
            game.WaitUntil(() => !game.IsShowing(Views.TreasureQuestView));
        }

        /// <summary>Gives up a level, waits out the cool-down and joins again from the home button, the same day.</summary>
        public void FallInAndJoinAgain()
        {
            game.PressPlay();
            game.QuitPastTheWarnings();
            game.WaitFor(Views.TreasureQuestView);
            game.CloseProgressView();
            game.TickAt(game.Clock.GetUtcNow() + TimeSpan.FromSeconds(1800));
            game.Run(1);
            game.Click("QuestButton");
            game.PressJoin();
        }

        /// <summary>Wins the next level from home, and comes back to the progress view.</summary>
        public void WinFromHome()
        {
            game.PressPlay();
            game.WinAndGoOn();
            game.WaitFor(Views.TreasureQuestView);
        }

        /// <summary>One tick of the one-second clock at exactly this moment.</summary>
        public void TickAt(DateTimeOffset moment)
        {
            game.Clock.AdjustTime(moment);
            game.Systems.ClockSystem.StateSubscription.Notify(static clock => clock.Tick());
        }

        /// <summary>The crowd avatars that stand, on the progress view.</summary>
        public int StandingCrowd() => game.FindAll("TreasureQuestView/Avatar").Count;
    }
}
