namespace KVKit.Powerups;

/// <summary>What the carrier shows at one step of the streak.</summary>
public sealed record StreakCarrierStep(Node Plane, Node Propeller, Node Badge);

/// <summary>
/// The plane that tows the streak across the screen as a level starts. Its clip drops the badge when it is about to
/// complete, and the level's start goes on when it completes.
/// </summary>
public sealed class StreakCarrier(Animator flight, AnimationEvents events, StreakCarrierStep[] steps)
    : UiComponent,
        IAnimationEventHandler
{
    public const string FlightClip = "BottomToTop";

    private const float ShownFor = 8;
    private const float PropellerPeriod = 0.2f;

    private static readonly Vector3 PropellerTurn = new(0, 720, 0);

    private Action? _callback;

    public void PlayStreakAnimation(int streakIndex, Action callback)
    {
        Reset();
        (events.Handler, _callback) = (this, callback);
        foreach (var (index, step) in steps.Index())
            step.Plane.Active = step.Badge.Active = index == streakIndex;
        flight.Node.Active = true;
        flight.Play(FlightClip);
        steps[streakIndex]
            .Propeller.TweenLocalRotate(PropellerTurn, PropellerPeriod, Turn.Full)
            .From(Vector3.Zero)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever)
            .WithTarget(this);
        Tweens.Delay(ShownFor, Reset).WithTarget(this);
    }

    public void Reset()
    {
        this.KillTweens();
        flight.Node.Active = false;
    }

    public void OnAnimationAboutToComplete() => Array.ForEach(steps, step => step.Badge.Active = false);

    // Only its cheer still plays above the window: a window resized taller would bring the plane back in sight.
    public void OnAnimationComplete()
    {
        Array.ForEach(steps, step => step.Plane.Active = false);
        _callback?.Invoke();
    }
}
