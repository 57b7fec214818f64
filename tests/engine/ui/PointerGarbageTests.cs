namespace Tintrove.Tests;

/// <summary>What a finger held on the game's views leaves to the collector.</summary>
public sealed class PointerGarbageTests
{
    [Fact]
    public void A_finger_held_after_sliding_off_a_button_makes_no_garbage()
    {
        using var game = TestGame.Playing(Sketch.OneDog(8, 3));
        var pause = game.RestingPointOf("PauseButton");
        game.PointerDown(pause);

        // Past the distance that starts a drag, which nothing under the finger takes, so each frame asks again.
        game.PointerMove(pause - new Vector2(0, 60));

        Assert.Equal(0, game.GarbageOfTheQuietestFrame());
        game.PointerUp();
        Assert.False(game.IsShowing(Views.GamePause));
    }
}
