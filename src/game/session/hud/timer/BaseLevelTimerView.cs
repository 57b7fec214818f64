/*
 * Keeps the time and freeze displays in step with the level mode's timer. Initialize registers the
 * view with that timer, Show subscribes it to the frame clock, and Hide unsubscribes it. In
 * between, Tick polls the timer and passes control to OnTimeRunning in running frames, where
 * subclasses add their own display. Pausing and extending refresh the text directly, without
 * waiting for a tick.
 */
namespace KVKit.LevelHud;

/// <summary>Shows the countdown in the HUD. Texts are rebuilt only when their second changes.</summary>
public abstract class BaseLevelTimerView(BaseLevelTimerViewRefs refs) : UiComponent, ILevelTimerView, IClock
{
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// Null until the first update, so that even a time of 0 gets written.
    /// </summary>
    private long? _shownSeconds;
    private int? _shownFreezeSeconds;

    protected static BaseTimerLevelCalculationSystem Timer => Configs.SystemConfigs.LevelSystem.LevelMode.TimerSystem;

    public virtual void Initialize()
    {
        Timer.SetTimerView(this);
        SetFreezeTimerState(false);
    }

    public virtual void Show()
    {
        UpdateTimeText();
        Configs.SystemConfigs.ClockSystem.FrameStateSubscription.Subscribe(this);
    }

    public virtual void Hide() => Configs.SystemConfigs.ClockSystem.FrameStateSubscription.UnSubscribe(this);

    public virtual void SetTimerPauseState(bool isPaused) => UpdateTimeText();

    public virtual void OnExtendTime() => UpdateTimeText();

    public void SetFreezeTimerState(bool isFreezed) => refs.TimeBarObject.Active = isFreezed;

    public void Tick()
    {
        if (Timer.IsPaused || !IsRunning)
            return;

        // A freeze updates only its own bar and text; the main time and OnTimeRunning wait until
        // it ends.
        if (Timer.IsFreezeActive)
        {
            UpdateFreezeTimeUI();
            return;
        }

        UpdateTimeText();
        OnTimeRunning();
    }

    /// <summary>Each frame in which the countdown is neither paused nor frozen.</summary>
    protected abstract void OnTimeRunning();

    private void UpdateTimeText()
    {
        // A long level's time, stretched by the remote tuning, passes the largest int.
        var seconds = (long)MathF.Max(Timer.Time, 0);
        // Fractions are cut off, so 125.9 seconds reads 02:05. Minutes don't roll over into hours:
        // 3700 seconds reads 61:40.
        if (seconds != _shownSeconds)
            refs.TimerText.Text = $"{seconds / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}";
        _shownSeconds = seconds;
    }

    private void UpdateFreezeTimeUI()
    {
        refs.FreezeTimeBar.FillAmount = MathF.Max(Timer.FreezeTime, 0);
        if (Timer.RemainingFreezeTime != _shownFreezeSeconds)
            refs.FreezeTimerText.Text = $"{Timer.RemainingFreezeTime}";
        _shownFreezeSeconds = Timer.RemainingFreezeTime;
    }
}
