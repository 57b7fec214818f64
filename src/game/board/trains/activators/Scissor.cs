/*
 * Plays the scissors' flight and cut once BaseActivator.Activate has started them. Animate spins
 * the model on the way, opens and closes the blades at the target, applies the activation and
 * shrinks the model. The base class then destroys the node.
 */
namespace KV.Loopwick.Board.Trains;

/// <summary>A pair of scissors that spins to a rope and cuts it.</summary>
public sealed class Scissor : BaseActivator
{
    /// <summary>The share of the flight that it spends spinning.</summary>
    private const float SpinShare = 0.75f;

    public required Node ScissorModel { private get; init; }
    public required Node ScissorOne { private get; init; }
    public required Node ScissorTwo { private get; init; }
    public required ParticleStyle RopeCutParticle { private get; init; }
    public float OpenAngle { get; init; } = 30;
    public float ScissorOpenDuration { get; init; } = 0.2f;
    public float ScissorCutDuration { get; init; } = 0.2f;
    public float ScaleMultiplier { get; init; } = 1.5f;
    public float ScaleDuration { get; init; } = 0.15f;
    public Ease OpenEase { get; init; } = Ease.InBack;
    public Ease CutEase { get; init; } = Ease.InBack;
    public Ease ScaleEase { get; init; } = Ease.OutBack;

    protected override IEnumerator<Wait> Animate(IActivatable target, Vector3 point)
    {
        // Not awaited, so it runs alongside FlyTo: with a MoveDuration of 1 s the turn ends at
        // 0.75 s. FlyTo sets the angles of Node each frame, so the spin goes on the model.
        ScissorModel.TweenLocalRotate(Vector3.UnitY * 360, SpinShare * MoveDuration, Turn.By).WithEase(Ease.Linear);
        yield return Wait.For(FlyTo(point));
        yield return Wait.For(PlayCutAnimation(point));
        Apply(target);
        yield return Shrink(ScissorModel);
    }

    private IEnumerator<Wait> PlayCutAnimation(Vector3 point)
    {
        yield return MoveBlades(OpenAngle, ScaleMultiplier, ScissorOpenDuration, OpenEase);
        yield return MoveBlades(0, 1, ScissorCutDuration, CutEase);
        Configs.SystemConfigs.SoundSystem.PlayMultiSoundEffect(SoundType.ScissorCut);
        PlayParticle(point);
    }

    /// <summary>
    /// Uses the item's parent, since the item's own node is destroyed after the shrink.
    /// </summary>
    private void PlayParticle(Vector3 point) =>
        ParticleEmitter.PlayOnce(RopeCutParticle, point + Vector3.UnitY, Color.White, Node.Parent);

    /// <summary>
    /// An angle of 30 turns one blade to -30 and the other to 30. The wait covers only the turn, so
    /// a longer ScaleDuration would run on into the next step.
    /// </summary>
    private Wait MoveBlades(float angle, float length, float duration, Ease ease)
    {
        foreach (var (blade, side) in (ReadOnlySpan<(Node, int)>)[(ScissorOne, -1), (ScissorTwo, 1)])
        {
            blade.TweenLocalRotate(Vector3.UnitZ * side * angle, duration).WithEase(ease);
            blade.TweenScaleY(length, ScaleDuration).WithEase(ScaleEase);
        }
        return Wait.Seconds(duration);
    }
}
