namespace Tintrove.Tests;

public sealed class RelaunchTests
{
    // The window's game draws from a new generator at each start. Were the headless one to start its stream over, a
    // draw made again at a relaunch would come out the same, and no test could see that a relaunch rerolls it.
    [Fact]
    public void Each_launch_draws_afresh_as_the_window_does()
    {
        using var game = new TestGame();
        List<float> draws = [];
        for (var launch = 0; launch < 3; launch++)
        {
            game.Run(1);
            draws.Add(Dice.Value);
            game.QuitAndRelaunch();
        }

        Assert.Equal(3, draws.Distinct().Count());
    }
}
