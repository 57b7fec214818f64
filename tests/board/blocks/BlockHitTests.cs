/*
 * Checks what punches, rockets, magnets, keys and screwdrivers do to blocks, and how long the
 * pieces in flight take to have their effect. Most tests add blocks to the board from Yard(), hit
 * them and compare the cells and counts left. SwingAt and OnGotPunched are used where the next
 * step must come while a key or screwdriver is still in the air; PunchBlock is used where it need
 * not. Blocks at (5, 3) cover the blue gate, so its being available shows that a lock has really
 * let go.
 */
using static KV.Loopwick.Board.Blocks.BlockShapeType;
using static KV.Loopwick.Board.GameColors;
using static Tintrove.Tests.BlockActions;
using static Tintrove.Tools.SketchBlocks;

namespace Tintrove.Tests;

public sealed class BlockHitTests
{
    [Fact]
    public void Two_layers_peel_one_by_one_and_each_counts_as_an_exit()
    {
        using var game = TestGame.Playing(
            Yard().Block((0, 2), color: Red, edit: Over(Blue)).Ice((2, 2), Square_1x1, 5)
        );
        var block = game.BlockAt<SimpleBlock>((0, 2));

        // The first punch takes the red layer and leaves a blue block on the same cell; the second
        // removes it. The further hit on the block that has gone must not count, so the ice goes
        // from 5 to 3, not 2.
        game.PunchBlock((0, 2));
        Assert.Equal((Blue, "02 22"), (block.GetColor(), game.Blocked()));
        Assert.Equal(PiecePalette.Of(Blue), block.Node.Find("FirstLayer")!.Require<MeshRenderer>().Color);

        game.PunchBlock((0, 2));
        block.OnGotPunched();
        Assert.Equal(("22", "3"), (game.Blocked(), game.BlockAt<FrozenBlock>((2, 2)).CountShown()));
    }

    [Fact]
    public void The_armed_hammer_marks_plain_blocks_and_crates_in_place_of_their_arrows()
    {
        using var game = TestGame.Playing(
            Yard().Block((0, 2), edit: Horizontal).Block((1, 2), edit: Striped).Crate((3, 2), Square_1x1, 2)
        );
        // The marks come in the order of the blocks, plain, striped and crate, with the plain
        // block's arrow last. A block without a Punch node counts as unmarked.
        bool[] Marks() =>
            [
                .. game.Board.Blocks.BlocksOnBoard.Select(block => block.Node.Find("Punch")?.ActiveInScene ?? false),
                game.BlockAt<SimpleBlock>((0, 2)).Node.Find("Horizontal")!.ActiveInScene,
            ];
        Assert.Equal([false, false, false, true], Marks());

        game.ArmHammer();
        Assert.Equal([true, false, true, false], Marks());

        // The hammer still works on the striped block, though it wore no mark. That block leaves,
        // so the list is one shorter, and with the hammer used up the marks go and the arrow
        // returns.
        game.Press((1, 2));
        game.Release();
        game.WaitForRest();
        Assert.Equal([false, false, true], Marks());
    }

    /// <summary>
    /// Ice and a coin lock with 2 exits need two punches to open and a third to remove the block. A
    /// crate is gone at its second, having nothing left to remove. An RV lock goes at the first,
    /// whatever its count.
    /// </summary>
    [Theory]
    [InlineData(BlockExitActivationType.UnfreezeOnExit, 2, 3)]
    [InlineData(BlockExitActivationType.KeyedBlockExit, 0, 1)]
    [InlineData(BlockExitActivationType.BreakOnExit, 2, 2)]
    [InlineData(BlockExitActivationType.CoinLocked, 2, 3)]
    [InlineData(BlockExitActivationType.RVLocked, 2, 1)]
    public void Punches_wear_a_lock_down(BlockExitActivationType kind, int exits, int punches)
    {
        using var game = TestGame.Playing(Yard().Block((0, 2), edit: Held(kind, exits)));

        for (var i = 0; i < punches; i++)
            game.PunchBlock((0, 2));

        Assert.Equal("", game.Blocked());
    }

