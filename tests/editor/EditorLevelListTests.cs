using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class EditorLevelListTests
{
    [Fact]
    public void ATapWhileTheWheelStillTurnsTheListOpensTheLevelUnderTheFinger()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.Click("LoadButton");
        var list = (UiNode)game.Find("LevelSelection/Levels");
        game.PointerMove(list.ScreenCenter());
        Input.TurnWheel(-3);
        game.Step(2);
        var under = Ui.HitTest(Input.Pointer.Position)!.GetAbove<EditorLevelItemView>()!.Name;

        game.PointerDown(Input.Pointer.Position);
        game.Step(5);
        game.PointerUp();

        Assert.False(game.IsShowing("LevelSelection"));
        Assert.Equal($"Loaded {under}.", game.Read("Message"));
    }
}
