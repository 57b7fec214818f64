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

        game.PlayFromEditorAndClose();
        game.WaitFor(Views.GameMenu);
        game.Run(3);

        Assert.Equal((state, streak), (game.Quest.State, game.Quest.Streak));
        Assert.Equal(from == "a level", game.Texts().Contains("You fell in!"));
        game.KillAndRelaunch();
        game.Run(2);
        Assert.Equal((state, streak), (game.Quest.State, game.Quest.Streak));
    }

    [Fact]
    public void A_visit_home_from_the_editor_s_play_shows_neither_the_quest_s_hop_nor_the_pass_s_bones_of_the_win_before_again()
    {
        using var game = new TestGame(
            TestPass.Options().Saving(HeadlessOptions.QuestPopupShown, false).Saving("TreasureQuestFtuePending", false)
        );
        game.JoinQuest();
        game.CloseProgressView();
        game.JoinPass();
        game.WinFromHome();
        game.CloseProgressView();
        Assert.True(game.TryWaitUntil(BonesFlyIn, seconds: 3), "The win's bones didn't fly in.");
        game.Run(3);

        game.PlayFromEditorAndClose();

        Assert.False(game.TryWaitUntil(() => game.IsShowing(Views.TreasureQuestView) || BonesFlyIn(), seconds: 5));
        Assert.Equal((1, 1), (game.Quest.Streak, game.PassAccess.CurrentProgress()));

        bool BonesFlyIn() => game.Find("BattlePassButton/Keys").LocalScale.X > 0;
    }
}
