/*
 * Checks in running games what blocks, ropes, bombs and locks show, and when lock keys fly. Each
 * test sets up its own TestGame, directly or through a helper, drives it by input or direct calls,
 * lets game time pass and then reads nodes and meshes. Looks that change over time can be read
 * only after Run or Step. RopeFrames makes the two recordings the rope test compares, and
 * EditorOverAKeyAndItsLock sets the scene for both editor tests. Those and the lock test pair each
 * key press with a release.
 */
using static KV.Loopwick.Board.Blocks.BlockShapeType;
using static KV.Loopwick.Board.GameColors;
using static Tintrove.Tests.BlockActions;
using static Tintrove.Tools.SketchBlocks;

namespace Tintrove.Tests;

public sealed class BlockLookTests
{
    [Fact]
    public void An_outer_layer_leaves_through_a_gate_and_is_never_seen_beyond_it()
    {
        using var game = TestGame.Playing(Yard().Block((4, 2), Square_2x2, Red, Over(Blue)));
        var block = game.BlockAt<SimpleBlock>((4, 2));
        var outer = block.CurrentTransform!.Require<MeshRenderer>();

        // The gate's plane is at X = 6. The pause that follows is short on purpose, as the outer
        // layer has to be caught half way through.
        block.Layers.ExitSecondLayerThroughGate(Directions.Right, new Vector3(6, 0, 3));
        game.Run(0.1f);

        Assert.Equal((Blue, PiecePalette.Of(Red)), (block.GetColor(), outer.Color));
        // The trailing edge has moved on while the leading edge stays at 6, so the mesh is cut off
        // at the gate and does not slide past it. Half a second later the whole node is off and
        // the block's look is its inner layers.
        Assert.InRange(outer.Node.TransformPoint(outer.Mesh.Min).X, 4.5f, 5.9f);
        Assert.Equal(6, outer.Node.TransformPoint(outer.Mesh.Max).X, 0.001);
        game.Run(0.5f);
        Assert.False(outer.Node.Active);
        Assert.Same(block.Layers.Node, block.CurrentTransform);
    }

    [Fact]
    public void A_thread_runs_out_between_its_ends_sags_by_its_listed_width_and_gathers_at_the_far_end()
    {
        using var game = new TestGame();
        var spline = new Spline();
        var config = new ConnectingThreadConfig { EnableRandomWaveParabola = true, WaveParabolaWidths = [0.3f, 1] };
        // This call uses up the first listed width, 0.3, so the thread gets the next one, 1, which
        // is the sag measured on X below. The call after that wraps round to 0.3 again.
        config.GetParabolaWidth();
        var renderer = Scenes.Active.Root.AddChild(MeshRenderer.Create("Thread", new Mesh()));
        var far = new Node { LocalPosition = Vector3.UnitZ * 6 };
        var thread = renderer.Node.Add(new ConnectingThreadController(spline, renderer, config, new Node(), far));

        thread.Initialize(Vector3.UnitY);
        game.Run(0.5f);
        Assert.Equal((0, 6), (spline[0].Z, spline[spline.Count - 1].Z));
        Assert.Equal(1, spline.PositionAt(0.5f).X, 0.1);
        Assert.Equal(0.3f, config.GetParabolaWidth());

        float? tailAtExit = null;
        // The callback notes where the near end is at the moment the exit is reported. It has to
        // be 6, the far end's Z; if the callback never ran, the value would still be null and the
        // test would fail.
        thread.ExitThread(() => tailAtExit = spline[0].Z);
        game.Run(0.4f);
        Assert.Equal((6, true), (tailAtExit, thread.IsDestroyed));
    }

    [Fact]
    public void A_rope_left_on_a_board_for_three_days_waves_and_twists_as_one_half_an_hour_old()
    {
        var (fresh, old) = (RopeFrames(TimeSpan.FromMinutes(30)), RopeFrames(TimeSpan.FromDays(3)));

        // Coordinates are compared in pairs, frame by frame, to within a thousandth, which leaves
        // room for the rounding that comes with a large running time.
        Assert.All(
            fresh.Zip(old),
            frame => Assert.True(frame.First.Zip(frame.Second).All(pair => MathF.Abs(pair.First - pair.Second) < 1e-3f))
        );
    }

