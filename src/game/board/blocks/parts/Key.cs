/*
 * Plays the key's opening as a routine: a pause, a turn one way, the onOpened callback, then a
 * turn back that is still running when the shrinking starts.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>The key that a block carries. Its shaft lies along x.</summary>
public sealed class Key(MeshRenderer outline, ParticleEmitter trail) : BlockTool(outline, trail)
{
    private const float PauseInLock = 0.2f;
    private const float DegreesPerSecond = 360;
    private const float ShrunkScale = 0.5f;

    /// <summary>How long it takes to shrink once it has turned.</summary>
    public float BackwardMovementDuration { get; init; } = 0.5f;
    public override float SlotHeight => BlockSystemConfigs.Active.KeyLocalYPos;

    protected override IEnumerator<Wait> Open(Action onOpened)
    {
        yield return Wait.Seconds(PauseInLock);
        Turn(-1);
        yield return Wait.Seconds(OpenDuration);
        onOpened();
        Turn(1);
        yield return Wait.Seconds(OpenDuration / 2);
        Node.ShrinkAway(BackwardMovementDuration, Ease.InBack, to: ShrunkScale);
    }

    /// <summary>
    /// Turns at a fixed speed, so an OpenDuration of 0.5 covers 180 degrees. The angle is tweened,
    /// not the rotation, because a full turn ends where it began and would otherwise show no
    /// movement.
    /// </summary>
    private void Turn(int way)
    {
        var from = Node.LocalRotation;
        var degrees = way * DegreesPerSecond * OpenDuration;
        Tweens
            .Value(0, degrees, OpenDuration, angle => Node.LocalRotation = from * Rotations.Euler(angle, 0, 0))
            .WithEase(Ease.Linear)
            .WithTarget(Node);
    }
}
