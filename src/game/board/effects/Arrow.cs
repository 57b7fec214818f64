namespace KV.Loopwick.Board;

/// <summary>The marker that bobs over a train which a booster can pick.</summary>
public sealed class Arrow : Component
{
    public float YOffset { get; init; } = 1;
    public float Duration { get; init; } = 1;
    public Ease Ease { get; init; } = Ease.Linear;

    public void Initialize() =>
        Node.TweenMoveY(Node.Position.Y + YOffset, Duration).WithEase(Ease).WithLoops(Tween.Forever, LoopMode.Yoyo);
}
