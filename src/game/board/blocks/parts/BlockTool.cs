namespace KV.Loopwick.Board.Blocks;

/// <summary>A key or a screwdriver: it rides on a block, and flies to a lock when the block leaves.</summary>
public abstract class BlockTool(MeshRenderer rim, ParticleEmitter trail) : Component
{
    // It has turned to face its lock a little before it arrives.
    private const float TurnHaste = 1.3f;

    /// <summary>Where it stops, seen from the hole it flies to.</summary>
    public required Vector3 Offset { get; init; }
    public required Vector3 VerticalRotationLeft { get; init; }
    public required Vector3 VerticalRotationRight { get; init; }
    public required float MoveDuration { get; init; }
    public required float OpenDuration { get; init; }
    public required float ArcHeight { get; init; }
    public required Curve MoveEaseCurve { get; init; }
    public float FinalScale { get; init; } = 1.5f;

    /// <summary>Sets it on its block: clear of the arrows if there are any, and rimmed to stand out from the colour.</summary>
    public void Mount(BlockMovementType movement, BlockColorData blockColor)
    {
        var tuning = BlockSystemConfigs.Active;
        var height = movement == BlockMovementType.BothAxis ? tuning.KeyLocalYPos : tuning.KeyLocalYPosArrow;
        Node.LocalPosition = Node.LocalPosition with { Y = height };
        rim.Color = blockColor.OutlineColor;
    }

    public void Hide() => Node.Active = false;

    /// <summary>The hole is followed as it moves: its block may be dragged meanwhile.</summary>
    protected IEnumerator<Wait> FlyTo(Node hole)
    {
        rim.Enabled = false;
        trail.Play();
        var (start, startRotation, startScale) = (Node.Position, Node.Rotation, Node.LocalScale);
        var isLeft = hole.Position.X < BlockSystemConfigs.Active.GridColumns / 2f;
        var finalRotation = Rotations.Euler(isLeft ? VerticalRotationLeft : VerticalRotationRight);
        for (var progress = 0f; progress < 1; )
        {
            yield return Wait.Frame;
            progress = MathF.Min(1, progress + Time.Delta / MoveDuration);
            var along = MoveEaseCurve.Evaluate(progress);
            var lift = 4 * ArcHeight * along * (1 - along);
            Node.Position = Vector3.Lerp(start, hole.Position + Offset, along) + Vector3.UnitY * lift;
            Node.Rotation = Quaternion.Slerp(startRotation, finalRotation, Maths.Clamp01(progress * TurnHaste));
            Node.LocalScale = Vector3.Lerp(startScale, new Vector3(FinalScale), progress);
        }
        trail.Stop();
    }

    protected void ShowRim() => rim.Enabled = true;
}
