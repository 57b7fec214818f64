/*
 * Checks that WindowTurns fits the window for a new orientation and later gives back the size the
 * player had. It works through three functions: one reads the size, one gives the fitted size for
 * an orientation and one applies a size. The first test wires them to a game's Screen, the second
 * to a plain variable.
 */
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class WindowTurnsTests
{
    // What a display of 1280 x 1080 fits the window to in either orientation.
    private static readonly Cell FittedLandscape = new(1152, 648);
    /// <summary>
    /// Both sizes are nine tenths of the display along the side that limits them: 1080 gives 972
    /// and 972 x 9 / 16 is 547 rounded, while 1280 gives 1152 and 1152 x 9 / 16 is 648.
    /// </summary>
    private static readonly Cell FittedPortrait = new(547, 972);

    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(600, 900, 0, 0)]
    [InlineData(540, 960, 1000, 600)]
    public void TheEditorGivesTheWindowBackAtTheSizeThePlayerHad(
        int width,
        int height,
        int resizedInEditorWidth,
        int resizedInEditorHeight
    )
    {
        using var game = new TestGame(new() { ScreenSize = new(width, height) });
        var turns = new WindowTurns(
            () => new Cell(Screen.Width, Screen.Height),
            landscape => landscape ? FittedLandscape : FittedPortrait,
            size => Screen.Resize(size.X, size.Y)
        );
        Screen.TurnRequested += turns.Turn;

        game.OpenEditor();
        Assert.Equal(new Vector2(FittedLandscape.X, FittedLandscape.Y), Screen.Size);
        if (resizedInEditorWidth > 0)
        {
            // A size chosen while the editor is open must not replace the remembered portrait
            // size.
            Screen.Resize(resizedInEditorWidth, resizedInEditorHeight);
            game.Step();
        }
        game.Click("CloseButton");

        Assert.Equal(new Vector2(width, height), Screen.Size);
        game.OpenEditor();
        Assert.Equal(new Vector2(FittedLandscape.X, FittedLandscape.Y), Screen.Size);
    }

    [Fact]
    public void AWindowTurnedBackByHandIsFittedAfreshOnTheNextTurn()
    {
        var size = new Cell(540, 960);
        var turns = new WindowTurns(
            () => size,
            landscape => landscape ? FittedLandscape : FittedPortrait,
            s => size = s
        );

        turns.Turn(landscape: true);
        // Set without a turn, as a player dragging the frame would, so the turn to portrait that
        // follows finds the window upright already.
        size = new Cell(700, 900);
        turns.Turn(landscape: false);
        turns.Turn(landscape: true);
        Assert.Equal(FittedLandscape, size);
        turns.Turn(landscape: false);

        // The size given back is the one found before the latest turn, not the 540 x 960 of the
        // first.
        Assert.Equal(new Cell(700, 900), size);
    }
}
