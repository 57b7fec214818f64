using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class QuestStarsTests
{
    [Theory]
    [InlineData("kill", LiveOpsStates.CoolDown, 0)]
    [InlineData("replay for three stars, then kill", LiveOpsStates.InProgress, 2)]
    public void A_kill_on_a_win_short_of_three_stars_gives_it_up_as_leaving_it_would_and_a_replay_still_counts(
        string then,
        LiveOpsStates state,
        int streak
    )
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

        game.PlayAndWin(TestSaga.TwoStars);
        game.WaitFor(Views.LevelComplete);
        game.Run(1);
        Assert.Equal((LiveOpsStates.InProgress, 1), (game.Quest.State, game.Quest.Streak));
        if (then.StartsWith("replay"))
        {
            game.Click("ReplayButton");
            game.WinLevel();
            game.WaitFor(Views.LevelComplete);
        }
        game.KillAndRelaunch();
        game.Run(2);

        Assert.Equal((state, streak), (game.Quest.State, game.Quest.Streak));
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
