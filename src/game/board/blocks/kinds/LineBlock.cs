namespace KV.Loopwick.Board.Blocks;

/// <summary>A fixed obstacle that runs along a row or a column from a pole on its anchor cell.</summary>
public abstract class LineBlock(BlockRefs refs) : BaseBlock(refs)
{
    public override bool CanMove => false;
    public override bool CanBePunched => false;

    protected override short OccupationValue => 0;

    /// <summary>One cell along it, away from the pole.</summary>
    protected Vector3 Step => BlockFootprints.StepOf(Data.ExitActivationData.Direction).ToVector2().OnGround();
    protected int Length => Data.ExitActivationData.Size;
}
