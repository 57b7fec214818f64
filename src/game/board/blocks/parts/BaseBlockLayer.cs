namespace KV.Loopwick.Board.Blocks;

/// <summary>
/// Holds all that is seen of a block. The first layer shows its colour; on a two-layer block the second, a plate on
/// top, shows the colour underneath.
/// </summary>
public sealed class BaseBlockLayer(MeshRenderer firstLayer, MeshRenderer secondLayer, Node top) : Component
{
    private const float ReleasedScale = 0.7f;
    private const float ReleaseOvershoot = 1.15f;
    private const float GrowDuration = 0.25f;
    private const float SettleDuration = 0.2f;

    private IReadOnlyList<GameColors> _colors = [GameColors.Off];
    private int _currentColorIndex;

    public BlockLayerType CurrentLayer { get; private set; }
    public BlockColorData BlockColor => BlockSystemConfigs.Active.BlockColors[GetCurrentLayerColor()];
    public Node FirstLayerObject => firstLayer.Node;

    /// <summary>The whole body; or, while there are two layers, a copy of the outer one.</summary>
    public Node CurrentTransform => CurrentLayer == BlockLayerType.Double ? ExitCopy.Node : Node;

    /// <summary>Holds what lies on the block, and rises with the second layer.</summary>
    public Node Top => top;

    internal MeshRenderer FirstLayer => firstLayer;

    /// <summary>Stands in for the outer layer as that leaves. Few blocks ever need one.</summary>
    internal MeshRenderer ExitCopy =>
        field ??= Node.AddChild(MeshRenderer.Create("ExitCopy", firstLayer.Mesh, firstLayer.Material))
            .Painted(BlockColor);

    public void Initialize(BlockLayerType type, IReadOnlyList<GameColors> colors)
    {
        _colors = colors is [] ? [GameColors.Off] : colors;
        PaintFirstLayer(BlockColor);
        if (type == BlockLayerType.Double)
            PaintSecondLayer(BlockSystemConfigs.Active.BlockColors[colors[1]]);
        SetStack(type);
    }

    public GameColors GetCurrentLayerColor() => _colors[_currentColorIndex];

    public void PaintFirstLayer(BlockColorData color) => firstLayer.Painted(color);

    public void PaintSecondLayer(BlockColorData color) => secondLayer.Painted(color);

    public void SetFirstLayerFade(float alpha) => firstLayer.Alpha = alpha;

    public void SetSecondLayerFade(float alpha) => secondLayer.Alpha = alpha;

    /// <summary>Peels the outer colour off and returns true, if there are two. It bounces either way.</summary>
    public bool RemoveLayer()
    {
        BupFirstLayer();
        if (CurrentLayer != BlockLayerType.Double)
            return false;

        _currentColorIndex++;
        PaintFirstLayer(BlockColor);
        SetStack(BlockLayerType.Single);
        return true;
    }

    public void ToggleLayerObject(bool isShown) => Node.Active = isShown;

    public void SetScale(float scale)
    {
        Node.KillTweens();
        Node.LocalScale = new Vector3(scale);
    }

    public void ScaleUpFromZero()
    {
        SetScale(ReleasedScale);
        Node.TweenScale(ReleaseOvershoot, GrowDuration).OnComplete(() => Node.TweenScale(1, SettleDuration));
    }

    public void BupFirstLayer() => FirstLayerObject.BupAsCover();

    public void BupFirstLayer(float multiplier, float duration, Ease ease) =>
        FirstLayerObject.Bup(multiplier, duration, ease);

    private void SetStack(BlockLayerType type)
    {
        CurrentLayer = type;
        secondLayer.Enabled = type == BlockLayerType.Double;
        top.LocalPosition = Vector3.UnitY * (secondLayer.Enabled ? secondLayer.Mesh.Max.Y - secondLayer.Mesh.Min.Y : 0);
    }
}
