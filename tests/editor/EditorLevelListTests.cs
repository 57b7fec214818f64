using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class EditorLevelListTests
{
    [Theory]
    [InlineData("the wheel's turn settles")]
    [InlineData("it springs back from past its top")]
    public void ATapWhileTheListStillMovesOpensTheLevelUnderTheFinger(string moving)
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.Click("LoadButton");
        var middle = ((UiNode)game.Find("LevelSelection/Levels")).ScreenCenter();
        game.PointerMove(middle);
        if (moving == "the wheel's turn settles")
            Input.TurnWheel(-3);
        else
            game.DragAlong(middle, middle - new Vector2(0, 300 * Ui.Scale));
        game.Step(2);
        var under = Ui.HitTest(middle)!.GetAbove<EditorLevelItemView>()!.Name;

        game.PointerDown(middle);
        game.Step(5);
        game.PointerUp();

        Assert.False(game.IsShowing("LevelSelection"));
        Assert.Equal($"Loaded {under}.", game.Read("Message"));
    }
}
