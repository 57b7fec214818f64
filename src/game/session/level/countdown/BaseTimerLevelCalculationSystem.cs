/*
 * Counts a level's time and the freezes that interrupt it. LoadGame sets the time allowed,
 * StartTimer subscribes to the frame clock, and Tick then advances either the freeze or the level
 * time, not both. Two kinds of pause combine: one flag that StartTimer clears, and a set of
 * holders that each have to let go. Running out stops the clock before the level mode is told, and
 * the view is kept informed throughout.
 */
namespace KVKit.Levels;

/// <summary>A level's countdown. It counts only between <see cref="StartTimer"/> and <see cref="StopTimer"/>.</summary>
public sealed class BaseTimerLevelCalculationSystem(BaseTimerLevelSystem levelMode)
    : IClock,
        ILevelTimer,
        ILevelFreezeTimer
{
    /// <summary>What the clock reads between levels, so that it never looks run out.</summary>
    private const float UnloadedTime = 100;

    /// <summary>
    /// A set, so one holder that holds twice needs a single release, while two holders must both
    /// release.
    /// </summary>
    private readonly HashSet<object> _holders = [];
    private ILevelTimerView? _timerView;
    private bool _isPaused;
    private bool _isCounting;
    private float _totalFreezeTime;
    private float _freezeTimePassed;

    public float Time => TimeAllowed - TimePassed;
    public float TimeAllowed { get; private set; }
    public float TimePassed { get; private set; }
    public bool IsPaused => _isPaused || _holders.Count > 0;
    public bool IsRunning => _isCounting && !IsPaused;
    public bool IsFreezeActive { get; private set; }
    /// <summary>
    /// Falls from 1 to 0: with 4 of 16 seconds passed it reads 0.75. Without a freeze the total is
    /// 0, and the test avoids dividing by it.
    /// </summary>
    public float FreezeTime => _totalFreezeTime > 0 ? 1 - _freezeTimePassed / _totalFreezeTime : 0;
    public int RemainingFreezeTime => (int)(_totalFreezeTime - _freezeTimePassed);

    public void SetTimerView(ILevelTimerView view) => _timerView = view;

    public void LoadGame(float timeAllowed) => (TimeAllowed, TimePassed, _isPaused) = (timeAllowed, 0, true);

    public void UnloadLevel()
    {
        StopTimer();
        TimeAllowed = UnloadedTime;
    }

    /// <summary>Back to a full clock that waits for its start.</summary>
    public void Reset()
    {
        StopTimer();
        ResetFreeze();
        // Holds do not carry over into the next attempt; a release that comes late finds nothing
        // to remove and has no effect.
        _holders.Clear();
        (TimePassed, _isPaused) = (0, false);
    }

    public void StartTimer()
    {
        (_isCounting, _isPaused) = (true, false);
        Configs.SystemConfigs.ClockSystem.FrameStateSubscription.Subscribe(this);
        ShowPauseState();
    }

    public void StopTimer()
    {
        // The clock may still deliver this frame's tick.
        _isCounting = false;
        Configs.SystemConfigs.ClockSystem.FrameStateSubscription.UnSubscribe(this);
    }

    public void UpdateTimerState(bool isPaused)
    {
        if (isPaused == _isPaused)
            return;

        _isPaused = isPaused;
        ShowPauseState();
    }

    public void Hold(object holder)
    {
        if (_holders.Add(holder))
            _timerView?.SetTimerPauseState(true);
    }

    public void Release(object holder)
    {
        if (_holders.Remove(holder))
            ShowPauseState();
    }

    public void AddExtraTime(float duration) => ExtendTime(duration, startTimer: true);

    public void ExtendTime(float time, bool startTimer)
    {
        // An expired clock has its passed time set equal to the allowed time, so adding 30 here
        // leaves exactly 30 seconds.
        TimeAllowed += time;
        if (startTimer)
            StartTimer();
        levelMode.OnExtendTime();
        _timerView?.OnExtendTime();
    }

    public void ApplyFreezeTime(float duration)
    {
        // Carries over what is left: 10 seconds applied when 4 of 10 have passed give a total of
        // 16 - that is 10 + 10 - 4, or 6 left plus 10 new.
        _totalFreezeTime += duration - _freezeTimePassed;
        _freezeTimePassed = 0;
        IsFreezeActive = true;
        _timerView?.SetTimerPauseState(true);
        _timerView?.SetFreezeTimerState(true);
    }

    /// <summary>
    /// Does not check for expiry itself. The time left may read below zero until the next counted
    /// tick notices it.
    /// </summary>
    public void DecreaseTime(float time) => TimePassed += time;

    public void ForceExpireTime()
    {
        // Left standing, a freeze would hold its bar and frost over 00:00 for good: only a running clock ends it.
        ResetFreeze();
        TimerExpired();
    }

    public void Tick()
    {
        if (!_isCounting || IsPaused)
            return;

        if (IsFreezeActive)
            CountFreeze(Tintrove.Engine.Time.Delta);
        else
            Count(Tintrove.Engine.Time.Delta);
    }

    private void Count(float seconds)
    {
        TimePassed += seconds;
        levelMode.OnTimePass(TimePassed);
        if (TimePassed > TimeAllowed)
            TimerExpired();
    }

    private void TimerExpired()
    {
        (TimePassed, _isPaused) = (TimeAllowed, true);
        levelMode.OnTimePass(TimePassed);
        _timerView?.SetTimerPauseState(true);
        // Stops before the mode is told, because the mode may add time and restart the clock, and
        // a later stop would undo that.
        StopTimer();
        levelMode.OnTimerExpired();
    }

    private void CountFreeze(float seconds)
    {
        _freezeTimePassed += seconds;
        if (_freezeTimePassed > _totalFreezeTime)
            FreezeFinished();
    }

    private void FreezeFinished()
    {
        ResetFreeze();
        // False is right without asking IsPaused: a freeze runs out only inside a tick, and a
        // paused clock returns before counting.
        _timerView?.SetTimerPauseState(false);
    }

    // A freeze stands the clock still as a pause does, until it ends.
    private void ShowPauseState() => _timerView?.SetTimerPauseState(IsPaused || IsFreezeActive);

    private void ResetFreeze()
    {
        _timerView?.SetFreezeTimerState(false);
        (IsFreezeActive, _totalFreezeTime, _freezeTimePassed) = (false, 0, 0);
        Configs.SystemConfigs.UISystem.HideView(Views.FreezeTimeView);
    }
}
