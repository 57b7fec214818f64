/*
 * Flies a key to its keyhole, turns it there, reports back and shrinks it away. GoToPosition notes
 * the key's place in _home and starts the Open routine, which runs these stages in order. Reset
 * can cut in at any stage and uses _home to put the key back.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>The key that a block carries. Its shaft lies along x.</summary>
public sealed class BlockKey(MeshRenderer rim, ParticleEmitter trail) : BlockTool(rim, trail)
{
    private const float PauseInLock = 0.2f;
    private const float DegreesPerSecond = 360;
    private const float ShrinkDuration = 0.5f;

    private (Node Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale)? _home;

    /// <summary>Leaves its block's model for <paramref name="carrier"/>, which must outlast it.</summary>
    public void GoToPosition(Node carrier, Node keyhole, Action onTurned)
    {
        // Keeps the first home only, so a second call never records the carrier as home.
        if (Node.Parent is { } parent)
            _home ??= (parent, Node.LocalPosition, Node.LocalRotation, Node.LocalScale);
        Node.SetParent(carrier);
        StartRoutine(Open(keyhole, onTurned));
    }

    /// <summary>Puts it back on its block.</summary>
    public void Reset()
    {
        if (_home is not { } home)
            return;

        // If the first turn is not over yet, this also means that onTurned is not called.
        StopAllRoutines();
        Node.KillTweens();
        Node.SetParent(home.Parent);
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (home.Position, home.Rotation, home.Scale);
        Node.Active = true;
        ShowRim();
    }

    private IEnumerator<Wait> Open(Node keyhole, Action onTurned)
    {
        yield return Wait.For(FlyTo(keyhole));
        yield return Wait.Seconds(PauseInLock);
        Turn(-1);
        yield return Wait.Seconds(OpenDuration);
        onTurned();
        Turn(1);
        // The key starts to shrink halfway through its turn back.
        yield return Wait.Seconds(OpenDuration / 2);
        Node.ShrinkAway(ShrinkDuration, Ease.InBack);
    }

    private void Turn(int way)
    {
        // Degrees count from the rotation at the start, so the second turn undoes the first. An
        // OpenDuration of 0.5 gives 180 degrees.
        var from = Node.LocalRotation;
        Tweens
            .Value(
                0,
                way * DegreesPerSecond * OpenDuration,
                OpenDuration,
                degrees => Node.LocalRotation = from * Rotations.Euler(degrees, 0, 0)
            )
            .WithTarget(Node);
    }
}
