namespace KV.Loopwick.Board.Blocks;

/// <summary>A key or a screwdriver: it rides on a block, and flies to a lock when the block leaves.</summary>
public abstract class BlockTool(MeshRenderer outline, ParticleEmitter trail) : Component
{
    // It has turned to face its lock a little before it arrives.
    private const float TurnHaste = 1.3f;

    private (Node? Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale)? _home;

    /// <summary>Where it stops, seen from the hole it flies to.</summary>
    public required Vector3 Offset { get; init; }
    public required Vector3 VerticalRotationLeft { get; init; }
    public required Vector3 VerticalRotationRight { get; init; }
    public required float MoveDuration { get; init; }
    public required float OpenDuration { get; init; }

    /// <summary>The outer control points of the flight; the lower they lie, the higher it arcs.</summary>
    public required Vector3 P0 { get; init; }
    public required Vector3 P1 { get; init; }
    public required Curve MoveEaseCurve { get; init; }
    public float FinalScale { get; init; } = 1.5f;

    /// <summary>How high it sits once it has moved aside for a powerup.</summary>
    public abstract float SlotHeight { get; }

    /// <summary>Rims it, to stand out from its block's colour.</summary>
    public void PaintOutline(BlockColorData blockColor) => outline.Color = blockColor.OutlineColor;

    /// <summary>Leaves its block's model for <paramref name="carrier"/>, which must outlast it, and flies off.</summary>
    /// <param name="hole">Read each frame: the lock may be dragged meanwhile.</param>
    public void GoToPosition(Node carrier, Func<Vector3> hole, Action onOpened)
    {
        _home ??= (Node.Parent, Node.LocalPosition, Node.LocalRotation, Node.LocalScale);
        Node.SetParent(carrier);
        outline.Enabled = false;
        StartRoutine(Fly(hole, onOpened));
    }

    /// <summary>Puts it back on its block.</summary>
    public void Reset()
    {
        StopAllRoutines();
        Node.KillTweens();
        SetTrailActive(false);
        Node.Active = outline.Enabled = true;
        if (_home is not { } home)
            return;

        Node.SetParent(home.Parent);
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (home.Position, home.Rotation, home.Scale);
    }

    /// <summary>Works the lock that it has reached, and vanishes.</summary>
    protected abstract IEnumerator<Wait> Open(Action onOpened);

    private void SetTrailActive(bool isActive)
    {
        if (isActive)
            trail.Play();
        else
            trail.Stop();
    }

    private IEnumerator<Wait> Fly(Func<Vector3> hole, Action onOpened)
    {
        SetTrailActive(true);
        var (start, startRotation, startScale) = (Node.Position, Node.Rotation, Node.LocalScale);
        var gridCenter = BlockSystemConfigs.Active.GridColumns / 2f;
        var finalRotation = Rotations.Euler(
            (hole() + Offset).X < gridCenter ? VerticalRotationLeft : VerticalRotationRight
        );
        for (var elapsed = 0f; elapsed < MoveDuration; elapsed += Time.Delta)
        {
            var progress = elapsed / MoveDuration;
            Node.Position = CatmullRomSpline.GetPoint(P0, start, hole() + Offset, P1, MoveEaseCurve.Evaluate(progress));
            Node.Rotation = Quaternion.Slerp(startRotation, finalRotation, Maths.Clamp01(progress * TurnHaste));
            Node.LocalScale = Vector3.Lerp(startScale, new Vector3(FinalScale), progress);
            yield return Wait.Frame;
        }
        (Node.Position, Node.Rotation, Node.LocalScale) = (hole() + Offset, finalRotation, new Vector3(FinalScale));
        SetTrailActive(false);
        yield return Wait.For(Open(onOpened));
    }
}
