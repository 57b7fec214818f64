/*
 * Checks that the haptic switch is saved: of three impacts, the device records just the one played
 * before the toggle, since the relaunch in between does not turn haptics back on.
 */
namespace Tintrove.Tests;

public sealed class HapticsTests
{
    [Fact]
    public void Impacts_reach_the_device_until_they_are_switched_off_for_good()
    {
        using var game = new TestGame();
        game.Device.Vibrations.Clear();

        game.Systems.HapticSystem.PlayImpact(ImpactFeedback.Medium);
        game.Systems.HapticSystem.ToggleHapticState();
        game.Systems.HapticSystem.PlayImpact(ImpactFeedback.Light);
        game.QuitAndRelaunch();
        game.Systems.HapticSystem.PlayImpact(ImpactFeedback.Heavy);

        Assert.Equal([new Vibration(ImpactFeedback.Medium, 20, 150)], game.Device.Vibrations);
    }
}
