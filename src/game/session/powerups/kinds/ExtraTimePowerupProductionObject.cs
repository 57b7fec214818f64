namespace KVKit.Powerups;

/// <summary>A stopwatch that lies face up. It goes when it reaches the clock.</summary>
public sealed class ExtraTimePowerupProductionObject(ParticleStyle arrival) : Component
{
    private static readonly Vector3 FullTurn = new(0, 360, 0);

    public void InitializeAndPlayAnimation(BasePowerupProductionData data, Vector3 clock, Action onArrived)
    {
        var configs = PreLevelPowerupSystemConfigs.Active.ExtraTimePowerupConfigs;
        var start = Node.Position = data.StartPosition;
        var end = clock + configs.ProductionObjectDestinationOffset;
        var windUp =
            start
            + configs.ProductionObjectTravelOffset
            - (end - start).Normalized() * configs.ProductionObjectWindUpDistanceMultiplier;
        var outwards = end.X > start.X ? -1 : 1;
        var aside = start + new Vector3(outwards * configs.ProductionObjectCurveMaxX, 0, -Dice.Range(0.1f, 0.3f));
        Tweens
            .Sequence()
            .AppendInterval(data.InitialDelay)
            .Append(Node.TweenMove(windUp, configs.ProductionObjectWindUpDuration))
            .Append(
                Node.TweenPath([aside, start, end], configs.ProductionObjectTravelDuration, PathShape.Bezier)
                    .WithEase(configs.ProductionObjectTravelEasing)
            )
            .Insert(
                data.InitialDelay + configs.ProductionObjectInitialRotationDelay,
                Node.TweenRotate(FullTurn, configs.ProductionObjectRotateDuration, Turn.Full)
                    .WithEase(configs.ProductionObjectRotateEasing)
            )
            .WithTarget(this)
            .OnComplete(() => Arrive(onArrived));
    }

    protected override void OnDisable() => this.KillTweens();

    private void Arrive(Action onArrived)
    {
        onArrived();
        ParticleEmitter.PlayOnce(arrival, Node.Position);
        this.Discard();
    }
}
