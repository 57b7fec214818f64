/*
 * Makes the clock more urgent as the time runs down. Each running frame, OnTimeRunning compares
 * the time left with the configured thresholds and starts the pulse, the next flash or the
 * full-screen warning. _clockFlashState remembers the flash reached, so a short one isn't repeated
 * every frame. Pausing, resuming and hiding all clear the effects through KillWarnings, and the
 * next running frame restarts the pulse, the warning and the endless flash if the time still calls
 * for them.
 */
namespace KVKit.LevelHud;

/// <summary>A digital clock that pulses, then flashes, then raises the full-screen warning.</summary>
public sealed class LevelTimerView(LevelTimerViewRefs refs, LevelTimerViewConfigs configs) : BaseLevelTimerView(refs)
{
    private const int FlashesPerMark = 2;

    private readonly LevelTimerViewRefs _refs = refs;
    /// <summary>
    /// Null means that no pulse is running, which lets OnTimeRunning start exactly one.
    /// </summary>
    private Tween? _pulseSequence;
    private Tween? _flashSequence;
    private ClockFlashState _clockFlashState;

    /// <summary>
    /// Ordered from calm to urgent, because OnTimeRunning compares the values with &gt;.
    /// </summary>
    private enum ClockFlashState
    {
        None,
        Flash1,
        Flash2,
        Continuous,
    }

    private static IUISystem UI => Configs.SystemConfigs.UISystem;
    private UiNode PulseTarget => configs.AnimateWholeClock ? Node : _refs.ClockContainer;

    public override void Show()
    {
        // Reset before SetTimerPauseState, whose KillWarnings reads it, so that a new showing has
        // all its flashes ahead.
        _clockFlashState = ClockFlashState.None;
        SetTimerPauseState(false);
        base.Show();
    }

    public override void Hide()
    {
        KillWarnings();
        base.Hide();
    }

    public override void SetTimerPauseState(bool isPaused)
    {
        base.SetTimerPauseState(isPaused);
        KillWarnings();
        SetAnimatorState(!isPaused);
    }

    public void SetAnimatorState(bool state) => _refs.Animator.Enabled = state;

    public override void OnExtendTime()
    {
        base.OnExtendTime();
        // Counts the short flashes as played. With the default times, an extension to 45 seconds
        // passes 30 and 20 quietly and flashes again at 10. OnTimeRunning clears this once the
        // time is above the pulse threshold with no pulse running.
        _clockFlashState = ClockFlashState.Flash2;
    }

    protected override void OnTimeRunning()
    {
        var left = Timer.Time;
        // Nothing new starts at zero, which FlashStateAt would otherwise take for the endless
        // flash.
        if (left <= 0)
            return;

        if (left <= configs.ClockWarningTime && !UI.IsViewActive(Views.HudWarning))
            UI.ShowView(Views.HudWarning);
        if (left <= configs.ClockPulseActivationTime)
            _pulseSequence ??= PlayClockPulse();
        else if (_pulseSequence is null)
            _clockFlashState = ClockFlashState.None;
        if (FlashStateAt(left) is var reached && reached > _clockFlashState)
            PlayClockFlash(reached);
    }

    /// <summary>
    /// Tests the smallest threshold first, since 8 seconds is also below 20 and 30. A clock first
    /// seen at 18 goes straight to Flash2.
    /// </summary>
    private ClockFlashState FlashStateAt(float left) =>
        left <= configs.ClockContinousFlashTime ? ClockFlashState.Continuous
        : left <= configs.ClockSecondFlashTime ? ClockFlashState.Flash2
        : left <= configs.ClockFirstFlashTime ? ClockFlashState.Flash1
        : ClockFlashState.None;

    private Tween PlayClockPulse() =>
        PulseTarget
            .TweenScale(configs.ClockPulseScale, configs.ClockPulseDuration)
            .WithEase(configs.ClockPulseEase)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);

    private void PlayClockFlash(ClockFlashState state)
    {
        _clockFlashState = state;
        StopFlash();
        _refs.ClockDial.Color = configs.ClockDialAlertColor;
        _flashSequence = _refs
            .DigitalClockBg.TweenColor(configs.ClockDialAlertColor, configs.ClockPulseDuration)
            .WithLoops(state == ClockFlashState.Continuous ? Tween.Forever : FlashesPerMark * 2, LoopMode.Yoyo)
            .OnComplete(StopFlash);
    }

    private void StopFlash()
    {
        _flashSequence?.Kill();
        // The dial's alert colour is set directly and not tweened, so it has to be put back by
        // hand.
        _refs.ClockDial.Color = configs.ClockDialNormalColor;
        _refs.DigitalClockBg.Color = configs.DefaultDigitalClockColor;
    }

    private void KillWarnings()
    {
        _pulseSequence?.Kill();
        // Without this, ??= in OnTimeRunning would keep the killed pulse and never start another.
        _pulseSequence = null;
        PulseTarget.LocalScale = Vector3.One;
        StopFlash();
        UI.HideView(Views.HudWarning);
        // The endless flash starts again with the next running frame.
        if (_clockFlashState == ClockFlashState.Continuous)
            _clockFlashState = ClockFlashState.Flash2;
    }
}
