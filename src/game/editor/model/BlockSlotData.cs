using AssetBlockData = KV.Loopwick.Board.Blocks.BlockData;

namespace KV.LevelEditor.Blocks;

/// <summary>One block of the level being edited.</summary>
public sealed class BlockSlotData
{
    /// <summary>The slot of its shape table's row 0, column 0; -1 when it is not on the grid.</summary>
    public int AnchorSlotId = -1;
    public BlockData Data = new();
    public BaseBlock? Model;
    public Vector3 Position;
    public bool IfConnectedChild;
}

/// <summary>The editor's description of one block. A container's children are the asset's own records.</summary>
public sealed class BlockData
{
    public Cell TilePosition;
    public BlockShapeType Type;

    /// <summary>Row by row from the anchor up: true where the shape fills the cell.</summary>
    public IReadOnlyList<IReadOnlyList<bool>> Shape = [];
    public GameColors[] Colors = [];
    public BlockLayerType LayerType;
    public BlockMovementType MovementType;
    public BlockTextureType TextureType;
    public BlockActivatorType ActivatorType;
    public BlockCreationExitActivationData ExitActivationData = new();
    public ObstacleType ObstacleType;
    public BlockConnectionData ConnectionData = new();
    public BlockCreationExitUrgencyData ExitUrgencyData = new();
    public List<BaseBlock> ChildModels = [];
    public List<IReadOnlyList<IReadOnlyList<bool>>> ChildShapes = [];
    public GameColors ActivatorColor;
    public float Height;

    public bool EstablishesConnection => ConnectionData.EstablishConnection;

    public AssetBlockData[] Children => ConnectionData.ConnectedBlocks;

    /// <summary>
    /// Destroys the children's models listed here and forgets the children; with no model listed it changes nothing.
    /// The editor's grid lists none: <see cref="EditorBlockModels"/> draws every block with its children itself, so a
    /// block deleted from the level takes its children with it by leaving the level's list.
    /// </summary>
    public void Destroy()
    {
        if (ChildModels.Count == 0)
            return;

        foreach (var child in ChildModels.Where(child => !child.IsDestroyed))
            child.Node.Destroy();
        ChildModels.Clear();
        ChildShapes.Clear();
        ConnectionData.ConnectedBlocks = [];
    }

    public void EstablishConnections(bool establish) => ConnectionData.EstablishConnection = establish;
}
