namespace KV.Loopwick.Board.Obstacles;

/// <summary>A rock that exits chip at, until one breaks it.</summary>
public abstract class BreakableObstacle(BreakableObstacleRefs refs, BreakableObstacleConfigs configs) : Obstacle
{
    protected BreakableObstacleRefs Refs => refs;
    protected BreakableObstacleConfigs Tuning => configs;

    protected void TakeImpact(bool breaks)
    {
        Configs.SystemConfigs.SoundSystem.PlaySoundEffect(
            breaks ? SoundType.RockDestroyed : SoundType.RockHit,
            isUniqueSound: true
        );
        refs.Model.CompleteTweens();
        if (breaks)
            Break();
        else
            Shake();
        refs.BreakParticles.Play();
    }

    protected override void OnDisable() => this.KillTweens();

    private void Shake() =>
        refs
            .Model.ShakePosition(new Vector3(configs.ShakeStrength), configs.ShakeDuration, configs.ShakeVibrato)
            .WithEase(configs.ShakeEase);

    private void Break()
    {
        IsBreaking = true;
        refs.DestroyParticles.Play();
        Tweens
            .Sequence()
            .Append(refs.Model.TweenScale(configs.ScaleUpFactor, configs.ScaleUpDuration).WithEase(configs.ScaleUpEase))
            .Append(refs.Model.TweenScale(0, configs.ScaleDownDuration).WithEase(configs.ScaleDownEase))
            .OnComplete(RemoveObstacleFromBoard)
            .WithTarget(this);
    }
}