    /// <summary>
    /// The corners of a rope's strands, frame by frame for a second, once it has lain on the board so long: its sway, wave
    /// and twist all come round every three minutes (within a float's hair of their periods, which grows with the days).
    /// The game's own time runs half an hour a frame to get there.
    /// </summary>
    private static List<float[]> RopeFrames(TimeSpan lain)
    {
        using var game = TestGame.Playing(
            Sketch.Board(". . . . . . . .\n. . . . . . . .\nR R R . . . . r").Rope((0, 2), (7, 2), 1)
        );
        var strands = game.Board.Node.GetAllBelow<ConnectingThreadController>().Single().Node.Require<MeshRenderer>();
        Time.Scale = 18_000;
        // A frame of 0.1 s at this scale is 1,800 s, so thirty minutes take 1 step and three days
        // take 144. Each step is ten whole three-minute rounds, so both ropes arrive at the same
        // phase. A time that is no multiple of half an hour would be cut down to one.
        game.Step((int)(lain.TotalMinutes / 30), frameTime: 0.1f);
        // The scale has to be back at 1 before recording, or the sampled frames would lie far
        // apart in game time and show no steady motion.
        Time.Scale = 1;

        var frames = new List<float[]>();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // Only X and Z are kept, so differences in height do not count.
            frames.Add([
                .. strands.Mesh.Vertices.ToArray().SelectMany(vertex => new[] { vertex.Position.X, vertex.Position.Z }),
            ]);
        }
        return frames;
    }

    [Fact]
    public void A_bomb_given_fewer_than_no_seconds_reads_zero_and_goes_off_at_the_first_touch()
    {
        using var game = TestGame.Playing(Sketch.Board("R R R . . r").Block((4, 0), edit: TimeBomb(-3)));
        var bomb = game.BlockAt<BombBlock>((4, 0));
        // The negative time is held at zero for both the label and the value, and that alone sets
        // nothing off: the explosion is looked for only after the touch and one more frame.
        Assert.Equal(("0", 0f), (bomb.Node.Find("Count")!.Require<WorldText>().Text, bomb.SecondsLeft));

        game.Drag((0, 0));
        game.Step();
        Assert.True(bomb.Node.Find("Cinders")!.ActiveInScene);
    }

    /// <summary>
    /// Each row names a kind of lock and the parts that would cover the block while it is locked.
    /// Held gets no count here, so there is nothing to wait for.
    /// </summary>
    [Theory]
    [InlineData(BlockExitActivationType.UnfreezeOnExit, "Ice")]
    [InlineData(BlockExitActivationType.KeyedBlockExit, "Glass", "Keyhole")]
    [InlineData(BlockExitActivationType.ScrewedBlockExit, "Glass")]
    public void A_lock_that_waits_for_nothing_looks_open_from_the_start_with_nothing_seen_to_break(
        BlockExitActivationType kind,
        params string[] cover
    )
    {
        using var game = TestGame.Playing(Yard().Block((1, 2), Square_2x2, Blue, Held(kind) + Horizontal));
        var block = game.BlockAt<ExitActivationBlock>((1, 2));
        // A missing part would throw here, so a false result means that the part exists but is
        // switched off.
        bool Shown(string part) => block.Node.Find(part)!.ActiveInScene;

        Assert.All(cover, part => Assert.False(Shown(part), part));
        // The block's colour layer and its direction mark show at once, and no shard exists, which
        // rules out a cover that was broken open at the start.
        Assert.Equal((true, true, null), (Shown("FirstLayer"), Shown("Horizontal"), block.Node.Find("Shard")));
        Assert.Equal((false, ""), (block.Locked, block.CountShown()));
    }

    [Fact]
    public void A_lock_yields_to_a_magnet_only_once_its_key_has_opened_it_which_the_development_keys_can_try()
    {
        using var game = TestGame.Playing(
            Yard().Block((0, 2), edit: SketchBlocks.Key).Block((5, 3), edit: KeyLock(1)),
            new() { IsDevelopment = true }
        );
        var (key, padlock) = (game.BlockAt<SimpleKeyedBlock>((0, 2)).Tool.Node, game.BlockAt<LockedBlock>((5, 3)));
        var home = key.Position;

        Input.SetKey('L', isDown: true);
        Input.SetKey('K', isDown: true);
        game.Run(2.5f);
        // The key has flown and vanished, yet the lock still offers no transform to a magnet: the
        // trial flight does not open it.
        Assert.Equal((null, false), (padlock.CurrentTransform, key.Active));

        // Letting go of K alone, with L still down, brings the key home within one frame.
        Input.SetKey('K', isDown: false);
        game.Step();
        Assert.Equal((home, true), (key.Position, key.Active));

        Input.SetKey('L', isDown: false);
        // Now the key is freed by play, and only this turns the lock's CurrentTransform from null
        // into its own node.
        game.PunchBlock((0, 2));
        game.WaitUntil(() => padlock.CurrentTransform == padlock.Node);
    }

    [Fact]
    public void The_development_keys_fly_no_key_while_the_editor_is_open_neither_the_levels_nor_the_editors_own()
    {
        using var game = EditorOverAKeyAndItsLock(out var key);
        var home = key.Position;
        game.DrawBox((1, 3), (1, 3));
        game.Click("BlocksMode");
        game.DragTo(game.PointOf("Square_1x1"), Constants.GetSlotIdFromXY(2, 2));
        game.TapCell(Constants.GetSlotIdFromXY(2, 2));
        // The drawn block becomes a key too, so both the level and the editor's grid hold one
        // while L is down.
        game.Choose("BlockActivatorType", "Key");

        Input.SetKey('L', isDown: true);
        game.Run(2.5f);
        Input.SetKey('L', isDown: false);

        Assert.Equal((home, true), (key.Position, key.Active));
    }

    [Fact]
    public void A_level_name_typed_in_the_editor_over_the_level_sends_no_key()
    {
        using var game = EditorOverAKeyAndItsLock(out var key);
        var home = key.Position;
        game.Click("SaveButton");

        // Typing a letter reaches the game in two ways, as a key held down and as text. Both are
        // sent, and the name is read back to prove that the field took the letter.
        Input.SetKey('L', isDown: true);
        Input.TypeText("l");
        game.Run(2.5f);
        Input.SetKey('L', isDown: false);

        Assert.EndsWith("l", game.Read("NameInput"));
        Assert.Equal((home, true), (key.Position, key.Active));
    }

    /// <summary>The editor, opened with the development keys on over a level whose key has yet to fly to its lock.</summary>
    private static TestGame EditorOverAKeyAndItsLock(out Node key)
    {
        // The caller owns the game and has to dispose it. The key's node is looked up before the
        // editor opens, so it is the level's key and not one drawn later.
        var game = TestGame.Playing(
            Yard().Block((0, 2), edit: SketchBlocks.Key).Block((5, 3), edit: KeyLock(1)),
            new() { IsDevelopment = true }
        );
        key = game.BlockAt<SimpleKeyedBlock>((0, 2)).Tool.Node;
        game.OpenEditor();
        return game;
    }
}
