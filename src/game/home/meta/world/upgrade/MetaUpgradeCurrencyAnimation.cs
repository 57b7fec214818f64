namespace KVKit.Meta;

/// <summary>The pieces of currency that fly to the object being built.</summary>
public sealed class MetaUpgradeCurrencyAnimation
{
    private const int MostPiecesPerStep = 3;
    private const float StartSpread = 0.2f;
    private const float ShareFlown = 0.9f;
    private const float ShareAtPeak = 0.4f;

    private readonly Queue<MeshRenderer> _hexList = [];

    public required Template<MeshRenderer> MetaHexAnimationItem { get; init; }

    /// <summary>A piece takes one at random.</summary>
    public required IReadOnlyList<Material> HexMaterials { get; init; }

    /// <summary>In world units a second, give or take a few.</summary>
    public float MetaCurrencySpeed { get; init; } = 30;

    /// <summary>From the object's foot to the point that the pieces aim at.</summary>
    public Vector3 AimOffset { get; init; }

    /// <summary>The lift and the sideways spread of the path's middle.</summary>
    public float YOffset { get; init; } = 3;
    public float ControlPointOffsetX { get; init; } = 2;
    public float ScaleMin { get; init; } = 1;
    public float ScaleMax { get; init; } = 1;

    /// <summary>Reached halfway; the piece then shrinks away.</summary>
    public float EndScale { get; init; } = 0.65f;
    public Vector3 EndRotation { get; init; }
    public Ease AnimEase { get; init; } = Ease.OutQuint;

    /// <param name="source">The node that the pieces start from, and live under.</param>
    public void Animate(int count, Node source, Vector3 targetPos, Action? onComplete)
    {
        for (var i = 0; i < Math.Min(count, MostPiecesPerStep); i++)
            Spawn(source, targetPos, onComplete);
    }

    private void Spawn(Node source, Vector3 targetPos, Action? onComplete)
    {
        var start = source.Position + Vector3.UnitX * Dice.Range(-StartSpread, StartSpread);
        var way = targetPos + AimOffset - start;
        var end = start + way * ShareFlown;
        var lift = new Vector3(Dice.Range(-ControlPointOffsetX, ControlPointOffsetX), YOffset, 0);
        var duration = Vector3.Distance(start, end) / (MetaCurrencySpeed + Dice.Range(-4, 2));

        var piece = _hexList.TryDequeue(out var free) ? free : MetaHexAnimationItem.Instantiate(source);
        var node = piece.Node;
        piece.Material = Dice.Pick(HexMaterials);
        (node.Position, node.LocalScale, node.Active) = (start, new(Dice.Range(ScaleMin, ScaleMax)), true);
        Tweens
            .Sequence()
            .WithTarget(node)
            .Append(
                node.TweenPath([start + way * ShareAtPeak + lift, end], duration, PathShape.CatmullRom)
                    .WithEase(AnimEase)
            )
            .Join(node.TweenLocalRotate(EndRotation, duration, Turn.By).WithEase(AnimEase))
            .Join(node.TweenScale(EndScale, duration / 2).WithEase(AnimEase))
            .Insert(duration / 2, node.TweenScale(0, duration * 0.4f).WithEase(AnimEase))
            .OnComplete(() =>
            {
                onComplete?.Invoke();
                node.Active = false;
                _hexList.Enqueue(piece);
            });
    }
}
