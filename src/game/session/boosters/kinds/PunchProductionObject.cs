/*
 * Swings the hammer at the impact point and reports the effect when its clip nears the end,
 * together with particles and a camera shake. The clip's end hides the hammer, but the parent node
 * stays on a little longer for the particles.
 */
namespace KVKit.Boosters;

/// <summary>The hammer. Its clip plays whenever <paramref name="punch"/> is switched on.</summary>
public sealed class PunchProductionObject(Node punch, AnimationEvents events, params ParticleEmitter[] particles)
    : BaseBoosterProductionObject<PunchApplicationData>,
        IAnimationEventHandler
{
    private const float SizeOfModel = 42;
    private const float ParticlesLinger = 1;

    private Action? _onComplete;

    public override void PlayBoosterProduction(PunchApplicationData data, Action onComplete)
    {
        // Cancels the last swing's delayed switch-off, which would otherwise hide this one midway.
        this.KillTweens();
        (events.Handler, _onComplete) = (this, onComplete);
        Node.LocalScale = new Vector3(data.BoosterSizeMultiplier / SizeOfModel);
        Node.Position = data.ImpactPosition;
        // The last swing may not have ended.
        punch.Active = false;
        Node.Active = punch.Active = true;
    }

    public void OnAnimationAboutToComplete()
    {
        _onComplete?.Invoke();
        Array.ForEach(particles, emitter => emitter.Play());
        Configs.SystemConfigs.CameraSystem.ShakeCamera(CameraShakeType.Medium);
    }

    public void OnAnimationComplete()
    {
        punch.Active = false;
        // Unscaled, so the node is still switched off if game time is slowed or stopped.
        Tweens.Delay(ParticlesLinger, () => Node.Active = false).Unscaled().WithTarget(this);
    }
}
