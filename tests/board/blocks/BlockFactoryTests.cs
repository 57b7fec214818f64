using static KV.Loopwick.Board.Blocks.BlockShapeType;
using static KV.Loopwick.Board.GameColors;
using static Tintrove.Tests.BlockActions;
using static Tintrove.Tools.SketchBlocks;

namespace Tintrove.Tests;

public sealed class BlockFactoryTests
{
    [Fact]
    public void A_group_takes_the_id_before_its_parts_and_shrinks_to_those_it_keeps()
    {
        using var game = TestGame.Playing(
            Yard()
                .Block((5, 3))
                .Block((0, 2))
                .Block((1, 2))
                .Block((2, 2), Rectangle_2x1)
                .Group((0, 2), (1, 2), (2, 2))
                .Block((5, 2))
        );
        var group = game.BlockAt<BaseBlock>((0, 2)).ParentBlock!;
        // Ids follow the order of the sketch: 0 for the block at (5, 3), 1 for the group, 2 to 4
        // for its parts and 5 for the last block. The gap at 1 shows that the group is not listed
        // beside its parts.
        Assert.Equal([0, 2, 3, 4, 5], game.Board.Blocks.BlocksOnBoard.Select(block => block.Id));
        Assert.Equal((1, Off), (group.Id, group.GetColor()));

        game.BlockAt<BaseBlock>((0, 2)).OnGotPunched();

        // Without its part at (0, 2) the group starts at (1, 2). Row 0 of the table is the lowest:
        // both cells at y = 2, then just (2, 3) above them.
        Assert.Equal((new Cell(1, 2), "12 22 52 23 53"), (group.Anchor, game.Blocked()));
        Assert.Equal(
            [
                [true, true],
                [false, true],
            ],
            group.Shape.ShapeTable.Select(row => row.ToArray())
        );
        // (1, 3) counts as covered although no part lies there, while (3, 3) is beyond the group's
        // last column. Callers that need the exact cells must read the table.
        Assert.True(BlockShapeTableUtilities.DoesBlockCoverPosition(group.Anchor, group.Shape.ShapeTable, (1, 3)));
        Assert.False(BlockShapeTableUtilities.DoesBlockCoverPosition(group.Anchor, group.Shape.ShapeTable, (3, 3)));
        game.Step();
        // One joint is left, between (1, 2) and (2, 2). Its two brackets sit on the shared edge x
        // = 2, at different depths within row 2. They are sorted because the order of the nodes
        // does not matter.
        Assert.Equal(["2.0 2.3", "2.0 2.7"], Brackets().Order());

        IEnumerable<string> Brackets() =>
            group
                .Layers.Node.Children.Where(node => node.Name == "Bracket")
                .Select(node => FormattableString.Invariant($"{node.Position.X:F1} {node.Position.Z:F1}"));
    }

    [Fact]
    public void A_bomb_wins_over_a_key_and_a_key_over_a_lock_and_unknown_values_are_refused()
    {
        using var game = TestGame.Playing(Yard());
        var factory = new BlockFactory(null, new Node(), Configs.GameConfigs.BlockSystemConfigs);
        BaseBlock Make(Action<BlockData> kind)
        {
            // The record starts as a plain blue block, so whatever class comes out is due to the
            // edit alone.
            var record = new BlockData { Colors = [Blue] };
            kind(record);
            return factory.CreateBlock(0, record, game.Board.Blocks);
        }

        Assert.IsType<BombBlock>(Make(TimeBomb(9) + SketchBlocks.Key));
        Assert.IsType<SimpleKeyedBlock>(Make(KeyLock(1) + SketchBlocks.Key));
        Assert.IsType<SimpleBlock>(Make(Held(BlockExitActivationType.SliceOnExit)));
        // The name given to Assert.Throws must match the exception's parameter, which shows that
        // the unknown value itself was refused and not something else about the record.
        Assert.Throws<ArgumentOutOfRangeException>("textureType", () => Make(b => b.TextureType = (BlockTextureType)7));
        Assert.Throws<ArgumentOutOfRangeException>(
            "movementType",
            () => Make(b => b.MovementType = (BlockMovementType)7)
        );
    }

