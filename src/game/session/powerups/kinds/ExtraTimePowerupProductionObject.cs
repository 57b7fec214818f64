/*
 * Builds the flight of the node as one sequence: a short pull back, a curved path to the end
 * point, and one full turn laid over them. PlayArrival then emits the particles where the node
 * stands.
 */
namespace KVKit.Powerups;

/// <summary>A stopwatch that lies face up.</summary>
public sealed class ExtraTimePowerupProductionObject(PowerupModel model, ParticleStyle arrival)
    : BasePowerupProductionObject(model)
{
    // The curve takes over before the wind-up has come to rest.
    private const float TravelAt = 0.1f;

    private static readonly Vector3 FullTurn = new(0, 360, 0);

    protected override Sequence Fly(BasePowerupProductionData data)
    {
        var configs = PreLevelPowerupSystemConfigs.Active.ExtraTimePowerupConfigs;
        var start = data.StartPosition;
        Vector3 End() => data.EndPoint() + configs.ProductionObjectDestinationOffset;
        var end = End();
        // Backs off from the end: with no travel offset, start (0,0,0), end (10,0,0) and a
        // multiplier of 0.5 give (-0.5,0,0).
        var windUp =
            start
            + configs.ProductionObjectTravelOffset
            - (end - start).Normalized() * configs.ProductionObjectWindUpDistanceMultiplier;
        // The sign points away from the end, so a positive curve width swings the path out on the
        // far side first. An end straight ahead, with equal X, counts as left and gives 1.
        var outwards = end.X > start.X ? -1 : 1;
        var aside = start + new Vector3(outwards * configs.ProductionObjectCurveMaxX, 0, -Dice.Range(0.1f, 0.3f));
        return Tweens
            .Sequence()
            .Append(Node.TweenMove(windUp, configs.ProductionObjectWindUpDuration))
            .Insert(
                TravelAt,
                Node.TweenPath(
                        [aside, start],
                        End,
                        configs.ProductionObjectTravelDuration,
                        configs.ProductionObjectTravelPathType
                    )
                    .WithEase(configs.ProductionObjectTravelEasing)
            )
            .Insert(
                configs.ProductionObjectInitialRotationDelay,
                Node.TweenRotate(FullTurn, configs.ProductionObjectRotateDuration, Turn.Full)
                    .WithEase(configs.ProductionObjectRotateEasing)
            );
    }

    protected override void PlayArrival() => ParticleEmitter.PlayOnce(arrival, Node.Position);
}
