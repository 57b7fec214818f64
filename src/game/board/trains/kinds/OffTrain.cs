/*
 * Hides a train's colours under grey while it is held, though it can still be moved. Each
 * OnSomeTrainExit counts down; an exit that isn't enough plays break particles along the body, and
 * the last one fades the grey out and shrinks the counter away.
 */
namespace KV.Loopwick.Board.Trains;

/// <summary>A grey train: it can be moved, but has no colour until enough other trains or layers have left.</summary>
public sealed class OffTrain(TrainRefs refs) : ActivationTrain(refs)
{
    public required RevealTrainParticles Particles { private get; init; }
    public required WorldText Text { private get; init; }

    /// <summary>
    /// Reports no colour while held, whatever the layers hold.
    /// </summary>
    public override GameColors ActiveColor => IsHeld ? GameColors.Off : base.ActiveColor;
    public override bool CanMove => true;

    public override void Initialize(
        ITrainHandler handler,
        TrainCreationData data,
        Template<BaseActivator>? activatorPrefab
    )
    {
        base.Initialize(handler, data, activatorPrefab);
        var grey = Renderer.ColorOf(GameColors.Off);
        Particles.Initialize(grey, Color.Black);
        Renderer.Paint(Layers, greyness: IsHeld ? 1 : 0);
        Renderer.StartAnimations();
    }

    public override void OnSomeTrainExit(ITrain train) => CountDown();

    protected override void OnRequiredTrainsNotExited() => Particles.PlayBreakParticle(BodyPoints());

    protected override void OnRequiredTrainsExited()
    {
        Particles.PlayRevealParticle(BodyPoints());
        Configs.SystemConfigs.SoundSystem.PlayMultiSoundEffect(SoundType.VadazuReveal, isUniqueSound: true);
        Tweens
            .Value(
                1f,
                0f,
                Tuning.ActivateDuration,
                greyness => Renderer.Paint(IsExiting ? Layers[..1] : Layers, greyness)
            )
            .WithEase(Ease.Linear)
            .WithTarget(this);
    }

    protected override void UpdateRequiredExitCount()
    {
        if (IsHeld)
            Text.ShowCount(ExitsLeft);
        else
            Text.Node.TweenScale(0, Tuning.TextScaleDuration).WithEase(Tuning.TextScaleEase);
    }

    /// <summary>
    /// Spreads one point per cell evenly from end to end: a train of 3 gives 0, 0.5 and 1.
    /// </summary>
    private Vector3[] BodyPoints() => [.. Enumerable.Range(0, Size).Select(i => GetSplinePosition(i / (Size - 1f)))];
}
