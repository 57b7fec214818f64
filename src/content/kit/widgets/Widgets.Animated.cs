using System.Runtime.CompilerServices;

namespace Tintrove.Content;

public static partial class Widgets
{
    /// <summary>A sliding switch whose owner decides its state.</summary>
    public static SwitchToggle Switch(
        out SwitchToggle toggle,
        [CallerArgumentExpression(nameof(toggle))] string name = ""
    ) =>
        toggle = Switch(out var control, out var handle, out var onBackground, name)
            .Node.Add(new SwitchToggle(control, handle, onBackground));

    /// <summary>Lets a button breathe while idle, and throb as a call to action.</summary>
    public static T Animated<T>(this T piece, out ButtonPressed animation)
        where T : IPlaced
    {
        animation = piece.Node.Add(new ButtonPressed(ButtonClips(piece.Node, Tween.Forever)));
        return piece;
    }

    /// <summary>Lets a round button throb once, as if it were struck.</summary>
    public static T Pulsing<T>(this T piece, out CircleButtonPressed animation)
        where T : IPlaced
    {
        animation = piece.Node.Add(new CircleButtonPressed(ButtonClips(piece.Node, throbs: 1)));
        return piece;
    }

    // The clips scale the button's parts, which leaves the button's own scale to its view.
    private static Animator ButtonClips(Node button, int throbs)
    {
        Node[] parts = button.Children.Count > 0 ? [.. button.Children] : [button];
        var restScales = Array.ConvertAll(parts, part => part.LocalScale);
        var swell = 1f;
        return button.Add(
            new Animator
            {
                [nameof(ButtonAnimationState.Default)] = clip => clip.Append(SwellTo(1, 0.12f)),
                [nameof(ButtonAnimationState.Pressed)] = clip => clip.Append(SwellTo(0.98f, 0.08f)),
                [nameof(ButtonAnimationState.Idle)] = clip =>
                    clip.Append(SwellTo(1.03f, 0.9f).From(1)).WithLoops(Tween.Forever, LoopMode.Yoyo),
                [nameof(ButtonAnimationState.CTA)] = clip =>
                    clip.Append(SwellTo(1.09f, 0.35f).From(1)).Append(SwellTo(1, 0.45f)).WithLoops(throbs),
            }
        );

        ValueTween<float> SwellTo(float to, float duration) =>
            Tweens.To(() => swell, Show, to, duration).WithEase(Ease.InOutSine);

        void Show(float value)
        {
            swell = value;
            for (var i = 0; i < parts.Length; i++)
                parts[i].LocalScale = restScales[i] * value;
        }
    }
}
