using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>The numbers that the editor's grid writes on its cells: a gate's thaw or its dogs, a rock's exits.</summary>
[Collection(UsesSdl.Name)]
public sealed class EditorCellNumberTests
{
    [Theory]
    [InlineData(MechanicTypes.FrozenExit, "1")]
    [InlineData(MechanicTypes.StackedExit, "2")]
    [InlineData(MechanicTypes.RockObstacle, "1")]
    public void ACellsNumberStandsOffWhatItIsDrawnOn_AsAGatesColourOrARocksLock(MechanicTypes mechanic, string number)
    {
        using var game = new TestGame();
        game.OpenEditor();
        DrawnMechanics.Draw(game, mechanic);
        game.Step();

        var label = Assert.Single(
            game.Find("GridArea").GetAllBelow<Label>(),
            label => label.IsRunning && label.Text != ""
        );
        Assert.Equal(number, label.Text);
        // Small letters, as these are in a window of 540 x 960, want 4.5:1.
        Assert.InRange(label.AsDrawn(), 4.5, 21);
    }
}
