namespace KV.Loopwick.Board.Blocks;

/// <summary>
/// Holds all that is seen of a block. The first layer shows its colour; on a two-layer block the second, a plate on
/// top, shows the colour underneath.
/// </summary>
public sealed class BlockLayers(MeshRenderer firstLayer, MeshRenderer secondLayer, Node top) : Component
{
    private const float ReleasedScale = 0.7f;
    private const float ReleaseOvershoot = 1.15f;
    private const float GrowDuration = 0.25f;
    private const float SettleDuration = 0.2f;

    private IReadOnlyList<GameColors> _colors = [GameColors.Off];
    private int _colorIndex;

    public BlockLayerType CurrentLayer { get; private set; }
    public GameColors CurrentColor => _colors[_colorIndex];
    public BlockColorData BlockColor => BlockSystemConfigs.Active.BlockColors[CurrentColor];

    /// <summary>Holds what lies on the block, and rises with the second layer.</summary>
    public Node Top => top;

    public void Initialize(BlockLayerType type, IReadOnlyList<GameColors> colors)
    {
        _colors = colors;
        if (type == BlockLayerType.Double)
            secondLayer.Color = BlockSystemConfigs.Active.BlockColors[colors[1]].BaseColor;
        SetStack(type);
    }

    /// <summary>Peels the outer colour off and returns true, if there are two. It bounces either way.</summary>
    public bool RemoveLayer()
    {
        BupFirstLayer();
        if (CurrentLayer != BlockLayerType.Double)
            return false;

        _colorIndex++;
        SetStack(BlockLayerType.Single);
        return true;
    }

    /// <summary>The whole body; or, while there are two layers, a fresh copy of the outer one.</summary>
    public Node GetOuterLayer() =>
        CurrentLayer == BlockLayerType.Double
            ? Node.AddChild(
                MeshRenderer.Create(
                    "OuterLayer",
                    firstLayer.Mesh,
                    firstLayer.Material with
                    {
                        Color = firstLayer.Color,
                    }
                )
            ).Node
            : Node;

    public void SetLayersShown(bool areShown) => firstLayer.Node.Active = areShown;

    public void Hide() => Node.Active = false;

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

    public void BupFirstLayer() => firstLayer.Node.BupAsCover();

    private void SetStack(BlockLayerType type)
    {
        CurrentLayer = type;
        firstLayer.Color = BlockColor.BaseColor;
        secondLayer.Enabled = type == BlockLayerType.Double;
        top.LocalPosition = Vector3.UnitY * (secondLayer.Enabled ? secondLayer.Mesh.Max.Y - secondLayer.Mesh.Min.Y : 0);
    }
}
