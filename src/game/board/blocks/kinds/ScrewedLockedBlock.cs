namespace KV.Loopwick.Board.Blocks;

/// <summary>A block under glass that coloured screws hold down. Only screwdrivers and hits count for it.</summary>
/// <param name="makeScrews">Builds so many screws on the glass.</param>
public sealed class ScrewedLockedBlock(
    BlockRefs refs,
    LockRefs lockRefs,
    StaticEffect glass,
    Func<int, IEnumerable<ScrewedLockedBlockScrewHole>> makeScrews
) : ExitActivationBlock(refs, lockRefs)
{
    private const float ShatterDelay = 0.3f;

    private readonly List<ScrewedLockedBlockScrewHole> _screws = [];
    private float _shatterDelay;

    public override bool CanBeMagnetized => _screws.Count == 0;

    protected override bool IsWorthAPriceTag => HasRoomForPriceTag;

    /// <summary>Whether it has a screw of the colour that no screwdriver has claimed.</summary>
    public bool IfColorExists(GameColors color) => _screws.Exists(screw => IsFree(screw, color));

    /// <summary>Claims a screw for a screwdriver that is setting off, and counts it already.</summary>
    public ScrewedLockedBlockScrewHole ExitScrew(GameColors color)
    {
        var claimed = _screws.First(screw => IsFree(screw, color));
        claimed.Used = true;
        CountDownAhead();
        return claimed;
    }

    public void OnKeyReached(ScrewedLockedBlockScrewHole screw)
    {
        Layers.BupFirstLayer();
        RemoveScrew(screw);
        if (!CanMove || _screws.Exists(other => other.Used))
            return;

        // The glass holds until the last screw is clear of it.
        _shatterDelay = ShatterDelay;
        Unlock();
    }

    public override void OnSomeBlockBlockExit(BaseBlock? leaving) { }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        CountText.Enabled = false;
        glass.Paint(Layers.BlockColor.GlassColor);
        var colors = Data.ExitActivationData.ScrewColor;
        _screws.AddRange(makeScrews(colors.Length));
        for (var i = 0; i < colors.Length; i++)
            _screws[i].PaintScrew(colors[i]);
    }

    protected override void OnHit(BlockHit hit)
    {
        if (hit != BlockHit.Magnet && ExitsLeft > 0 && _screws.Find(screw => !screw.Used) is { } loosened)
            RemoveScrew(loosened);
        base.OnHit(hit);
    }

    protected override void BuyOff()
    {
        Handler.DisableScrewDriversOnBlocks(_screws.Where(screw => !screw.Used).Select(screw => screw.ScrewColor));
        base.BuyOff();
    }

    protected override void OnAllRequiredBlocksExited()
    {
        base.OnAllRequiredBlocksExited();
        _screws.ToList().ForEach(RemoveScrew);
        After(_shatterDelay, () => glass.Break());
    }

    private static bool IsFree(ScrewedLockedBlockScrewHole screw, GameColors color) =>
        !screw.Used && screw.ScrewColor == color;

    private void RemoveScrew(ScrewedLockedBlockScrewHole screw)
    {
        if (_screws.Remove(screw))
            screw.MoveOut();
    }
}
