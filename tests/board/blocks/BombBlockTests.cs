/*
 * Follows a 24-second bomb through its countdown, warnings, shake and explosion, and through what
 * stops it: pause, freeze, a finished level or the editor. The constructor field gives each test
 * its own running game, which Dispose closes. The count starts with the first touch, so nearly
 * every test begins by dragging the dog at (0, 0). Bomb finds the block by its cell, and Burnt
 * measures how much of its time a stretch of game time uses up.
 */
using static KV.Loopwick.Board.GameColors;
using static Tintrove.Tools.SketchBlocks;

namespace Tintrove.Tests;

public sealed class BombBlockTests : IDisposable
{
    /// <summary>
    /// The row of gaps in the middle keeps the bomb's row apart from the dog's, so no drag below
    /// can disturb the bomb.
    /// </summary>
    private readonly TestGame _game = TestGame.Playing(
        Sketch
            .Board(
                """
                . . . . . .
                _ _ _ _ _ _
                R R R . . r
                """
            )
            .Block((5, 2), color: Blue, edit: TimeBomb(24))
    );

    /// <summary>
    /// The board is asked anew on each use, so a test that takes the block away must keep its own
    /// reference from before.
    /// </summary>
    private BombBlock Bomb => _game.BlockAt<BombBlock>((5, 2));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_bomb_warns_twice_then_without_end_and_explodes_at_zero_telling_no_one()
    {
        var text = Bomb.Node.Find("Count")!.Require<WorldText>();
        List<string> flashes = [];
        _game.Drag((0, 0));
        for (var wasRed = false; Bomb.SecondsLeft > 0; _game.Step())
        {
            var isRed = text.Color.G < 0.5f;
            // Only the change to red is noted, not each red frame, so one entry stands for one
            // flash.
            if (isRed && !wasRed)
                flashes.Add(text.Text);
            wasRed = isRed;
        }

        // Two flashes come at 20, then nothing until 11. From there each second down to 1 flashes
        // at least once; Distinct drops repeats within a second.
        Assert.Equal(["20", "20", "11"], flashes.Take(3));
        Assert.Equal(Enumerable.Range(1, 11).Select(second => $"{second}"), flashes.Skip(2).Distinct().Reverse());
        Assert.Equal((false, true), (text.Node.ActiveInScene, Bomb.Node.Find("Cinders")!.ActiveInScene));
        // The explosion does not end the level, and the bomb still fills its cell.
        Assert.Equal((BoardState.Playing, "52"), (_game.Board.State, _game.Blocked()));

        _game.Board.Blocks.OnRevive(15);
        // Of the 15 seconds given, 13.5 are left, and a second under way is rounded up, so the
        // label reads 14.
        _game.Run(1.5f);
        Assert.Equal((true, "14"), (text.Node.ActiveInScene, text.Text));
    }

    [Fact]
    public void A_bomb_shakes_to_and_fro_along_one_line()
    {
        var ball = Bomb.Node.Find("Ball")!;
        var rest = ball.LocalEuler;
        _game.Drag((0, 0));
        _game.WaitUntil(() => ball.LocalEuler != rest);
        List<Vector3> swings = [];
        var shake = Configs.GameConfigs.BlockSystemConfigs.BombBlockConfigs.BombShakeRotateDuration;
        // The coming frame's length is taken off before the step that spends it; the other way
        // round would count the frame after.
        for (var left = shake; left > 0; left -= _game.NextFrameTime, _game.Step())
        {
            // Near the resting pose the offset is too small to give a reliable direction, and at
            // rest it has none.
            if (Vector3.Distance(ball.LocalEuler, rest) > 1)
                swings.Add(Vector3.Normalize(ball.LocalEuler - rest));
        }

        Assert.True(swings.Count > 5);
        // Swings to opposite sides give a product near -1, so the absolute value counts both as
        // one line. The bound of 0.99 allows about eight degrees. The count checked before this
        // keeps the test from passing on a handful of samples.
        Assert.All(swings, swing => Assert.True(MathF.Abs(Vector3.Dot(swing, swings[0])) > 0.99f, $"{swing}"));
    }

