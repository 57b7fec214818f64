namespace KV.Loopwick.Board.Blocks;

/// <summary>A movable block with a countdown of its own, which ends when the block is knocked away.</summary>
public abstract class ExitUrgencyBlock(BlockRefs refs, WorldText urgencyText) : BaseBlock(refs)
{
    private int? _shownSeconds;

    /// <summary>The seconds that the countdown last started from.</summary>
    public float UrgencyTime { get; private set; }
    public float SecondsLeft { get; private set; }

    protected bool TimeRanOut => SecondsLeft <= 0;

    public override void Initialize(IBlockHandler handler)
    {
        base.Initialize(handler);
        SetUrgencyTimer(Data.ExitUrgencyData.UrgencyTime);
        StartTimer();
    }

    public abstract void StartTimer();

    public abstract void StopTimer();

    public virtual void OnRevive(float rewardedUrgencyTime)
    {
        SetUrgencyTimer(SecondsLeft + rewardedUrgencyTime);
        StartTimer();
    }

    protected virtual void OnTimerRanOut() => StopTimer();

    protected override void OnHit(BlockHit hit)
    {
        StopTimer();
        base.OnHit(hit);
    }

    // The second under way counts, so it reads 0 only as it goes off.
    protected void CountDown(float seconds)
    {
        SecondsLeft = MathF.Max(0, SecondsLeft - seconds);
        Show(Maths.CeilToInt(SecondsLeft));
    }

    // The editor and a file may give fewer seconds than none, which burn out at the first touch as none do.
    private void SetUrgencyTimer(float seconds)
    {
        SecondsLeft = UrgencyTime = MathF.Max(0, seconds);
        Show(Maths.RoundToInt(SecondsLeft));
    }

    private void Show(int seconds)
    {
        if (seconds != _shownSeconds)
            (_shownSeconds, urgencyText.Text) = (seconds, $"{seconds}");
    }
}
