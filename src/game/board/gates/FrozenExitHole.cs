/*
 * Counts down the exits made elsewhere on the board and opens the gate when none are left. The
 * system reports each exit to OnSomeTrainExit, which lowers the count, then either chips the ice
 * or breaks it. The count and IsLocked must agree, so SetFrozen runs at setup and again at zero.
 */
namespace KV.Loopwick.Board.ExitHoles;

/// <summary>A gate under ice, which thaws when enough trains have left by other gates.</summary>
public sealed class FrozenExitHole(FrozenExitHoleRefs refs, ExitHoleColorSo colorSo) : ExitHole(refs, colorSo)
{
    private int _exitsLeft;

    public required float PunchStrength { get; init; }
    public required float PunchDuration { get; init; }

    private static SoundSystem Sounds => Configs.SystemConfigs.SoundSystem;

    public override void Initialize(IExitHoleHandler handler, ExitHoleSystemConfigs configs, ExitGateCreationData data)
    {
        base.Initialize(handler, configs, data);
        _exitsLeft = data.MechanicData.ExitsRequired;
        refs.FrozenRing.Material = refs.Renderer.Material;
        refs.CountText.ShowCount(_exitsLeft);
        // One that needs no exits starts open, as a frozen train does.
        SetFrozen(_exitsLeft > 0);
    }

    /// <summary>
    /// While exits remain it refuses every colour, so the system's IsCellOccupied reports the cell
    /// as taken.
    /// </summary>
    public override bool CanTrainOccupyHole(GameColors color, Cell lead) =>
        _exitsLeft <= 0 && base.CanTrainOccupyHole(color, lead);

    public override void OnSomeTrainExit()
    {
        // With 2 required, the first exit shows 1, the second thaws, and later ones stop here
        // instead of counting below zero and sounding another hit.
        if (_exitsLeft <= 0)
            return;

        refs.CountText.ShowCount(--_exitsLeft);
        if (_exitsLeft == 0)
            OnRequiredTrainsExited();
        else
            OnRequiredTrainsNotExited();
        // Ends a jolt still running, so that quick exits don't stack their scaling.
        refs.Pivot.CompleteTweens();
        refs.Pivot.PunchScale(new Vector3(PunchStrength), PunchDuration);
    }

    private void OnRequiredTrainsExited()
    {
        SetFrozen(false);
        refs.FrozenBreakParticles.Burst();
        refs.ExplosionEffect.Explode();
        Sounds.PlayMultiSoundEffect(SoundType.IceDestroyed, isUniqueSound: true);
    }

    private void OnRequiredTrainsNotExited()
    {
        Sounds.PlayMultiSoundEffect(SoundType.IceHit, isUniqueSound: true);
        refs.FrozenBupParticles.Play();
    }

    private void SetFrozen(bool isFrozen) =>
        (IsLocked, refs.FrozenMesh.Node.Active, refs.HoleParent.Active) = (isFrozen, isFrozen, !isFrozen);
}
