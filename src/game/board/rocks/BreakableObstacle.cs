/*
 * Shared hit and break behaviour for rocks. A subclass decides when a hit lands and whether it is
 * the last, then calls OnImpact, which either shakes the model or starts the break sequence. The
 * end of that sequence removes the rock from the board.
 */
namespace KV.Loopwick.Board.Obstacles;

/// <summary>A rock that exits chip at, until one breaks it.</summary>
public abstract class BreakableObstacle(BreakableObstacleRefs refs, BreakableObstacleConfigs configs) : Obstacle
{
    public override bool IsUnlocked => ExitsLeft <= 0;

    protected BreakableObstacleRefs Refs => refs;
    protected BreakableObstacleConfigs Tuning => configs;

    protected int ExitsLeft
    {
        get;
        set
        {
            // The text follows each change made through this setter; a rock without a text just
            // keeps the count.
            field = value;
            refs.ExitsLeftText?.ShowCount(value);
        }
    }

    private static SoundSystem Sounds => Configs.SystemConfigs.SoundSystem;

    public override void Initialize(IObstacleHandler handler, ObstacleCreationData data)
    {
        base.Initialize(handler, data);
        ExitsLeft = data.ExitCount;
    }

    protected void OnImpact(bool breaks)
    {
        // A shake from an earlier hit ends first, so hits in quick succession don't pile up on the
        // model's position.
        refs.Model.CompleteTweens();
        if (breaks)
            OnAllTrainsExited();
        else
            OnAllTrainsNotExited();
        refs.BreakParticles.Play();
    }

    protected override void OnDisable() => this.KillTweens();

    private void OnAllTrainsNotExited()
    {
        Sounds.PlayMultiSoundEffect(SoundType.RockHit, isUniqueSound: true);
        refs.Model.ShakePosition(new Vector3(configs.ShakeStrength), configs.ShakeDuration, configs.ShakeVibrato)
            .WithEase(configs.ShakeEase);
    }

    private void OnAllTrainsExited()
    {
        // Set before the tween starts: the obstacle system passes no more exits to a breaking rock
        // and counts as busy until it is removed.
        IsBreaking = true;
        Sounds.PlayMultiSoundEffect(SoundType.RockDestroyed, isUniqueSound: true);
        refs.DestroyParticles.Play();
        // The cell stays held until the shrink ends, because only the completion callback frees
        // it.
        Tweens
            .Sequence()
            .Append(refs.Model.TweenScale(configs.ScaleUpFactor, configs.ScaleUpDuration).WithEase(configs.ScaleUpEase))
            .Append(refs.Model.TweenScale(0, configs.ScaleDownDuration).WithEase(configs.ScaleDownEase))
            .OnComplete(RemoveObstacleFromBoard)
            .WithTarget(this);
    }
}