    [Fact]
    public void A_key_counts_for_every_lock_and_flies_to_open_the_first()
    {
        using var game = TestGame.Playing(
            Yard().Block((0, 2), edit: SketchBlocks.Key).Block((5, 3), edit: KeyLock(1)).Block((2, 2), edit: KeyLock(1))
        );
        var (first, second) = (game.BlockAt<LockedBlock>((5, 3)), game.BlockAt<LockedBlock>((2, 2)));
        var key = game.Board.Node.GetAllBelow<BlockTool>().Single();

        // The key is still in the air here, so the first lock cannot be held and still shows 1.
        // Its count must not drop before the key lands.
        game.SwingAt((0, 2));
        game.Press((5, 3));
        Assert.Null(game.Board.Blocks.HeldBlock);
        game.Release();
        Assert.Equal((true, "1"), (first.Locked, first.CountShown()));

        game.WaitForRest();
        // The key's exit counts for the second lock too, which may now move although it still
        // reports itself as locked. Just the first lock has the key fly to it and is opened by it.
        Assert.Equal((false, true, true), (first.Locked, second.Locked, second.CanMove));
        Assert.Equal(first.GetKeyPosition().XZ(), key.Node.Position.XZ());
        game.Drag((5, 3), (4, 3));
        Assert.Equal("22 43", game.Blocked());
        Assert.True(game.Board.Gates.IsHoleAvailableForColor(Blue));
    }

    [Fact]
    public void A_key_that_leaves_a_lock_shut_swells_its_count_a_tenth_longer_than_other_covers_do()
    {
        using var game = TestGame.Playing(Yard().Block((0, 2), edit: SketchBlocks.Key).Block((5, 3), edit: KeyLock(2)));
        var count = game.BlockAt<LockedBlock>((5, 3)).Node.Find("Count")!;

        game.SwingAt((0, 2));
        // The key's flight time is not fixed here, so the test steps until the count starts to
        // swell. The limit of 600 frames keeps a swelling that never comes from hanging the test.
        for (var frames = 0; !count.IsTweening() && frames < 600; frames++)
            game.Step();
        Assert.Equal("1", game.BlockAt<LockedBlock>((5, 3)).CountShown());

        // The count must still be swelling 0.05 seconds past the usual duration and be done by
        // 0.15 past it, which brackets the extra tenth.
        game.Run(Configs.GameConfigs.BlockSystemConfigs.IceBreakTextBupDuration + 0.05f);
        Assert.True(count.IsTweening());
        game.Run(0.1f);
        Assert.False(count.IsTweening());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(30)]
    public void A_key_sent_while_another_is_in_the_air_opens_the_next_lock(int frames)
    {
        using var game = TestGame.Playing(
            Yard()
                .Block((0, 2), edit: SketchBlocks.Key)
                .Block((1, 2), edit: SketchBlocks.Key)
                .Block((3, 2), edit: KeyLock(1))
                .Block((5, 3), edit: KeyLock(1))
        );
        var (first, second) = (game.BlockAt<LockedBlock>((3, 2)), game.BlockAt<LockedBlock>((5, 3)));

        // The delays of 0, 10 and 30 frames all fall within the first key's flight, as the check
        // on the first lock shows. The second key must pass over that lock, still shut but spoken
        // for, and go on to (5, 3).
        game.SwingAt((0, 2));
        game.Step(frames);
        Assert.True(first.Locked);
        game.SwingAt((1, 2));
        game.Run(3);

        Assert.Equal(
            (false, false, true),
            (first.Locked, second.Locked, game.Board.Gates.IsHoleAvailableForColor(Blue))
        );
    }

    [Fact]
    public void A_lock_knocked_away_before_its_key_lands_frees_its_gate()
    {
        using var game = TestGame.Playing(Yard().Block((0, 2), edit: SketchBlocks.Key).Block((5, 3), edit: KeyLock(1)));

        game.BlockAt<BaseBlock>((0, 2)).OnGotPunched();
        // The lock leaves while the key is on its way to it. Two seconds let the flight run out,
        // after which the key must not have kept the gate shut.
        game.BlockAt<BaseBlock>((5, 3)).OnGotPunched();
        game.Run(2);

        Assert.Equal(("", true), (game.Blocked(), game.Board.Gates.IsHoleAvailableForColor(Blue)));
    }

    [Fact]
    public void Screwdrivers_open_their_own_screws_and_the_gate_beneath()
    {
        using var game = TestGame.Playing(
            Yard()
                .Block((0, 2), edit: ScrewDriver(Red))
                .Block((1, 2), edit: ScrewDriver(Red))
                .Block((2, 2), edit: ScrewDriver(Green))
                .Block((5, 3), edit: Screws(Green, Red))
        );
        var screwed = game.BlockAt<ScrewedLockedBlock>((5, 3));

        // The second finds the only red screw spoken for.
        game.SwingAt((0, 2));
        // It leaves while the first screwdriver is in flight, so it must not take a second screw:
        // of green and red just the red one goes, 2 - 1 = 1. The gate stays shut until green has
        // gone as well.
        game.BlockAt<BaseBlock>((1, 2)).OnGotPunched();
        game.Run(2);
        Assert.Equal((1, false, true), (screwed.ExitsLeft, screwed.IfColorExists(Red), screwed.IfColorExists(Green)));
        Assert.False(game.Board.Gates.IsHoleAvailableForColor(Blue));

        game.PunchBlock((2, 2));
        game.Drag((5, 3), (4, 3));
        Assert.Equal("43", game.Blocked());
        Assert.True(game.Board.Gates.IsHoleAvailableForColor(Blue));
    }

