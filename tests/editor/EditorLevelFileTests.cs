using KV.LevelEditor;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class EditorLevelFileTests
{
    private static readonly string Shipped = LevelFolder.Shipped.Single(path => Path.GetFileName(path) == "001.json");

    [Theory]
    [InlineData("IsFlippedHorizontally")]
    [InlineData("IsFlippedVetically")]
    public void ALevelMarkedFlippedOpensWithItsDogsOnTheirCells_AndSavesAndPlaysAsTheSameLevel(string flag)
    {
        using var game = new TestGame();
        var shipped = File.ReadAllText(Shipped);
        game.SaveFolder.Write("levels/plain.json", shipped);
        game.SaveFolder.Write("levels/flipped.json", shipped.Replace($"\"{flag}\": false", $"\"{flag}\": true"));
        game.OpenEditor();
        game.LoadLevel("plain");
        game.SaveLevelAs("plain_again");

        game.LoadLevel("flipped");
        Assert.Equal(
            [
                [new Cell(2, 3), new Cell(2, 2), new Cell(2, 1)],
                [new Cell(4, 3), new Cell(4, 2), new Cell(4, 1)],
            ],
            game.Editor!.EditorMode.LevelData!.TrainSlotsData.Select(dog => dog.Data.TrainCreationData.StartingCells)
        );
        game.SaveLevelAs("flipped_again");

        Assert.Equal(
            game.SaveFolder.Read("levels/plain_again.json"),
            game.SaveFolder.Read("levels/flipped_again.json")
        );
        game.Click("PlayButton");
        game.WaitUntil(() => game.Systems.GameSystem.IsLevelInProgress);
        game.Play(LevelFolder.ReadMoves(LevelFolder.SolutionOf(Shipped)));
        game.WaitUntil(() => game.Editor?.EditorMode.LevelData is not null, what: "the editor after the win");
    }
}
