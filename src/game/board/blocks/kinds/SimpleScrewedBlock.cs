namespace KV.Loopwick.Board.Blocks;

/// <summary>A block whose screwdriver flies to a screw of its colour when the block leaves the board.</summary>
public sealed class SimpleScrewedBlock(BlockRefs refs, ScrewDriver screwDriver) : ActivatorBlock(refs, screwDriver)
{
    public GameColors ScrewDriverColor => Data.ActivatorColor;
    public bool IsScrewDriverActive => Tool.Node.ActiveInScene;

    public void DisableScrewDriver() => Tool.Node.Active = false;

    public override void Initialize(IBlockHandler handler)
    {
        base.Initialize(handler);
        screwDriver.Paint(Tuning.BlockColors[ScrewDriverColor]);
    }

    protected override void OnHit(BlockHit hit)
    {
        base.OnHit(hit);

        // A hidden screwdriver can't fly, so it must not claim a screw.
        var canFly = hit != BlockHit.Rocket && IsScrewDriverActive;
        if (canFly && Handler.GetScrewedLockedBlock(ScrewDriverColor) is { } target)
            SendScrewDriver(target);
        else
            DisableScrewDriver();
    }

    private void SendScrewDriver(ILockedScrewBlock target)
    {
        target.ExitScrew();
        var screw = target.GetScrew(ScrewDriverColor);
        screwDriver.GoToPosition(Node, () => screw.Position, () => target.OnKeyReached(screw));
    }
}
