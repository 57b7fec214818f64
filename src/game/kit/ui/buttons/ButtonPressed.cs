namespace KVKit.UI;

/// <summary>Drives a button's animator, whose clips are named after <see cref="ButtonAnimationState"/>.</summary>
public class ButtonPressed(Animator buttonAnimator) : UiComponent, IPointerDownHandler, IPointerUpHandler
{
    private ButtonAnimationState _animationState;

    protected Animator ButtonAnimator { get; } = buttonAnimator;

    public void PlayDefaultAnimation() => Play(ButtonAnimationState.Default);

    public void PlayPressedAnimation() => Play(ButtonAnimationState.Pressed);

    public void PlayIdleAnimation() => Play(ButtonAnimationState.Idle);

    /// <summary>The pulse that calls for a press.</summary>
    public void PlayCTAAnimation() => Play(ButtonAnimationState.CTA);

    public void PlayCTAAnimationForced()
    {
        _animationState = ButtonAnimationState.None;
        PlayCTAAnimation();
    }

    public void OnPointerDown(PointerEvent pointer) => PlayPressedAnimation();

    public void OnPointerUp(PointerEvent pointer) => PlayDefaultAnimation();

    protected override void OnEnable() => PlayDefaultAnimation();

    // The animator's clip ends with it, maybe half-way, so the next one must play whatever it is.
    protected override void OnDisable() => _animationState = ButtonAnimationState.None;

    private void Play(ButtonAnimationState state)
    {
        if (state == _animationState || !ButtonAnimator.Enabled || !ButtonAnimator.Node.ActiveInScene)
            return;

        _animationState = state;
        ButtonAnimator.Play(state.ToString());
    }
}

/// <summary>The animator of a round button, whose pulse can be replayed at any speed.</summary>
public sealed class CircleButtonPressed(Animator buttonAnimator) : ButtonPressed(buttonAnimator)
{
    public void PlayActiveAnimation() => ButtonAnimator.Play(nameof(ButtonAnimationState.CTA));

    public void SetAnimatorSpeed(float speed) => ButtonAnimator.Speed = speed;
}
