namespace KVKit.UI;

/// <summary>Moves or scales an element: at once, or by a tween that first stops the element's other tweens.</summary>
public static class UIAnimationHandler
{
    public static void ForceScale(Node target, Vector3 scale) => target.LocalScale = scale;

    public static void ForceScale(Node target, float scale) => target.LocalScale = new Vector3(scale);

    public static void ForceMoveHorizontally(Node target, Vector3 moveFrom, float moveDelta) =>
        target.LocalPosition = moveFrom + Vector3.UnitX * moveDelta;

    public static void ForceMoveVertically(Node target, Vector3 moveFrom, float moveDelta) =>
        target.LocalPosition = moveFrom + Vector3.UnitY * moveDelta;

    public static Tween Scale(Node target, Vector3 scale, float duration, Ease ease)
    {
        target.KillTweens();
        return target.TweenScale(scale, duration).WithEase(ease);
    }

    /// <summary>Starts where the element is now; <paramref name="moveFrom"/> only fixes the goal.</summary>
    public static Tween MoveHorizontally(Node target, Vector3 moveFrom, float moveDelta, float duration, Ease ease)
    {
        target.KillTweens();
        return target.TweenLocalMoveX(moveFrom.X + moveDelta, duration).WithEase(ease);
    }

    /// <inheritdoc cref="MoveHorizontally"/>
    public static Tween MoveVertically(
        Node target,
        Vector3 moveFrom,
        float moveDelta,
        float duration,
        Ease ease,
        float delay = 0
    )
    {
        target.KillTweens();
        return target.TweenLocalMoveY(moveFrom.Y + moveDelta, duration).WithEase(ease).WithDelay(delay);
    }
}
