namespace KVKit.UI;

/// <summary>Tweens of plain values, which stop when the tweens of their target are killed.</summary>
public static class TweenExt
{
    public static Tween DOInvoke(object target, float delay, Action callback) =>
        Tweens.Delay(delay, callback).WithTarget(target);

    public static Tween DOInt(object target, int from, int to, float time, Action<int> onUpdate) =>
        Tweens.Value(from, to, time, onUpdate).WithTarget(target);

    public static Tween DOFloat(object target, float from, float to, float time, Action<float> onUpdate) =>
        Tweens.Value(from, to, time, onUpdate).WithTarget(target);

    public static Tween DOVector2(object target, Vector2 from, Vector2 to, float time, Action<Vector2> onUpdate) =>
        Tweens.To(() => from, onUpdate, to, time).WithTarget(target);

    public static Tween DOVector3(object target, Vector3 from, Vector3 to, float time, Action<Vector3> onUpdate) =>
        Tweens.To(() => from, onUpdate, to, time).WithTarget(target);
}
