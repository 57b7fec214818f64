namespace KV.Loopwick.Board.Blocks;

/// <summary>Blocks joined by brackets and dragged as one. The group holds no cells itself; its parts do.</summary>
public sealed class ConnectedBlock(BlockRefs refs, Template<Node> connectedBlockBrackets) : BaseBlock(refs)
{
    // How far from the middle of a lone shared edge its two brackets sit.
    private const float BracketSpread = 0.2f;

    private readonly List<BaseBlock> _childBlocks = [];
    private readonly List<BracketConnection> _brackets = [];

    public IReadOnlyList<BaseBlock> ChildBlocks => _childBlocks;

    /// <summary>Takes in a block that is already placed.</summary>
    public void AddChild(BaseBlock part)
    {
        part.ParentBlock = this;
        part.Node.SetParent(Layers.Node);
        _childBlocks.ForEach(earlier => AddBrackets(earlier, part));
        _childBlocks.Add(part);
        ShiftConnectedBlockPivot();
    }

    /// <summary>Lets a part go, and with it every part that no longer hangs together with the first.</summary>
    public void RemoveFromConnectedParent(BaseBlock part)
    {
        RemoveChild(part);
        ValidateChildConnections();
        if (_childBlocks.Count > 0)
            ShiftConnectedBlockPivot();
        else
            Node.Destroy();
    }

    public override void SetLayerType(BlockLayerType type, IReadOnlyList<GameColors> colors) =>
        base.SetLayerType(BlockLayerType.Single, [GameColors.Off]);

    public override void SetOccupied(bool isOccupied) => _childBlocks.ForEach(part => part.SetOccupied(isOccupied));

    protected internal override void Place(Cell anchor)
    {
        _childBlocks.ForEach(part => part.Place(part.Anchor + anchor - Anchor));
        Anchor = anchor;
    }

    private void RemoveChild(BaseBlock part)
    {
        _childBlocks.Remove(part);
        foreach (var joint in _brackets.FindAll(joint => joint.BlockA == part || joint.BlockB == part))
        {
            _brackets.Remove(joint);
            joint.BracketGO.Destroy();
        }

        // The group may be in the middle of a bounce.
        part.ParentBlock = null;
        part.Node.SetParent(Node.Parent, keepWorldPose: false);
        part.Node.Position = TileGrid.CornerOf(part.Anchor);
    }

    private void ValidateChildConnections()
    {
        var joined = _childBlocks.Take(1).ToList();
        for (var i = 0; i < joined.Count; i++)
        {
            var loose = _childBlocks.Except(joined).ToList();
            joined.AddRange(loose.FindAll(other => BlockShapeTableUtilities.AreBlocksAdjacent(joined[i], other)));
        }
        _childBlocks.FindAll(other => joined.Count < 2 || !joined.Contains(other)).ForEach(RemoveChild);
    }

    /// <summary>Moves the group's anchor and pivot to fit its parts, which stay where they are.</summary>
    private void ShiftConnectedBlockPivot()
    {
        var oldCentre = Node.Position + Refs.Pivot.LocalPosition;
        Anchor = (_childBlocks.Min(part => part.Anchor.X), _childBlocks.Min(part => part.Anchor.Y));
        UpdateParentShapeTable();
        Node.Position = TileGrid.CornerOf(Anchor);
        Refs.Pivot.LocalPosition = Shape.Centre.OnGround();
        foreach (var piece in Layers.Node.Children)
            piece.LocalPosition += oldCentre - GetBlockCenter();
    }

    private void UpdateParentShapeTable() =>
        Shape = new BlockShapeData(_childBlocks.SelectMany(part => part.Cells).Select(cell => cell - Anchor));

    private void AddBrackets(BaseBlock a, BaseBlock b)
    {
        var edges = BlockShapeTableUtilities.SharedEdges(a, b);
        float[] offsets = edges.Count == 1 ? [-BracketSpread, BracketSpread] : [0];
        foreach (var (cell, across) in edges)
        {
            var middle = TileGrid.GridToWorld(cell) + across.ToVector2().OnGround() / 2;
            var along = new Vector3(across.Y, 0, across.X);
            var turn = Rotations.Euler(0, across.X == 0 ? 90 : 0, 0);
            foreach (var offset in offsets)
                _brackets.Add(
                    new(a, b, connectedBlockBrackets.Instantiate(middle + along * offset, turn, Layers.Node))
                );
        }
    }

    private sealed record BracketConnection(BaseBlock BlockA, BaseBlock BlockB, Node BracketGO);
}
