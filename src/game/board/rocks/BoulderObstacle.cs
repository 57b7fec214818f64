namespace KV.Loopwick.Board.Obstacles;

/// <summary>A rock with a number: it breaks after that many exits, of any colour.</summary>
public sealed class BoulderObstacle(
    BreakableObstacleRefs refs,
    BreakableObstacleConfigs configs,
    WorldText exitsLeftText
) : BreakableObstacle(refs, configs)
{
    private int _exitsLeft;

    public override void Initialize(IObstacleSystemHandler board, ObstacleCreationData data)
    {
        base.Initialize(board, data);
        exitsLeftText.ShowCount(_exitsLeft = data.ExitCount);
    }

    public override void OnSomeTrainExit(GameColors color) => OnImpact();

    public void OnBoosterApplied() => OnImpact();

    private void OnImpact()
    {
        exitsLeftText.ShowCount(--_exitsLeft);
        exitsLeftText.Node.CompleteTweens();
        exitsLeftText
            .Node.PunchScale(new Vector3(Tuning.ObstacleTextBupScale), Tuning.ObstacleTextBupDuration, vibrato: 1)
            .WithEase(Tuning.ObstacleTextBupEase);
        TakeImpact(breaks: _exitsLeft == 0);
    }
}
