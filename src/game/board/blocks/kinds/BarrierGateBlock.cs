namespace KV.Loopwick.Board.Obstacles;

/// <summary>A barrier that draws back to its pole by one cell for each exit. The pole goes with the last one.</summary>
public sealed class BarrierGateBlock(BlockRefs refs, BarrierRefs barrier, BarrierAnimationConfigs configs)
    : LineBlock(refs)
{
    private readonly List<Node> _units = [];

    public override bool IsBusy => _units.Count == 0;

    public override void OnSomeBlockBlockExit(BaseBlock? leaving)
    {
        if (_units.Count == 0)
            return;

        Handler.SetTileState(this, Cells.Last(), OccupationValue, isOccupied: false);
        Shape = new BlockShapeData(Shape.Cells.SkipLast(1));
        RemoveBarrierUnit();
        UpdateRequiredExitCount();
        if (_units.Count > 0)
            barrier.Pole.Bup(configs.GatePoleBupScale, configs.GatePoleBupDuration, configs.GatePoleBupEase);
        else
            StartRoutine(PopPole());
    }

    protected override void OnInitialize()
    {
        barrier.Units.LocalRotation = Rotations.Looking(Step);
        for (var i = 0; i < Length; i++)
        {
            _units.Add(barrier.Unit.Instantiate(barrier.Units));
            _units[i].LocalPosition = Vector3.UnitZ * i;
        }
        UpdateRequiredExitCount();
    }

    private void UpdateRequiredExitCount() => barrier.ExitsLeftText.ShowCount(_units.Count);

    // The unit at the pole is swallowed, and the rest close up.
    private void RemoveBarrierUnit()
    {
        var nearest = _units[0];
        _units.RemoveAt(0);
        nearest
            .TweenScaleZ(0, configs.ScaleInDurationUnitBarrier)
            .WithEase(configs.ScaleInEaseUnitBarrier)
            .OnComplete(nearest.Destroy);
        for (var i = 0; i < _units.Count; i++)
        {
            _units[i].KillTweens();
            _units[i].TweenLocalMoveZ(i, configs.MoveInDurationUnitBarrier).WithEase(configs.MoveInEaseUnitBarrier);
        }
    }

    private IEnumerator<Wait> PopPole()
    {
        yield return Wait.Seconds(configs.MoveInDurationUnitBarrier);
        SetOccupied(false);
        barrier.Pole.KillTweens();
        barrier
            .Pole.TweenScale(configs.ScaleUpFactorBarrier, configs.ScaleUpDurationBarrier)
            .WithEase(configs.ScaleUpEaseBarrier);
        yield return Wait.Seconds(configs.ScaleUpDurationBarrier);
        barrier.Pole.ShrinkAway(configs.ScaleDownDurationBarrier, configs.ScaleDownEaseBarrier);
        yield return Wait.Seconds(configs.ScaleDownDurationBarrier);
        barrier.Poof.Play();
        Handler.RemoveBlockFromBoard(this);
    }
}
