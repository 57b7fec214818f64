/*
 * Keeps a list of the screws still in the glass beside the inherited counter. A screwdriver that
 * sets off lowers the counter through ExitScrew and marks its screw through GetScrew; when it
 * lands, OnKeyReached takes that screw out and may unlock the block. Hits and purchases take
 * screws out with no screwdriver involved.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>A block under glass that coloured screws hold down. Only screwdrivers and hits count for it.</summary>
/// <param name="makeScrews">Builds so many screws on the glass.</param>
public sealed class ScrewedLockedBlock(
    BlockRefs refs,
    LockRefs lockRefs,
    LockedBlockGlass glass,
    Func<int, IEnumerable<ScrewedLockedBlockScrewHole>> makeScrews
) : ExitActivationBlock(refs, lockRefs), ILockedScrewBlock
{
    private const float ShatterDelay = 0.3f;
    private const float BuyOffDelay = 0.1f;

    private readonly List<ScrewHoles> _screwHoles = [];
    /// <summary>
    /// Stays 0 unless a landing screwdriver opens the lock, so a hit or a purchase adds no wait for
    /// the glass.
    /// </summary>
    private float _shatterDelay;

    public IReadOnlyList<GameColors> ScrewColors => Data.ExitActivationData.ScrewColor;
    public override bool CanBeMagnetized => _screwHoles.Count == 0;
    public override Node? CurrentTransform => Locked ? null : Node;

    protected override bool IsWorthAPriceTag => HasRoomForPriceTag;

    private IEnumerable<ScrewHoles> Unclaimed => _screwHoles.Where(hole => !hole.Used);

    public override void SetLayerType(BlockLayerType type, IReadOnlyList<GameColors> colors)
    {
        base.SetLayerType(type, colors);
        glass.PaintGlass(Layers.BlockColor);
    }

    public override void Initialize(IBlockHandler handler)
    {
        base.Initialize(handler);
        CountText.Enabled = false;
        AssignScrewColors();
    }

    public bool IfColorExists(GameColors color) => Unclaimed.Any(hole => hole.ScrewColor == color);

    public ScrewedLockedBlockScrewHole GetScrew(GameColors color)
    {
        // First throws when no screw matches, so IfColorExists has to hold before the call. The
        // mark sends a second screwdriver of this colour to another screw.
        var claimed = Unclaimed.First(hole => hole.ScrewColor == color);
        claimed.Used = true;
        return claimed.ScrewHole;
    }

    public void ExitScrew() => CountDownAhead();

    public void OnKeyReached(ScrewedLockedBlockScrewHole screw)
    {
        Layers.BupFirstLayer();
        RemoveScrew(screw);
        // With a counter of 2 and two screwdrivers in flight, the counter is 0 before either
        // lands. The first landing still finds the other screw marked and stops here; the second
        // one unlocks.
        if (!CanMove || _screwHoles.Exists(other => other.Used))
            return;

        // The glass holds until the last screw is clear of it.
        _shatterDelay = ShatterDelay;
        Unlock();
    }

    public override void OnSomeBlockBlockExit(BaseBlock? leaving) { }

    public override void OnRvWatched() => UnscrewAll(then: base.OnRvWatched);

    public override void RemoveViaCoins() => UnscrewAll(then: base.RemoveViaCoins);

    protected override void OnHit(BlockHit hit)
    {
        // A claimed screw is left in place, because a screwdriver is already flying to it.
        if (hit != BlockHit.Magnet && ExitsLeft > 0 && Unclaimed.FirstOrDefault() is { } loosened)
            RemoveScrew(loosened.ScrewHole);
        base.OnHit(hit);
    }

    protected override void OnAllRequiredBlocksExited()
    {
        base.OnAllRequiredBlocksExited();
        if (IsOpeningUnseen)
        {
            _screwHoles.ForEach(hole => hole.ScrewHole.Node.Active = false);
            _screwHoles.Clear();
            glass.Hide();
            return;
        }

        RemoveScrews();
        After(_shatterDelay, () => glass.Break());
    }

    private void AssignScrewColors()
    {
        foreach (var (screw, color) in makeScrews(ScrewColors.Count).Zip(ScrewColors))
        {
            screw.PaintScrew(Tuning.BlockColors[color]);
            _screwHoles.Add(new ScrewHoles(screw, color));
        }
    }

    private void UnscrewAll(Action then)
    {
        // Unclaimed reads the live list, so this must come before RemoveScrews empties it.
        Handler.DisableScrewDriversOnBlocks(Unclaimed);
        RemoveScrews();
        After(BuyOffDelay, then);
    }

    /// <summary>
    /// RemoveScrew shortens the list, so the loop runs over a copy.
    /// </summary>
    private void RemoveScrews() => _screwHoles.ToList().ForEach(hole => RemoveScrew(hole.ScrewHole));

    private void RemoveScrew(ScrewedLockedBlockScrewHole screw)
    {
        // A screw that a hit or a purchase has already taken out is no longer listed, so a late
        // screwdriver doesn't move it out twice.
        if (_screwHoles.RemoveAll(hole => hole.ScrewHole == screw) > 0)
            screw.MoveOut();
    }
}