    [Fact]
    public void A_handler_with_no_board_behind_it_is_all_that_the_factory_needs()
    {
        using var game = new TestGame();
        var level = Sketch
            .Board(
                """
                . . . . . .
                . . . . . .
                . . . . . .
                . . . . . .
                R R R . . r
                """
            )
            .Block((0, 4), edit: Striped + SketchBlocks.Key)
            .Block((1, 4), edit: ScrewDriver(Red))
            .Block((2, 4), edit: TimeBomb(30))
            .Block((3, 4), edit: KeyLock(1))
            .Block((4, 4), edit: Screws(Red))
            .Block((5, 4), edit: Held(BlockExitActivationType.RVLocked))
            .Block((0, 3), edit: Held(BlockExitActivationType.CoinLocked, 2))
            .Ice((1, 3), Square_1x1, 2)
            .Crate((2, 3), Square_1x1, 1)
            .Block((3, 3))
            .Block((4, 3), color: Red, edit: Over(Blue) + Vertical)
            .Group((3, 3), (4, 3))
            .Barrier((0, 2), (3, 2))
            .Rope((0, 1), (5, 1), 1);
        var records = level.BoardGenerationData.BlocksCreationData.Blocks;
        var sheet = new Sheet();
        var factory = new BlockFactory(
            sheet,
            Scenes.Active.Root.AddChild(new Node("Editor")),
            Configs.GameConfigs.BlockSystemConfigs
        );

        var blocks = factory.CreateBlocks(records, resetNextBlockID: true);
        // The blocks live through a second with both timers null and no board to ask, so a bomb or
        // a lock that relied on either would fail here.
        game.Run(1);

        Assert.Equal(records.SelectMany(BlockFootprints.Of).ToHashSet(), sheet.Marked);
        // The first record is both striped and keyed, and the stripes win. The group adds no entry
        // of its own: its two parts appear as the two plain blocks.
        Assert.Equal(
            [
                typeof(StripedBlock),
                typeof(SimpleScrewedBlock),
                typeof(BombBlock),
                typeof(LockedBlock),
                typeof(ScrewedLockedBlock),
                typeof(RVLockedBlock),
                typeof(CoinLockedBlock),
                typeof(FrozenBlock),
                typeof(WoodenBlock),
                typeof(SimpleBlock),
                typeof(SimpleBlock),
                typeof(BarrierGateBlock),
                typeof(RopeBlock),
            ],
            blocks.Select(block => block.GetType())
        );
    }

    /// <summary>What a level editor might hand the factory: a sheet that notes which cells are taken.</summary>
    private sealed class Sheet : IBlockHandler
    {
        public HashSet<Cell> Marked { get; } = [];
        public ILevelTimer? LevelTimer => null;
        public ILevelFreezeTimer? LevelFreezeTimer => null;

        /// <summary>
        /// The block and the value are ignored. Cells form a set, so marking one twice changes
        /// nothing, and freeing one clears it whoever marked it.
        /// </summary>
        public void SetTileState(BaseBlock block, Cell cell, short value, bool isOccupied) =>
            _ = isOccupied ? Marked.Add(cell) : Marked.Remove(cell);

        public bool CanMoveToTiles(BaseBlock block, ReadOnlySpan<Vector2> points) => true;

        public void RemoveBlockFromBoard(BaseBlock block) { }

        public void DeductCostOfAllBlocks(BaseBlock? leaving) { }

        public void DeductCostOfSpecificActivationTypes(BaseBlock leaving, BlockExitActivationType type) { }

        public void AddBlocksWithinBlockToBoard(BlockData[] records) { }

        public void AddTrainsWithinBlockToBoard(TrainCreationData[] records) { }

        public void OnMechanicUnlocked(BaseBlock block) { }

        /// <summary>
        /// Null tells a key that no lock is waiting for it, as the next method does for a
        /// screwdriver of the given colour.
        /// </summary>
        public ILockedKeyBlock? GetLockedBlock() => null;

        public ILockedScrewBlock? GetScrewedLockedBlock(GameColors color) => null;

        public void DisableScrewDriversOnBlocks(IEnumerable<ScrewHoles> screws) { }

        public void DisableKeysOnBlocks() { }

        public void OpenShop() { }
    }
}
