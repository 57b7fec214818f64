namespace KVKit.LevelHud;

/// <summary>A digital clock that pulses, then flashes, then raises the full-screen warning.</summary>
public sealed class LevelTimerView(LevelTimerViewRefs refs, LevelTimerViewConfigs configs) : BaseLevelTimerView(refs)
{
    private const int FlashesPerMark = 2;

    private readonly LevelTimerViewRefs _refs = refs;
    private Tween? _pulse;
    private Tween? _flash;
    private ClockFlashState _flashState;

    private enum ClockFlashState
    {
        None,
        Flash1,
        Flash2,
        Continuous,
    }

    private static IUISystem UI => Configs.SystemConfigs.UISystem;

    public override void Show()
    {
        _flashState = ClockFlashState.None;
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
        _refs.Animator.Enabled = !isPaused;
    }

    public override void OnExtendTime()
    {
        base.OnExtendTime();
        _flashState = ClockFlashState.Flash2;
    }

    protected override void OnTimeRunning()
    {
        var left = Timer.Time;
        if (left <= 0)
            return;

        if (left <= configs.ClockWarningTime && !UI.IsViewActive(Views.HudWarning))
            UI.ShowView(Views.HudWarning);
        if (left <= configs.ClockPulseActivationTime)
            _pulse ??= Pulse();
        else if (_pulse is null)
            _flashState = ClockFlashState.None;
        if (FlashStateAt(left) is var reached && reached > _flashState)
            Flash(reached);
    }

    private ClockFlashState FlashStateAt(float left) =>
        left <= configs.ClockContinousFlashTime ? ClockFlashState.Continuous
        : left <= configs.ClockSecondFlashTime ? ClockFlashState.Flash2
        : left <= configs.ClockFirstFlashTime ? ClockFlashState.Flash1
        : ClockFlashState.None;

    private Tween Pulse() =>
        _refs
            .ClockContainer.TweenScale(configs.ClockPulseScale, configs.ClockPulseDuration)
            .WithEase(configs.ClockPulseEase)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);

    private void Flash(ClockFlashState state)
    {
        _flashState = state;
        StopFlash();
        _refs.ClockDial.Color = configs.ClockDialAlertColor;
        _flash = _refs
            .DigitalClockBg.TweenColor(configs.ClockDialAlertColor, configs.ClockPulseDuration)
            .WithLoops(state == ClockFlashState.Continuous ? Tween.Forever : FlashesPerMark * 2, LoopMode.Yoyo)
            .OnComplete(StopFlash);
    }

    private void StopFlash()
    {
        _flash?.Kill();
        _refs.ClockDial.Color = configs.ClockDialNormalColor;
        _refs.DigitalClockBg.Color = configs.DefaultDigitalClockColor;
    }

    private void KillWarnings()
    {
        _pulse?.Kill();
        _pulse = null;
        _refs.ClockContainer.LocalScale = Vector3.One;
        StopFlash();
        UI.HideView(Views.HudWarning);
        // The endless flash starts again with the next running frame.
        if (_flashState == ClockFlashState.Continuous)
            _flashState = ClockFlashState.Flash2;
    }
}
