/*
 * Shows one screw and takes it out with a single call to MoveOut, which starts the unscrewing at
 * once and sets two delayed steps beside it: the particles, and then the shrinking.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>One coloured screw in the glass of a screw lock.</summary>
public sealed class ScrewedLockedBlockScrewHole(MeshRenderer screw, ParticleEmitter particles) : Component
{
    private const float MoveOutDuration = 0.45f;
    private const float ParticleDelay = 0.15f;

    public float DelayBeforeScalingDown { get; init; } = 0.15f;
    public float ScalingDownTime { get; init; } = 0.075f;
    public Vector3 Position => Node.Position;

    public void PaintScrew(BlockColorData color) => screw.Painted(color);

    public void MoveOut()
    {
        Tweens.Delay(ParticleDelay, particles.Play).Unscaled().WithTarget(this);
        screw.Node.MoveWithUnscrew(Vector3.UnitY, MoveOutDuration);
        // Counted from the call: 0.45 + 0.15 = 0.6 seconds by default, so the screw has finished
        // rising before it shrinks.
        Tweens.Delay(MoveOutDuration + DelayBeforeScalingDown, FadeOut).WithTarget(this);
    }

    private void FadeOut() => screw.Node.ShrinkAway(ScalingDownTime, Ease.InBack);
}
