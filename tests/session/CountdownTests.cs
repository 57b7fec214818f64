/*
 * Checks the level's clock: how it shows the time left, how it warns as time runs out, and what
 * makes it stand still. The tests that need it running touch the dog first, then jump to a time
 * left with SkipTo or let seconds pass with Run, and compare Timer.Time or what the screen shows.
 * Watch follows the clock frame by frame and sums up four seconds in one tuple.
 */
using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

public sealed class CountdownTests
{
    [Fact]
    public void The_clock_pulses_flashes_and_warns_at_its_marks()
    {
        using var game = Start(Profile.Worlds, Level(seconds: 100));
        game.TouchTheDog();

        // Each call covers four seconds, so from 70 it ends at 66, before the pulse that begins at
        // the 60 mark. The marks at 30 and 20 flash twice each, 25 lies between them, and from 10
        // there is a flash a second with the warning up.
        Assert.Equal((false, 0, false), Watch(game, from: 70));
        Assert.Equal((true, 0, false), Watch(game, from: 60));
        Assert.Equal((true, 2, false), Watch(game, from: 30));
        Assert.Equal((true, 0, false), Watch(game, from: 25));
        Assert.Equal((true, 2, false), Watch(game, from: 20));
        Assert.Equal((true, 4, true), Watch(game, from: 10));

        game.Click("PauseButton");
        // Under the pause even the last seconds neither pulse nor warn; after Resume the same mark
        // does both.
        Assert.Equal((false, 0, false), Watch(game, from: 5));
        game.Click("ResumeButton");
        Assert.Equal((true, 4, true), Watch(game, from: 5));
    }

    [Fact]
    public void The_clock_of_the_longest_level_tells_its_minutes()
    {
        using var game = Start(Profile.Worlds, Level(seconds: int.MaxValue));

        // As a float, int.MaxValue rounds up to 2147483648, which is 35791394 minutes and 8
        // seconds.
        Assert.Contains("35791394:08", game.Texts());
    }

    [Fact]
    public void The_warning_lets_drags_through()
    {
        using var game = Start(Profile.Worlds, Level());
        game.TouchTheDog();
        game.SkipTo(9);
        Assert.True(game.IsShowing(Views.HudWarning));

        game.Win();

        Assert.False(game.IsShowing(Views.HudWarning));
    }

    [Fact]
    public void Under_the_pause_popup_neither_time_nor_dogs_move()
    {
        using var game = Start(Profile.Saga, Level());
        game.TouchTheDog();
        game.SkipTo(75.9f);
        game.Click("PauseButton");
        var left = game.Timer.Time;

        // This drag would bring the dog home if it reached the board.
        game.Drag((2, 0), (3, 0), (3, 1));
        game.Run(3);

        Assert.Equal(left, game.Timer.Time);
        // The 75.9 seconds left read as 01:15, because the fraction is dropped and not rounded.
        Assert.Contains("01:15", game.Texts());
        Assert.Equal([(0, 0), (1, 0), (2, 0)], game.CellsOf(TileType.Train));
        game.Click("GamePause/CloseButton");
        game.Run(1);
        Assert.Equal(left - 1, game.Timer.Time, 0.1f);
    }

    [Fact]
    public void The_coins_over_a_running_level_open_no_shop_and_the_shop_of_a_booster_holds_the_clock()
    {
        using var game = Start(Profile.Worlds, Level());
        game.TouchTheDog();

        game.Tap(((UiNode)game.Find("GameplayView/CoinCounter")).ScreenCenter());
        game.Run(1);
        Assert.False(game.IsShowing(Views.Shop));
        Assert.True(game.ClockRuns());

        game.Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
            new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.BoosterClick)
        );
        Assert.False(game.ClockRuns());
        game.Click("Shop/CloseButton");
        game.Run(1);
        Assert.True(game.ClockRuns());
    }

    [Fact]
    public void Freezes_stack_and_hold_the_clock()
    {
        using var game = Start(Profile.Worlds, Level());
        game.TouchTheDog();
        var left = game.Timer.Time;

        // The second freeze comes with one second of the first left and adds to it, making four in
        // all. After 3.9 seconds the clock still stands, and after 5 it has lost one second.
        game.Timer.ApplyFreezeTime(2);
        game.Run(1);
        game.Timer.ApplyFreezeTime(2);
        game.Run(2.9f);
        Assert.Equal(left, game.Timer.Time);

        game.Run(1.1f);
        Assert.Equal(left - 1, game.Timer.Time, 0.1f);
    }

    /// <summary>What the clock does in the four seconds from a mark.</summary>
    private static (bool Pulses, int Flashes, bool Warns) Watch(TestGame game, float from)
    {
        game.SkipTo(from);
        var (clock, well) = (game.Find("Clock"), game.Find("ClockWell").Require<Image>());
        var (pulses, flashes, wasLit) = (false, 0, false);
        for (var frame = 0; frame < 4 / HeadlessGame.FrameTime; frame++)
        {
            game.Step();
            var isLit = well.Color.R > 0.8f;
            pulses |= clock.LocalScale.X > 1.05f;
            // Only the change from dark to lit counts, so a flash that lasts several frames is
            // counted once.
            flashes += isLit && !wasLit ? 1 : 0;
            wasLit = isLit;
        }
        return (pulses, flashes, game.IsShowing(Views.HudWarning));
    }
}
