/*
 * Wraps the tween calls so that a tween is tied to a target object and ends with that object's
 * other tweens. The target serves only as this tie: the running values go to the callback, which
 * has to apply them itself.
 */
namespace KVKit.UI;

/// <summary>Tweens of plain values, which stop when the tweens of their target are killed.</summary>
public static class TweenExt
{
    public static Tween DOInvoke(object targetObject, float delay, Action callback) =>
        Tweens.Delay(delay, callback).WithTarget(targetObject);

    /// <summary>
    /// With a null callback the tween still runs its full time and reports nothing.
    /// </summary>
    public static Tween DOInt(object targetObject, int startValue, int endValue, float time, Action<int>? onUpdate) =>
        Tweens.Value(startValue, endValue, time, (int value) => onUpdate?.Invoke(value)).WithTarget(targetObject);

    /// <summary>
    /// The lambda lets the callback be null, which the overload without a target does not allow
    /// for.
    /// </summary>
    public static Tween DOFloat(
        object targetObject,
        float startValue,
        float endValue,
        float time,
        Action<float>? onUpdate = null
    ) => DOFloat(startValue, endValue, time, value => onUpdate?.Invoke(value)).WithTarget(targetObject);

    /// <summary>With no target, only its handle can stop it.</summary>
    public static Tween DOFloat(float from, float to, float duration, Action<float> onVirtualUpdate) =>
        Tweens.Value(from, to, duration, onVirtualUpdate);

    /// <summary>
    /// The getter returns the captured parameter, so the start stays fixed whatever the callback
    /// writes.
    /// </summary>
    public static Tween DOVector2(
        object targetObject,
        Vector2 startValue,
        Vector2 endValue,
        float time,
        Action<Vector2> onUpdate
    ) => Tweens.To(() => startValue, onUpdate, endValue, time).WithTarget(targetObject);

    public static Tween DOVector3(
        object targetObject,
        Vector3 startValue,
        Vector3 endValue,
        float time,
        Action<Vector3> onUpdate
    ) => Tweens.To(() => startValue, onUpdate, endValue, time).WithTarget(targetObject);
}
