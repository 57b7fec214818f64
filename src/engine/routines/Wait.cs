namespace Tintrove.Engine;

/// <summary>What a routine waits for. Routines yield nothing else, so an unknown yield doesn't compile.</summary>
public readonly struct Wait
{
    private Wait(
        float seconds = 0,
        bool unscaled = false,
        Func<bool>? condition = null,
        IEnumerator<Wait>? steps = null
    )
    {
        (Duration, IsUnscaled, Condition, Steps) = (seconds, unscaled, condition, steps);
    }

    /// <summary>The next frame.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }
    internal bool IsUnscaled { get; }
    internal Func<bool>? Condition { get; }
    internal IEnumerator<Wait>? Steps { get; }

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, unscaled: true);

    /// <summary>
    /// Seconds that really pass, before the cap on a slow frame and the time scale, and while the app is away: a wait
    /// that the clock times, which the game's own time falls behind when frames come slowly.
    /// </summary>
    public static Wait RealSeconds(float seconds)
    {
        var endsAt = Time.RealNow + seconds;
        return Until(() => Time.RealNow >= endsAt);
    }

    /// <summary>Asked once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine? routine) => Until(() => routine is not { IsRunning: true });

    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    /// <summary>Runs these steps as part of the waiting routine, starting now.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(steps: steps);
}
