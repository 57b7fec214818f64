namespace KV.Loopwick.Board.Blocks;

/// <summary>A block with a countdown of its own, which holds while the level's is paused or frozen.</summary>
public sealed class BombBlock(BlockRefs refs, Bomb bomb) : BaseBlock(refs), IClock
{
    private const int FirstWarningPulses = 2;

    private readonly StateSubscription<IClock> _frames = Configs.SystemConfigs.ClockSystem.FrameStateSubscription;
    private float _urgencyTime;
    private bool _isCounting;
    private bool _isFirstWarningShown;
    private int _slowPulsesLeft;
    private float _nextPulseAt;

    public float SecondsLeft { get; private set; }

    private static BombBlockConfigs BombTuning => Tuning.BombBlockConfigs;

    public void StopTimer()
    {
        _isCounting = false;
        _frames.UnSubscribe(this);
        bomb.SetBurning(false);
    }

    public void OnRevive(float extraSeconds)
    {
        bomb.ClearRemains();
        Layers.Node.Active = true;
        (_isFirstWarningShown, _slowPulsesLeft) = (true, 0);
        StartTimer(SecondsLeft + extraSeconds);
    }

    public void Tick()
    {
        var isRunning = _isCounting && Handler.LevelTimer is not { IsPaused: true };
        var isFrozen = Handler.LevelFreezeTimer is { IsFreezeActive: true };
        bomb.SetBurning(isRunning && !isFrozen);
        if (isRunning && isFrozen != bomb.IsFrozen)
            bomb.SetFrozen(isFrozen);
        if (!isRunning || isFrozen)
            return;

        SecondsLeft = MathF.Max(0, SecondsLeft - Time.Delta);
        bomb.ShowTime((int)SecondsLeft, Maths.InverseLerp(0, _urgencyTime, SecondsLeft));
        if (SecondsLeft > 0)
            Warn();
        else
            Explode();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        bomb.Paint(Layers.BlockColor);
        StartTimer(Data.ExitUrgencyData.UrgencyTime);
    }

    protected override void OnHit(BlockHit hit)
    {
        StopTimer();
        bomb.ClearRemains();
        base.OnHit(hit);
    }

    protected override void OnDestroy() => _frames.UnSubscribe(this);

    private void StartTimer(float seconds)
    {
        SecondsLeft = _urgencyTime = _nextPulseAt = seconds;
        bomb.ShowTime(Maths.RoundToInt(seconds), wickLeft: 1);
        _isCounting = true;
        _frames.Subscribe(this);
    }

    // Pulses are timed by the countdown itself, so they hold whenever it does.
    private void Warn()
    {
        var isUrgent = SecondsLeft <= BombTuning.SecondWarningTimeThreshold + 1;
        if (!_isFirstWarningShown && SecondsLeft <= BombTuning.FirstWarningTimeThreshold)
            (_isFirstWarningShown, _slowPulsesLeft) = (true, FirstWarningPulses);
        if (SecondsLeft > _nextPulseAt)
            return;

        if (isUrgent)
        {
            Pulse(BombTuning.BombBupDurationBelowQuarter, BombTuning.BombTextBupDurationBelowQuarter);
        }
        else if (_slowPulsesLeft > 0)
        {
            _slowPulsesLeft--;
            Pulse(BombTuning.BombBupDurationAboveQuarter, BombTuning.BombTextBupDurationAboveQuarter);
        }
    }

    private void Pulse(float bombDuration, float textDuration)
    {
        bomb.BupAndShake(bombDuration, textDuration);
        _nextPulseAt = SecondsLeft - bombDuration;
    }

    // The block stays in play, burnt out.
    private void Explode()
    {
        StopTimer();
        Configs.SystemConfigs.CameraSystem.ShakeCamera(CameraShakeType.Hard);
        Layers.Hide();
        bomb.Explode();
    }
}
