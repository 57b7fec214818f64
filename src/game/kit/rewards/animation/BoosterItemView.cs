/*
 * Runs one item's flight as a sequence: a short hop aside, a pause, then a dart to the end node.
 * An item can fly again, since Fly first resets its position and scale.
 */
namespace KVKit.Rewards;

/// <summary>A flying booster or powerup, which leaves a trail and shrinks as it nears its place.</summary>
public sealed class BoosterItemView(Node icon, UiParticles trailParticle) : RewardAnimationObject
{
    private const float SpreadTime = 0.3f;
    private const float HoverTime = 0.1f;
    private const float FlightTime = 0.7f;
    private const float ShrinkTime = 0.15f;
    private const float LandingScale = 0.8f;

    private readonly Vector3 _initialScale = icon.LocalScale;

    public void Fly(Vector3 from, Vector3 spreading, Node end, float delay, Action onArrival)
    {
        Node.Position = from;
        icon.LocalScale = _initialScale;
        // After the delay the flight takes 0.3 + 0.1 + 0.7 = 1.1 seconds, with the shrink starting
        // 0.35 seconds into the dart.
        Begin(delay, onArrival)
            .AppendCallback(trailParticle.Play)
            .Append(Node.TweenLocalMove(Node.LocalPosition + spreading, SpreadTime))
            .AppendInterval(HoverTime)
            .Append(DartTo(() => end.Position, FlightTime))
            .Join(icon.TweenScale(LandingScale, ShrinkTime).WithEase(Ease.Linear).WithDelay(FlightTime / 2));
    }
}
