/*
 * Plays the level editor's slot panel through a headless game and checks that what the panel shows
 * for a cell agrees with what the editor holds or saves. A test opens the editor, draws a box of
 * columns 1 to 4 by rows 1 to 3 and taps a cell; that tap comes first because the dropdown choices
 * after it act on the tapped cell. Results are read from the panel, from the editor's cells or
 * from the saved level.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class EditorSlotPanelTests
{
    [Theory]
    [InlineData("Vacant")]
    [InlineData("RV")]
    [InlineData("GateHole")]
    public void ARockMadeAgainAfterItsCellWasClearedCountsWhatItsCellShows(string between)
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 4), (1, 3));
        game.TapCell(Constants.GetSlotIdFromXY(4, 3));
        game.Choose("StateDropdown", "GateHole");
        game.Choose("ColorDropdown", "Red");
        var rock = Constants.GetSlotIdFromXY(2, 3);
        game.TapCell(rock);
        game.Choose("StateDropdown", "Obstacle");
        game.Choose("ObstacleTypeDropdown", "SimpleRock");
        game.TypeInto("CostInput", "3");
        // Leaving Obstacle by any of the three states must drop the typed cost of 3, so the rock
        // made next starts from 0.
        game.Choose("StateDropdown", between);
        game.Choose("StateDropdown", "Obstacle");
        Assert.Equal("0", game.Read("CostInput"));

        game.Click("TrainsMode");
        game.Click("RedSwatch");
        game.DragTo(game.PointOf("Dog3"), Constants.GetSlotIdFromXY(1, 1));
        game.SaveLevelAs("rock");

        // The panel showing 0 is not enough: a stale 3 could still sit in the cell's data and
        // reach the saved level.
        var saved = Assert.Single(EditorLevelStore.Read("rock").BoardGenerationData.ObstaclesCreationData.Obstacles);
        Assert.Equal(0, saved.ExitCount);
    }

    [Fact]
    public void ACellMadeAGateAgainShowsTheGatesColour_NotTheTileItWasBetween()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 4), (1, 3));
        game.TapCell(Constants.GetSlotIdFromXY(4, 3));
        game.Choose("StateDropdown", "GateHole");
        game.Choose("ColorDropdown", "Red");
        // The same cell keeps a gate colour and a tile colour apart, so Red must come back with
        // GateHole and Blue with ColorTile.
        game.Choose("StateDropdown", "ColorTile");
        game.Choose("ColorDropdown", "Blue");
        game.Choose("StateDropdown", "GateHole");

        Assert.Equal("Red", game.Read("ColorDropdown"));
        Assert.Equal("Colours: Red", game.Read("GateStack"));
        game.Choose("StateDropdown", "ColorTile");
        Assert.Equal("Blue", game.Read("ColorDropdown"));
    }

    [Fact]
    public void AddColourStaysUnderThePointer_AsTheStackGrowsToMoreLines()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 4), (1, 3));
        var gate = Constants.GetSlotIdFromXY(4, 3);
        game.TapCell(gate);
        game.Choose("StateDropdown", "GateHole");
        game.Choose("ColorDropdown", "DarkPurple");
        // The point is taken once, before the stack grows, so a button that moved would no longer
        // be hit by the later taps.
        var add = game.RestingPointOf("AddGateColor");
        for (var press = 0; press < 8; press++)
            game.Tap(add);

        // One colour from the dropdown and eight presses make nine.
        Assert.Equal(9, game.Editor!.EditorMode.Cells[gate].SlotData.GateMechanic.Colors!.Length);
        Assert.True(game.Find("GateStack").GetAllBelow<Label>().First().LineCount > 2);
    }

    [Fact]
    public void TheRockDropdownStaysUnderThePointer_AsARocksColourComesAndGoes()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 4), (1, 3));
        game.TapCell(Constants.GetSlotIdFromXY(2, 3));
        game.Choose("StateDropdown", "Obstacle");
        var rock = game.RestingPointOf("ObstacleTypeDropdown");
        var kinds = (Dropdown)game.Find("ObstacleTypeDropdown").Components.First(component => component is Dropdown);

        // Going from coloured to simple and back makes the colour row appear, vanish and appear
        // again around the dropdown.
        foreach (var kind in new[] { "ColoredRock", "SimpleRock", "ColoredRock" })
        {
            game.Choose("ObstacleTypeDropdown", kind);
            // A second press where the rock's kind was chosen opens its list again, not the colour's or the cost.
            game.Tap(rock);
            Assert.True(kinds.IsOpen);
            game.Tap(rock);
        }
        Assert.Equal(
            ObstacleType.ColoredRock,
            game.Editor!.EditorMode.Cells[Constants.GetSlotIdFromXY(2, 3)].ObstacleType
        );
    }
}
