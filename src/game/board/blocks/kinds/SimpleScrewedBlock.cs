namespace KV.Loopwick.Board.Blocks;

/// <summary>A block whose screwdriver flies to a screw of its colour when the block leaves the board.</summary>
public sealed class SimpleScrewedBlock(BlockRefs refs, ScrewDriver screwDriver) : BaseBlock(refs)
{
    public GameColors ScrewDriverColor => Data.ActivatorColor;
    public bool IsScrewDriverActive => screwDriver.Node.ActiveInScene;

    public void DisableScrewDriver() => screwDriver.Hide();

    protected override void OnInitialize()
    {
        base.OnInitialize();
        screwDriver.Mount(Data.MovementType, Layers.BlockColor);
        screwDriver.Paint(Tuning.BlockColors[ScrewDriverColor]);
    }

    protected override void OnHit(BlockHit hit)
    {
        base.OnHit(hit);

        // A hidden screwdriver can't fly, so it must not claim a screw.
        if (
            hit == BlockHit.Rocket
            || !IsScrewDriverActive
            || Handler.GetScrewedLockedBlock(ScrewDriverColor) is not { } target
        )
        {
            DisableScrewDriver();
            return;
        }

        var screw = target.ExitScrew(ScrewDriverColor);
        screwDriver.GoToPosition(Node, screw, () => target.OnKeyReached(screw));
    }
}
