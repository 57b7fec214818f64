using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class TutorialHandTests
{
    // The hand is up 0.75 s and down 0.5 s: twenty taps on from its first press, and a quarter second, it presses again,
    // however many frames those 25 s took.
    [Theory]
    [MemberData(nameof(FrameRates.Common), MemberType = typeof(FrameRates))]
    public void The_spotlights_hand_taps_at_the_same_pace_at_any_frame_rate(int framesPerSecond)
    {
        using var game = new TestGame(new HeadlessOptions { Pace = [1f / framesPerSecond] });
        game.Systems.UISystem.ShowView(Views.TutorialMaskView, new SpotlightTarget());
        game.WaitUntil(() => game.IsShowing("HandDown"));

        game.Run(20 * 1.25f + 0.25f);

        Assert.True(game.IsShowing("HandDown"));
    }
}
