/*
 * Plays a button's animator clips by name as the pointer goes down and up. A call made while the
 * animator is disabled or its node inactive is dropped, not kept for later.
 */
namespace KVKit.Boosters;

/// <summary>The clips of a booster's button.</summary>
public enum BoosterButtonState
{
    /// <summary>
    /// The names are passed to the animator as text, so renaming one changes which clip is asked
    /// for.
    /// </summary>
    Idle,
    Pressed,
    Locked,
    CTA,
    BoosterActive,
}

/// <summary>Drives the animator of a booster's button.</summary>
public sealed class BoosterButtonPressed(Animator animator) : UiComponent, IPointerDownHandler, IPointerUpHandler
{
    public bool IsLocked { get; set; }

    public void Play(BoosterButtonState state)
    {
        if (animator.Enabled && animator.Node.ActiveInScene)
            animator.Play(state.ToString());
    }

    public void OnPointerDown(PointerEvent pointer) => Play(BoosterButtonState.Pressed);

    public void OnPointerUp(PointerEvent pointer) =>
        Play(IsLocked ? BoosterButtonState.Locked : BoosterButtonState.BoosterActive);

    protected override void OnEnable() => Play(BoosterButtonState.Idle);
}
