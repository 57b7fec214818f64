/*
 * Counts each exit and each applied booster as one hit, then hands the hit to the base class,
 * which plays the chip or the break.
 */
namespace KV.Loopwick.Board.Obstacles;

/// <summary>A rock with a number: it breaks after that many exits, of any colour.</summary>
public sealed class BoulderObstacle(BreakableObstacleRefs refs, BreakableObstacleConfigs configs)
    : BreakableObstacle(refs, configs)
{
    public override void OnSomeTrainExit(GameColors color) => CountDown();

    public override void OnBoosterApplied() => CountDown();

    private void CountDown()
    {
        // The setter rewrites the number too, so the punch below moves the new count.
        ExitsLeft--;
        Refs.ExitsLeftText?.Node.CompleteTweens();
        Refs.ExitsLeftText?.Node.PunchScale(
                new Vector3(Tuning.ObstacleTextBupScale),
                Tuning.ObstacleTextBupDuration,
                vibrato: 1
            )
            .WithEase(Tuning.ObstacleTextBupEase);
        OnImpact(breaks: ExitsLeft == 0);
    }
}
