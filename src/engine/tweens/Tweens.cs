/*
 * Builds tweens from a delegate that reads a value and one that writes it, and stops, finishes or
 * looks up running tweens by target. The `To` overloads hand both delegates to a `ValueTween`,
 * which reads its start value only when the tween starts. Lookups go through the scheduler of the
 * current `Runtime`, which finds a tween by the target that `WithTarget` gave it.
 */
namespace Tintrove.Engine;

/// <summary>Makes tweens of plain values, and finds running tweens by their target.</summary>
public static class Tweens
{
    public static Sequence Sequence() => new();

    /// <summary>A delayed call, in game time.</summary>
    public static Tween Delay(float seconds, Action? callback) =>
        Value(0f, 0f, seconds, static _ => { }).OnComplete(callback);

    public static ValueTween<float> Value(float from, float to, float duration, Action<float> write) =>
        To(() => from, write, to, duration);

    /// <summary>
    /// Rounds at each write, with halves going to the even number: from 0 to 5, halfway gives 2.5,
    /// which is written as 2.
    /// </summary>
    public static ValueTween<int> Value(int from, int to, float duration, Action<int> write) =>
        new(() => from, write, (start, t) => (int)Math.Round(double.Lerp(start, to, t)), duration);

    public static ValueTween<float> To(Func<float> read, Action<float> write, float to, float duration) =>
        new(read, write, (start, t) => float.Lerp(start, to, t), duration);

    public static ValueTween<Vector2> To(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
        new(read, write, (start, t) => Vector2.Lerp(start, to, t), duration);

    public static ValueTween<Vector3> To(Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) =>
        new(read, write, (start, t) => Vector3.Lerp(start, to, t), duration);

    public static ValueTween<Color> To(Func<Color> read, Action<Color> write, Color to, float duration) =>
        new(read, write, (start, t) => Color.Lerp(start, to, t), duration);

    public static ValueTween<Color> TweenColor(this ITinted target, Color to, float duration) =>
        To(() => target.Color, color => target.Color = color, to, duration).WithTarget(target);

    /// <summary>
    /// Each write takes the colour as it then stands and replaces only its alpha, so a change made
    /// meanwhile to red, green or blue is kept.
    /// </summary>
    public static ValueTween<float> TweenFade(this ITinted target, float to, float duration) =>
        To(() => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), to, duration)
            .WithTarget(target);

    /// <summary>Stops the target's tweens where they are. A node and its components are different targets.</summary>
    public static void KillTweens(this object target) =>
        Runtime.Current.Tweens.ForEachOf(target, static tween => tween.Kill());

    public static void CompleteTweens(this object target) =>
        Runtime.Current.Tweens.ForEachOf(target, static tween => tween.Complete());

    /// <summary>
    /// False when the target's only tweens have an `Owner`, as the scheduler skips those.
    /// </summary>
    public static bool IsTweening(this object target) => Runtime.Current.Tweens.IsTweening(target);
}
