/*
 * Counts a bomb down on the frame clock. StartTimer subscribes it, and each Tick that is neither
 * paused nor frozen takes off the frame's time, shortens the wick, starts a due warning and ends
 * in OnTimerRanOut once the time is out. The warnings are pulse routines, of which one runs at a
 * time.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>A block with a burning bomb on it, which holds while the level's countdown waits, is paused or is frozen.</summary>
public sealed class BombBlock(BlockRefs refs, Bomb bomb) : ExitUrgencyBlock(refs, bomb.Text), IClock
{
    private const int FirstWarningPulses = 2;

    private readonly StateSubscription<IClock> _frames = Configs.SystemConfigs.ClockSystem.FrameStateSubscription;
    private bool _isCounting;
    private bool _firstWarningShown;
    private bool _secondWarningShown;
    private Routine? _blackBombBupCoroutine;

    public bool IsLevelTimerPausedOrFrozen => IsPaused || IsFrozen;

    private static BombBlockConfigs BombTuning => Tuning.BombBlockConfigs;

    // Also while the countdown waits for the first touch.
    private bool IsPaused => Handler.LevelTimer is { IsRunning: false };
    /// <summary>
    /// Without a freeze timer the bomb never counts as frozen.
    /// </summary>
    private bool IsFrozen => Handler.LevelFreezeTimer is { IsFreezeActive: true };

    public override void SetLayerType(BlockLayerType type, IReadOnlyList<GameColors> colors)
    {
        base.SetLayerType(type, colors);
        bomb.Paint(Layers.BlockColor);
    }

    public override void StartTimer()
    {
        _isCounting = true;
        _frames.Subscribe(this);
    }

    public override void StopTimer()
    {
        _isCounting = false;
        _frames.UnSubscribe(this);
        StopBlackBombBup();
        bomb.PauseProduction();
    }

    /// <summary>
    /// Brings back the layer that OnTimerRanOut hid. The first warning counts as already shown, so
    /// a revived bomb pulses only for the last one.
    /// </summary>
    public override void OnRevive(float rewardedUrgencyTime)
    {
        bomb.ResetState();
        Layers.ToggleLayerObject(true);
        (_firstWarningShown, _secondWarningShown) = (true, false);
        base.OnRevive(rewardedUrgencyTime);
    }

    public void Tick()
    {
        // The clock goes through a snapshot, so one more tick may follow the stop.
        if (!_isCounting)
            return;
        // A freeze that starts or ends during a pause is shown on the first tick after it, since
        // the bomb's own state is compared then.
        if (!IsPaused)
            HandleFreezeState();
        if (IsLevelTimerPausedOrFrozen)
        {
            bomb.PauseProduction();
            return;
        }

        CountDown(Time.Delta);
        // With 15 of 60 seconds left, the wick is at 0.25.
        bomb.PlayProduction(wickLeft: Maths.InverseLerp(0, UrgencyTime, SecondsLeft));
        CheckForBombTextFlash();
        if (TimeRanOut)
            OnTimerRanOut();
    }

    // The block stays in play, burnt out.
    protected override void OnTimerRanOut()
    {
        base.OnTimerRanOut();
        Configs.SystemConfigs.CameraSystem.ShakeCamera(CameraShakeType.Hard);
        Layers.ToggleLayerObject(false);
        bomb.OnTimerRanOut();
    }

    protected override void OnHit(BlockHit hit)
    {
        bomb.ClearRemains();
        base.OnHit(hit);
    }

    /// <summary>
    /// Otherwise the clock would go on ticking a block that is gone.
    /// </summary>
    protected override void OnDestroy() => _frames.UnSubscribe(this);

    private void HandleFreezeState()
    {
        if (IsFrozen == bomb.IsFrozen)
            return;

        StopBlackBombBup();
        // Freezing and thawing both cut the pulses off, so the last warning must be free to start
        // again after a thaw. The first is not repeated.
        _secondWarningShown = false;
        bomb.SetFrozen(IsFrozen);
    }

    /// <summary>
    /// With thresholds of 30 and 10, the first warning starts above 10 and up to 30 seconds, the
    /// second from 11 down. If the first only becomes due between 10 and 11, the second replaces it
    /// on the next tick. A bomb that starts at 10 or less skips the first.
    /// </summary>
    private void CheckForBombTextFlash()
    {
        var (first, second) = (BombTuning.FirstWarningTimeThreshold, BombTuning.SecondWarningTimeThreshold);
        if (!_firstWarningShown && SecondsLeft > second && SecondsLeft <= first)
        {
            _firstWarningShown = true;
            StartBlackBombBup(PulseSlowly());
        }
        else if (!_secondWarningShown && SecondsLeft <= second + 1)
        {
            _secondWarningShown = true;
            StartBlackBombBup(PulseToTheEnd());
        }
    }

    private void StartBlackBombBup(IEnumerator<Wait> pulses)
    {
        StopBlackBombBup();
        _blackBombBupCoroutine = StartRoutine(pulses);
    }

    private void StopBlackBombBup() => _blackBombBupCoroutine?.Stop();

    private IEnumerator<Wait> PulseSlowly()
    {
        for (var i = 0; i < FirstWarningPulses; i++)
            yield return Pulse(BombTuning.BombBupDurationAboveQuarter, BombTuning.BombTextBupDurationAboveQuarter);
    }

    private IEnumerator<Wait> PulseToTheEnd()
    {
        // Checked again after each pulse, so the pulsing also ends by itself when the time left
        // rises above the limit.
        while (!TimeRanOut && SecondsLeft <= BombTuning.SecondWarningTimeThreshold + 1)
            yield return Pulse(BombTuning.BombBupDurationBelowQuarter, BombTuning.BombTextBupDurationBelowQuarter);
    }

    private Wait Pulse(float bombBupDuration, float textBupDuration)
    {
        bomb.BupAndShake(bombBupDuration, textBupDuration);
        // The bomb's duration alone sets the rhythm; the text's does not delay the next pulse.
        return Wait.Seconds(bombBupDuration);
    }
}
