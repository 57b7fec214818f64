/*
 * Each method reads and writes one UI property through `Tweens.To` and sets the target that
 * `KillTweens` finds it by. Position and size tweens belong to the node, but fill and fade tweens
 * to the `Image` or `UiGroup` itself, so killing the node's tweens leaves those running.
 */
namespace Tintrove.Engine;

/// <summary>Tweens of what only the UI has.</summary>
public static class UiTweens
{
    extension(UiNode node)
    {
        public ValueTween<Vector2> TweenAnchored(Vector2 to, float duration) =>
            Tweens.To(() => node.AnchoredPosition, v => node.AnchoredPosition = v, to, duration).WithTarget(node);

        public ValueTween<float> TweenAnchoredX(float to, float duration) => node.TweenAnchoredAxis(0, to, duration);

        public ValueTween<float> TweenAnchoredY(float to, float duration) => node.TweenAnchoredAxis(1, to, duration);

        // Each write that changes the rectangle also lays out the node's children again.
        public ValueTween<Vector2> TweenSize(Vector2 to, float duration) =>
            Tweens.To(() => node.SizeDelta, v => node.SizeDelta = v, to, duration).WithTarget(node);

        // Replaces one element of the position as it stands at each write, so an X and a Y tween
        // can run on one node together.
        private ValueTween<float> TweenAnchoredAxis(int axis, float to, float duration) =>
            Tweens
                .To(
                    () => node.AnchoredPosition[axis],
                    value => node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, value),
                    to,
                    duration
                )
                .WithTarget(node);
    }

    public static ValueTween<float> TweenFill(this Image image, float to, float duration) =>
        Tweens.To(() => image.FillAmount, amount => image.FillAmount = amount, to, duration).WithTarget(image);

    public static ValueTween<float> TweenFade(this UiGroup group, float to, float duration) =>
        Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, to, duration).WithTarget(group);
}
