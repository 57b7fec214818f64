namespace KVKit.Meta;

/// <summary>How an object of a world arrives, fills and is finished. It sits on the object's root.</summary>
public sealed class MetaObjectAnimation(Animator animator) : Component
{
    public const string In = "In";
    public const string Out = "Out";
    public const string Fill = "Fill";
    public const string Idle = "Idle";

    private const float SpawnDelay = 0.7f;

    private bool _isFilling;

    /// <summary>Where the progress bubble starts.</summary>
    public required Node SpeechBubbleTransform { get; init; }

    /// <summary>Where the bubble ends, and the confetti bursts.</summary>
    public required Node SpeechBubbleEndTransform { get; init; }
    public PointerAlignment Alignment { get; init; }

    public void Spawn(Action callback)
    {
        SetState(false);
        Tweens.Delay(SpawnDelay, Arrive).Unscaled().WithTarget(this);

        void Arrive()
        {
            SetState(true);
            animator.Play(In);
            // A press on its way began the filling, which the arrival's clip would end while it still counts as on.
            if (_isFilling)
                animator.Play(Fill);
            callback();
        }
    }

    public void StartFill() => SetFilling(true);

    public void StopFill() => SetFilling(false);

    public void Completed()
    {
        _isFilling = false;
        SetState(true);
        animator.Play(Out);
    }

    public void SetState(bool state) => animator.Node.Active = state;

    private void SetFilling(bool isFilling)
    {
        if (_isFilling != isFilling)
            animator.Play(isFilling ? Fill : Idle);
        _isFilling = isFilling;
    }
}
