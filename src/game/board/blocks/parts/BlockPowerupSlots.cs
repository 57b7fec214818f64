/*
 * Seats powerup models on a block's cells, in the order of Shape.Cells. PlacePowerupOnBlock claims
 * the next free slot, parents the model to the block's layers and sends it in by a jump or a drop;
 * Attach then fixes its pose. The length of _powerupTypesOnBlock, plus one for a tool, gives the
 * next slot, so the list must match what has been placed.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>How a powerup sits on its slot.</summary>
public readonly record struct PowerupPose(Vector3 Offset, Vector3 EulerAngles, Vector3 Scale);

/// <summary>The places on a block, one on each cell, where powerups can sit. A carried tool keeps the first.</summary>
public sealed class BlockPowerupSlots(BaseBlock block, BlockRefs refs, BlockTool? tool)
{
    // Clear of arrows or a second layer.
    private const float Clearance = 0.15f;
    private const float MakeRoomDuration = 0.1f;

    private readonly List<PowerupTypes> _powerupTypesOnBlock = [];

    public IReadOnlyList<PowerupTypes> PowerupTypesOnBlock => _powerupTypesOnBlock;
    public bool HasAnyPowerups => _powerupTypesOnBlock.Count > 0;
    public bool DoesBlockHaveFreeSlots => GetFreeSlot() is not null;

    private static PreLevelPowerupSystemConfigs Tuning => PreLevelPowerupSystemConfigs.Active;

    /// <summary>The first free slot's place, seen from the middle of the block.</summary>
    public Vector3? GetFreeSlot()
    {
        // Doubles as the index of the next slot. Three cells with a tool and one powerup give 2,
        // the last slot; one more powerup gives 3, and so null.
        var taken = _powerupTypesOnBlock.Count + (tool is null ? 0 : 1);
        return taken < block.Shape.Cells.Count ? PositionOf(taken) : null;
    }

    /// <summary>Puts a powerup's model on the first free slot. Returns false when there is none.</summary>
    public bool PlacePowerupOnBlock(Node powerup, PowerupTypes type, PowerupPose pose, bool placeDirectly)
    {
        if (GetFreeSlot() is not { } slot)
            return false;

        var isRaised =
            block.CurrentLayer == BlockLayerType.Double || block.Data.MovementType != BlockMovementType.BothAxis;
        var seat = slot + pose.Offset + Vector3.UnitY * (isRaised ? Clearance : 0);
        // Claimed before the flight, so a call made meanwhile gets the next slot.
        _powerupTypesOnBlock.Add(type);
        tool?.Node.TweenLocalMove(PositionOf(0) with { Y = tool.SlotHeight }, MakeRoomDuration);
        // Must come before the flight, since seat and the tweens are in the parent's local space.
        powerup.SetParent(refs.Layers.Node);
        (placeDirectly ? Drop(powerup, seat, pose) : Jump(powerup, seat)).OnComplete(() => Attach(powerup, pose));
        return true;
    }

    private static Tween Jump(Node powerup, Vector3 seat) =>
        powerup
            .TweenLocalJump(
                seat,
                Tuning.PowerupSpawnJumpPower,
                Tuning.PowerupNumberOfJump,
                Tuning.PowerupDropTravelDuration
            )
            .WithEase(Tuning.PowerupDropEaseType);

    /// <summary>
    /// The growth and the fall run together, but only the fall is returned, so Attach waits for
    /// that and then sets the full scale itself.
    /// </summary>
    private static Tween Drop(Node powerup, Vector3 seat, PowerupPose pose)
    {
        powerup.LocalPosition =
            seat + new Vector3(0, Tuning.PowerupDirectSpawnDropHeight, Tuning.PowerupDirectSpawnDropZOffset);
        (powerup.LocalEuler, powerup.LocalScale) = (pose.EulerAngles, Tuning.PowerupDirectSpawnStartScale);
        powerup.TweenScale(pose.Scale, Tuning.PowerupDirectSpawnScaleUpDuration);
        return powerup
            .TweenLocalMove(seat, Tuning.PowerupDirectSpawnFallDuration)
            .WithEase(Tuning.PowerupDirectSpawnFallEaseType);
    }

    private Vector3 PositionOf(int slot) =>
        TileGrid.GridToWorld(block.Shape.Cells[slot]) - block.Shape.Centre.OnGround();

    /// <summary>
    /// Sets the rotation and scale for both ways in, as Jump leaves them alone.
    /// </summary>
    private void Attach(Node powerup, PowerupPose pose)
    {
        (powerup.LocalEuler, powerup.LocalScale) = (pose.EulerAngles, pose.Scale);
        foreach (var trail in powerup.GetAllBelow<ParticleEmitter>())
            trail.Stop();
        // Bounces only for a powerup that is alone on the block when it lands.
        if (_powerupTypesOnBlock.Count == 1)
            BounceBlockOnPowerupLanded();
    }

    private void BounceBlockOnPowerupLanded() =>
        Tweens
            .Sequence()
            .Append(refs.Models.TweenScaleY(0.8f, 0.1f))
            .Append(refs.Models.TweenScaleY(1.15f, 0.15f))
            .Append(refs.Models.TweenScaleY(1, 0.1f))
            .WithTarget(block);
}
