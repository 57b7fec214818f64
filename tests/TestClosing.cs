using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>Double taps on a screen's way out.</summary>
internal static class TestClosing
{
    /// <summary>The screen that a button path names first.</summary>
    public static Views ScreenOf(string button) => Enum.Parse<Views>(button.Split('/')[0]);

    /// <summary>
    /// Taps the button, and again as its screen goes: the second tap lands on the screen, not on what it uncovers, and
    /// the screen is gone a moment later.
    /// </summary>
    public static void AssertASecondTapLandsOnTheScreenAsItGoes(TestGame game, string button)
    {
        var point = game.RestingPointOf(button);
        var screen = game.Find(ScreenOf(button).ToString());

        game.Tap(point);
        game.PointerDown(point);
        var hit = Ui.HitTest(point);
        game.PointerUp();
        game.Run(1);

        Assert.True(hit?.IsWithin(screen) == true, $"The second tap landed on {hit?.Path}.");
        Assert.False(game.IsShowing(ScreenOf(button)));
    }
}
