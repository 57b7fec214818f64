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

    protected void CountDown(float seconds)
    {
        SecondsLeft = MathF.Max(0, SecondsLeft - seconds);
        ShowSecondsLeft();
    }

    // The editor and a file may give fewer seconds than none, which burn out at the first touch as none do.
    private void SetUrgencyTimer(float seconds)
    {
        SecondsLeft = UrgencyTime = MathF.Max(0, seconds);
        ShowSecondsLeft();
    }

    // The second under way counts, whether the time was given or counted down, so it reads 0 only as it goes off.
    private void ShowSecondsLeft()
    {
        var seconds = Maths.CeilToInt(SecondsLeft);
        if (seconds != _shownSeconds)
            (_shownSeconds, urgencyText.Text) = (seconds, $"{seconds}");
    }
}
