namespace KV.Loopwick.Board.Obstacles;

/// <summary>A barrier that draws back to its pole by one cell for each exit. The pole goes with the last one.</summary>
public sealed class BarrierGateBlock(BlockRefs refs, BarrierRefs barrier, BarrierAnimationConfigs configs)
    : LineBlock(refs)
{
    private readonly List<Node> _barrierUnits = [];
    private bool _isUnlocking;

    public override bool IsBusy => _isUnlocking;

    public override void Initialize(IBlockHandler handler)
    {
        base.Initialize(handler);
        SpawnBarrierUnits();
        UpdateRequiredExitCount();
    }

    public override void OnSomeBlockBlockExit(BaseBlock? leaving)
    {
        if (_barrierUnits.Count > 0)
        {
            Handler.SetTileState(this, Cells.Last(), OccupationValue, isOccupied: false);
            Shape = new BlockShapeData(Shape.Cells.SkipLast(1));
            RemoveBarrierUnit();
            UpdateRequiredExitCount();
        }
        CheckUnlocked();
    }

    private void SpawnBarrierUnits()
    {
        barrier.BarrierUnitParent.LocalRotation = Rotations.Looking(Span);
        for (var i = 0; i < Shape.Cells.Count - 1; i++)
        {
            _barrierUnits.Add(barrier.BarrierUnitPrefab.Instantiate(barrier.BarrierUnitParent));
            _barrierUnits[i].LocalPosition = Vector3.UnitZ * i;
        }
    }

    private void UpdateRequiredExitCount() => barrier.ExitsLeftText.ShowCount(_barrierUnits.Count);

    // It is the unit at the pole that is swallowed, though the cell that comes free is at the far end.
    private void RemoveBarrierUnit()
    {
        var nearest = _barrierUnits[0];
        _barrierUnits.RemoveAt(0);
        nearest
            .TweenScaleZ(0, configs.ScaleInDurationUnitBarrier)
            .WithEase(configs.ScaleInEaseUnitBarrier)
            .OnComplete(nearest.Destroy);
        if (_barrierUnits.Count > 0)
            barrier.MainPole.Bup(configs.GatePoleBupScale, configs.GatePoleBupDuration, configs.GatePoleBupEase);
        ShiftBarrierUnitsChain();
    }

    private void ShiftBarrierUnitsChain()
    {
        foreach (var (i, unit) in _barrierUnits.Index())
        {
            unit.KillTweens();
            unit.TweenLocalMoveZ(i, configs.MoveInDurationUnitBarrier).WithEase(configs.MoveInEaseUnitBarrier);
        }
    }

    private void CheckUnlocked()
    {
        if (_barrierUnits.Count > 0 || _isUnlocking)
            return;

        _isUnlocking = true;
        StartRoutine(OnUnlocked());
    }

    private IEnumerator<Wait> OnUnlocked()
    {
        var pole = barrier.MainPole;
        yield return Wait.Seconds(configs.MoveInDurationUnitBarrier);
        pole.KillTweens();
        pole.TweenScale(configs.ScaleUpFactorBarrier, configs.ScaleUpDurationBarrier)
            .WithEase(configs.ScaleUpEaseBarrier);
        yield return Wait.Seconds(configs.ScaleUpDurationBarrier);
        pole.ShrinkAway(configs.ScaleDownDurationBarrier, configs.ScaleDownEaseBarrier);
        yield return Wait.Seconds(configs.ScaleDownDurationBarrier);
        barrier.PoofParticle.Play();
        // Only now does its cell come free, so that nothing is dragged into the pole as it pops and shrinks.
        Handler.RemoveBlockFromBoard(this);
    }
}
