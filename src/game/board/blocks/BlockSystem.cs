namespace KV.Loopwick.Board.Blocks;

// TODO shell
public sealed class BlockSystem : IInputListener
{
    public BlockSystem(IBlockSystemHandler handler, Node parent) { }

    public IReadOnlyList<BaseBlock> BlocksOnBoard => [];
    public bool IsBreaking => false;

    public void Create(BlocksCreationData data) { }

    public void UnloadLevel() { }

    public void StopTimers() { }

    public void OnSomeTrainExit() { }

    public BaseBlock? GetBlockOnTile(Cell cell) => null;

    public IActivatable? GetActivatableWithActivatorId(int id) => null;

    public float GetInputPriority(Vector3 point) => float.MaxValue;

    public bool OnMovementStarted(Vector3 point) => false;

    public void OnMove(Vector3 point) { }

    public void OnMovementEnded() { }
}
