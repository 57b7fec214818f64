namespace KV.Loopwick.Board.Blocks;

/// <summary>A fixed obstacle that runs along a row or a column from a pole on its anchor cell.</summary>
public abstract class LineBlock(BlockRefs refs) : BaseBlock(refs)
{
    public Cell Position => Data.TilePosition;
    public Cell SecondaryPosition =>
        BlockFactory.GetSecondaryPosition(Position, Data.ExitActivationData.Direction, Data.ExitActivationData.Size);
    public override bool CanMove => false;
    public override bool CanBePunched => false;

    protected override short OccupationValue => 0;

    /// <summary>From the first end to the second.</summary>
    protected Vector3 Span => (SecondaryPosition - Position).ToVector2().OnGround();

    public override void SetLayerType(BlockLayerType type, IReadOnlyList<GameColors> colors) =>
        base.SetLayerType(BlockLayerType.Single, [GameColors.Off]);
}
