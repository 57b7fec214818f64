namespace KV.Loopwick.Board.Blocks;

/// <summary>Blocks joined by brackets and dragged as one. The group holds no cells itself; its parts do.</summary>
public sealed class ConnectedBlock(BlockRefs refs, Template<Node> bracket) : BaseBlock(refs)
{
    // How far from the middle of a lone shared edge its two brackets sit.
    private const float BracketSpread = 0.2f;

    private readonly List<BaseBlock> _parts = [];
    private readonly List<(BaseBlock A, BaseBlock B, Node Bracket)> _brackets = [];

    /// <summary>Takes in blocks that are already placed, and returns them.</summary>
    public IReadOnlyList<BaseBlock> Join(IReadOnlyList<BaseBlock> parts)
    {
        Refs.Pivot.LocalPosition = Shape.Centre.OnGround();
        foreach (var part in parts)
        {
            part.Group = this;
            part.Node.SetParent(Layers.Node);
            _parts.ForEach(earlier => AddBrackets(earlier, part));
            _parts.Add(part);
        }
        return parts;
    }

    /// <summary>Lets a part go, and with it every part that no longer hangs together with the first.</summary>
    public void RemoveChild(BaseBlock part)
    {
        Release(part);
        var joined = _parts.Take(1).ToList();
        for (var i = 0; i < joined.Count; i++)
            joined.AddRange([.. _parts.Except(joined).Where(other => SharedEdges(joined[i], other).Count > 0)]);

        _parts.FindAll(other => joined.Count < 2 || !joined.Contains(other)).ForEach(Release);
        Shape = new BlockShapeData(_parts.SelectMany(other => other.Cells).Select(cell => cell - Anchor));
        if (_parts.Count == 0)
            Node.Destroy();
    }

    public override void SetOccupied(bool isOccupied) => _parts.ForEach(part => part.SetOccupied(isOccupied));

    protected internal override void Place(Cell anchor)
    {
        _parts.ForEach(part => part.Place(part.Anchor + anchor - Anchor));
        base.Place(anchor);
    }

    protected override void OnInitialize() => Layers.Initialize(BlockLayerType.Single, [GameColors.Off]);

    private void Release(BaseBlock part)
    {
        _parts.Remove(part);
        foreach (var joint in _brackets.FindAll(joint => joint.A == part || joint.B == part))
        {
            _brackets.Remove(joint);
            joint.Bracket.Destroy();
        }

        // The group may be in the middle of a bounce.
        part.Group = null;
        part.Node.SetParent(Node.Parent, keepWorldPose: false);
        part.Node.Position = TileGrid.CornerOf(part.Anchor);
    }

    private void AddBrackets(BaseBlock a, BaseBlock b)
    {
        var edges = SharedEdges(a, b);
        float[] offsets = edges.Count == 1 ? [-BracketSpread, BracketSpread] : [0];
        foreach (var (cell, across) in edges)
        {
            var middle = TileGrid.GridToWorld(cell) + across.ToVector2().OnGround() / 2;
            var turn = Rotations.Euler(0, across.X == 0 ? 90 : 0, 0);
            foreach (var offset in offsets)
                _brackets.Add(
                    (a, b, bracket.Instantiate(middle + new Vector3(across.Y, 0, across.X) * offset, turn, Layers.Node))
                );
        }
    }

    private static List<(Cell Cell, Cell Across)> SharedEdges(BaseBlock a, BaseBlock b) =>
        [.. from cell in a.Cells from side in TileGrid.Sides where b.IsTileOccupied(cell + side) select (cell, side)];
}
