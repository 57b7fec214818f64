namespace KVKit.Powerups;

/// <summary>Where a rocket should land. Its strike says whether the block was still there.</summary>
public sealed record BlockHitData(Vector3 TileToHitPosition, Func<bool> Strike);

/// <summary>The board, as a rocket sees it.</summary>
public interface IRocketTargets
{
    /// <summary>Picks a block that can be punched, if there is one, and keeps it in its place.</summary>
    BlockHitData? ClaimRocketTarget();
}

/// <summary>Flies onto a block and lands as a punch. With nothing to hit it stays in the inventory.</summary>
public class RocketPowerup(Template<RocketPowerupProductionObject> production, PowerupTypes type = PowerupTypes.Rocket)
    : BasePowerup(type, CurrencySink.Rocket)
{
    protected override BasePowerupProductionObject? Launch(BasePowerupProductionData data)
    {
        if (Systems.PreLevelPowerupsSystem.RocketTargets?.ClaimRocketTarget() is not { } target)
            return null;

        var rocket = production.Instantiate();
        rocket.InitializeAndPlayAnimation(
            data with
            {
                EndPoint = () => target.TileToHitPosition,
                Callback = () => Land(target),
            }
        );
        return rocket;
    }

    protected override void Spend()
    {
        base.Spend();
        LogUse("prelevelboosters");
    }

    private void Land(BlockHitData target)
    {
        if (target.Strike())
            Spend();
    }
}

/// <summary>A rocket as a gift of the streak's plane, which comes from no inventory.</summary>
public sealed class RocketStreakPowerup(Template<RocketPowerupProductionObject> production)
    : RocketPowerup(production, PowerupTypes.RocketStreakPlane)
{
    protected override void Spend() => LogUse("streak");
}
