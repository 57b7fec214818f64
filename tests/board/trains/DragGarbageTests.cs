namespace Tintrove.Tests;

/// <summary>What the frames of a dog on the move leave to the collector.</summary>
public sealed class DragGarbageTests
{
    // A gate and a block on the board, so that every frame asks the gates for a way out and the tiles past the block.
    private const string Yard = """
        . . . . . . . . . . . . r
        . . . . . . . . . . . . .
        R R R . . . . . . . . . .
        """;

    [Fact]
    public void A_dog_running_on_after_the_finger_lets_go_makes_no_garbage()
    {
        using var game = TestGame.Playing(Sketch.Board(Yard).Block((6, 1)));
        game.Press((2, 0));
        game.PointerMove(game.ScreenPointOf(new Vector2(11.5f, 0.5f)));
        game.Release();

        Assert.Equal(0, game.GarbageOfTheQuietestFrame());
        Assert.True(game.Trains[0].IsSettling);
    }
}