    [Fact]
    public void Each_punch_takes_a_screw_off_a_screw_lock_and_the_last_opens_it()
    {
        using var game = TestGame.Playing(Yard().Block((5, 3), edit: Screws(Green, Red)));
        var screwed = game.BlockAt<ScrewedLockedBlock>((5, 3));

        // Punches take the screws in the order listed, green before red. The last one opens the
        // lock but leaves the block on its cell, so it can be dragged off the gate.
        game.PunchBlock((5, 3));
        Assert.Equal((1, false, true), (screwed.ExitsLeft, screwed.IfColorExists(Green), screwed.IfColorExists(Red)));
        Assert.False(game.Board.Gates.IsHoleAvailableForColor(Blue));

        game.PunchBlock((5, 3));
        Assert.False(screwed.IfColorExists(Red));
        game.Drag((5, 3), (4, 3));
        Assert.Equal("43", game.Blocked());
        Assert.True(game.Board.Gates.IsHoleAvailableForColor(Blue));
    }

    [Fact]
    public void A_restart_takes_away_what_was_in_flight()
    {
        using var game = TestGame.Playing(
            Yard()
                .Block((0, 2), edit: SketchBlocks.Key)
                .Block((5, 3), edit: KeyLock(1))
                .Crate((2, 2), Square_2x2, 1)
                .Barrier((0, 3), (1, 3))
        );
        // Counting every node below Blocks shows up a key, shard or barrier part left over from
        // the play before, which the list of covered cells would miss.
        int Nodes() => game.Board.Node.Find("Blocks")!.SelfAndDescendants().Count();
        var (nodes, blocked) = (Nodes(), game.Blocked());

        game.BlockAt<BaseBlock>((0, 2)).OnGotPunched();
        // Five frames in, the key is still flying. It must not land on the lock that the restart
        // has just built.
        game.Step(5);
        game.RestartAndWait();

        Assert.Equal((nodes, blocked), (Nodes(), game.Blocked()));
        Assert.True(game.BlockAt<LockedBlock>((5, 3)).Locked);
    }

    [Fact]
    public void Rockets_and_magnets_free_their_blocks_cells_and_count_by_their_own_rules()
    {
        using var game = TestGame.Playing(
            Yard()
                .Block((0, 2), Rectangle_1x2)
                .Block((0, 3), Rectangle_1x2, edit: SketchBlocks.Key)
                .Block((2, 2), Rectangle_1x2)
                .Ice((4, 2), Square_1x1, 5)
                .Block((4, 3), edit: KeyLock(5))
        );

        // A block hit by a rocket does not count as an exit for the ice, which stays at 5, but the
        // key it carried still counts for the lock: 5 - 1 = 4. The magnet has no effect on the
        // frozen block, which stays where it is.
        game.BlockAt<BaseBlock>((0, 2)).OnRocketHit();
        game.BlockAt<BaseBlock>((0, 3)).OnRocketHit();
        game.BlockAt<BaseBlock>((4, 2)).OnMagnetized();
        Assert.Equal(
            (5, 4),
            (game.BlockAt<FrozenBlock>((4, 2)).ExitsLeft, game.BlockAt<LockedBlock>((4, 3)).ExitsLeft)
        );

        // A plain block taken by a magnet does count as an exit, so the ice goes from 5 to 4.
        game.BlockAt<BaseBlock>((2, 2)).OnMagnetized();
        Assert.Equal((4, "42 43"), (game.BlockAt<FrozenBlock>((4, 2)).ExitsLeft, game.Blocked()));
    }

    [Fact]
    public void Powerups_take_the_cells_that_a_key_leaves_free_and_ride_with_the_block()
    {
        using var game = TestGame.Playing(Yard().Block((0, 2), Rectangle_1x3, edit: SketchBlocks.Key));
        var slots = game.BlockAt<BaseBlock>((0, 2)).PowerupSlots;
        Node[] powerups = [new(), new(), new()];
        var pose = new PowerupPose(Vector3.UnitY, Vector3.Zero, Vector3.One);

        // This query is lazy: nothing is placed until ToList runs it below, and running it a
        // second time would place the powerups again. Three cells less the key's leave room for
        // two, so the third is refused.
        var placed = powerups.Select(
            (node, i) => slots.PlacePowerupOnBlock(node, PowerupTypes.Rocket, pose, placeDirectly: i == 0)
        );
        Assert.Equal([true, true, false], placed.ToList());
        game.Drag((0, 2), (0, 3));
        game.Run(1.5f);

        // The key and both powerups must have moved up with the block to y = 3, one on each of its
        // three cells.
        Node[] riders = [game.Board.Node.GetAllBelow<BlockTool>().Single().Node, .. powerups[..2]];
        Assert.Equal("03 13 23", FakeGrid.Write(riders.Select(node => TileGrid.WorldToGrid(node.Position))));
    }

