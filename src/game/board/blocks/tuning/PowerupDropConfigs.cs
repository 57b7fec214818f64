namespace KV.Loopwick.Board.Blocks;

/// <summary>How a powerup gets onto a block: by a jump from where it is, or by a drop from straight above.</summary>
public sealed class PowerupDropConfigs
{
    public float PowerupSpawnJumpPower { get; init; } = 10;
    public int PowerupNumberOfJump { get; init; } = 1;
    public float PowerupDropTravelDuration { get; init; } = 1;
    public Ease PowerupDropEaseType { get; init; } = Ease.OutCubic;
    public Vector3 PowerupDirectSpawnStartScale { get; init; } = new(0.2f);
    public float PowerupDirectSpawnScaleUpDuration { get; init; } = 0.5f;
    public float PowerupDirectSpawnFallDuration { get; init; } = 0.5f;
    public Ease PowerupDirectSpawnFallEaseType { get; init; } = Ease.OutCubic;
    public float PowerupDirectSpawnDropHeight { get; init; } = 3;
    public float PowerupDirectSpawnDropZOffset { get; init; } = -0.2f;
}
