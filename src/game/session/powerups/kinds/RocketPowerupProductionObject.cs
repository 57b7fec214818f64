namespace KVKit.Powerups;

/// <summary>A rocket that points along its forward axis.</summary>
public sealed class RocketPowerupProductionObject(PowerupModel model, params ParticleStyle[] explosionParticles)
    : BasePowerupProductionObject(model)
{
    /// <summary>
    /// Moves the node along a quadratic curve whose end point is read once, here, then shakes the
    /// camera and bursts each particle style on arrival.
    /// </summary>
    protected override Sequence Fly(BasePowerupProductionData data)
    {
        var configs = PreLevelPowerupSystemConfigs.Active.RocketPowerupConfigs;
        var (start, end) = (data.StartPosition, data.EndPoint());
        // The curve gets only half of this offset: at t = 0.5 a launch height of 4 lifts the node
        // 2 above the midpoint.
        var control = (start + end) / 2 + new Vector3(0, configs.RocketLaunchHeight, configs.RocketLaunchReach);

        void Place(float t)
        {
            var (early, late) = (Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t));
            Node.Position = Vector3.Lerp(early, late, t);
            // The step from early to late runs along the curve's tangent, so the nose follows the
            // path.
            Node.Rotation = Rotations.Looking(late - early);
        }

        Node.LocalScale = configs.UIBlockPlacementScale;
        Place(0);
        // Both halves meet at t = 0.5, which lets rise and fall last differently without a jump.
        return Tweens
            .Sequence()
            .Append(Tweens.Value(0, 0.5f, configs.RocketRiseDuration, Place).WithEase(Ease.Linear))
            .Append(Tweens.Value(0.5f, 1, configs.RocketFallDuration, Place).WithEase(Ease.Linear));
    }

    protected override void PlayArrival()
    {
        Configs.SystemConfigs.CameraSystem.ShakeCamera(CameraShakeType.Light);
        Array.ForEach(explosionParticles, style => ParticleEmitter.PlayOnce(style, Node.Position));
    }
}