    [Fact]
    public void Price_tags_show_only_once_locks_are_for_sale()
    {
        using var game = TestGame.Playing(
            Yard()
                .Block((0, 2), Rectangle_1x2, edit: KeyLock(2))
                .Block((2, 2), edit: SketchBlocks.Key)
                .Block((3, 2), edit: Held(BlockExitActivationType.RVLocked))
        );
        // Collects the text of active tags only, so a tag that exists but is switched off counts
        // as no price.
        List<string> Prices() =>
            [
                .. game
                    .Board.Node.GetAllBelow<RVLockedObject>()
                    .Where(tag => tag.Node.Active)
                    .Select(tag => tag.Node.GetAllBelow<WorldText>().Single().Text),
            ];
        Assert.Empty(Prices());

        Configs.GameConfigs.BlockSystemConfigs.BlockCostConfigs.PreInitialize();
        game.Systems.RemoteConfigSystem.ApplyConfig(
            Newtonsoft.Json.Linq.JObject.Parse(
                """{"BlockCost_Configs":{"MechanicBlocksRemoteData":{"IsCoinDriven":true,"LockedBlockCost":40}}}"""
            )
        );
        // The level is built again so that the blocks are made with the new settings. Just the key
        // lock shows a price, the 40 from the settings.
        game.RestartAndWait();
        Assert.Equal(["40"], Prices());

        // Paying opens the lock at once, though it waited for two keys, and its block stays and
        // can be dragged. The RV-locked block leaves the board altogether. With no lock left to
        // open, the key on the block at (2, 2) is switched off.
        game.BlockAt<LockedBlock>((0, 2)).RemoveViaCoins();
        game.BlockAt<RVLockedBlock>((3, 2)).OnRvWatched();
        game.Drag((0, 2), (0, 3));
        Assert.Equal("22 03 13", game.Blocked());
        Assert.Empty(Prices());
        Assert.False(game.Board.Node.GetAllBelow<BlockTool>().Single().Node.Active);
    }

    [Fact]
    public void Every_kind_is_built_in_every_shape_within_its_cells()
    {
        using var game = TestGame.Playing(Yard());
        var tuning = Configs.GameConfigs.BlockSystemConfigs;
        var factory = new BlockFactory(null, new Node(), tuning);
        Action<BlockData>[] kinds =
        [
            Over(Red),
            Striped + Vertical,
            SketchBlocks.Key,
            ScrewDriver(Off),
            Screws(Red, Red, Blue, Green, Pink),
            TimeBomb(9),
            .. Enum.GetValues<BlockExitActivationType>().Select(kind => Held(kind, 12)),
        ];
        // ConnectedBlock_1 is left out of the shapes that a single record is built in here.
        foreach (var (type, shape) in tuning.BlockShapes.Where(entry => entry.Key != ConnectedBlock_1))
        {
            foreach (var kind in kinds)
            {
                // The record names no position, so the block's cells can be compared with the
                // shape's own, without an offset.
                var record = new BlockData { ShapeType = type, Colors = [Blue] };
                kind(record);
                var block = factory.CreateBlock(0, record, game.Board.Blocks);
                var parts = block
                    .Node.GetAllBelow<MeshRenderer>()
                    .Where(part => part.Node.Name is "FirstLayer" or "Wood" or "Ice" or "Glass" or "Screw");
                var corners = parts.SelectMany(part =>
                    part.Mesh.Vertices.ToArray().Select(vertex => part.Node.TransformPoint(vertex.Position))
                );
                // However many digits a count has, they shrink to stay on the block.
                var counts = block
                    .Node.GetAllBelow<WorldText>()
                    .Where(text => text.Node.Name == "Count")
                    .SelectMany(text =>
                    {
                        // Half the widest that the text may get, in world units, on either side of
                        // its centre. The scale's sign is dropped so that a mirrored node gives a
                        // proper width.
                        var reach = Vector3.UnitX * text.MaxWidth * MathF.Abs(text.Node.WorldScale.X) / 2;
                        return new[] { text.Node.Position - reach, text.Node.Position + reach };
                    });
                Assert.True(
                    corners.Concat(counts).All(corner => shape.Contains(Cell.Floor(corner.XZ()))),
                    $"{type} {record}"
                );
            }
        }
    }
}
