namespace KVKit.Powerups;

/// <summary>A rocket that points along its forward axis. It goes when it lands.</summary>
public sealed class RocketPowerupProductionObject(ParticleEmitter exhaust, params ParticleStyle[] explosion) : Component
{
    public void InitializeAndPlayAnimation(BasePowerupProductionData data, Vector3 target, Action onLanded)
    {
        var configs = PreLevelPowerupSystemConfigs.Active.RocketPowerupConfigs;
        var start = data.StartPosition;
        var control = (start + target) / 2 + new Vector3(0, configs.RocketLaunchHeight, configs.RocketLaunchReach);

        void Place(float t)
        {
            var (early, late) = (Vector3.Lerp(start, control, t), Vector3.Lerp(control, target, t));
            Node.Position = Vector3.Lerp(early, late, t);
            Node.Rotation = Rotations.Looking(late - early);
        }

        Place(0);
        exhaust.Play();
        Tweens
            .Sequence()
            .AppendInterval(data.InitialDelay)
            .Append(Tweens.Value(0, 0.5f, configs.RocketRiseDuration, Place).WithEase(Ease.Linear))
            .Append(Tweens.Value(0.5f, 1, configs.RocketFallDuration, Place).WithEase(Ease.Linear))
            .WithTarget(this)
            .OnComplete(() => Land(onLanded));
    }

    protected override void OnDisable() => this.KillTweens();

    private void Land(Action onLanded)
    {
        onLanded();
        Configs.SystemConfigs.CameraSystem.ShakeCamera(CameraShakeType.Light);
        Array.ForEach(explosion, style => ParticleEmitter.PlayOnce(style, Node.Position));
        this.Discard();
    }
}