    [Fact]
    public void A_bomb_reads_the_second_under_way_and_goes_off_as_it_would_read_zero()
    {
        var text = Bomb.Node.Find("Count")!.Require<WorldText>();
        _game.Drag((0, 0));
        List<string> shown = [];
        // The label is hidden by the explosion, so the last text gathered is from the frame just
        // before it. That is 1, and 0 is never shown.
        for (; text.Node.ActiveInScene; _game.Step())
            shown.Add(text.Text);

        Assert.Equal(Enumerable.Range(1, 24).Reverse().Select(second => $"{second}"), shown.Distinct());
        Assert.Equal(("1", 0f), (shown[^1], Bomb.SecondsLeft));
    }

    [Fact]
    public void A_bomb_given_time_part_way_through_a_second_reads_on_from_there()
    {
        _game.Drag((0, 0));
        _game.Run(0.6f);
        // 24 - 0.6 + 15 = 38.4, which reads 39. It is read both before and after a frame, so
        // neither a stale label nor a jump on the next update gets by.
        _game.Board.Blocks.OnRevive(15);
        List<string> shown = [Bomb.CountShown()];
        _game.Step();
        shown.Add(Bomb.CountShown());

        Assert.Equal(["39", "39"], shown);
    }

    [Fact]
    public void A_bomb_waits_for_the_first_touch_and_holds_under_pause_and_under_freeze()
    {
        Assert.Equal(0, Burnt(5));
        Assert.Equal(0, _game.Systems.LevelSystem.LevelTimer.TimePassed);
        _game.Drag((0, 0));
        Assert.Equal(1, Burnt(1), 0.05);

        _game.Systems.LevelSystem.PauseLevel();
        Assert.Equal(0, Burnt(1));
        _game.Systems.LevelSystem.ResumeLevel();

        _game.Systems.LevelSystem.LevelFreezeTimer.ApplyFreezeTime(2);
        Assert.Equal(0, Burnt(1));
        Assert.True(Bomb.Node.Find("Ice")!.ActiveInScene);
        // One of the two frozen seconds was used up above, so of these two seconds only the second
        // one burns.
        Assert.Equal(1, Burnt(2), 0.05);
        Assert.False(Bomb.Node.Find("Ice")!.ActiveInScene);
    }

    [Theory]
    [InlineData("win")]
    [InlineData("fail")]
    [InlineData("home")]
    [InlineData("punch")]
    public void A_bomb_stays_quiet_once_its_level_or_its_block_is_gone(string ending)
    {
        // The reference is taken first because the punch removes the block from its cell.
        var bomb = Bomb;
        _game.Drag((0, 0));
        Action end = ending switch
        {
            "win" => () => _game.Drag((2, 0), (4, 0)),
            "fail" => _game.Systems.GameSystem.LevelFail,
            "home" => () => _game.Systems.GameSystem.LoadHomeView(LoadHomeContextType.HomeClicked),
            _ => bomb.OnGotPunched,
        };

        end();
        var left = bomb.SecondsLeft;
        // An ending may have paused the level. Resuming it makes sure that the bomb stands still
        // because it is over, not because of the pause.
        _game.Systems.LevelSystem.ResumeLevel();
        _game.Run(1);

        Assert.Equal(left, bomb.SecondsLeft);
    }

    [Fact]
    public void A_bomb_on_the_editors_grid_never_burns()
    {
        _game.Drag((0, 0));
        _game.OpenEditor();
        _game.DrawBox((1, 3), (1, 3));
        _game.Click("BlocksMode");
        _game.DragTo(_game.PointOf("Square_1x1"), Constants.GetSlotIdFromXY(2, 2));
        _game.TapCell(Constants.GetSlotIdFromXY(2, 2));
        _game.Choose("UrgencyType", "TimeBomb");
        _game.TypeInto("UrgencyTime", "3");
        var drawn = _game.Editor!.Refs.Stage.Root.GetAllBelow<BombBlock>().Single();

        // The tuple is worked out from left to right, so the five seconds have passed before the
        // drawn bomb is read. Neither the level's bomb, already started, nor the drawn one has
        // lost any time.
        Assert.Equal((0, 0), (Burnt(5), 3 - drawn.SecondsLeft));
        Assert.True(drawn.Layers.Node.ActiveInScene);
    }

    private float Burnt(float seconds)
    {
        var before = Bomb.SecondsLeft;
        _game.Run(seconds);
        return before - Bomb.SecondsLeft;
    }
}
