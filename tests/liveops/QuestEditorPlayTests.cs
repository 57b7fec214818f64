/*
 * Checks what a play started from the level editor does to the treasure quest and the pass while a
 * level or the home waits behind it. Each test builds its own headless TestGame, brings it to a
 * state by taps and wins, then starts the editor's play and reads the quest's state, streak and
 * views. PlayFromEditorAndClose does the whole visit in one call; the last test takes the steps
 * singly, because it must look while the editor is still up.
 */
using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class QuestEditorPlayTests
{
    [Theory]
    [InlineData("a level", LiveOpsStates.CoolDown, 0)]
    [InlineData("home", LiveOpsStates.InProgress, 1)]
    public void A_level_left_for_one_played_from_the_editor_loses_the_quest_as_leaving_it_by_home_would(
        string from,
        LiveOpsStates state,
        int streak
    )
    {
        using var game = new TestGame(TestQuest.Options());
        game.JoinQuest();
        game.CloseProgressView();
        game.WinFromHome();
        game.CloseProgressView();
        if (from == "a level")
        {
            game.PressPlay();
            game.TouchTheDog();
        }

        // Coming from a level, the touched attempt counts as abandoned, so the streak of 1 drops
        // to 0 and the cool-down starts. From the home nothing was at stake and the 1 stays.
        game.PlayFromEditorAndClose();
        game.WaitFor(Views.GameMenu);
        game.Run(3);

        Assert.Equal((state, streak), (game.Quest.State, game.Quest.Streak));
        Assert.Equal(from == "a level", game.Texts().Contains("You fell in!"));
        // The relaunch shows that the outcome was saved and isn't only held in memory.
        game.KillAndRelaunch();
        game.Run(2);
        Assert.Equal((state, streak), (game.Quest.State, game.Quest.Streak));
    }

    [Fact]
    public void A_visit_home_from_the_editor_s_play_shows_neither_the_quest_s_hop_nor_the_pass_s_bones_of_the_win_before_again()
    {
        using var game = new TestGame(TestPass.WithTheQuest());
        game.WinInTheQuestAndThePass();
        game.Run(3);

        game.PlayFromEditorAndClose();

        Assert.False(
            game.TryWaitUntil(() => game.IsShowing(Views.TreasureQuestView) || game.BonesOnPassButton > 0, seconds: 5)
        );
        Assert.Equal((1, 1), (game.Quest.Streak, game.PassAccess.CurrentProgress()));
    }

    [Fact]
    public void A_window_that_opens_while_the_editor_is_up_offers_its_quest_once_the_editor_closes_and_not_beneath_it()
    {
        using var game = new TestGame(TestQuest.Options());
        game.WaitFor(Views.TreasureQuestJoinView);
        game.Click("TreasureQuestJoinView/CloseButton");
        game.OpenEditor();
        game.LoadLevel("001");
        game.TickAt(TestQuest.Noon + TimeSpan.FromDays(1));

        // Each play comes back to the editor over the home, as from a win: the new window's invitation would open
        // unseen beneath it, count as shown, and be put away by the next Play.
        for (var play = 0; play < 2; play++)
        {
            game.PlayInTheEditor();
            game.PassStartScreens();
            game.AskToLeave("HomeButton");
            game.WaitForTheEditorAgain();
            game.Run(2);
            Assert.False(game.IsShowing(Views.TreasureQuestJoinView));
        }

        game.Click("CloseButton");
        game.PressJoin();
        game.WaitFor(Views.TreasureQuestMatchMakingView);
    }
}
