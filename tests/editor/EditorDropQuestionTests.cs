/*
 * Checks when the editor asks before it gives up the level being worked on. Each test draws a
 * small level, saves or changes it, then calls for another level and looks for DropQuestion.
 * KeepButton leaves the level open and DropButton lets the other one in, which the slot count
 * shows.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class EditorDropQuestionTests
{
    /// <summary>A board of four cells in a row, its gate and its dog ("Slots: 4"), and back to the Grid mode.</summary>
    private static void DrawALevel(TestGame game)
    {
        EditorSceneTests.DrawARedDogAndItsGate(game, rows: 1, Constants.GetSlotIdFromXY(1, 1));
        game.Click("GridMode");
    }

    /// <summary>
    /// Both ways of leaving the open level must raise the same question; any value but "new" loads
    /// 002.
    /// </summary>
    private static void OpenAnother(TestGame game, string how)
    {
        if (how == "new")
            game.Click("NewButton");
        else
            game.LoadLevel("002");
    }

    [Theory]
    [InlineData("new")]
    [InlineData("load")]
    public void ALevelWorkedOnGivesWayToAnotherOnlyOnceTheDesignerSaysSo_AndOneJustSavedAtOnce(string how)
    {
        using var game = new TestGame();
        game.OpenEditor();
        DrawALevel(game);

        OpenAnother(game, how);
        Assert.True(game.IsShowing("DropQuestion"));
        Assert.Contains("never been saved", game.Read("DropQuestion/Note"));
        game.Click("KeepButton");
        Assert.False(game.IsShowing("DropQuestion"));
        Assert.Equal("Slots: 4", game.Read("Slots"));

        // Saved and then given another time, the level has a name but also unsaved work, so the
        // note speaks of what was done to mine, no longer of a level never saved.
        game.SaveLevelAs("mine");
        game.Click("TimeButton");
        game.TypeInto("TimeInput", "45");
        game.Click("SetButton");
        OpenAnother(game, how);
        Assert.Contains("done to mine", game.Read("DropQuestion/Note"));
        game.Click("DropButton");
        Assert.NotEqual("Slots: 4", game.Read("Slots"));

        // No question stands in the way of this load, as nothing was changed in the level opened
        // after the drop; mine, left untouched, must then give way at once too.
        game.LoadLevel("mine");
        Assert.Equal("Loaded mine.", game.Read("Message"));
        OpenAnother(game, how);
        Assert.False(game.IsShowing("DropQuestion"));
        Assert.NotEqual("Slots: 4", game.Read("Slots"));
    }

    [Theory]
    [InlineData("close")]
    [InlineData("play")]
    public void WhatWasDoneSinceTheLastSaveIsStillAskedForAfterTheEditorClosedOrTheLevelWasPlayed(string how)
    {
        using var game = new TestGame();
        game.OpenEditor();
        DrawALevel(game);
        game.SaveLevelAs("mine");
        // The cell added after the save is the unsaved work that has to outlast the close or the
        // play.
        game.Click("AddButton");
        game.TapCell(Constants.GetSlotIdFromXY(1, 2));
        game.Click("NoneButton");

        if (how == "close")
        {
            game.Click("CloseButton");
            game.OpenEditor();
        }
        else
        {
            game.PlayInTheEditor();
            game.AskToLeave("HomeButton");
            game.WaitForTheEditorAgain();
        }
        game.Click("NewButton");

        Assert.True(game.IsShowing("DropQuestion"));
        game.Click("KeepButton");
        Assert.Equal("mine", game.Editor!.EditorMode.LevelData!.Name);
        Assert.NotEqual("Slots: 0", game.Read("Slots"));
    }

    [Theory]
    [InlineData("GridMode", "StateDropdown", "Disabled")]
    [InlineData("TrainsMode", "MechanicType", "Frozen")]
    public void WhatIsSetInAPanelLeftOpenThroughASaveIsAskedFor(string mode, string dropdown, string option)
    {
        using var game = new TestGame();
        game.OpenEditor();
        EditorSceneTests.DrawARedDogAndItsGate(game, rows: 1, Constants.GetSlotIdFromXY(1, 1));
        game.Click(mode);
        game.TapCell(Constants.GetSlotIdFromXY(1, 1));
        game.SaveLevelAs("mine");

        // The cell was tapped before the save and is not tapped again, so the choice made in its
        // open panel must count as unsaved work by itself.
        game.Choose(dropdown, option);
        game.Click("NewButton");

        Assert.True(game.IsShowing("DropQuestion"));
    }
}
