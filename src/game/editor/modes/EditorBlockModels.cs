using KV.LevelEditor.Blocks;
using AssetBlockData = KV.Loopwick.Board.Blocks.BlockData;

namespace KV.LevelEditor;

/// <summary>
/// The game's own blocks on the editor's grid, built by the block factory under a board scaled to the editor's cells;
/// a block is built again whenever what it looks like, or where it stands, changes. Children of crates are shown too,
/// and a connected block has a mark over its anchor cell.
/// </summary>
public sealed class EditorBlockModels(
    EditorMode editor,
    Node board,
    BlockSystemConfigs configs,
    Template<Node>? connectionMarker = null
)
{
    /// <summary>The mark's place in a cell, from its lower corner, and its size, in cells: 5, 15 and 5 editor units.</summary>
    private static readonly Vector3 MarkerOffset = new(0.25f, 0.75f, 0.25f);

    private const float MarkerSize = 0.25f;

    private readonly Dictionary<BlockSlotData, (List<Node> Models, string Look)> _models = [];

    // Blocks lay themselves out about the world's origin, one unit a cell; made apart and then hung under the scaled
    // board as they are, every piece of them (a connected block's brackets too) lands on its editor cells.
    private readonly Node _workbench = new("BlockWorkbench");
    private BlockFactory? _factory;

    private BlockFactory Factory => _factory ??= new(new EditorBlockHandler(), _workbench, configs);

    /// <summary>The board that blocks stand on: one unit a cell, its cell (x, y) centred on the grid's (20x, 20y).</summary>
    public static void Fit(Node board)
    {
        var half = Constants.GridCellSizeValue / 2;
        board.LocalPosition = new Vector3(-half, 0, -half);
        board.LocalScale = new Vector3(Constants.GridCellSizeValue);
    }

    public void Sync()
    {
        var blocks = editor.LevelData?.BlockSlotsData ?? [];
        foreach (var gone in _models.Keys.Where(block => !blocks.Contains(block)).ToList())
            Forget(gone);
        foreach (var block in blocks.Where(block => block.AnchorSlotId >= 0))
        {
            var records = Records(block);
            // A connected block with no parts yet has no record, but its mark still follows it.
            var look = $"{block.AnchorSlotId} {Newtonsoft.Json.JsonConvert.SerializeObject(records)}";
            if (_models.TryGetValue(block, out var made) && made.Look == look)
                continue;

            Forget(block);
            var models = records.SelectMany(record => Factory.CreateBlocks([record], resetNextBlockID: true)).ToList();
            // Everything made goes when the block is made again: a connected block's group, with its brackets, too.
            List<Node> nodes = [.. _workbench.Children];
            foreach (var piece in nodes)
                piece.SetParent(board, keepWorldPose: false);
            block.Model = models.FirstOrDefault();
            if (block.Data.EstablishesConnection && Marker(block.AnchorSlotId) is { } marker)
                nodes.Add(marker);
            _models[block] = (nodes, look);
        }
    }

    private Node? Marker(int anchor)
    {
        if (connectionMarker?.Instantiate(board) is not { } marker)
            return null;

        Logger.Info("Spawning cube");
        marker.LocalPosition =
            new Vector3(Constants.GetXYFromSlotId(anchor).X, 0, Constants.GetXYFromSlotId(anchor).Y) + MarkerOffset;
        marker.LocalScale = new Vector3(MarkerSize);
        return marker;
    }

    private void Forget(BlockSlotData block)
    {
        if (_models.Remove(block, out var made))
        {
            foreach (var model in made.Models)
                model.Destroy();
        }
        block.Model = null;
    }

    /// <summary>The block as the factory takes it, on the editor's cells; a crate's children as blocks of their own.</summary>
    private static List<AssetBlockData> Records(BlockSlotData block)
    {
        var data = block.Data;
        var record = BraxelLevelDataBuilder.RecordOf(data, Constants.GetXYFromSlotId(block.AnchorSlotId));
        var children = data
            .Children.Select(child =>
                child with
                {
                    TilePosition = Constants.GetXYFromSlotId(child.AnchorSlotId),
                    ConnectionData = new(),
                }
            )
            .ToList();
        if (data.EstablishesConnection)
            return children.Count > 0
                ?
                [
                    record with
                    {
                        ShapeType = BlockShapeType.ConnectedBlock_1,
                        ConnectionData = new() { EstablishConnection = true, ConnectedBlocks = [.. children] },
                    },
                ]
                : [];
        // A group read from a level has no cells of its own, and keeps its parts while it is no longer connected.
        return EditorShapes.Filled(data.Shape).Any() ? [record, .. children] : children;
    }
}

/// <summary>What an editor block asks of its board: nothing moves, exits or unlocks in the editor.</summary>
public sealed class EditorBlockHandler : IBlockHandler
{
    // The level's countdown, which the editor holds while it is open, so that a bomb drawn on the grid never burns.
    public ILevelTimer? LevelTimer => Configs.SystemConfigs.LevelSystem.LevelTimer;
    public ILevelFreezeTimer? LevelFreezeTimer => null;

    public void SetTileState(BaseBlock block, Cell cell, short value, bool isOccupied) { }

    public bool CanMoveToTiles(BaseBlock block, ReadOnlySpan<Vector2> points) => true;

    public void RemoveBlockFromBoard(BaseBlock block) => throw Unavailable();

    public void DeductCostOfAllBlocks(BaseBlock? leaving) => throw Unavailable();

    public void DeductCostOfSpecificActivationTypes(BaseBlock leaving, BlockExitActivationType type) =>
        throw Unavailable();

    public void AddBlocksWithinBlockToBoard(AssetBlockData[] records) => throw Unavailable();

    public void AddTrainsWithinBlockToBoard(TrainCreationData[] records) => throw Unavailable();

    public void OnMechanicUnlocked(BaseBlock block) => throw Unavailable();

    public ILockedKeyBlock? GetLockedBlock() => throw Unavailable();

    public ILockedScrewBlock? GetScrewedLockedBlock(GameColors color) => throw Unavailable();

    public void DisableScrewDriversOnBlocks(IEnumerable<ScrewHoles> screws) => throw Unavailable();

    public void DisableKeysOnBlocks() => throw Unavailable();

    public void OpenShop() => throw Unavailable();

    private static InvalidOperationException Unavailable() => new("Blocks don't play in the level editor.");
}
