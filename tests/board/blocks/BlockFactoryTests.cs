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
        Assert.Equal([0, 2, 3, 4, 5], game.Board.Blocks.BlocksOnBoard.Select(block => block.Id));
        Assert.Equal((1, Off), (group.Id, group.GetColor()));

        game.BlockAt<BaseBlock>((0, 2)).OnGotPunched();

        Assert.Equal((new Cell(1, 2), "12 22 52 23 53"), (group.Anchor, game.Blocked()));
        Assert.Equal(
            [
                [true, true],
                [false, true],
            ],
            group.Shape.ShapeTable.Select(row => row.ToArray())
        );
        Assert.True(BlockShapeTableUtilities.DoesBlockCoverPosition(group.Anchor, group.Shape.ShapeTable, (1, 3)));
        Assert.False(BlockShapeTableUtilities.DoesBlockCoverPosition(group.Anchor, group.Shape.ShapeTable, (3, 3)));
        game.Step();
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
            var record = new BlockData { Colors = [Blue] };
            kind(record);
            return factory.CreateBlock(0, record, game.Board.Blocks);
        }

        Assert.IsType<BombBlock>(Make(TimeBomb(9) + SketchBlocks.Key));
        Assert.IsType<SimpleKeyedBlock>(Make(KeyLock(1) + SketchBlocks.Key));
        Assert.IsType<SimpleBlock>(Make(Held(BlockExitActivationType.SliceOnExit)));
        Assert.Throws<ArgumentOutOfRangeException>("textureType", () => Make(b => b.TextureType = (BlockTextureType)7));
        Assert.Throws<ArgumentOutOfRangeException>(
            "movementType",
            () => Make(b => b.MovementType = (BlockMovementType)7)
        );
    }
}
