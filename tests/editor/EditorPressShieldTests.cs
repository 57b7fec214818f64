/*
 * Taps twice where a popup's button or a list's row stands: the first tap closes the popup, so the
 * second falls on the bare grid and must not edit the cell there.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class EditorPressShieldTests
{
    [Theory]
    [InlineData("save")]
    [InlineData("load")]
    public void ADoubleClickOnAPopupsButtonOrAListsRow_LeavesTheGridBeneathAlone(string how)
    {
        using var game = new TestGame();
        game.OpenEditor();
        EditorSceneTests.DrawARedDogAndItsGate(game, rows: 1, Constants.GetSlotIdFromXY(1, 1));
        game.Click("GridMode");
        game.Click("AddButton");
        Vector2 point;
        if (how == "save")
        {
            game.Click("SaveButton");
            game.TypeInto("NameInput", "mine");
            point = game.PointOf("SavePanel/SaveButton");
        }
        else
        {
            game.SaveLevelAs("mine");
            game.Click("LoadButton");
            game.TypeInto("SearchQuery", "002");
            point = game.FindAll("LevelRow")
                .OfType<UiNode>()
                .First(row => row.Get<EditorLevelItemView>()!.Name == "002")
                .ScreenCenter();
        }
        // Read before the taps, while the popup still covers the cell. The add tool is on, so a
        // tap that got through could change it.
        var beneath = game.Editor!.GridInput.CellUnder(point)!.Index;
        var state = game.Editor!.EditorMode.Cells[beneath].CellState;

        game.Tap(point);
        game.Tap(point);
        game.Step(30);

        Assert.Equal(how == "save" ? "Saved mine." : "Loaded 002.", game.Read("Message"));
        var editor = game.Editor!.EditorMode;
        Assert.False(editor.LevelData!.IsChanged);
        // Loading brings in level 002's own cells, so the state from before is compared only after
        // a save.
        if (how == "save")
            Assert.Equal(state, editor.Cells[beneath].CellState);
    }
}
