namespace KV.Loopwick.Board.Trains;

/// <summary>A key in the colour of the lock that it flies to and turns in.</summary>
public sealed class Key : BaseActivator
{
    private const float PauseInLock = 0.2f;
    private const float DegreesPerSecond = -360;

    /// <summary>Colours the key and its trail.</summary>
    public required Action<ComponentColorData> Paint { private get; init; }
    public required float OpenDuration { get; init; }

    public override void Initialize(ComponentColorData colorData, int activatorId)
    {
        base.Initialize(colorData, activatorId);
        Paint(colorData);
    }

    protected override IEnumerator<Wait> Animate(IActivatable target, Vector3 point)
    {
        yield return Wait.For(FlyTo(point));
        yield return Wait.Seconds(PauseInLock);

        var turning = 2 * OpenDuration;
        Node.TweenRotate(Vector3.UnitY * DegreesPerSecond * turning, turning, Turn.By).WithEase(Ease.Linear);
        yield return Wait.Seconds(1.5f * OpenDuration);
        yield return Shrink(Node);
        Apply(target);
    }
}
