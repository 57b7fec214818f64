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
public sealed class RocketPowerup(
    Template<RocketPowerupProductionObject> production,
    PowerupTypes type = PowerupTypes.Rocket
) : BasePowerup(type, CurrencySink.Rocket)
{
    protected override Component? Launch(BasePowerupProductionData data)
    {
        if (Systems.PreLevelPowerupsSystem.RocketTargets?.ClaimRocketTarget() is not { } target)
            return null;

        var rocket = production.Instantiate();
        rocket.InitializeAndPlayAnimation(
            data,
            target.TileToHitPosition,
            () =>
            {
                if (target.Strike())
                    Spend();
            }
        );
        return rocket;
    }
}
