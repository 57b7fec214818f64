/*
 * Plays the screwdriver's opening as a routine and paints its body in the block's colour. onOpened
 * is called after the first short pause, before the unscrewing, so whatever it starts runs
 * alongside the tool's own movement.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>The screwdriver that a block carries. Its shaft lies along z.</summary>
public sealed class ScrewDriver(MeshRenderer body, MeshRenderer outline, ParticleEmitter trail)
    : BlockTool(outline, trail)
{
    private const float PauseOnScrew = 0.1f;
    private const int OpenDurationsToUnscrew = 3;

    public float DelayBeforeScalingDown { get; init; } = 0.15f;
    public float ScalingDownTime { get; init; } = 0.075f;
    public override float SlotHeight => BlockSystemConfigs.Active.ScrewdriverLocalYPos;

    public void Paint(BlockColorData color) => body.Painted(color);

    protected override IEnumerator<Wait> Open(Action onOpened)
    {
        yield return Wait.Seconds(PauseOnScrew);
        onOpened();
        // Waits for the movement itself, which is given three times OpenDuration, so the last
        // delay counts from its end.
        yield return Wait.For(Node.MoveWithUnscrew(Vector3.UnitZ, OpenDuration * OpenDurationsToUnscrew));
        yield return Wait.Seconds(DelayBeforeScalingDown);
        Node.ShrinkAway(ScalingDownTime, Ease.InBack, to: 1);
    }
}
