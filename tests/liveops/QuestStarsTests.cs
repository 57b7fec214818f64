/*
 * Checks that a quest win needs three stars: with two, the quest stays undecided until the level
 * is replayed for the third or the result is abandoned. The test first wins once in full, so the
 * streak stands at 1. WinWithTwoStars then plays to that undecided state and confirms that the
 * quest is still in progress.
 */
using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class QuestStarsTests
{
    [Fact]
    public void A_win_short_of_three_stars_counts_once_replayed_for_them_and_a_kill_before_gives_it_up()
    {
        using var game = new TestGame(AtTheQuestsLevel());
        game.JoinQuest();
        game.CloseProgressView();
        game.WaitForMap();
        game.PlayAndWin();
        game.WaitFor(Views.LevelComplete);
        game.Click("LevelComplete/NextButton");
        game.CloseProgressView();
        game.WaitForMap();

        WinWithTwoStars(game);
        game.Click("ReplayButton");
        game.WinLevel();
        game.WaitFor(Views.LevelComplete);
        // The kill on the win screen shows that the replayed win was counted and saved by then,
        // taking the streak from 1 to 2.
        game.KillAndRelaunch();
        game.Run(2);
        Assert.Equal((LiveOpsStates.InProgress, 2), (game.Quest.State, game.Quest.Streak));

        game.WaitForMap();
        WinWithTwoStars(game);
        // No replay follows this time, so the relaunch finds the win given up and the streak of 2
        // gone.
        game.KillAndRelaunch();
        game.Run(2);
        Assert.Equal((LiveOpsStates.CoolDown, 0), (game.Quest.State, game.Quest.Streak));
    }

    private static void WinWithTwoStars(TestGame game)
    {
        game.PlayAndWin(TestSaga.TwoStars);
        game.WaitFor(Views.LevelComplete);
        game.Run(1);
        Assert.Equal(LiveOpsStates.InProgress, game.Quest.State);
    }

    /// <summary>A saga of one-move levels whose gates stand beyond the quest's level.</summary>
    private static HeadlessOptions AtTheQuestsLevel()
    {
        var levels = Enumerable.Range(1, 14).Select(uid => TestSession.Level(edit: level => level.LevelUId = uid));
        return TestSaga
            .Options([.. levels], saga: """ "GatesData": [{"Level": 12, "Stars": 1}, {"Level": 13, "Stars": 1}] """)
            .Saving("CurrentLevel", LiveOpsWiring.QuestUnlockingLevel)
            .Saving("PreDefinedLevel", LiveOpsWiring.QuestUnlockingLevel)
            .Saving("TreasureQuestFtuePending", false)
            .Saving(HeadlessOptions.QuestPopupShown, false);
    }
}
