namespace Tintrove.Engine;

public enum LoopMode
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A running animation; it plays from the moment it is made. Handles are never reused, so one that has ended does
/// nothing. It goes on while its target is inactive and ends when the target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that runs until it is killed.</summary>
    public const int Forever = -1;

    // Sums of frame times fall a hair short of round durations.
    private const float Slack = 1e-5f;

    private bool _hasBegun;
    private bool _isFinished;
    private int _loop;
    private double _elapsed;

    private readonly TweenScheduler _scheduler;

    private protected Tween()
    {
        _scheduler = Runtime.Current.Tweens;
        _scheduler.Add(this);
    }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsActive => !IsKilled && Target is not IPlaced { IsDestroyed: true } && (Owner?.IsActive ?? true);

    public bool IsPaused { get; set; }

    /// <summary>The length of one loop, in seconds.</summary>
    public abstract float Duration { get; }

    /// <summary>Delay and all loops; infinite when it loops forever.</summary>
    public float TotalDuration => Loops == Forever ? float.PositiveInfinity : Delay + Duration * Loops;

    internal bool IsKilled { get; private set; }
    internal object? Target
    {
        get;
        set
        {
            var from = field;
            field = value;
            _scheduler.Retarget(this, from);
        }
    }
    internal Sequence? Owner { get; set; }
    internal float Delay { get; set; }
    internal float Speed { get; set; } = 1;
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool IsUnscaled { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal Curve? Curve { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>Stops it where it is.</summary>
    public void Kill()
    {
        if (IsKilled)
            return;

        IsKilled = true;
        Logger.Guard(Killed);
    }

    /// <summary>Jumps to the end and runs the callbacks still due. An endless tween is killed instead.</summary>
    public void Complete()
    {
        if (IsActive && Loops != Forever)
            Seek(TotalDuration);
        Kill();
    }

    internal void Advance(FrameClock frame)
    {
        if (!IsPaused)
            Seek(_elapsed += Speed * (IsUnscaled ? frame.UnscaledDelta : frame.Delta));
    }

    /// <summary>Shows the state at a time counted from the start of the delay.</summary>
    internal void Seek(double elapsed)
    {
        var time = elapsed - Delay;
        if (!IsActive || (time < -Slack && !_hasBegun))
            return;

        var isAtEnd = Loops != Forever && elapsed >= TotalDuration - Slack;
        if (isAtEnd && _isFinished)
            return;

        try
        {
            Begin();
            Show(Math.Max(time, 0), isAtEnd);
        }
        catch (Exception exception)
        {
            Logger.Error(exception);
            Kill();
        }

        Logger.Guard(IsActive ? Updated : null);
        if (isAtEnd && IsActive)
            Finish();
        else
            _isFinished = false;
    }

    /// <summary>Lets an owning sequence play it again.</summary>
    internal virtual void Rewind() => (_isFinished, _loop) = (false, 0);

    /// <summary>Reads the start values.</summary>
    private protected virtual void Capture() { }

    /// <summary>Shows one loop at a progress from 0 to 1, after so many incremental laps.</summary>
    private protected abstract void Apply(float progress, int laps);

    /// <summary>Called between two loops that both run forwards.</summary>
    private protected virtual void Wrap() { }

    private protected float Eased(float progress) => Curve?.Evaluate(progress) ?? Ease.Evaluate(progress, Overshoot);

    private void Begin()
    {
        if (_hasBegun)
            return;

        _hasBegun = true;
        Logger.Guard(Started);
        Capture();
    }

    private void Show(double time, bool isAtEnd)
    {
        var laps = Duration > 0 ? time / Duration : 0;
        var loop = isAtEnd ? Loops - 1 : (int)laps;
        while (_loop < loop && IsActive)
        {
            ShowLoop(_loop++, 1);
            if (LoopMode != LoopMode.Yoyo)
                Wrap();
            Logger.Guard(Looped);
        }
        if (IsActive)
            ShowLoop(loop, isAtEnd ? 1 : (float)(laps - loop));
    }

    private void ShowLoop(int loop, float progress) =>
        Apply(
            LoopMode == LoopMode.Yoyo && loop % 2 == 1 ? 1 - progress : progress,
            LoopMode == LoopMode.Incremental ? loop : 0
        );

    private void Finish()
    {
        _isFinished = true;
        IsKilled = Owner is null;
        Logger.Guard(Looped);
        Logger.Guard(Completed);
        if (Owner is null)
            Logger.Guard(Killed);
    }
}
