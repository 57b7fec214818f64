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
}
