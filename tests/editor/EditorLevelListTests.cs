/*
 * Opens the editor's level list in a running game and drives it by pointer, wheel and typing. One
 * test taps the list while it is still moving and compares the level that loads with the row under
 * the finger. The other fills the save folder before the list is opened, then checks what a search
 * allocates and how its rows are ordered.
 */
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
        // Two frames leave the list in motion, so the row is read mid-move, and it must still be
        // the one opened after a press held for five frames.
        game.Step(2);
        var under = Ui.HitTest(middle)!.GetAbove<EditorLevelItemView>()!.Name;

        game.PointerDown(middle);
        game.Step(5);
        game.PointerUp();

        Assert.False(game.IsShowing("LevelSelection"));
        Assert.Equal($"Loaded {under}.", game.Read("Message"));
    }

    [Fact]
    public void ASearchAmongThousandsOfSavedLevelsLooksAtEachNameOnceAndListsTheMatchesFirstInTheirOrder()
    {
        using var game = new TestGame();
        var level = LevelFile.Write(Sketch.Board("R R R . r"));
        for (var i = 0; i < 3000; i++)
            game.SaveFolder.Write($"levels/mine_{i:0000}.json", level);
        game.OpenEditor();
        game.Click("LoadButton");

        // Only the typing lies between the two readings; the limit of 20 << 20 is 20,971,520
        // bytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.TypeInto("SearchQuery", "042");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Comparing every pair of the 3100 names makes a capital copy of one of them about five million times.
        Assert.InRange(allocated, 0, 20 << 20);
        var rows = game.FindAll("LevelRow")
            .OfType<UiNode>()
            .Where(row => row.ActiveInScene)
            .OrderByDescending(row => row.ScreenCenter().Y)
            .Select(row => row.GetAbove<EditorLevelItemView>()!.Name);
        // The exact name leads, though mine_0042 holds 042 as well.
        Assert.Equal(["042", "mine_0042", "mine_0420", "mine_0421", "mine_0422"], rows.Take(5));
    }
}
