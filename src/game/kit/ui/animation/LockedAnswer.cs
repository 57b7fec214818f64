namespace KVKit.UI;

/// <summary>How a locked button answers a tap: its lock wobbles, and a bubble says at which level it opens.</summary>
public static class LockedAnswer
{
    private static readonly Vector3 Wobble = new(0, 0, 24);
    private static readonly Vector3 SmallBubble = new(0.5f);

    public static string Bubble(int level) => $"LEVEL {level}";

    public static void Play(Node lockIcon, Node bubble)
    {
        lockIcon.CompleteTweens();
        lockIcon.LocalEuler = Vector3.Zero;
        lockIcon.PunchRotation(Wobble, 0.5f, vibrato: 14, elasticity: 0.6f).WithTarget(lockIcon);

        bubble.KillTweens();
        (bubble.Active, bubble.LocalScale) = (true, SmallBubble);
        Tweens
            .Sequence()
            .Append(bubble.TweenScale(1, 0.3f).WithEase(Ease.OutBack))
            .AppendInterval(1.6f)
            .Append(bubble.TweenScale(SmallBubble, 0.2f).WithEase(Ease.InBack))
            .WithTarget(bubble)
            .OnComplete(() => bubble.Active = false);
    }
}
