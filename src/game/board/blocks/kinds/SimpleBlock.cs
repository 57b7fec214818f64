namespace KV.Loopwick.Board.Blocks;

/// <summary>A plain block. With two layers, the first hit only peels it.</summary>
public sealed class SimpleBlock(BlockRefs refs, Node punchIcon) : BaseBlock(refs)
{
    public override void EnablePunchIcon(bool isEnabled) =>
        (punchIcon.Active, Refs.Arrows.Node.Active) = (isEnabled, !isEnabled);

    protected override void OnHit(BlockHit hit)
    {
        if (!DoubleLayeredExit())
            base.OnHit(hit);
    }
}
