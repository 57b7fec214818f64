/*
 * Shows how far a train has thawed. The ice starts at the configured alpha, set on creation; each
 * step of the thaw can jolt it, burst particles at given points and thin it by the progress made.
 * At full progress the whole node is hidden, and Reset restores only the alpha, so showing it
 * again takes SetActive as well.
 */
namespace KV.Loopwick.Board;

/// <summary>The ice round a frozen train, with the node of its counter.</summary>
public sealed class StaticIce(MeshRenderer renderer, Node label, ParticleStyle breakParticle, TrainConfigs configs)
    : Component
{
    private const float CrackHeight = 1;
    private const float LabelLag = 0.1f;
    private const float LabelShrinkTime = 0.2f;
    private const float FadeTime = 0.25f;

    public void SetActive(bool isActive) => Node.Active = isActive;

    public float GetAlpha() => renderer.Alpha;

    public void SetFade(float alpha) => renderer.Alpha = alpha;

    public void Reset() => SetFade(configs.FrozenIceStartAlpha);

    /// <summary>The ice and its counter jolt.</summary>
    public void Bup()
    {
        Jolt(renderer.Node, configs.IceBreakBupScale, configs.IceBreakBupDuration);
        Jolt(label, configs.IceBreakTextBupScale, configs.IceBreakTextBupDuration + LabelLag);
    }

    public void PlayBreakParticle(IEnumerable<Vector3> positions)
    {
        foreach (var position in positions)
            ParticleEmitter.PlayOnce(breakParticle, position with { Y = CrackHeight }, parent: Node);
    }

    public void DisableText() => label.TweenScale(0, LabelShrinkTime);

    /// <summary>Thins the ice as it thaws, and hides it at a progress of 1.</summary>
    public void FadeOutToAlpha(float progress)
    {
        // With a start alpha of 0.8, a progress of 0.25 gives 0.6. Progress is clamped, so
        // anything from 1 up gives exactly 0, which is what hides the ice below.
        var alpha = configs.FrozenIceStartAlpha * (1 - Maths.Clamp01(progress));
        // Stops an earlier fade from pulling the alpha towards its own goal while the new one
        // runs.
        renderer.KillTweens();
        renderer.TweenFade(alpha, FadeTime).WithEase(Ease.Linear).OnComplete(() => SetActive(alpha > 0));
    }

    protected override void OnCreate() => Reset();

    private void Jolt(Node node, float strength, float duration)
    {
        // A punch returns to the scale it began from, so the last one must be finished first or
        // the node could settle at a wrong size.
        node.CompleteTweens();
        node.PunchScale(new Vector3(strength), duration, vibrato: 1).WithEase(configs.IceBreakBupEase);
    }
}
