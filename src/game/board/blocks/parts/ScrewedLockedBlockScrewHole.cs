namespace KV.Loopwick.Board.Blocks;

/// <summary>One coloured screw in the glass of a screw lock.</summary>
public sealed class ScrewedLockedBlockScrewHole(MeshRenderer screw, ParticleEmitter particles) : Component
{
    private const float MoveOutDuration = 0.45f;
    private const float Pause = 0.15f;
    private const float ShrinkDuration = 0.075f;
    private static readonly Vector3 Rise = new(0, 1, 0.5f);

    public GameColors ScrewColor { get; private set; }

    /// <summary>A screwdriver is on its way to it.</summary>
    public bool Used { get; set; }

    public void PaintScrew(GameColors color)
    {
        ScrewColor = color;
        screw.Color = BlockSystemConfigs.Active.BlockColors[color].BaseColor;
    }

    public void MoveOut()
    {
        Tweens.Delay(Pause, particles.Play).Unscaled().WithTarget(this);
        TwistOut(screw.Node, Vector3.UnitY, MoveOutDuration);
    }

    /// <summary>A screw and its screwdriver rise together, each making a full turn about its own axis, and vanish.</summary>
    internal static void TwistOut(Node node, Vector3 axis, float duration)
    {
        node.TweenMove(node.Position + Rise, duration);
        node.TweenLocalRotate(axis * -360, duration, Turn.By);
        Tweens.Delay(duration + Pause, () => node.ShrinkAway(ShrinkDuration, Ease.InBack)).WithTarget(node);
    }
}
